/*
 * Tests the chapter list of the title screen: what its tiles show, what each chapter costs to open
 * or replay, which offers appear over it, and how the Main scene is loaded from it. Most tests set
 * the server's content or the account's start first, then call OpenListAfter, which logs in,
 * clears chapters up to a given index and opens the list. They end by checking the chapter
 * entered, the keys left or the panel on top.
 */
using Quorvane.Protocol;

namespace Quorvane.Tests.Title;

public sealed class ChapterListTests : TitleTest
{
    private static int Keys => PlayerData.Share.Key_Total;

    [Fact]
    public void Tiles_show_progress_and_keep_what_an_earlier_showing_greyed()
    {
        OpenListAfter(chapter: 1);
        Assert.Equal("cleared cleared locked far far far far far", DescribeTiles());

        // Progress made while the title is on screen shows on the tiles within reach; a greyed one waits for the next visit.
        Ask(APIRequestFunc.PlayerUnlockNewStory, 1, 2);
        Ask(APIRequestFunc.PlayerFinishStory, 1, 2);
        Ask(APIRequestFunc.PlayerUnlockNewStory, 1, 3);
        Tap("Chapters/Back", "Enter");
        // Chapter 2 was within reach and turns to cleared, whereas chapter 3 has been unlocked on
        // the server but keeps the grey of the first showing.
        Assert.Equal("cleared cleared cleared far far far far far", DescribeTiles());
        Assert.True(Game.Object("Chapter3/Cost").Active);
        Assert.False(Game.CanTap("Chapter3"));
    }

    [Fact]
    public void The_arrows_stop_at_the_ends_and_the_list_reopens_at_its_start()
    {
        OpenListAfter(chapter: 6);
        Tap("Earlier");
        Assert.Equal((true, false), (Game.CanTap("Chapter0"), Game.CanTap("Chapter4")));
        // Seven taps are more than it takes to get from Chapter0 to Chapter4 in a list of eight,
        // so the surplus ones must do nothing.
        Tap([.. Enumerable.Repeat("Later", 7)]);
        Assert.Equal((false, true), (Game.CanTap("Chapter3"), Game.CanTap("Chapter4")));
        Tap("Chapters/Back", "Enter");
        Assert.True(Game.CanTap("Chapter0"));
    }

    [Fact]
    public void The_next_chapter_shows_when_it_opens()
    {
        OpenListAfter(chapter: 0);
        // The tile shows MaxDateTime less the stored seconds, so the wait is worked back from the
        // time expected on it, with the day written before the month.
        var wait = Common_Valuable.MaxDateTime - new DateTime(2026, 4, 5, 6, 7, 0);
        PlayerData.Share.playercurrentstoryrecord!.Chapter_Waittime = $"{(int)wait.TotalSeconds}";
        Manager.choose_chapter_panel.Show();
        Assert.Equal($"{Words("UnlockTime")}:05/04 06:07", Game.TextOf("Chapter1/Time"));
    }

    /// <summary>
    /// A row gives the chapter, the keys and pack owned, the button to press and whether that
    /// button plays a video. Pack 111 moves both choices one place to the right: the key from Left
    /// to Middle, the video from Middle to Right.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "Left", false)]
    [InlineData(2, 1, 0, "Middle", true)]
    [InlineData(1, 0, 0, "Middle", true)]
    [InlineData(2, 0, 0, "Middle", true)]
    [InlineData(1, 1, 111, "Middle", false)]
    [InlineData(2, 1, 111, "Right", true)]
    public void An_early_chapter_opens_for_a_key_or_a_video(int chapter, int keys, int pack, string button, bool video)
    {
        NewAccountsGet(keys, pack == 0 ? [] : [pack]);
        OpenListAfter(chapter - 1);
        Tap($"Chapter{chapter}");
        Assert.Equal(keys == 0, Game.ShowsWords("NotEnoughKey"));
        Assert.Equal(keys > 0, Game.ShowsWords("Unlock_UseKey_Text"));
        // Amber marks the key button while a key is owned and the video button when there is none.
        Assert.Equal(!video || keys == 0, Game.Object($"UnlockChapterSpecial/{button}/Amber").Active);
        Assert.Empty(Game.ClippedTexts);
        Tap($"UnlockChapterSpecial/{button}");
        if (video)
            WatchVideo();

        AssertEntered(chapter);
        // A video leaves the keys alone; the other way costs one.
        Assert.Equal(video ? keys : keys - 1, Keys);
    }

