namespace Quorvane.Tests.GameplayScreen;

public class BagTests : GameplayScreenTest
{
    private static string Saved => Progress.current_player_item_list;

    private static int? Held => Manager.Geted_Item?.id;

    [Theory]
    [InlineData(992, "", false)]
    [InlineData(993, "993_1", true)]
    [InlineData(991, "991_-1", false)]
    public void Using_an_item_spends_one_charge(int item, string left, bool stillHeld)
    {
        Play();
        OpenBag(item, item);
        game.Tap("Slot1");
        Manager.Remove_Item_To_Player_Bag(item);
        Assert.Equal((left, stillHeld), (Saved, Held == item));
        Assert.Equal(stillHeld, Manager.bagPanel.ItemObjects[0].UseThisItem_Image.Enabled);
    }

    [Fact]
    public void The_bag_survives_a_restart_without_the_entries_that_no_longer_fit()
    {
        Play();
        Progress.current_player_item_list = "993_1;12345_1;junk;991_-1";
        Player.CloseAndContinue();
        Assert.Equal([("Meter", 1), ("Page", -1)], Manager.Player_Item_List.Select(item => (item.itemName, item.charges)));
        Assert.Equal("993_1;991_-1", Saved);
        Assert.Equal(2, Common_Resources.Get_Item(993).charges);
    }

    [Fact]
    public void A_held_item_can_be_examined_carried_out_of_the_bag_and_put_back()
    {
        Play();
        OpenBag(992, 990);
        game.Tap("Slot2");
        game.Tap("ExamineButton");
        Assert.True(game.Shows("On a red thread."));
        game.Press(Key.Escape);
        game.Tap("BagMask");
        game.Wait(0.3f);
        Assert.Null(Input.Hit(new Vector2(960, 150))?.GetInParents<Bag_Panel>());
        Assert.True(Held == 990 && GameDriver.IsDrawn(Manager.Bag_Button_Item_Image));

        OpenBag();
        game.Tap("Slot2");
        Assert.False(Held is not null || BoxIsUp || GameDriver.IsDrawn(Manager.Bag_Button_Item_Image));
    }

    [Fact]
    public void A_combination_announces_each_output_and_then_runs_its_trigger()
    {
        Play(Part(2, "Made."), Trigger(1, TriggerKind.Chat, "2"));
        OpenBag(990, 991, 993);
        game.Tap("Slot1");
        game.Tap("Slot2");
        Assert.Equal(("991_-1;993_2;992_1", 992), (Saved, Held));

        // The second output was in the bag already.
        game.Tap("WholePageButton");
        Assert.Same(Manager.Player_Item_List[1], Manager.Geted_Item);
        Assert.Null(Line);
        game.Tap("WholePageButton");
        game.WaitUntil(() => Line == "Made.");
    }

    [Fact]
    public void Only_the_held_items_rules_count()
    {
        Play();
        OpenBag(990, 991);
        game.Tap("Slot2");
        game.Tap("Slot1");
        Assert.True(game.Shows(TextOf("item_composite_failure")));
        Assert.Equal(("990_1;991_-1", null), (Saved, Held));
    }

    [Fact]
    public void Items_beyond_the_last_slot_are_reached_by_scrolling()
    {
        Play();
        OpenBag(2, 3, 4, 5, 6, 990, 991, 992, 993, 994);
        game.Scroll(game.MiddleOf(game.Object("Shelf")), -10);
        game.Tap(Manager.bagPanel.ItemObjects[9]);
        Assert.Equal(994, Held);
    }

    [Fact]
    public void The_tutorial_points_at_the_bag_and_the_item_and_comments_once()
    {
        Play(Part(2, "The register."), Trigger(60, TriggerKind.Chat, "2"));
        Run(TriggerKind.Tutorial, "1");
        OpenBag(990, 2);
        Assert.Equal([false, true], Manager.bagPanel.ItemObjects.Take(2).Select(slot => GameDriver.IsDrawn(slot.TutorialLogo)));
        game.Tap("Slot2");
        ReadOn();

        OpenBag();
        game.Tap("Slot2");
        Assert.Null(Line);
    }

    [Fact]
    public void The_later_tutorial_steps_point_at_the_items_to_combine_and_close_the_bag()
    {
        Play();
        Run(TriggerKind.Tutorial, "2");
        Assert.True(GameDriver.IsDrawn(Manager.Bag_Button_TutorialLogo));
        OpenBag(2, 6);
        Assert.Equal([false, true], Manager.bagPanel.ItemObjects.Take(2).Select(slot => GameDriver.IsDrawn(slot.TutorialLogo)));
        Run(TriggerKind.Tutorial, "3");
        Assert.False(game.CanTap("Slot1"));
    }
}
