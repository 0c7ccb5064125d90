/*
 * Checks the puzzles that are answered with a code, a number or a dial, and the keyboard that
 * hides a note. The tests enter wrong, partial and right answers, leave and reopen the panel in
 * between, and then look at its text, its triggers and whether the room counts as solved. Much of
 * what they pin down is memory: which input outlasts a closing, which is forgotten, and what a
 * reload resets. A panel opened by the story is checked apart from one opened in the room, since
 * it reports no result.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class CodeTests
{
    [Fact]
    public void The_keypad_clears_a_wrong_code_and_is_solved_by_the_right_one()
    {
        using var room = new PuzzleRoom("Keypad", "2347");
        var game = room.Game;
        room.Open();
        game.Tap("Key9");
        game.Tap("Enter");
        Assert.True(game.Shows("Wrong code"));
        game.Wait(3.1f);
        Assert.Equal(("", true, false), (room.Game.TextOf("Digits"), room.IsOpen, room.IsSolved));

        game.Tap("Key5");
        game.Tap("Clear");
        // The 0 is left standing on purpose: the right code must still be accepted after the panel
        // is reopened.
        game.Tap("Key0");
        Assert.Equal("0", room.Game.TextOf("Digits"));
        game.LeavePuzzle();
        room.AssertGone();

        room.Open();
        game.EnterKeypadCode();
        Assert.False(room.IsOpen);
        room.AssertSolvedForGood();
    }

    [Fact]
    public void A_keypad_that_only_the_story_opened_takes_its_key_at_the_next_opening_and_reports_to_nobody()
    {
        using var room = new PuzzleRoom("Keypad");
        room.OpenByStory();
        // The key arrives while the panel is already open, so 12 is refused until the next
        // opening.
        room.Run(46, "0;12;34");
        room.Game.EnterKeypadCode("12");
        Assert.True(room.IsOpen);

        // The 1 stays on the panel while the story closes and reopens it, so entering only 2
        // completes 12.
        room.Game.Tap("Key1");
        room.CloseByStory();
        room.OpenByStory();
        room.Game.EnterKeypadCode("2");

        room.AssertGone();
        Assert.Null(room.ReadPart());
        Assert.False(room.IsSolved);
    }

    [Fact]
    public void The_back_key_leaves_a_puzzle_open()
    {
        using var room = new PuzzleRoom("Keypad", "1");
        room.Open();
        room.Game.Press(Key.Escape);
        Assert.True(MessageBox.Share.IsOpen);
        // The second press puts the message box away, and the keypad beneath it must still take
        // taps.
        room.Game.Press(Key.Escape);
        Assert.True(room.Game.CanTap("Key1"));
    }

    [Fact]
    public void The_phone_allows_three_wrong_codes_in_each_opening()
    {
        using var room = new PuzzleRoom("PhoneLock", "0621");
        // The second round shows that the count of wrong codes starts again: without that, its
        // first code would not run 44.
        for (var opening = 0; opening < 2; opening++)
        {
            room.Open();
            foreach (var trigger in new[] { "44", "44", "68" })
            {
                room.Game.EnterPasscode("0612");
                Assert.Equal(trigger, room.NewTriggers());
                Assert.Equal(PuzzleRoom.ResultPart, room.ReadPart());
            }

            room.AssertGone();
        }
    }

    [Fact]
    public void The_phone_stays_unlocked_until_a_reload_but_is_never_solved()
    {
        using var room = new PuzzleRoom("PhoneLock", "0621");
        var game = room.Game;
        room.Open();
        game.EnterPasscode("06");
        game.LeavePuzzle();
        Assert.Equal("104 115", room.NewTriggers());

        room.Open();
        // The phone judges at the fourth digit. If the 06 from before were still there, 0699 would
        // be judged wrong and 44 would run ahead of 45.
        game.EnterPasscode("99");
        game.Tap("Clear");
        game.EnterPasscode();
        Assert.Equal("45", room.NewTriggers());
        room.ReadPart();
        game.LeavePuzzle();
        room.Open();
        Assert.True(game.Shows("Voice notes"));
        game.LeavePuzzle();
        // Two leavings are covered here. Once the phone is unlocked, each adds 80 to the 104 and
        // 115 that a locked phone runs too.
        Assert.Equal("104 115 80 104 115 80", room.NewTriggers());

        room.Reload();
        room.Open();
        Assert.True(game.CanTap("Key0"));
    }

    [Fact]
    public void The_terminal_takes_only_digits_and_only_the_exact_number()
    {
        using var room = new PuzzleRoom("Terminal", "240");
        var game = room.Game;
        room.Open();
        // The answer is compared as text: 0240 equals 240 as a number, yet it is refused and the
        // field is emptied.
        game.EnterMonthsPaid("0240");
        Assert.Equal(("", true), (room.Game.TextOf("Field/Value"), room.IsOpen));

        game.Tap("Field");
        // The field drops the space and the x and keeps 24 while the panel is closed. The 7 typed
        // in between reaches nothing, so the final 0 makes 240.
        game.Type("2 x4");
        game.LeavePuzzle();
        room.AssertGone();
        game.Type("7");
        room.Open();
        game.Tap("Field");
        game.Type("0");
        game.Press(Key.Enter);

        Assert.False(room.IsOpen);
        room.AssertSolvedForGood();
    }

    [Fact]
    public void A_number_button_is_logged_and_does_not_answer_for_the_field()
    {
        // The answer is 77 so that two taps on the added button would solve the terminal if they
        // reached the field. They end up only in the log.
        using var room = new PuzzleRoom("Terminal", "77", changes: """
            <Include file="Interface/Button" name="Seven" at="-700,0" text="7">
              <ClipMillionNumberButton_OrganObject par="Terminal" num="7" OrganPanelObject_Button="." />
            </Include>
            """);
        room.Open();
        room.Game.Tap("Seven");
        room.Game.Tap("Seven");
        room.Game.Tap("Enter");

        Assert.Contains("77", room.Game.LogLines);
        Assert.False(room.IsSolved);
    }

    [Fact]
    public void The_keyboard_uncovers_its_note_on_alternate_taps_and_a_tap_beside_it_leaves()
    {
        using var room = new PuzzleRoom("Keyboard");
        var (game, note) = (room.Game, new Vector2(1375, 650));
        room.Open();
        // The hit test names the topmost object at the note's position: Desk when the keyboard is
        // tilted away, Keys when it covers the note again.
        foreach (var onTop in new[] { "Desk", "Keys", "Desk" })
        {
            game.TiltKeyboard();
            Assert.Equal(onTop, Input.Hit(note)!.Name);
        }

        game.Tap(note);
        room.AssertGone();
    }

    [Theory]
    [MemberData(nameof(FixedTextRows.Of), "通過", "Unlocked.", MemberType = typeof(FixedTextRows))]
    public void The_safe_wants_its_numbers_in_turn_ignores_others_and_forgets_them_when_it_is_left(
        Language language, string passed)
    {
        using var room = new PuzzleRoom("Safe", "45;180;90", language: language);
        var game = room.Game;
        room.Open();
        game.TurnSafeDial(45);
        game.LeavePuzzle();
        room.Open();
        Assert.Equal(("0", ""), (room.Game.TextOf("Reading"), room.Game.TextOf("State")));

        // The 180 comes first to prove that the 45 from before the leaving is forgotten, as
        // otherwise it would unlock here. The 179 is ignored without undoing the 45, so the 180
        // after it still counts.
        foreach (var (number, state) in new[] { (180, ""), (45, "unlock!"), (179, ""), (180, "unlock!"), (90, "unlock!") })
        {
            game.TurnSafeDial(number);
            Assert.Equal(($"{number}", state), (room.Game.TextOf("Reading"), room.Game.TextOf("State")));
        }

        Assert.True(game.Shows(passed));
        game.WaitUntil(() => !room.IsOpen, seconds: 3.2f);
        room.AssertSolvedForGood();
    }

    /// <summary>
    /// The offsets are taken from (960, 540). At (200, 200), about 283 away, one move turns the
    /// dial by three, and at 40 by 40, about 57 away, by one. Readings wrap at 360, so three below
    /// 0 is 357. Rows that expect 0 are moves that do not turn it.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 1, 0, "357")]
    [InlineData(200, 200, -1, 1, "3")]
    [InlineData(200, 200, -1, 0, "0")]
    [InlineData(200, 200, 0, 1, "0")]
    [InlineData(40, -40, -1, 0, "359")]
    [InlineData(40, -40, 1, 1, "1")]
    [InlineData(-40, 40, 1, 1, "359")]
    [InlineData(-40, 40, -1, -1, "1")]
    [InlineData(-40, -40, -1, 1, "359")]
    [InlineData(-40, -40, 1, 0, "1")]
    [InlineData(-40, -40, 1, 1, "0")]
    public void The_dial_steps_by_the_pointers_side_and_distance(int x, int y, int dx, int dy, string reading)
    {
        using var room = new PuzzleRoom("Safe", "45");
        room.Open();
        var grip = new Vector2(960 + x, 540 + y);
        room.Game.PointerDown(grip);
        room.Game.PointerMove(grip + new Vector2(dx, dy));
        // The pointer rests during these steps and they add nothing, so the reading comes from the
        // single move.
        room.Game.Step(5);
        room.Game.PointerUp();
        Assert.Equal(reading, room.Game.TextOf("Reading"));
    }
}
