/*
 * Tests the old and the new computer together with the mailbox that each of them opens after its
 * login. The mailbox can be left only once its required draft has been sent, and its trigger runs
 * on leaving, not on sending. The new computer also remembers the screen it had reached, while the
 * old one asks for its password at each opening. The last test covers keyboard input, which has to
 * reach the field of an open puzzle and not the game's shortcuts.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class ComputerTests
{
    /// <summary>
    /// The mailbox is a separate panel placed beside the computer and tied to it by the owner's
    /// name, so both must get the same one.
    /// </summary>
    private static PuzzleRoom WithMailbox(string owner, string password, string parameters = "") =>
        new($"{owner}Computer", password, parameters,
            beside: $"""<Include file="Puzzles/Mailbox" owner="{owner}" sentTrigger="11" />""");

    [Fact]
    public void The_mailbox_shows_one_mail_at_a_time_and_has_an_exit_once_its_draft_is_sent()
    {
        using var room = WithMailbox("Old", "1971");
        var game = room.Game;
        room.Open();
        game.LogInToOldComputer("1972");
        Assert.True(game.Shows("Click here"));
        game.LogInToOldComputer();
        game.Step();

        game.Tap("Mail2");
        Assert.True(game.Shows("45, then 180, then 90"));
        game.Tap("Mail3");
        Assert.False(game.Shows("45, then 180, then 90") || game.CanTap("Leave"));
        // Reading Mail2 dims the third mark. Mail3 has been opened as well, but as an unsent draft
        // it keeps its mark bright until Send.
        Assert.Equal([1, 1, 0.2f, 1], UnreadMarks(game));

        game.Tap("Send");
        Assert.Equal([1, 1, 0.2f, 0.2f], UnreadMarks(game));
        Assert.Equal("", room.NewTriggers());
        game.LeavePuzzle();
        Assert.Equal("11", room.NewTriggers());
        room.AssertGone();
    }

    [Fact]
    public void A_mailbox_reopened_after_its_draft_was_sent_can_be_left_at_once()
    {
        using var room = WithMailbox("Old", "1971");
        var game = room.Game;
        room.Open();
        game.LogInToOldComputer();
        game.ReadMailAndSendDraft();

        // The helper has already left the mailbox after sending, so the computer is opened and
        // logged into afresh here.
        room.Open();
        game.LogInToOldComputer();
        game.Tap("Mail3");
        Assert.False(game.CanTap("Send"));
        game.LeavePuzzle();
        room.AssertGone();
    }

    [Fact]
    public void Sending_another_mail_than_the_required_one_earns_no_exit()
    {
        using var room = WithMailbox("Old", "1971");
        // Makes another mail the required one. Mail3 can still be sent, but that must not bring up
        // the exit.
        room.Game.Find<EmailOrganPanel>().processedEmailNum = 0;
        room.Open();
        room.Game.LogInToOldComputer();
        room.Game.Step();
        room.Game.Tap("Mail3");
        room.Game.Tap("Send");
        Assert.False(room.Game.CanTap("Leave"));
    }

    [Fact]
    public void The_new_computer_reopens_on_the_screen_it_had_reached_until_a_reload()
    {
        using var room = WithMailbox("New", "soup", "gameTrigger='12'");
        var game = room.Game;
        room.Open();
        Assert.False(game.CanTap("Leave") || game.CanTap("Field"));
        game.SwitchOnNewComputer();
        Assert.Equal("62 87", room.NewTriggers());

        // The password is soup, so the capital letter alone makes this wrong. The field stays out
        // of reach until TryAgain is tapped.
        game.LogInToNewComputer("Soup");
        Assert.False(game.CanTap("Field"));
        game.Tap("TryAgain");
        game.LeavePuzzle();
        room.AssertGone();
        room.Open();
        // No switching on this time: the computer reopens at its login.
        game.LogInToNewComputer();
        game.Tap("Patience");
        game.Tap("Patience");
        Assert.Equal("12 12", room.NewTriggers());

        game.OpenNewMailbox();
        game.ReadMailAndSendDraft();
        room.AssertGone();
        room.Open();
        // Sending the draft closed the mailbox and the computer together. The reopened computer
        // shows its desktop, with Patience, and not the login.
        Assert.True(game.CanTap("Patience"));
        Assert.False(game.Shows("Click here") || room.IsSolved);

        room.Reload();
        room.Open();
        Assert.True(game.CanTap("Power"));
    }

    [Theory]
    [InlineData("OldComputer", "s", "s")]
    [InlineData("NewComputer", "s", "s")]
    [InlineData("Terminal", "s2", "2")]
    public void Keys_typed_into_an_opened_puzzle_go_to_its_field_and_not_to_the_shortcuts(string puzzle, string typed,
        string kept)
    {
        // Cutting the eight letters of Computer off the name leaves the owner, Old or New.
        using var room = puzzle == "Terminal" ? new PuzzleRoom(puzzle, "240") : WithMailbox(puzzle[..^8], "soup");
        var game = room.Game;
        room.Open();
        if (puzzle == "NewComputer")
            game.SwitchOnNewComputer();
        // A click beside the field, as on a line that is read over the puzzle, takes the keys away for a moment only.
        game.Tap(Screen.Size * new Vector2(0.5f, 0.97f));
        game.Step();

        // A letter typed on a keyboard arrives twice: as the key, and as the text it writes.
        foreach (var character in typed)
        {
            if (character == 's')
                game.Press(Key.S);
            game.Type(character.ToString());
        }

        Assert.Equal(kept, game.Object($"{puzzle}/Field").Require<InputField>().Value);
        Assert.False(GamePlay_Manager.Share.messageBox_onShow);
    }

    /// <summary>
    /// A mark is dimmed through the alpha of its text, 1 for unread and 0.2 for read.
    /// </summary>
    private static float[] UnreadMarks(GameDriver game) =>
        [.. game.Objects("Unread").Select(mark => mark.Require<Text>().Color.A)];
}
