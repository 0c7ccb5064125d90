/*
 * Supplies the Autoplayer with a way through chapter 0. Moves holds the steps in the room itself,
 * Reactions deals with the panels that open over it, and Answers maps a question's number to the
 * choice taken.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The store room: the register, the torch, the box, the keypad and the run.</summary>
public sealed class Chapter0Guide : ChapterGuide
{
    private const int Register = 2;
    private const int DeadTorch = 6;
    private const int Batteries = 8;
    private const int Torch = 9;

    public override int Number => 0;

    public override Move[] Moves =>
    [
        Tap("Unread"), Hold(Register), Tap("Meters"),
        Tap("LitMeter"), Tap("Clock"), Tap("Raincoat"), Tap("Board"), Tap("Radio"), Tap("Back"),
        Tap("Footprints"), Tap("Door"), Tap("Torch"), Combine(DeadTorch, Batteries), Tap("Bench"),
        Use(Torch, on: "Board"), Tap("Back"),
        Tap("Carton"), Tap("Lock"), Tap("Door"),
        Tap("FloodDoor"), Tap("Tea"),
    ];

    /// <summary>
    /// The keypad is cleared first, so that digits left from an earlier try do not come before the
    /// four pressed here.
    /// </summary>
    public override Move[] Reactions =>
    [
        Press("Instructions/Begin"), Press("Box/Kick"), Press("Run/Stride"),
        When("Keypad/Clear", player => player.Press("Keypad/Clear", "Key2", "Key3", "Key4", "Key7", "Keypad/Enter")),
    ];

    public override Dictionary<int, int> Answers => new() { [19] = 2 };
}