    [Fact]
    public void A_video_closed_early_unlocks_nothing()
    {
        OpenListAfter(chapter: 0);
        // The advert is closed before its end, which brings up an error to dismiss, and the list
        // is then reopened to see that chapter 1 is still locked.
        Tap("Chapter1", "UnlockChapterSpecial/Middle", "CloseAdvert");
        Assert.True(Game.Shows(":E04"));
        Answer();
        Back();
        Tap("Chapters/Back", "Enter");
        Assert.StartsWith("cleared locked", DescribeTiles());
    }

    [Fact]
    public void A_later_chapter_without_keys_leads_to_the_shop_and_to_the_draw_whose_key_opens_it()
    {
        // Starting without keys means that the one spent at the end can only have come from the
        // draw.
        NewAccountsGet(keys: 0);
        OpenListAfter(chapter: 3);
        Tap("Later", "Chapter4", "UnlockChapter/Left");
        Assert.True(Manager.Shop_Panel.IsOpen);
        Back();
        Tap("Chapter4");
        Back();
        Tap("Chapter4", "UnlockChapter/Right", "KeyDraw/Watch");
        WatchVideo();
        Game.Wait(2);
        Back();
        Assert.Same(Manager.choose_chapter_panel, Manager.currentUI);

        Tap("Chapter4");
        Answer();
        AssertEntered(4);
        Assert.Equal(0, Keys);
    }

    /// <summary>
    /// Continuing is free, and so is a replay at cost 0 or with pack 101. At cost 2 without the
    /// pack a second question follows, and the 3 keys drop to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "MessageBox_Continue_Text", true, 3)]
    [InlineData(0, 0, "MessageBox_Replay_Text", false, 3)]
    [InlineData(2, 101, "MessageBox_Replay_Text", false, 3)]
    [InlineData(2, 0, "MessageBox_Replay_Text MessageBox_OK_Text", false, 1)]
    public void The_chapter_in_play_is_continued_or_replayed(int cost, int pack, string answers, bool resumed, int keysLeft)
    {
        NewAccountsGet(keys: 3, pack == 0 ? [] : [pack]);
        ReplaysCost(cost);
        OpenListAfter(chapter: 0);
        PlayInto(chapter: 0);
        // This value marks the run in progress: it survives when the chapter is continued and is
        // gone after a replay.
        Common_Valuable.CurrentChapFav["2"] = 5;

        Tap("Chapter0");
        foreach (var answer in answers.Split(' '))
            Answer(answer);

        AssertEntered(0);
        Assert.Equal(resumed, Common_Valuable.ply_cur_GPState.isplaying);
        Assert.Equal(resumed, Common_Valuable.CurrentChapFav.ContainsKey("2"));
        Assert.Equal(keysLeft, Keys);
    }

    [Fact]
    public void A_replay_that_the_player_cannot_afford_leads_to_the_shop_and_the_draw()
    {
        // The price has to exceed the keys held, or the replay would go ahead instead of offering
        // the shop and the draw.
        ReplaysCost(4);
        OpenListAfter(chapter: 0);
        foreach (var (answer, panel) in new[] { ("Shop", Manager.Shop_Panel), ("Roulette_Name_Text", Manager.Reward_Panel) })
        {
            Tap("Chapter0");
            Answer(answer);
            Assert.True(panel.IsOpen);
            Back();
            Assert.Same(Manager.choose_chapter_panel, Manager.currentUI);
        }
    }

    /// <summary>
    /// The last chapter cleared picks the offer: 2 brings 123, 4 brings 124, 7 brings 125, and 3
    /// brings none. Owning 123 holds back its own offer but not 124, while 112 holds back 124.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Offer123")]
    [InlineData(4, 123, "Offer124")]
    [InlineData(7, 0, "Offer125")]
    [InlineData(3, 0, "Chapters")]
    [InlineData(2, 123, "Chapters")]
    [InlineData(4, 112, "Chapters")]
    public void A_pack_is_offered_after_three_chapters_to_whoever_lacks_it(int cleared, int pack, string onTop)
    {
        NewAccountsGet(keys: 3, pack == 0 ? [] : [pack]);
        OpenListAfter(cleared);
        Assert.Equal(onTop, Manager.currentUI!.Owner.Name);
        if (onTop != "Chapters")
            Tap($"{onTop}/Decline");
        Assert.True(Game.CanTap("Chapter0"));
    }

