/*
 * Checks how objects in a scene react to taps, items and triggers, and how their states are saved.
 * The tests work on named objects of the sample template and compare the lines heard, the bag,
 * visibility and the recorded state. Ids such as 0_1_10 in the triggers point to the same objects
 * that the tests reach by name, here Count. Closing and continuing in the middle of a test makes
 * sure that later taps act on restored objects.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SceneObjectTests : SampleChapterTest
{
    /// <summary>
    /// Drops the lines of the opening, so that the tests can compare everything heard from here on.
    /// It runs before each test, since xUnit makes a new instance for each one.
    /// </summary>
    public SceneObjectTests() => Player.Heard.Clear();

    [Fact]
    public void Pickups_swaps_and_replacements_stay_as_they_were_left()
    {
        Player.Tap("Notice");
        // The last part of an entry selects the state to show. Number 99 matches no object and
        // must not keep the first entry from taking effect.
        RunTrigger(TriggerKind.ShowObjects, "0_1_2_0;0_1_99_0");
        Player.Tap("Poster");
        Player.Tap("Torch");
        Player.CloseAndContinue();
        Player.Tap("Stain");
        Player.Tap("Torn");

        Assert.Equal(["A notice.", "It tears.", "A stain.", "It is torn."], Player.Heard);
        Assert.DoesNotContain(["Notice", "Poster", "Torch"], Player.IsShown);
        Assert.Equal([6, 8], Player.Bag);

        // With the notice gone, there is no place left for the stain to take.
        RunTrigger(TriggerKind.ShowObjects, "0_1_2_1;0_1_2_0");
        Assert.False(Player.IsShown("Stain"));
    }

    [Fact]
    public void A_puzzle_opens_until_it_is_solved()
    {
        Player.Tap("Lock");
        // The first code is wrong and leaves the lock shut; the second opens it. After continuing,
        // a tap gives the line for an open lock and no keypad.
        Player.Press("Key4", "Enter");
        Player.Press("Key4", "Key4", "Enter");
        Player.CloseAndContinue();
        Player.Tap("Lock");

        Assert.Equal(["Click.", "It is open already."], Player.Heard);
        Assert.False(Game.CanTap("Key4"));
    }

    [Fact]
    public void A_stateful_object_answers_by_its_flags_and_the_item_in_hand()
    {
        var hatch = (GamePlayScene_ObjectSet)Player.Object("Hatch");
        RunTrigger(TriggerKind.AddItem, "3");
        (int State, bool Used, bool Done, bool Holding, string Line, bool UsedAfter)[] cases =
        [
            (0, false, false, false, "Locked.", false),
            (0, false, true, false, "It wants the crank.", false),
            (0, false, false, true, "It turns.", true),
            (0, true, false, false, "Something still holds it.", true),
            (0, true, true, true, "It turns back.", false),
            (1, true, true, false, "Nothing more here.", true),
            (1, true, false, true, "", true),
            (2, false, false, false, "A notice.", false),
        ];
        // Flags and the item in hand are set afresh for each row, so rows do not depend on each
        // other. In state 0 the crank sets the used flag when it was clear, and clears it again
        // when both flags were set.
        Assert.All(cases, each =>
        {
            Player.Heard.Clear();
            hatch.SetCurrentState(each.State, true, each.Used, each.Done);
            Manager.SetGeted_Item(each.Holding ? Manager.Player_Item_List[0] : null);
            Player.Tap("Hatch");
            Assert.Equal((each.Line, each.UsedAfter), (string.Concat(Player.Heard), hatch.itemUsed));
        });
        Assert.Equal([3, 101], Player.Bag);

        // The last row emptied the hand, so this is a used and finished hatch tapped without an
        // item. That combination is not in the table, and it leads to scene 2.
        hatch.SetCurrentState(0, true, true, true);
        Player.Tap("Hatch");
        Assert.Equal(2, Player.Scene);
    }

    [Fact]
    public void A_spent_item_stays_used_on_its_object_even_if_the_trigger_records_nothing()
    {
        ((GamePlayScene_ObjectSet)Player.Object("Door")).objectState[0].trigger_id = "101";
        // The key is picked up as item 1 and spent on the door, whose trigger now only adds item
        // 101. The used flag must therefore reach the save without the trigger's help.
        Player.Tap("Key");
        Player.Use(1, on: "Door");
        Player.CloseAndContinue();

        Assert.Equal([101], Player.Bag);
        Assert.True(((GamePlayScene_ObjectSet)Player.Object("Door")).itemUsed);
    }

    [Fact]
    public void States_step_within_their_range_and_are_recorded()
    {
        RunTrigger(TriggerKind.PreviousStates, "0_1_10");
        Assert.Equal(0, Player.StateOf("Count"));
        // Count goes up three and then down one, ending at 2. Object 0_1_8 is stepped twice but
        // recorded as 1, since it stops at its last state.
        RunTrigger(TriggerKind.NextStates, "0_1_8;0_1_8;0_1_10;0_1_10;0_1_10");
        RunTrigger(TriggerKind.PreviousStates, "0_1_10");
        RunTrigger(TriggerKind.SetStates, "0_1_9:3");

        // Objects are joined by # and scenes by %. After kind, id and state, kind 5 also carries
        // its flags, so 5;0_1_10;2 is Count in state 2.
        Assert.Equal(
            "0;0_1_1;0#0;0_1_2;1#2;0_1_3;0#2;0_1_4;0#1;0_1_5;0#1;0_1_6;1#3;0_1_7;0;1#5;0_1_8;1;0;0;0#5;0_1_9;3;0;1;1"
            + "#5;0_1_10;2;1;1;1#4;0_1_11;0%0;0_2_1;0#0;0_2_2;0",
            Progress.current_chapterstate);
        Assert.Same(Resources.Picture("Sprite/en/sidestoryframgment"), Player.Object("Door").Require<Image>().Picture);
        Assert.False(Player.Object("Hatch").Require<Image>().Enabled);
    }
}
