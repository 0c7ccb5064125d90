/*
 * Supplies a way through chapter 2, which moves between places on the roof. Moves mixes taps with
 * Travel, and Reactions hands the pump board and the torn photograph to the game driver's solvers.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The roof: Old Yu, the tank, the pumps, the valve, the photograph and Ming at the parapet.</summary>
public sealed class Chapter2Guide : ChapterGuide
{
    private const int Wheel = 201;
    private const int Tin = 202;
    private const int Opener = 203;
    private const int Photograph = 204;

    /// <summary>
    /// These two are destinations for Travel, not item numbers like the ones above.
    /// </summary>
    private const int Tanks = 1;
    private const int PumpHouse = 2;

    public override int Number => 2;

    /// <summary>
    /// The tanks are visited twice: Tin is picked up there, but the Opener it is combined with
    /// comes from the pump house, so the second visit has to follow that one.
    /// </summary>
    public override Move[] Moves =>
    [
        Tap("Sheet"), Tap("Sheet"), Tap("Rota"), Tap("OldYu"), Travel(Tanks),
        Tap("WaterMeter"), Tap("Spindle"), Tap("Glass"), Travel(PumpHouse),
        Tap("Clock"), Tap("Board"), Tap("Cage"), Tap("Opener"), Travel(Tanks),
        Use(Wheel, on: "Spindle"), Tap("Spindle"), Tap("Tin"), Combine(Tin, Opener), Travel(PumpHouse),
        Tap("Table"), Use(Photograph, on: "Table"), Tap("Easel"),
        Tap("Ming"), Tap("Footprints"),
    ];

    public override Move[] Reactions =>
    [
        When("PumpBoard/Pump1", player => player.Game.StartPumps()),
        When("Photograph/Leave", player => player.Game.MendPhotograph()),
    ];

    public override Dictionary<int, int> Answers => new() { [46] = 3 };
}
