using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class RewardTests : IDisposable
{
    private readonly StoryPlayer _player = AtRest();

    public enum Reaction { None, Watch, Refuse, BreakOff }

    private static string Fragments => Common_Valuable.GetPlayerSideStoryFragment_string(Story.VezazeZaZavavovazav, 1);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(2, Reaction.None, "GetKey_Message", 4, true)]
    [InlineData(0, Reaction.Watch, "GetKey_Message", 4, true)]
    [InlineData(0, Reaction.Refuse, null, 3, false)]
    [InlineData(0, Reaction.BreakOff, "Ad_NoShow_Text", 3, false)]
    [InlineData(1, Reaction.Watch, "GetDoubleKey_Message", 5, true)]
    [InlineData(1, Reaction.Refuse, "GetKey_Message", 4, true)]
    [InlineData(1, Reaction.BreakOff, "Ad_NoShow_Text", 3, true)]
    public void A_free_key_depends_on_its_type_and_the_advert(int type, Reaction reaction, string? message, int keys, bool goesOn)
    {
        _player.Run(TriggerKind.FreeKey, $"1:{type}:101");
        React(reaction);
        if (message is not null)
        {
            Assert.True(_player.ShowsText(message));
            _player.Confirm();
        }
        Assert.Equal(($"{keys}", goesOn), (_player.Manager.Key_Amount_Text.Value, _player.Bag.Contains(101)));
    }

    [Fact]
    public void A_key_is_given_once_but_the_story_goes_on_every_time()
    {
        _player.Run(TriggerKind.FreeKey, "1:2:101");
        _player.Confirm();
        _player.Run(TriggerKind.FreeKey, "1:1:102");
        _player.Read();
        _player.Run(TriggerKind.FreeKey, "1:0:103");
        _player.Read();
        Assert.True(_player.ShowsText("AlreadyGetHideKey_Message"));
        _player.Confirm();

        Assert.Equal([101, 102, 103], _player.Bag);
        Assert.Equal(4, PlayerData.Share.Key_Total);
    }

    [Fact]
    public void Fragments_add_up_on_the_server_whether_free_or_earned_by_an_advert()
    {
        _player.Run(TriggerKind.Fragment, "1;2");
        _player.Cancel();
        _player.Run(TriggerKind.Fragment, "1;1;1");
        _player.WatchAdvert();
        _player.Confirm();
        _player.Run(TriggerKind.Fragment, "1;3;0");
        _player.Read();
        Assert.True(_player.ShowsText("SideStoryFragment_GetMessage"));
        _player.CloseAndContinue();
        Assert.Equal("0:1:0:1", Fragments);

        _player.Run(TriggerKind.Fragment, "1;1");
        _player.Run(TriggerKind.Fragment, "1;3;0");
        _player.Run(TriggerKind.Fragment, "77;0;0");
        _player.Read();
        Assert.False(_player.Manager.messageBox_onShow);
        Assert.Contains(_player.Game.LogLines, line => line.Contains("side story 77"));
    }

    [Fact]
    public void An_achievement_is_announced_once_per_account()
    {
        _player.Run(TriggerKind.Achievement, "1102%1");
        _player.Game.WaitUntil(() => _player.ShowsText("achievemessage_unlockCharacter"));
        _player.CloseAndContinue();
        _player.Run(TriggerKind.Achievement, "1102%1");
        Assert.False(Common_Valuable.isconnecting);
    }

    [Fact]
    public void A_tip_costs_an_advert_once()
    {
        Assert.False(_player.Game.CanTap("TipsButton"));
        _player.Run(TriggerKind.Tip, "1");
        _player.Press("TipsButton");
        _player.WatchAdvert();
        Assert.True(_player.Game.Shows("Try the door."));
        _player.Game.Press(Key.Escape);

        _player.Run(TriggerKind.Tip, "");
        Assert.False(_player.Game.CanTap("TipsButton"));
        _player.Run(TriggerKind.Tip, "1");
        _player.Press("TipsButton");
        Assert.True(_player.Game.Shows("Try the door."));
    }

    [Fact]
    public void Requests_that_only_scene_data_could_make_reach_the_server()
    {
        var manager = _player.Manager;
        manager.Connection_ReplayChapterWithUseKey(null);
        manager.Connect_UseDiamond(7);
        manager.Connect_UpdateFavorability(1, "2;9");
        manager.Connect_LoadFavorability(1);
        manager.Connection_SetSideStoryEmtryRecord(1);
        Common_Valuable.SideStoryState = null;
        manager.Connection_GetSideStoryState();
        manager.Connect_CleanChapter(1, 0);
        _player.Read();

        Assert.Equal(("2", "13"), (manager.Key_Amount_Text.Value, manager.Diamond_Amount_Text.Value));
        Assert.Equal("2;9", Common_Valuable.AllChapFav);
        Assert.StartsWith("4;", Common_Valuable.GetSideStoryState(Story.VezazeZaZavavovazav, 1));
        Assert.True(_player.ChapterIsCleared);
    }

    private void React(Reaction reaction)
    {
        _player.Read();
        switch (reaction)
        {
            case Reaction.Watch:
                _player.WatchAdvert();
                break;
            case Reaction.Refuse:
                _player.Cancel();
                break;
            case Reaction.BreakOff:
                _player.Press("MessageBox/Right_Button", "CloseAdvert");
                break;
        }
    }
}
