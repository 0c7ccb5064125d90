/*
 * Covers the devices that are operated by hand: the recorder with its wires, card and manual, the
 * television and the mirror. The recorder tests put an item in the player's hand with Hold and
 * then read the bag to see whether a tap used it up. The television test leaves and reopens the
 * set after each turn, so its channel has to outlast the closing. The mirror test relies on
 * waiting, since its triggers run by time once it has been wiped.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class DeviceTests
{
    [Fact]
    public void The_recorder_takes_its_card_only_once_every_wire_is_right_and_keeps_its_wiring_line_throughout()
    {
        const string Wiring = "Click a wire's coloured terminal";
        using var room = new PuzzleRoom("Recorder");
        var game = room.Game;
        room.Open();
        room.Hold(403);
        game.PlugWire("Red", 0);
        game.PlugWire("Yellow", 0);
        game.PlugWire("Blue", 1);
        game.PlugWire("Blue", 2);
        // Red is still in the wrong socket, so the card is refused and stays in the bag. Moving
        // Red to socket 2 then completes the wiring.
        game.Tap("CardSlot");
        Assert.Equal(("", false), (room.NewTriggers(), game.Find<EavesdropperOrganPanel>().Redlight.Enabled));
        Assert.Equal([403], room.Bag);
        Assert.True(game.Shows(Wiring));

        game.PlugWire("Red", 2);
        Assert.Equal(("172", true), (room.NewTriggers(), game.Find<EavesdropperOrganPanel>().Redlight.Enabled));
        // The line that the wiring starts would cover it from below.
        Assert.True(game.Shows(Wiring));
        Assert.True(Span(game.Object("Recorder/Hint")).Low > Span(Chat.Share.chat_ui.Chat_Box_BG.Owner).High);
        game.LeavePuzzle();
        room.AssertGone();
        room.Open();
        Assert.True(game.Shows(Wiring));
        // The card is still in hand from before the reopening. The first tap uses it up, and the
        // second must not run 139 again.
        game.Tap("CardSlot");
        game.Tap("CardSlot");
        Assert.Equal(("139", false), (room.NewTriggers(), room.IsSolved));
        Assert.Empty(room.Bag);
    }

    /// <summary>From the lowest to the highest point of an object on the canvas, y up.</summary>
    private static (float Low, float High) Span(SceneObject item)
    {
        // The smaller and the larger y are sorted out after the conversion, so the result holds
        // even if the object is turned or flipped.
        var (a, b) = (item.LocalToScreen(item.Bounds.Min), item.LocalToScreen(item.Bounds.Max));
        return (Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y));
    }

    [Fact]
    public void The_recorders_manual_needs_its_magnifier_once()
    {
        using var room = new PuzzleRoom("Recorder");
        var game = room.Game;
        room.Open();
        game.Tap("Manual");
        game.Tap("Manual");
        room.Hold(403);
        game.Tap("Manual");
        // Three taps have been made by now, yet 50 has run only twice.
        Assert.Equal("50 50", room.NewTriggers());

        // Item 402 is the one the manual wants. The tap uses it up and leaves 403 in the bag, and
        // later taps open the manual without it.
        room.Hold(402);
        game.Tap("Manual");
        Assert.Equal([403], room.Bag);
        game.Tap("Manual");
        Assert.True(game.Shows("Red to the right socket"));
        game.Tap("CloseManual");
        game.WireRecorder();
        Assert.Equal("172", room.NewTriggers());
    }

    [Fact]
    public void The_television_steps_through_three_channels_and_back_to_silent_snow()
    {
        using var room = new PuzzleRoom("Television", parameters: "exitTrigger='11'");
        var game = room.Game;
        room.Run(9, "2");
        room.Open();
        var angle = game.Object("Knob").Rotation.Z;
        // Each entry is the part read after one more turn. The null is the fourth position, where
        // the snow is drawn and no music plays.
        foreach (var part in new int?[] { 128, 129, 127, null })
        {
            game.TurnTelevisionKnob();
            Assert.Equal(part, room.ReadPart());
            game.LeavePuzzle();
            room.AssertGone();
            room.Open();
            Assert.Equal(part is null, GameDriver.IsDrawn(game.Object("Snow").Require<RawImage>()));
            Assert.Equal(part is not null, GamePlay_Manager.Share.Music_AudioSource.IsPlaying);
        }

        // Four turns make a full circle. The tolerance allows for rounding in the angle.
        Assert.Equal(angle, game.Object("Knob").Rotation.Z, 0.01f);
        Assert.Equal("11 11 11 11", room.NewTriggers());
    }

    [Fact]
    public void The_mirror_waits_to_be_wiped_and_then_plays_to_its_end()
    {
        using var room = new PuzzleRoom("Mirror", parameters: "middleTrigger='11' endTrigger='12'");
        room.OpenByStory();
        // A long wait with no trigger shows that the sequence does not start on its own.
        room.Game.Wait(15);
        Assert.Equal("", room.NewTriggers());

        room.Game.WipeMirror();
        room.Game.Wait(7);
        Assert.Equal("11 12", room.NewTriggers());
        room.CloseByStory();
        room.AssertGone();
    }
}
