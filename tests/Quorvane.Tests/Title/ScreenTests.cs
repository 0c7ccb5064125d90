/*
 * Walks each of the Roads from the main menu in three languages, checks at its end that no text is
 * clipped, and goes back with the back key one panel at a time.
 */
namespace Quorvane.Tests.Title;

public sealed class ScreenTests : TitleTest
{
    /// <summary>The taps that lead from the main menu to each screen; every one of them opens one panel.</summary>
    private static readonly string[] Roads =
    [
        "StartButton", "StartButton Enter", "StartButton Enter Chapter1", "ShopButton", "LuckyDrawButton",
        "ExtrasButton", "ExtrasButton GalleryCard", "ExtrasButton SideStoriesCard",
        "SettingsButton", "SettingsButton LanguageButton", "SupportButton",
        "TransferButton", "TransferButton MoveOut", "TransferButton MoveIn",
    ];

    [Theory]
    [InlineData(Language.en)]
    [InlineData(Language.zh_tw)]
    [InlineData(Language.zh_cn)]
    public void Every_screen_fits_its_words_and_the_back_key_retraces_its_road(Language language)
    {
        // Chosen before the login, so that the title scene is loaded in this language.
        Launcher.UseLanguage(language);
        // The largest totals that a server can send, in the badges at the top.
        Game.Serve(content => (content["newAccount"]!["keys"], content["newAccount"]!["diamonds"]) = (int.MaxValue, int.MaxValue));
        LogIn();
        // A single line means that the ten digits were not wrapped.
        Assert.Equal(["2147483647"], Game.Object("Diamonds/Amount").Get<Text>()!.Lines);
        // Chapter 0 has to be cleared for the road that taps Chapter1.
        ClearChapters(0);
        foreach (var road in Roads)
        {
            // A stack is read last in, first out: after "ExtrasButton GalleryCard" the back key
            // must show the extras, then the main panel.
            var panels = new Stack<Panel_UI_Control>();
            foreach (var button in road.Split(' '))
            {
                panels.Push(Manager.currentUI!);
                Tap(button);
            }

            Assert.Empty(Game.ClippedTexts);
            foreach (var earlier in panels)
            {
                var left = Manager.currentUI!;
                Back();
                Assert.Same(earlier, Manager.currentUI);
                Assert.True(earlier.IsOpen && !left.IsOpen, road);
            }
        }

        Assert.True(Manager.fog.IsPlaying);
    }
}
