using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class HudTests : IDisposable
{
    private readonly StoryPlayer _player = AtRest();

    private GameDriver Game => _player.Game;

    private GamePlay_Manager Manager => _player.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_back_key_takes_the_box_then_the_panel_and_then_offers_the_title()
    {
        _player.Press("MenuButton", "MenuSettings");
        _player.Run(TriggerKind.AskForReview, "101");
        Game.Press(Key.S);
        Game.Press(Key.Escape);
        Assert.Equal([101], _player.Bag);
        Assert.True(Manager.Setting_Panel.IsOpen);

        Game.Press(Key.Escape);
        Assert.False(Manager.Setting_Panel.IsOpen || Manager.messageBox_onShow);
        Game.Press(Key.Escape);
        _player.Confirm();
        Assert.Equal("Title", Scenes.CurrentName);

        _player.CloseAndContinue(crash: true);
        Assert.Equal([101], _player.Bag);
    }

    [Fact]
    public void The_back_key_waits_for_the_server_and_returns_from_the_shop_to_the_panel_behind_it()
    {
        Manager.RewardButton_OnClick();
        _player.Read();
        Manager.ShopPanelButton_OnClick(Manager.Reward_Panel);
        Game.Press(Key.Escape);
        _player.Read();
        Assert.True(Manager.Shopuipanel.IsOpen);

        Game.Press(Key.Escape);
        Assert.Same(Manager.Reward_Panel, Manager.currentUI);
    }

    [Fact]
    public void The_S_key_writes_a_milestone_and_F4_skips_while_it_is_held()
    {
        Game.Press(Key.S);
        _player.Confirm();
        Assert.Single(Save_Load.savedMileStone);

        _player.Run(TriggerKind.Chat, "1");
        Game.Stage.Input.PressKey(Key.F4);
        Game.WaitUntil(() => _player.Question is not null, seconds: 1);
    }

    [Fact]
    public void Hiding_the_buttons_closes_the_bag_and_the_tutorial_points_at_it_until_it_is_tapped()
    {
        string[] buttons = ["MenuButton", "BagButton", "MapButton"];
        _player.Run(TriggerKind.PermitMap, "0");
        _player.Run(TriggerKind.Tutorial, "1");
        Assert.True(Manager.Bag_Button_TutorialLogo.IsLive);
        _player.Press("BagButton");
        Assert.True(Manager.bagPanel.IsOpen && !Manager.Bag_Button_TutorialLogo.IsLive);

        _player.Run(TriggerKind.ShowHud, "1");
        Assert.False(Manager.bagPanel.IsOpen);
        Assert.DoesNotContain(buttons, Game.CanTap);
        _player.Run(TriggerKind.ShowHud, "2");
        Assert.All(buttons, button => Assert.True(Game.CanTap(button)));
    }
}
