using SkiaSharp;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Plays the real window with real clicks. A headless twin makes the same moves: it knows where the buttons are, and what the
/// window must come to look like after each click.
/// </summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>How many pixels may differ: enough for another player id and a blinking arrow.</summary>
    private const int Likeness = 800;

    private readonly VirtualDisplay _display = new();
    private readonly GameDriver _twin = new(Language.zh_tw);
    private RunningGame _game;

    public WindowTests() => _game = Start();

    [Fact]
    public void Real_clicks_lead_from_start_up_into_chapter_0_and_a_stopped_game_is_continued()
    {
        _twin.Launch();
        Click("LoginButton", "ChooseLogin/Guest", "StartButton", "Enter", "Chapter0");
        _twin.WaitUntil(() => Scenes.CurrentName == "Main");
        var player = new StoryPlayer(_twin);
        while (player.Line is null)
        {
            _twin.Wait(1);
            if (Scenes.Find<InstructionPanel>() is { IsOpen: true } page
                && page.Owner.GetInTree<Button>().Find(_twin.CanTap) is { } button)
                Click(button.Owner);
        }
        for (var line = 0; line < 2; line++)
        {
            _twin.WaitUntil(() => Chat.Share.chat_ui is { showing: false, showing_effect: false });
            Click(Chat.Share.chat_ui.Owner);
        }
        _twin.WaitUntil(() => Chat.Share.chat_ui is { showing: false, showing_effect: false });
        AwaitLikeness();

        Assert.Equal((0, ""), _game.Stop("TERM"));
        _game.Dispose();
        _game = Start();
        _twin.Restart();
        _twin.Launch();
        Click("LoginButton", "ContinueButton");
        _twin.WaitUntil(() => player.Line is not null && !Chat.Share.chat_ui.showing);
        AwaitLikeness();
        Assert.Equal((0, ""), _game.Stop("TERM"));
    }

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
        _twin.Dispose();
    }

    /// <summary>Counts the pixels that differ strongly. Drifting fog does not, but a wrong button or line of text does.</summary>
    private static int Difference(SKBitmap a, SKBitmap b) => a.Pixels.Zip(b.Pixels).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) > 90 || Math.Abs(pair.First.Green - pair.Second.Green) > 90);

    private RunningGame Start() => new(_display, ["--data-dir", Path.Join(_display.Folder, "data"), "--language", "zh_tw"]);

    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _twin.WaitUntil(() => _twin.CanTap(button) && !Common_Valuable.isconnecting);
            Click(_twin.Objects(button).First(_twin.CanTap));
        }
    }

    private void Click(SceneObject target)
    {
        _twin.Wait(2);
        AwaitLikeness();
        var point = _twin.PointOn(target);
        _display.Click(point);
        _twin.Tap(point);
    }

    private void AwaitLikeness()
    {
        using var expected = _twin.Render(VirtualDisplay.Width);
        var (closest, alikeInARow) = (int.MaxValue, 0);
        _game.WaitUntil(() =>
        {
            using var shown = _display.Capture();
            var difference = Difference(expected, shown);
            closest = Math.Min(closest, difference);
            alikeInARow = difference < Likeness ? alikeInARow + 1 : 0;
            // A picture that holds for a while is not a line still being typed, or a request still on its way.
            return alikeInARow > 5;
        }, () => $"The window never showed: {string.Join(" | ", _twin.VisibleTexts)} (at best, {closest} pixels differed)");
    }
}
