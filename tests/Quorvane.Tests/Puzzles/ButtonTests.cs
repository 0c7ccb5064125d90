/*
 * Drives the button puzzles, which are the soup pots, the pump board and the lamp board, through a
 * PuzzleRoom and its Game. Each test opens a panel, presses buttons and checks the triggers that
 * ran, the part that was read or the look of the buttons. NewTriggers hands over what has run
 * since its previous call, so the place of those calls decides what each expected string covers.
 * Leaving and reopening midway shows which presses outlast the panel.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class ButtonTests
{
    /// <summary>
    /// The spaces next to the delimiters are needed, because a raw string cannot end in a quote
    /// directly before its closing quotes.
    /// </summary>
    private const string PumpWiring = """ stepTriggers="11, 12, 13" wrongTrigger="14" thirdButtonTrigger="15" """;

    [Fact]
    public void Pots_in_a_wrong_order_return_after_the_conversation_and_the_right_order_solves()
    {
        using var room = new PuzzleRoom("SoupPots",
            parameters: "pickTrigger='14' wrongTrigger='12;1' solvedTrigger='11' solvedExitTrigger='13'");
        var game = room.Game;
        room.Open();
        game.TakeDownPots("White Red Green Blue Yellow");
        // The order is judged before the fifth pick runs its own trigger, so the verdict 12 stands
        // ahead of the last 14.
        Assert.Equal("14 14 14 14 12 14", room.NewTriggers());
        game.Wait(2);
        Assert.False(game.Object("RedPot").Active);
        room.ReadPart();

        // These two picks must outlast the leaving: with the three after it they complete the
        // right order, and the five 14s expected below include them.
        game.TakeDownPots("Red White");
        game.LeavePuzzle();
        room.Open();
        game.TakeDownPots("Green Blue Yellow");
        Assert.Equal("14 14 14 14 11 14", room.NewTriggers());
        Assert.True(game.Object("Keepsakes").ActiveInTree);
        Assert.Equal(PuzzleRoom.ResultPart, room.ReadPart());
        game.LeavePuzzle();
        Assert.Equal("13", room.NewTriggers());
        Assert.True(room.IsSolved);
    }

    [Fact]
    public void Pots_that_return_to_a_closed_panel_do_not_float_over_the_scene()
    {
        using var room = new PuzzleRoom("SoupPots", parameters: "wrongTrigger='31'");
        room.Open();
        room.Game.TakeDownPots("Yellow Blue Green White Red");
        room.Game.Step(2);
        room.AssertGone();

        room.Open();
        room.Game.TakeDownPots();
        room.AssertSolvedForGood();
    }

    [Fact]
    public void A_pick_beyond_the_length_of_the_order_is_not_judged()
    {
        using var room = new PuzzleRoom("SoupPots",
            parameters: "wrongTrigger='12;1'", changes: """<SelectOrderPuzzle_OrganPanel correctOrder="1, 2" />""");
        room.Open();
        room.Game.TakeDownPots("White Red");
        // Two picks have already been judged as wrong. This third one must neither run 12 a second
        // time nor keep its pot off the shelf.
        room.Game.Object("GreenPot").Require<ClickOrderPuzzleObject>().ButtonOnClick();
        room.ReadPart();
        Assert.Equal(("12", true), (room.NewTriggers(), room.Game.Object("GreenPot").Active));
    }

    /// <summary>
    /// A second press lets a pump up again, so 4 4 runs nothing. In the last row 2 1 passes in
    /// either order, 1 2 lets both up and 4 7 passes as the second pair. In 1 2 9 the third pump
    /// joins a pair that is still down and runs 15.
    /// </summary>
    [Theory]
    [InlineData("1 4", "14", "")]
    [InlineData("1 2 9", "11 15", "")]
    [InlineData("1 2 1 4 1 2", "11 14 11", "1 2")]
    [InlineData("4 4 2 1 1 2 4 7", "11 12", "4 7")]
    public void Pumps_pass_in_pairs_and_any_slip_starts_over(string presses, string triggers, string down)
    {
        using var room = new PuzzleRoom("PumpBoard", parameters: PumpWiring);
        room.Open();
        room.Game.PressPumps([.. presses.Split(' ').Select(int.Parse)]);
        room.Game.LeavePuzzle();
        room.Open();
        Assert.Equal((triggers, down), (room.NewTriggers(), PumpsDown()));
    }

    [Fact]
    public void The_last_pair_of_pumps_solves_the_board_and_its_buttons_go_dead()
    {
        using var room = new PuzzleRoom("PumpBoard", parameters: PumpWiring);
        room.Open();
        room.Game.StartPumps();
        Assert.Equal(PuzzleRoom.ResultPart, room.ReadPart());
        room.Game.PressPumps(7, 1);
        Assert.Equal(("11 12 13", "7 9"), (room.NewTriggers(), PumpsDown()));
        room.Reload();
        Assert.True(room.IsSolved);
    }

    /// <summary>
    /// The lamps start lit on the diagonal 0, 6, 12, 18, in rows of five. Diagonal neighbours count
    /// too: lamp 0 toggles 0, 1, 5 and 6, which leaves 1, 5, 12 and 18 lit.
    /// </summary>
    [Theory]
    [InlineData(0, ".#... #.... ..#.. ...#.")]
    [InlineData(7, "####. ..##. .#.#. ...#.")]
    [InlineData(9, "#..## .#.## ..### ...#.")]
    [InlineData(15, "#.... .#... ###.. ##.#.")]
    public void A_lamp_toggles_itself_and_its_neighbours_inside_the_grid(int lamp, string expected)
    {
        using var room = new PuzzleRoom("LampBoard", "1#1#0", "leverContent='1'");
        room.Open();
        var lamps = room.Game.Find<PushButtonOrganPanel>().PBOObject_List;
        room.Game.Tap(lamps[lamp]);
        room.Game.LeavePuzzle();
        room.AssertGone();
        room.Open();

        var rows = lamps.GroupBy(each => room.Game.MiddleOf(each.Owner).Y).Select(row =>
            string.Concat(row.Select(each => each.Object_Button_BackGround.Color == each.Enable_Color ? '#' : '.')));
        Assert.Equal(expected, string.Join(' ', rows));
    }

    [Fact]
    public void The_lamp_boards_lever_goes_on_with_the_story()
    {
        using var room = new PuzzleRoom("LampBoard", parameters: "leverContent='5'");
        room.Open();
        room.Game.PullLever();
        Assert.Equal(5, room.ReadPart());
    }

    /// <summary>
    /// Numbers come in the order in which the scene search finds the pumps, not in the order of
    /// pressing.
    /// </summary>
    private static string PumpsDown() => string.Join(' ', Scenes.FindAll<PairingButtonObject>()
        .Where(pump => pump.thisBtnImage.Picture == pump.btnDown).Select(pump => pump.buttonValue));
}
