namespace Quorvane.Playthrough.Tests;

/// <summary>
/// With QUORVANE_SHOTS set to a folder, saves a screenshot of every line and of every second between lines, so that a
/// whole chapter can be looked through.
/// </summary>
public static class Photographer
{
    public static void Follow(StoryPlayer player, string album)
    {
        if (Environment.GetEnvironmentVariable("QUORVANE_SHOTS") is not { Length: > 0 } folder)
            return;
        var count = 0;
        player.LineShown += _ => Shoot("line");
        player.Game.Stepped += () =>
        {
            if (Time.FrameCount % Time.FramesPerSecond == 0 && player.Line is null && player.Game.Stage.NeedsDraw)
                Shoot("scene");
        };

        void Shoot(string kind) => player.Game.Screenshot(Path.Join(folder, album, $"{++count:D4}-{kind}.jpg"));
    }
}