    [Fact]
    public void A_chapter_whose_costs_cannot_be_read_is_left_out_rather_than_given_away()
    {
        // Entries are parted by # and begin with the chapter number. Chapter 1 has an x where a
        // number belongs and chapter 2 has too few fields, so only 0 and 3 remain.
        Common_Valuable.KeyState = new() { [1] = "0;0;0;0#1;1;0;x#2;1#3;1;0;2" };
        OpenListAfter(chapter: 0);
        Assert.Equal([0, 3], Game.Find<ChapterChoose_UI>().chapterreplaykeyamond[1].Keys);
    }

    [Fact]
    public void A_chapter_is_not_mistaken_for_a_side_story_that_was_cut_short()
    {
        OpenListAfter(chapter: 0);
        // Imitates the flag left behind by an unfinished side story, which entering a chapter must
        // override.
        Common_Valuable.ISsidestory = true;
        Tap("Chapter0");
        AssertEntered(0);
    }

    [Fact]
    public void Main_loads_behind_the_loading_panel_for_three_seconds_and_the_title_tidies_up_before_it_goes()
    {
        OpenListAfter(chapter: 0);
        // The title's manager and panel are taken now because the handler below goes on reading
        // them after Main has replaced the title.
        var manager = Manager;
        var panel = manager.Loading_Panel.Require<Image>();
        var frames = new List<(string Scene, bool IsLoading, bool PanelShown)>();
        Game.Stepped += () => frames.Add((Scenes.CurrentName, manager.Get_IsLoading, GameDriver.IsDrawn(panel)));
        var collections = GC.CollectionCount(2);
        Game.Tap("Chapter0");
        Game.WaitUntil(() => Scenes.CurrentName == "Main");

        var loading = frames.FindAll(frame => frame.IsLoading);
        Assert.All(loading, frame => Assert.Equal(("Title", true), (frame.Scene, frame.PanelShown)));
        // Three seconds' worth of frames, with up to three more allowed for the change of scene.
        Assert.InRange(loading.Count, 3 * Time.FramesPerSecond, 3 * Time.FramesPerSecond + 3);
        Assert.Equal(("Main", false, false), frames[^1]);
        Assert.True(GC.CollectionCount(2) > collections);
        AssertEntered(0);
    }

    [Fact]
    public void While_main_loads_the_tiles_ignore_taps_and_the_back_key_still_leaves_the_chapter_list()
    {
        OpenListAfter(chapter: 1);
        Game.Tap("Chapter0");
        Game.WaitUntil(() => Manager.Get_IsLoading);
        Assert.False(Game.CanTap("Chapter1"));
        // A tap cannot reach the tile here, so its handler is called directly to show that it
        // ignores the click by itself.
        Game.Object("Chapter1").Require<ChapterChoose_UI_ChooseObject>().ObjectButton_OnClick();
        // An open request box turns into a string and anything else into null, so the check fails
        // only while a request is showing.
        Assert.Null(Shared.Get<LoadingMessageBox>()?.IsOpen == true ? "a request" : null);

        Game.Press(Key.Escape);
        Assert.Same(Manager.choose_story_panel, Manager.currentUI);
        // Leaving the list does not cancel the load: the loading panel stays drawn, and Main still
        // opens with chapter 0.
        Assert.True(GameDriver.IsDrawn(Manager.Loading_Panel.Require<Image>()));
        Game.WaitUntil(() => Scenes.CurrentName == "Main");
        AssertEntered(0);
    }

    private void ReplaysCost(int keys) => Game.Serve(content => content["stories"]![0]!["chapters"]![0]!["replayKeys"] = keys);

    /// <summary>
    /// The number is the index of the last chapter cleared, so 1 means that chapters 0 and 1 are
    /// done.
    /// </summary>
    private void OpenListAfter(int chapter)
    {
        LogIn();
        ClearChapters(chapter);
        Tap("StartButton", "Enter");
    }

    /// <summary>
    /// The order of the tests matters: a greyed tile counts as far whatever its images show, and a
    /// lock outranks the cleared mark.
    /// </summary>
    private string DescribeTiles() => string.Join(' ', Game.Find<ChapterChoose_UI>().ChapterChooseObjects.Select(tile =>
        !tile.ObjectButton.Interactable ? "far"
        : tile.Lock_Image.IsLive ? "locked"
        : tile.Clear_Image.IsLive ? "cleared"
        : "open"));
}
