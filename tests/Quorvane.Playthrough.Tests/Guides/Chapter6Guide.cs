namespace Quorvane.Playthrough.Tests;

/// <summary>Flat 9C: the torch, the lever, the mirror, the bedroom door and the portrait.</summary>
public sealed class Chapter6Guide : ChapterGuide
{
    private const int Flannel = 602;

    public override int Number => 6;

    public override Move[] Moves =>
    [
        Tap("Dark"), Shine("Board"), Shine("Note"), Tap("Crayon"), Tap("Hatch"), Tap("Glove"), Tap("Fuses"), Tap("Tunnel"),
        Tap("Bunk"), Tap("Bowls"), Tap("Scrap"), Tap("GreenDoor"), Tap("Marks"), Tap("Flannel"), Tap("Washroom"),
        Tap("Mugs"), Use(Flannel, on: "Glass"),
        Tap("Envelope"), Tap("Yui"), Tap("PaperLamp"),

        // For a mirror that a reload has closed, and a flannel that was left behind.
        Tap("Glass"), Tap("Back"),
    ];

    public override Move[] Reactions =>
    [
        Press("LampBoard/Lever"), When("Mirror/Dirt", player => player.Game.WipeMirror()), Press("Bedroom/Leaf"),
    ];

    public override Dictionary<int, int> Answers => new() { [56] = 3 };

    /// <summary>Drags the torch's light from a bare piece of wall to an object, and holds it there.</summary>
    private static Move Shine(string name) =>
        new($"shine on {name}", player => player.Game.CanTap(player.Object(name)), player =>
        {
            player.Game.PointerDown(Screen.Size * new Vector2(0.58f, 0.88f));
            player.Game.Step(2);
            player.Game.PointerMove(player.Game.MiddleOf(player.Object(name).Owner));
            player.Game.Wait(seconds: 2);
            player.Game.PointerUp();
        });
}
