namespace Quorvane.Playthrough.Tests;

/// <summary>A new player's way through the whole game by real taps, from the first notice to the last side story.</summary>
public sealed class Sitting(StoryPlayer player)
{
    /// <summary>Raised when a chapter or side story has been played to its end.</summary>
    public event Action<ChapterGuide>? Finished;

    private GameDriver Game => player.Game;

    /// <summary>Goes on from the start-up scene.</summary>
    public void PlayEverything()
    {
        foreach (var button in new[] { "LoginButton", "ChooseLogin/Guest", "StartButton", "Enter", "Chapter0" })
        {
            TapAnyUntil([], () => Game.CanTap(button));
            Game.Tap(button);
        }
        foreach (var guide in ChapterGuide.All)
        {
            if (guide.IsSideStory)
                EnterSideStory(guide.Number);
            else
                EnterChapter(guide.Number);
            new Autoplayer(player, guide).Finish();
            Finished?.Invoke(guide);
        }
        player.SayYes();
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    private void EnterChapter(int number) => TapAnyUntil(
        ["UnlockChapterSpecial/Left", "NextChapterButton"],
        () => Scenes.CurrentName == "Main"
            && Common_Valuable.ply_cur_GPState is { isplaying: true } state && state.current_chapter_no == number);

    private void EnterSideStory(int number) => TapAnyUntil(
        [$"SideStory{number}", "NextChapterButton"],
        () => Common_Valuable.ISsidestory && Common_Valuable.choose_sidestoryid == number);

    /// <summary>Says yes to every box on the way, a failed request's included, and turns down every offer of a pack.</summary>
    private void TapAnyUntil(string[] buttons, Func<bool> done) => Game.WaitUntil(() =>
    {
        Game.Step(10);
        if (!Common_Valuable.isconnecting && done())
            return true;
        if (Array.Find(StoryPlayer.BoxButtons.Concat(buttons).ToArray(), Game.CanTap) is { } button)
            Game.Tap(button);
        else if (Shared.Get<GamePlay_Manager>()?.currentUI is SpecialPackage_Panel)
            Game.Press(Key.Escape);
        return false;
    }, seconds: 20, what: $"the way on by {string.Join(" or ", buttons)}");
}
