/*
 * Checks rewards that pass through the server, an advert or both: free keys, side story fragments,
 * achievements and tips, along with some requests made directly. A trigger starts the claim, the
 * player reacts to the box or advert that follows, and the test compares the key count, bag or
 * server record. Many triggers name a further trigger, such as 101, that adds the item of the same
 * number, so the bag shows whether the story went on after the claim. Player.Read lets pending
 * requests and boxes arrive before they are judged.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class RewardTests : SampleChapterTest
{
    public enum Reaction { None, Watch, Refuse, BreakOff }

    /// <summary>
    /// Asks anew on each use, so the value reflects what the server's latest answer left there.
    /// </summary>
    private static string Fragments => Common_Valuable.GetPlayerSideStoryFragment_string(Story.VezazeZaZavavovazav, 1);

    /// <summary>
    /// The player starts with 3 keys. Type 2 gives one outright; type 0 gives one only for a
    /// watched advert, and the story stops without it. Type 1 gives one if the advert is refused
    /// and two if it is watched; breaking it off gives none, yet the story goes on.
    /// </summary>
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
        // The content holds the key's number, its type and the trigger to run afterwards.
        RunTrigger(TriggerKind.FreeKey, $"1:{type}:101");
        React(reaction);
        if (message is not null)
        {
            Assert.True(Game.ShowsWords(message));
            Player.Confirm();
        }
        Assert.Equal(($"{keys}", goesOn), (Manager.Key_Amount_Text.Value, Player.Bag.Contains(101)));
    }

    [Fact]
    public void A_key_is_given_once_but_the_story_goes_on_every_time()
    {
        RunTrigger(TriggerKind.FreeKey, "1:2:101");
        Player.Confirm();
        RunTrigger(TriggerKind.FreeKey, "1:1:102");
        Player.Read();
        // Key 1 was claimed by the first trigger, so even type 0 offers no advert now. It shows
        // the notice instead, and trigger 103 still runs once that is confirmed.
        RunTrigger(TriggerKind.FreeKey, "1:0:103");
        Player.Read();
        Assert.True(Game.ShowsWords("AlreadyGetHideKey_Message"));
        Player.Confirm();

        Assert.Equal([101, 102, 103], Player.Bag);
        Assert.Equal(4, PlayerData.Share.Key_Total);
    }

    // Key 1 is claimed already, so a cleared chapter's key 1 goes on at once; two new gift keys both end in a box, and each box
    // runs its own claim's trigger, which adds the item of that number.
    [Theory]
    [InlineData("1:1:101", new[] { 102 }, "4")]
    [InlineData("9:2:101", new[] { 101, 102 }, "5")]
    public void A_second_free_key_asked_for_before_the_first_is_settled_leaves_the_first_its_own(
        string first, int[] boxes, string keys)
    {
        Player.Request(server => [server._ConnectServer_PlayerGetFreeChapterKey(1, Common_Valuable.choose_chapter_id, 1)]);
        RunTrigger(TriggerKind.FreeKey, first);
        // There is no Read between the two triggers, so the second is asked for while the first is
        // still waiting for its answer.
        RunTrigger(TriggerKind.FreeKey, "2:2:102");
        Player.Read();
        foreach (var item in boxes)
        {
            Assert.True(Game.ShowsWords("GetKey_Message"));
            // The item must be missing while the box is open, since confirming the box is what
            // runs the trigger.
            Assert.DoesNotContain(item, Player.Bag);
            Player.Confirm();
            Assert.Contains(item, Player.Bag);
        }

        Assert.Equal([101, 102], Player.Bag.Order());
        // From 3 keys, the first case gains only key 2 and shows 4; the second gains keys 9 and 2
        // and shows 5.
        Assert.Equal(keys, Manager.Key_Amount_Text.Value);
    }

    [Fact]
    public void A_key_box_that_another_box_replaced_holds_back_no_later_key()
    {
        RunTrigger(TriggerKind.FreeKey, "9:2:101");
        Player.Read();
        // This takes the place of the box for key 9 before it is confirmed, so trigger 101 never
        // runs and only 102 reaches the bag.
        MessageBox.Share.Show(MessageBoxType.OK, "Another box");
        RunTrigger(TriggerKind.FreeKey, "2:2:102");
        Player.Read();
        Assert.True(Game.ShowsWords("GetKey_Message"));
        Player.Confirm();

        Assert.Equal([102], Player.Bag);
        Assert.False(Game.ShowsWords("GetKey_Message"));
    }

    [Fact]
    public void Fragments_add_up_on_the_server_whether_free_or_earned_by_an_advert()
    {
        RunTrigger(TriggerKind.Fragment, "1;2");
        Player.Cancel();
        RunTrigger(TriggerKind.Fragment, "1;1;1");
        Player.WatchAdvert();
        Player.Confirm();
        RunTrigger(TriggerKind.Fragment, "1;3;0");
        Player.Read();
        Assert.True(Game.ShowsWords("SideStoryFragment_GetMessage"));
        Player.CloseAndContinue();
        // The positions count from zero. Fragment 2 was declined and stays 0, while 1, earned by
        // the advert, and 3, given free, are set.
        Assert.Equal("0:1:0:1", Fragments);

        // Fragments 1 and 3 are held already and side story 77 does not exist. None of the three
        // may open a box, and the last leaves a line in the log.
        RunTrigger(TriggerKind.Fragment, "1;1");
        RunTrigger(TriggerKind.Fragment, "1;3;0");
        RunTrigger(TriggerKind.Fragment, "77;0;0");
        Player.Read();
        Assert.False(Manager.messageBox_onShow);
        Assert.Contains(Game.LogLines, line => line.Contains("side story 77"));
    }

    [Fact]
    public void An_achievement_is_announced_once_per_account()
    {
        RunTrigger(TriggerKind.Achievement, "1102%1");
        Game.WaitUntil(() => Game.ShowsWords("achievemessage_unlockCharacter"));
        Player.CloseAndContinue();
        RunTrigger(TriggerKind.Achievement, "1102%1");
        // The same achievement must not even start a request after the game has been continued.
        Assert.False(Common_Valuable.isconnecting);
    }

    [Fact]
    public void A_tip_costs_an_advert_once()
    {
        Assert.False(Game.CanTap("TipsButton"));
        RunTrigger(TriggerKind.Tip, "1");
        Player.Press("TipsButton");
        Player.WatchAdvert();
        Assert.True(Game.Shows("Try the door."));
        Game.Press(Key.Escape);

        // Empty content withdraws the tip and its button. When the tip returns, it opens directly,
        // because the advert for it has been watched.
        RunTrigger(TriggerKind.Tip, "");
        Assert.False(Game.CanTap("TipsButton"));
        RunTrigger(TriggerKind.Tip, "1");
        Player.Press("TipsButton");
        Assert.True(Game.Shows("Try the door."));
    }

    [Fact]
    public void Requests_that_only_scene_data_could_make_reach_the_server()
    {
        Manager.Connection_ReplayChapterWithUseKey(null);
        Manager.Connect_UseDiamond(7);
        Manager.Connect_UpdateFavorability(1, "2;9");
        Manager.Connect_LoadFavorability(1);
        Manager.Connection_SetSideStoryEmtryRecord(1);
        // Clearing the state first means that the later check on it can pass only if the request
        // fills it again.
        Common_Valuable.SideStoryState = null;
        Manager.Connection_GetSideStoryState();
        Manager.Connect_CleanChapter(1, 0);
        Player.Read();

        Assert.Equal(("2", "13"), (Manager.Key_Amount_Text.Value, Manager.Diamond_Amount_Text.Value));
        Assert.Equal("2;9", Common_Valuable.AllChapFav);
        Assert.StartsWith("4;", Common_Valuable.GetSideStoryState(Story.VezazeZaZavavovazav, 1));
        Assert.True(Player.ChapterIsCleared);
    }

    private void React(Reaction reaction)
    {
        // Waits for the offer to appear. With Reaction.None nothing else is done, as no case
        // matches.
        Player.Read();
        switch (reaction)
        {
            case Reaction.Watch:
                Player.WatchAdvert();
                break;
            case Reaction.Refuse:
                Player.Cancel();
                break;
            case Reaction.BreakOff:
                // The right button accepts the offer and starts the advert, which is then closed
                // before its end.
                Player.Press("MessageBox/Right_Button", "CloseAdvert");
                break;
        }
    }
}
