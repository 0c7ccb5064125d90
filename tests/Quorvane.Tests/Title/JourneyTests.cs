/*
 * Drives the game through SampleChapter and its GameDriver, from the title into the Main scene and
 * back, and checks the scene, the open panel and the player's state on the way. TapInTurn carries
 * the taps: it waits until a path can be tapped before it goes on, so the tests need no fixed
 * delays for panels and scene loads. Each test owns its player, which is disposed when the test
 * ends.
 */
using Quorvane.Tests.Stories;

namespace Quorvane.Tests.Title;

/// <summary>The roads between the title and the real gameplay scene, and the panels that both of them show.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_clears_a_chapter_quits_in_the_next_and_continues_it()
    {
        using var player = SampleChapter.Begin(player => player.Game.Launch());
        var game = player.Game;
        TapInTurn(game, "LoginButton", "Guest", "StartButton", "Enter", "Chapter0");
        game.WaitUntil(() => Scenes.CurrentName == "Main");
        player.Answer(2);
        player.Run("50");
        player.Confirm();
        TapInTurn(game, "ReturnTitleButton", "LoginButton", "StartButton");
        // Chapter 0 was cleared and no other chapter entered, so Continue has nothing to go back
        // to.
        Assert.False(Title_Manager.Share.ContinueButton.Interactable);

        TapInTurn(game, "Enter", "Chapter1", "UnlockChapterSpecial/Left");
        game.WaitUntil(() => Scenes.CurrentName == "Main");
        player.Answer(2);
        player.Tap("Key");
        // Two questions come up on this road: the first Right_Button confirms the way to the
        // title, the second confirms quitting.
        TapInTurn(game, "MenuButton", "MenuSettings", "Settings/ToTitle", "Right_Button", "QuitButton", "Right_Button");
        Assert.True(game.Host.HasQuit);

        player.CloseAndContinue();
        Assert.Equal(1, Common_Valuable.choose_chapter_id);
        // The key was tapped before the quit, so item 1 in the bag shows that the state outlived
        // the closing.
        Assert.Equal([1], player.Bag);

        // Continue passes no story list, and the side stories still know how far the player has come.
        TapInTurn(game, "MenuButton", "MenuSideStories", "SideStory10");
        game.WaitUntil(() => game.Shows("SS_Title_S1C10"));
        Assert.Same(game.Find<SideStoryPanel>(), player.Manager.currentUI);
    }

    [Theory]
    [InlineData("MenuButton MenuGallery")]
    [InlineData("MenuButton MenuSideStories")]
    [InlineData("MenuButton MenuSettings")]
    [InlineData("KeyCounter")]
    public void In_a_chapter_the_back_key_returns_from_a_shared_panel_to_the_game(string road)
    {
        using var player = SampleChapter.AtRest();
        TapInTurn(player.Game, road.Split(' '));
        var panel = player.Manager.currentUI!;
        Assert.True(panel.IsOpen);
        // Checked on each road, not just the one to the settings: the language cannot be changed
        // from within a chapter.
        Assert.False(player.Game.CanTap("LanguageButton"));

        player.Game.Press(Key.Escape);
        Assert.False(panel.IsOpen);
        Assert.Null(player.Manager.currentUI);
    }

    [Fact]
    public void In_a_chapter_the_sliders_reach_every_source()
    {
        using var player = SampleChapter.AtRest();
        TapInTurn(player.Game, "MenuButton", "MenuSettings");
        foreach (var channel in new[] { "Music", "Sound", "Voice" })
        {
            var knob = player.Game.MiddleOf(player.Game.Object($"Settings/{channel}/Knob"));
            // The volume is expected to be exactly 1, so the drag has to carry the knob to the end
            // of its slider.
            player.Game.Drag(knob, knob + new Vector2(500, 0));
        }

        var manager = player.Manager;
        // Sound has several sources in a chapter, and a slider that reached just one of them would
        // fail here.
        AudioSource[] sources = [manager.Music_AudioSource, manager.Voice_AudioSource, .. manager.Sound_AudioSources];
        Assert.All(sources, source => Assert.Equal(1, source.Volume));
    }

    [Fact]
    public void A_pass_holder_who_visits_the_draw_from_a_chapters_end_can_still_go_on()
    {
        using var player = SampleChapter.AtRest();
        Common_Valuable.ParsePlayerPackageRecord("1;112");
        player.Run("50");
        player.Confirm();
        TapInTurn(player.Game, "NextChapterButton", "UnlockChapterSpecial/Left", "LuckyDraw/Close");
        // The first visit turned off to the draw and closed it, so NextChapterButton has to be
        // tappable a second time.
        TapInTurn(player.Game, "NextChapterButton", "UnlockChapterSpecial/Right");
        player.Game.WaitUntil(() => Common_Valuable.choose_chapter_id == 1);
    }

    private static void TapInTurn(GameDriver game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.WaitUntil(() => game.CanTap(path), what: path);
            // A panel wires its buttons on the frame after it appears.
            game.Step();
            game.Tap(path);
            game.Wait(1);
        }
    }
}
