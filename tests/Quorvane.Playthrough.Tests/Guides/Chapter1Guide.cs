/*
 * Supplies a way through chapter 1, from the lobby to the ninth floor and down again. Moves covers
 * the places and the items used on them, while Reactions works the phone and the intercom, where
 * two helpers build or carry out the longer actions.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The lobby and the lift: the painted letter box, the intercom, the copied key, the call and the ninth floor.</summary>
public sealed class Chapter1Guide : ChapterGuide
{
    private const int Lighter = 101;
    private const int Tape = 102;
    private const int Print = 103;
    private const int LiftKey = 104;

    public override int Number => 1;

    public override Move[] Moves =>
    [
        Tap("LetterBoxes"), Tap("Scrap"), Tap("StreetGate"), Tap("Notice"), Tap("Plant"), Tap("Shrine"), Tap("Lighter"),
        Tap("ToLiftEnd"), Tap("Clock"), Tap("Flask"), Tap("Ming"), Tap("Speaker"),
        Use(Print, on: "Ming"), Use(LiftKey, on: "Lift"), Tap("Lift"), Tap("ToStreetEnd"),
        Tap("Mirror"), Tap("Permit"), Tap("Buttons"),
        Tap("FlatA"), Tap("FlatB"), Tap("FlatD"), Tap("Rings"), Tap("Plaster"), Tap("WayDown"), Tap("RideDown"),
    ];

    /// <summary>
    /// The call is made only while Ming's state is 0; after that, Leave remains as the way out of
    /// the intercom.
    /// </summary>
    public override Move[] Reactions =>
    [
        Press("PhoneMessage/Leave"), Press("PhoneCall/Answer"),
        When("Intercom/Clear", CallNineC).If(player => player.StateOf("Ming") == 0),
        UseOnKey(Lighter, "Intercom/CleanKey"), UseOnKey(Tape, "Intercom/BurntKey"), Press("Intercom/Leave"),
    ];

    public override Dictionary<int, int> Answers => new() { [45] = 2 };

    /// <summary>
    /// Clears the display before dialling, so that the number does not follow earlier digits.
    /// </summary>
    private static void CallNineC(StoryPlayer player)
    {
        player.Game.Tap("Intercom/Clear");
        player.Game.DialIntercom();
    }

    /// <summary>
    /// Holds an item and taps an intercom key with it. The condition on the bag keeps the move back
    /// until the item has been picked up: the Lighter, 101, has to be in the bag before CleanKey is
    /// tried.
    /// </summary>
    private static Move UseOnKey(int item, string key) => When(key, player =>
    {
        player.Hold(item);
        player.Game.Tap(key);
    }).If(player => player.Bag.Contains(item));
}
