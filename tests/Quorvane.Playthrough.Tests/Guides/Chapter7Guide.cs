namespace Quorvane.Playthrough.Tests;

/// <summary>The station: the telephone, the carts, the form, Ming's answer, the count, and the grave at dawn.</summary>
public sealed class Chapter7Guide : ChapterGuide
{
    public const int OnTheTrack = 13;
    public const int MingHesitates = 21;

    private const int Form = 701;

    public override int Number => 7;

    public override Move[] Moves =>
    [
        Tap("Door"), Tap("Telephone"), Tap("Monitor"), Tap("Logbook"), Tap("Flask"), Tap("Poster"), Tap("Door"),
        Tap("Clock"), Tap("FloodDoor"), Tap("Bench"), Tap("Luggage"), Use(Form, on: "Bench"),
        Tap("OldYu"), Tap("Dust"), Tap("Tea"), Tap("Grave"), Tap("OldYu"), Tap("Afterwards"),
    ];

    public override Move[] Reactions =>
    [
        When("Carts/Leave", player =>
        {
            // Opening the panel afresh takes any misplaced cart off the rails.
            player.Game.Tap("Carts/Leave");
            player.Tap("Luggage");
            player.Game.CoupleCarts();
        }),
        Press("Credits/SignOut"),
    ];

    public override Dictionary<int, int> Answers => new() { [OnTheTrack] = 1, [MingHesitates] = 3, [30] = 2 };

    public override int MostFavour => 2;
}
