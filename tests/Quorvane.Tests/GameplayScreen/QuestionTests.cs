/*
 * Plays questions through the gameplay screen: the lock on early taps, triggers, prices and
 * timers. Each test writes its question as a script whose attributes tell where an answer or a
 * time-out leads, then reads the result from the line on screen, the bag, the panel or the diamond
 * total. A trigger named by a question needs a row in the triggers passed to Play, for which
 * GivesItems has numbers 1 and 2.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class QuestionTests : GameplayScreenTest
{
    /// <summary>
    /// CP='1' leads from "Paid." back to the question, so a test can see it again after paying.
    /// </summary>
    private static readonly string PaidQuestion =
        Question(1, "Well?", "Free", "Dear|DiamondAmount='5' ChosenChatPart='2'") + Part(2, "Paid.|CP='1'");

    private static readonly string GivesItems =
        TriggerRow(1, TriggerKind.AddItem, "990") + TriggerRow(2, TriggerKind.AddItem, "992");

    private static Chat_Choose_UI Panel => Chat.Share.chat_choose_ui;

    [Fact]
    public void An_answer_counts_after_the_first_second_runs_its_triggers_and_is_marked_next_time()
    {
        Play(Question(1, "Well?", "No", "Yes|HandleTriggerID='1;2' ChosenChatPart='2'") + Part(2, "So.|CP='1'"), GivesItems);
        Assert.False(Game.CanTap("Answer3"));
        // Tapped before the first second is over, so the question must stay open.
        Game.Tap("Answer2");
        Assert.True(Panel.IsOpen);

        Answer(2);
        // "1%2" records answer 2 to the question in part 1; the two items come from triggers 1 and
        // 2.
        Assert.Equal(("1%2", "990_1;992_1"), (Progress.choice_selection, Progress.current_player_item_list));
        ReadOn();
        Assert.Equal([Panel.Normal_Ans_Sprite, Panel.Selected_Ans_Sprite],
            Panel.Chooses.Take(2).Select(answer => answer.Button_Background.Picture));
    }

    [Fact]
    public void A_reader_who_goes_on_tapping_where_the_line_was_chooses_no_answer()
    {
        Play(Part(1, "Look.|CP='2'") + Question(2, "Well?", "One", "Two", "Three", "Four|DiamondAmount='5' ChosenChatPart='1'"));
        var box = ChatPanel.Chat_Box_BG.Owner;
        ReadOn();
        // Waits past the first second, so that a tap landing on an answer would count and the lock
        // cannot hide an overlap.
        Game.Wait(1.5f);

        foreach (var x in new[] { 0.1f, 0.5f, 0.9f })
        {
            foreach (var y in new[] { 0.2f, 0.5f, 0.8f })
                Game.Tap(box.LocalToScreen(box.Bounds.Min + box.Bounds.Size * new Vector2(x, y)));
        }

        Assert.True(Panel.IsOpen && !BoxIsUp);
        // Answer 4 has a price and brings up a box, which proves that the answers were taking
        // taps.
        Answer(4);
        Assert.True(BoxIsUp);
    }

    [Fact]
    public void A_malformed_id_costs_an_answer_neither_its_other_triggers_nor_its_part()
    {
        Play(Question(1, "Well?", "Yes|HandleTriggerID='1;oops;2' ChosenChatPart='2'") + Part(2, "So."), GivesItems);
        Game.ExpectError("Trigger oops");
        Answer(1);
        Game.WaitUntil(() => Line == "So.");
        Assert.Equal([990, 992], Player.Bag);
    }

    [Fact]
    public void A_priced_answer_is_paid_for_once()
    {
        SetAccount(diamonds: 5);
        Play(PaidQuestion);
        Assert.True(Game.Shows("x 5"));
        Answer(2);
        Game.Tap("Left_Button");
        Answer(2);
        Game.Tap("Right_Button");
        Game.WaitUntil(() => Line == "Paid.");
        Assert.Equal("0", Manager.Diamond_Amount_Text.Value);

        ReadOn();
        Assert.False(Game.Shows("x 5"));
        Player.CloseAndContinue();
        // The payment is remembered across the restart: with 0 diamonds the answer goes straight
        // to "Paid." and asks for no confirmation.
        Answer(2);
        Game.WaitUntil(() => Line == "Paid.");
    }

    [Theory]
    [InlineData("Right_Button", "Shop")]
    [InlineData("Middle_Button", "LuckyDraw")]
    public void Too_few_diamonds_lead_to_where_more_are_had_and_back_to_the_question(string button, string place)
    {
        SetAccount(diamonds: 4);
        Play(PaidQuestion);
        Answer(2);
        Game.Tap(button);
        var panel = Game.Object($"Interface/{place}").Require<Panel_UI_Control>();
        Game.WaitUntil(() => panel.IsOpen && !Common_Valuable.isconnecting);
        Game.Press(Key.Escape);
        Player.TapWhenReady("Answer1");
    }

    [Fact]
    public void A_time_out_can_lead_to_another_timed_question_which_gets_its_full_time()
    {
        Play(Question(1, "First?|Timer='2' TimesUpHandleID='1' AfterTimePart='2'", "Yes")
            + Question(2, "Second?|Timer='3' AfterTimePart='3'", "Yes") + Part(3, "Late."), GivesItems);
        Game.Wait(1);
        Assert.Equal(0.5, Panel.TimerBar.Require<Image>().FillAmount, 0.11);
        // At 4.6 seconds the first question's 2 have passed and 2.6 of the second's 3, so it is
        // still on screen. It runs out at about 5, within the limit below.
        Game.Wait(3.6f);
        Assert.True(Game.Shows("Second?") && Manager.Check_Bag_Item_Exist(990));
        Game.WaitUntil(() => Line == "Late.", seconds: 1.5f);
    }

    [Fact]
    public void An_answer_stops_the_clock_even_when_no_line_follows()
    {
        Play(Question(1, "Well?|Timer='3' TimesUpHandleID='1'", "Yes"), GivesItems);
        Answer(1);
        // Five seconds outlast the timer of 3, so a clock still running would have put item 990 in
        // the bag.
        Game.Wait(5);
        Assert.Empty(Manager.Player_Item_List);
    }

    [Fact]
    public void A_timed_question_whose_payment_is_refused_still_runs_out()
    {
        SetAccount(diamonds: 0);
        Play(Question(1, "Well?|Timer='2' AfterTimePart='3'", "Dear|DiamondAmount='5' ChosenChatPart='2'")
            + Part(2, "Paid.") + Part(3, "Late."));
        // The account was spent elsewhere since its totals were read.
        PlayerData.Share.Diamond_Total = 20;
        Answer(1);
        Game.Tap("Right_Button");
        Game.WaitUntil(() => Game.ShowsWords("NotEnoughDiamond"));
        // The timer of 2 seconds runs out while the notice is up, but the time-out has to wait: no
        // line appears until the notice is dismissed.
        Game.Wait(2);
        Assert.Null(Line);

        Game.Tap("Middle_Button");
        Game.WaitUntil(() => Line == "Late.", seconds: 1);
    }

    [Fact]
    public void Nothing_is_paid_for_a_question_that_ran_out_behind_the_confirmation()
    {
        Play(Question(1, "Well?|Timer='2' AfterTimePart='3'", "Dear|DiamondAmount='5' ChosenChatPart='2'")
            + Part(2, "Paid.") + Part(3, "Late."));
        Answer(1);
        // Answer has already waited about a second, so these two take the question past its limit.
        // The confirming tap then comes too late, and the total stays at 20.
        Game.Wait(2);
        Game.Tap("Right_Button");
        Game.Wait(2);
        Assert.Equal(("Late.", "20"), (Line, Manager.Diamond_Amount_Text.Value));
    }
}
