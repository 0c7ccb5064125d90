/*
 * Supplies a way through chapter 4. Moves walks round the flat, and Reactions handles the panels.
 * The television and the recorder need several actions, so TryChannels and Listen look at the
 * current state and do one thing per call, relying on being called again.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>Old Yu's flat: the television, the cassette, the listening device and the passage camera.</summary>
public sealed class Chapter4Guide : ChapterGuide
{
    private const int Cassette = 401;
    private const int Magnifier = 402;
    private const int Card = 403;
    /// <summary>
    /// The stage of the television panel at which the knob is left alone.
    /// </summary>
    private const int BlueScreen = 3;

    public override int Number => 4;

    /// <summary>
    /// The curtain is held back until OfficeKey is no longer active.
    /// </summary>
    public override Move[] Moves =>
    [
        Tap("Tenants"), Tap("Wedding"), Tap("Tripod"), Tap("Set"), Tap("TurnedFrame"), Use(Cassette, on: "Deck"),
        Tap("Deck"), Tap("CrookedFrame"), Tap("Scrap"), Tap("Magnifier"),
        Tap("Curtain").If(player => !player.Object("OfficeKey").Owner.Active), Tap("Negatives"), Tap("Case"), Tap("Device"),
        Tap("Deck"), Tap("OfficeKey"), Tap("KeyPlace"), Tap("Back"),
    ];

    public override Move[] Reactions =>
    [
        When("Television/Knob", TryChannels), Press("News/ReadOn"), Press("Recorder/CloseManual"), When("Recorder/Leave", Listen),
    ];

    public override Dictionary<int, int> Answers => new() { [21] = 3 };

    /// <summary>
    /// Turns the knob once per call, and leaves the panel as soon as its stage is 3.
    /// </summary>
    private static void TryChannels(StoryPlayer player)
    {
        if (player.Game.Find<S1C4TVOrganPanel>().stage == BlueScreen)
            player.Game.LeavePuzzle();
        else
            player.Game.TurnTelevisionKnob();
    }

    /// <summary>
    /// The order of the cases decides the next step. Without the card the panel is left; with the
    /// magnifier in the bag the manual comes first, until it has passed; then the wiring, until
    /// stage2 is set; and only then does the card go into its slot.
    /// </summary>
    private static void Listen(StoryPlayer player)
    {
        var recorder = player.Game.Find<EavesdropperOrganPanel>();
        if (!player.Bag.Contains(Card))
        {
            player.Game.LeavePuzzle();
        }
        else if (player.Bag.Contains(Magnifier) && !recorder.Open_InstuctionManual_OPO.pass)
        {
            player.Hold(Magnifier);
            player.Press("Recorder/Manual", "Recorder/Manual");
        }
        else if (!recorder.stage2)
        {
            player.Game.WireRecorder();
        }
        else
        {
            player.Hold(Card);
            player.Game.Tap("Recorder/CardSlot");
        }
    }
}
