namespace Quorvane.Playthrough.Tests;

/// <summary>Mrs Chan's kitchen: the cockroach, the pots, the phone, the table and the flooded stairs.</summary>
public sealed class Chapter3Guide : ChapterGuide
{
    public const int NameAndFlat = 19;

    public override int Number => 3;

    public override Move[] Moves =>
    [
        Tap("EarlyPhone"), Tap("Table"), Tap("Stove"), Tap("Panel"),
        Tap("Rota"), Tap("LotusRoot"), Tap("Pots"), Tap("PotsDown"), Tap("Back"),
        Tap("Phone"), Tap("Landing"), Tap("Flask"),
    ];

    public override Move[] Reactions =>
    [
        When("SoupPots/Leave", TakeDownWhatIsLeft),
        Press("PhoneLock/Leave").If(player => player.StateOf("Progress") > 0),
        When("PhoneLock/Clear", player => player.Press("PhoneLock/Clear", "Key0", "Key6", "Key2", "Key1")),
        Tap("LastNote"), Tap("LongCloth"), Tap("Flight"),
        new("climb", player => Scenes.Find<QTEPanel>() is { qteing: true }, player => player.Game.GrabHandholds()),
    ];

    public override Dictionary<int, int> Answers => new() { [12] = 3, [NameAndFlat] = 2 };

    /// <summary>An order that was begun wrongly has to be finished before the pots go back.</summary>
    private static void TakeDownWhatIsLeft(StoryPlayer player)
    {
        foreach (var color in new[] { "Red", "White", "Green", "Blue", "Yellow" })
        {
            player.Game.Step(2);
            if (player.Game.CanTap($"SoupPots/{color}Pot"))
                player.Game.Tap($"SoupPots/{color}Pot");
        }
    }
}
