/*
 * Plays the bag through its slots: holding, using, examining and combining items, and the tutorial
 * marks on them. Tests start a scene with Play, fill and open the bag with OpenBag, then tap slots
 * and compare the item in hand with the saved list. That list is text, so the same format serves
 * to check the bag and to plant broken entries before a restart.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class BagTests : GameplayScreenTest
{
    /// <summary>
    /// Entries read id_charges and are joined by semicolons, in bag order; -1 charges marks an item
    /// that is not used up.
    /// </summary>
    private static string Saved => Progress.current_player_item_list;

    private static int? Held => Manager.Geted_Item?.id;

    /// <summary>
    /// Item 992 has a single charge and vanishes, 993 goes from two to one and stays in hand, and
    /// 991 keeps its -1 but is let go. Giving the item twice still leaves one entry.
    /// </summary>
    [Theory]
    [InlineData(992, "", false)]
    [InlineData(993, "993_1", true)]
    [InlineData(991, "991_-1", false)]
    public void Using_an_item_spends_one_charge(int item, string left, bool stillHeld)
    {
        Play();
        OpenBag(item, item);
        Game.Tap("Slot1");
        Manager.Remove_Item_To_Player_Bag(item);
        Assert.Equal((left, stillHeld), (Saved, Held == item));
        Assert.Equal(stillHeld, Manager.bagPanel.ItemObjects[0].UseThisItem_Image.Enabled);
    }

    [Fact]
    public void The_bag_survives_a_restart_without_the_entries_that_no_longer_fit()
    {
        Play();
        // 12345 is no known item and "junk" has no charges, so both are dropped and the save is
        // rewritten without them.
        Progress.current_player_item_list = "993_1;12345_1;junk;991_-1";
        Player.CloseAndContinue();
        Assert.Equal([("Meter", 1), ("Page", -1)], Manager.Player_Item_List.Select(item => (item.itemName, item.charges)));
        Assert.Equal("993_1;991_-1", Saved);
        // The bag's Meter has one charge left, but the shared definition must keep its two, or
        // later copies would start with less.
        Assert.Equal(2, Common_Resources.Get_Item(993).charges);
    }

    [Fact]
    public void A_held_item_can_be_examined_carried_out_of_the_bag_and_put_back()
    {
        Play();
        OpenBag(992, 990);
        Game.Tap("Slot2");
        Game.Tap("ExamineButton");
        Assert.True(Game.Shows("On a red thread."));
        Game.Press(Key.Escape);
        Game.Tap("BagMask");
        Game.Wait(0.3f);
        // A closed bag must not go on catching the pointer where its panel was.
        Assert.Null(Input.Hit(new Vector2(960, 150))?.GetInParents<Bag_Panel>());
        Assert.True(Held == 990 && GameDriver.IsDrawn(Manager.Bag_Button_Item_Image));

        OpenBag();
        Game.Tap("Slot2");
        Assert.False(Held is not null || BoxIsUp || GameDriver.IsDrawn(Manager.Bag_Button_Item_Image));
    }

    [Fact]
    public void A_combination_announces_each_output_and_then_runs_its_trigger()
    {
        Play(Part(2, "Made."), TriggerRow(1, TriggerKind.Chat, "2"));
        OpenBag(990, 991, 993);
        Game.Tap("Slot1");
        Game.Tap("Slot2");
        // 990 is used up, 991 stays, 993 keeps its two charges and 992 is added at the end. Each
        // output is held while it is announced, 992 first.
        Assert.Equal(("991_-1;993_2;992_1", 992), (Saved, Held));

        // The second output was in the bag already.
        Game.Tap("WholePageButton");
        Assert.Same(Manager.Player_Item_List[1], Manager.Geted_Item);
        Assert.Null(Line);
        Game.Tap("WholePageButton");
        Game.WaitUntil(() => Line == "Made.");
    }

    [Fact]
    public void Only_the_held_items_rules_count()
    {
        Play();
        OpenBag(990, 991);
        Game.Tap("Slot2");
        Game.Tap("Slot1");
        // The same pair combines when 990 is held first; starting from 991 finds no rule, nothing
        // is spent and the hand is emptied.
        Assert.True(Game.ShowsWords("item_composite_failure"));
        Assert.Equal(("990_1;991_-1", null), (Saved, Held));
    }

    [Fact]
    public void Items_beyond_the_last_slot_are_reached_by_scrolling()
    {
        Play();
        OpenBag(2, 3, 4, 5, 6, 990, 991, 992, 993, 994);
        // Ten items outrun the visible shelf, so the last slot can be tapped only after scrolling.
        Game.Scroll(Game.MiddleOf(Game.Object("Shelf")), -10);
        Game.Tap(Manager.bagPanel.ItemObjects[9]);
        Assert.Equal(994, Held);
    }

    [Fact]
    public void The_tutorial_points_at_the_bag_and_the_item_and_comments_once()
    {
        Play(Part(2, "The register."), TriggerRow(60, TriggerKind.Chat, "2"));
        RunTrigger(TriggerKind.Tutorial, "1");
        OpenBag(990, 2);
        Assert.Equal([false, true], Manager.bagPanel.ItemObjects.Take(2).Select(slot => GameDriver.IsDrawn(slot.TutorialLogo)));
        Game.Tap("Slot2");
        ReadOn();

        OpenBag();
        // The comment was read after the first tap, so a second tap on the item must stay silent.
        Game.Tap("Slot2");
        Assert.Null(Line);
    }

    [Fact]
    public void The_later_tutorial_steps_point_at_the_items_to_combine_and_close_the_bag()
    {
        Play();
        RunTrigger(TriggerKind.Tutorial, "2");
        Assert.True(GameDriver.IsDrawn(Manager.Bag_Button_TutorialLogo));
        OpenBag(2, 6);
        Assert.Equal([false, true], Manager.bagPanel.ItemObjects.Take(2).Select(slot => GameDriver.IsDrawn(slot.TutorialLogo)));
        RunTrigger(TriggerKind.Tutorial, "3");
        Assert.False(Game.CanTap("Slot1"));
    }
}
