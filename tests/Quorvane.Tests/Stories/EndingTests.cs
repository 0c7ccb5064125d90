/*
 * Covers the ways a chapter stops: an ending without a checkpoint, a death that is revived, and a
 * regular end reported to the server. The tests drive a player from SampleChapter.AtRest, fire the
 * deciding trigger and then compare the screen, bag, sounds and saved progress with what should
 * remain.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class EndingTests
{
    public enum Revival { Advert, Diamonds, Pack }

    [Theory]
    [InlineData("", "gameover", Music_Name.Death)]
    [InlineData("3", "ELTshock", Music_Name.Death)]
    [InlineData("4", "excape", Music_Name.Horror_Quorvane)]
    public void Without_a_checkpoint_an_ending_clears_the_chapter_and_leads_to_the_title(
        string ending, string key, Music_Name music)
    {
        using var player = AtRest();
        RunTrigger(TriggerKind.Checkpoint);
        // The content "-1" takes back the checkpoint set just before, so the ending finds none.
        RunTrigger(TriggerKind.Checkpoint, "-1");
        player.Run("61");
        RunTrigger(TriggerKind.Ending, ending);
        // Trigger 61 would give item 102 after ten seconds; the empty bag after fifteen shows that
        // the ending stopped it.
        player.Game.Wait(15);

        Assert.True(player.Game.ShowsWords("normal_endingmessage_" + key));
        Assert.Equal([(int)music], Playing(player.Manager.Music_AudioSource));
        Assert.Empty(player.Bag);
        player.Confirm();
        Assert.Equal(("Title", false), (Scenes.CurrentName, Progress.isplaying));
    }

    [Theory]
    [InlineData(Revival.Advert, "20")]
    [InlineData(Revival.Diamonds, "15")]
    [InlineData(Revival.Pack, "20")]
    public void Revival_returns_to_the_checkpoint_with_nothing_left_of_what_came_after(Revival way, string diamondsLeft)
    {
        using var player = AtRest();
        player.Tap("Key");
        RunTrigger(TriggerKind.Checkpoint);
        // From here to the pit everything happens after the checkpoint and has to be undone: the
        // door's state, the looping sound, the HUD setting.
        player.Use(1, on: "Door");
        player.Tap("Door");
        RunTrigger(TriggerKind.LoopingSound, "20");
        RunTrigger(TriggerKind.ShowHud, "1");
        player.Tap("Pit");
        Assert.True(player.GameIsOver && player.Game.ShowsWords("normal_endingmessage_death"));

        // Forty blank ids stand before 101. If that trigger outlived the revival, its item would
        // break the check for a bag of [1].
        player.Run(string.Concat(Enumerable.Repeat('#', 40)) + "101");
        if (way == Revival.Pack)
            Common_Valuable.ParsePlayerPackageRecord("1;101");
        player.Press("ReviveButton");
        // With the pack the button revives at once, without a box to answer; it costs no diamonds,
        // whereas paying takes five, 20 - 5 = 15.
        if (way != Revival.Pack)
        {
            player.Press(way == Revival.Advert ? "MessageBox/Right_Button" : "MessageBox/Middle_Button");
            player.Confirm();
        }

        player.Tap("Notice");
        Assert.Equal(("A notice.", 1, 0), (player.Heard[^1], player.Scene, player.StateOf("Door")));
        Assert.Equal([1], player.Bag);
        // Only the music may play; the looping sound 20 would show up as a second entry.
        Assert.Equal([1], Playing([player.Manager.Music_AudioSource, .. player.Manager.Sound_AudioSources]));
        Assert.Equal(diamondsLeft, player.Manager.Diamond_Amount_Text.Value);
        Assert.True(player.Game.CanTap("BagButton") && player.Game.CanTap("MenuButton"));
        Assert.False(player.Game.Find<GrayscaleEffect>().Enabled);
    }

    [Fact]
    public void A_chapter_is_cleared_only_once_the_server_has_heard_of_it()
    {
        using var player = AtRest();
        player.Game.StopServer();
        RunTrigger(TriggerKind.ChapterEnd, "last");
        player.Read();
        Assert.True(player.Game.ShowsWords("ConnectErrorUnknown") && Progress.isplaying);

        player.Game.StartServer();
        // Confirming the error message sends the report again, which now reaches the server; until
        // then the chapter still counts as being played.
        player.Confirm();
        Assert.True(player.ChapterIsCleared && player.Game.ShowsWords(player.Manager.chapterendPanel.endGameReturnText));
        Assert.Equal(0, PlayerData.Share.playercurrentstoryrecord?.CurrentChapter_ID);
    }
}
