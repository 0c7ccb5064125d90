/*
 * Puts the puzzles side by side into one chapter, switches them all on at once and looks for
 * clipped texts, once for each of three languages. Keypad is missing from the repeated list
 * because the room includes it as its own puzzle.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class WordingTests
{
    [Theory]
    [InlineData(Language.en)]
    [InlineData(Language.zh_tw)]
    [InlineData(Language.zh_cn)]
    public void Every_text_of_every_puzzle_exists_and_fits(Language language)
    {
        // Shown without being opened, a panel has all its screens and mails up at once.
        using var room = new PuzzleRoom("Keypad", language: language, beside: """
            <Repeat each="puzzle" in="Carts, Intercom, Keyboard, NewComputer, OldComputer, PhoneCall, PhoneLock, PhoneMessage,
                                      Photograph, PumpBoard, Recorder, Safe, SoupPots, Television, Terminal">
              <Include file="Puzzles/${puzzle}" />
            </Repeat>
            <Include file="Puzzles/Mailbox" owner="Old" />
            <Include file="Puzzles/Mailbox" owner="New" />
            <Include file="Puzzles/Mirror" endTrigger="" />
            <Include file="Puzzles/LampBoard" leverContent="1" />
            <Include file="Puzzles/Handholds" clearedTrigger="11" lostTrigger="12" />
            """);
        // The additional puzzles are placed directly inside the Chapter object, so its children
        // cover them as well as Keypad. The steps that follow let the panels lay out their texts
        // before these are measured.
        foreach (var panel in GamePlay_Manager.Share.current_chapter.Owner.Children)
            panel.Active = true;
        room.Game.Step(2);

        Assert.Empty(room.Game.ClippedTexts);
        Assert.True(room.Game.Shows("1147"));
    }
}
