/*
 * Drives the on-screen controls of a running chapter through simulated keys, button presses and
 * story triggers, then checks which panels, boxes and buttons respond. The test class's base
 * starts the sample chapter with its opening over, so a test can fire triggers at once. State
 * builds up within a test: a panel or box opened by one step is what the next key press acts on,
 * so the order of the presses is part of what is checked.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class HudTests : SampleChapterTest
{
    [Fact]
    public void The_back_key_takes_the_box_then_the_panel_and_then_offers_the_title()
    {
        Player.Press("MenuButton", "MenuSettings");
        RunTrigger(TriggerKind.AskForReview, "101");
        // S is pressed while the review box is up. The Escape after it must still close that box
        // and run its trigger 101, which puts item 101 in the bag, and the settings panel behind
        // must stay open.
        Game.Press(Key.S);
        Game.Press(Key.Escape);
        Assert.Equal([101], Player.Bag);
        Assert.True(Manager.Setting_Panel.IsOpen);

        Game.Press(Key.Escape);
        Assert.False(Manager.Setting_Panel.IsOpen || Manager.messageBox_onShow);
        // With box and panel gone, a further Escape raises a question, and only confirming it
        // leads to the title.
        Game.Press(Key.Escape);
        Player.Confirm();
        Assert.Equal("Title", Scenes.CurrentName);

        Player.CloseAndContinue(crash: true);
        Assert.Equal([101], Player.Bag);
    }

    [Fact]
    public void The_back_key_waits_for_the_server_and_returns_from_the_shop_to_the_panel_behind_it()
    {
        Manager.RewardButton_OnClick();
        Player.Read();
        Manager.ShopPanelButton_OnClick(Manager.Reward_Panel);
        Game.Press(Key.Escape);
        Player.Read();
        Assert.True(Manager.Shopuipanel.IsOpen);

        Game.Press(Key.Escape);
        Assert.Same(Manager.Reward_Panel, Manager.currentUI);
    }

    [Fact]
    public void The_S_key_writes_a_milestone_and_F4_skips_while_it_is_held()
    {
        Game.Press(Key.S);
        Player.Confirm();
        Assert.Single(Save_Load.savedMileStone);

        RunTrigger(TriggerKind.Chat, "1");
        // The key goes down and is not released, so skipping has to carry the conversation to its
        // question within one second, without a call to Read.
        Game.Stage.Input.PressKey(Key.F4);
        Game.WaitUntil(() => Player.Question is not null, seconds: 1);
    }

    [Fact]
    public void A_chapter_without_a_map_leaves_the_map_button_as_the_chapter_before_left_it()
    {
        RunTrigger(TriggerKind.PermitMap, "0");
        // Removing the map attribute from the template gives chapter 1 no map, while the button
        // was switched on by the trigger before it.
        Game.AddContent("Prefab/Chapter/story01/Chapter01.xml", Source("Template").Replace(" map=\"Map\"", ""));
        Common_Valuable.choose_chapter_id = 1;
        Manager.StartNewChapter();
        Assert.Null(Manager.current_chapter.map);
        Assert.True(Manager.Map_Button.Owner.Active);
    }

    [Fact]
    public void Hiding_the_buttons_closes_the_bag_and_the_tutorial_points_at_it_until_it_is_tapped()
    {
        string[] buttons = ["MenuButton", "BagButton", "MapButton"];
        RunTrigger(TriggerKind.PermitMap, "0");
        RunTrigger(TriggerKind.Tutorial, "1");
        Assert.True(Manager.Bag_Button_TutorialLogo.IsLive);
        Player.Press("BagButton");
        Assert.True(Manager.bagPanel.IsOpen && !Manager.Bag_Button_TutorialLogo.IsLive);

        // The bag goes the way its own exit takes it: it sinks out of sight.
        RunTrigger(TriggerKind.ShowHud, "1");
        // One step is enough for the panel to count as closed, although its sinking animation is
        // still playing.
        Game.Step();
        Assert.Equal((false, "sinking"), (Manager.bagPanel.IsOpen, Manager.bagPanel.anim.State));
        Assert.DoesNotContain(buttons, Game.CanTap);
        RunTrigger(TriggerKind.ShowHud, "2");
        Assert.All(buttons, button => Assert.True(Game.CanTap(button)));
    }
}
