/*
 * Tests the puzzles solved by dragging: carts coupled on rails and a torn photograph. Both snap a
 * dropped piece to a place, but they differ in what happens next. The carts are judged once all
 * four places are filled and can be rearranged after a wrong verdict, while a scrap locks as soon
 * as it lies in its own place. Leaving unsolved sends the pieces back. One test steers the pointer
 * frame by frame, because its result depends on the exact spot of the drop.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class DraggingTests
{
    private const string CartWiring = """ solvedTrigger="11" wrongTrigger="12" solvedExitTrigger="13" """;

    /// <summary>
    /// The right order from slot 0 to slot 3, so an index into this array is also the cart's own
    /// slot.
    /// </summary>
    private static readonly string[] Train = ["Tractor", "Mail", "Churns", "Trunks"];

    [Fact]
    public void A_wrong_row_of_carts_can_be_rearranged_and_the_right_one_rolls_together()
    {
        using var room = new PuzzleRoom("Carts", parameters: CartWiring);
        var game = room.Game;
        room.Open();
        game.CoupleCarts("Tractor Churns Mail Trunks");
        Assert.Equal("12", room.NewTriggers());

        // Mail has to come off the rails first: a taken place refuses a cart, so Churns could not
        // enter slot 2 while Mail stood there.
        game.Drag(game.MiddleOf(game.Object("Mail")), new Vector2(960, 900));
        game.PlaceCart("Churns", 2);
        game.PlaceCart("Mail", 1);
        Assert.Equal("11", room.NewTriggers());

        game.Wait(3);
        var carts = Train.Select(game.Object).ToList();
        Assert.All(carts, cart => Assert.Same(cart.Require<DragPuzzleObject>().completedImage, cart.Require<Image>().Picture));
        // Neighbours must keep a nearly equal distance while they roll, which shows that the carts
        // move as one train.
        Assert.All(carts.Zip(carts.Skip(1)),
            pair => Assert.InRange(game.MiddleOf(pair.Second).X - game.MiddleOf(pair.First).X, 335, 341));
        room.AssertSolvedForGood();
    }

    [Fact]
    public void A_cart_dropped_on_a_taken_place_goes_back_and_leaving_clears_the_rails()
    {
        using var room = new PuzzleRoom("Carts", parameters: CartWiring);
        var game = room.Game;
        room.Open();
        var start = game.Object("Mail").Position;
        game.PlaceCart("Trunks", 1);
        game.PlaceCart("Mail", 1);
        Assert.Equal(start, game.Object("Mail").Position);

        game.LeavePuzzle();
        room.AssertGone();
        room.Open();
        // Trunks is dropped into slot 3 twice. If that counted as two carts, the row would be
        // judged before Churns is in place.
        foreach (var slot in new[] { 3, 3, 1, 0, 2 })
            game.PlaceCart(Train[slot], slot);
        Assert.Equal("11", room.NewTriggers());

        room.ReadPart();
        // A solved row is locked. A cart that could still be dragged would not end up back at
        // Slot0.
        game.PlaceCart("Tractor", 3);
        Assert.Equal(game.Object("Slot0").Position, game.Object("Tractor").Position);
        game.LeavePuzzle();
        Assert.Equal("13", room.NewTriggers());
    }

    [Fact]
    public void A_cart_taken_out_frees_the_place_that_held_it_and_not_one_that_it_overlaps()
    {
        using var room = new PuzzleRoom("Carts", parameters: CartWiring, changes: """<Change object="Slot1" at="-420,-185" />""");
        var game = room.Game;
        room.Open();
        // The drop point lies on the far side of the first place, away from the second. With the
        // two 150 apart, it is 70 from the first and 220 from the second.
        var (place, overlapped) = (game.Object("Slot0"), game.Object("Slot1"));
        // Dropped short of the second place, a cart reaches it only once it has snapped into the first.
        var shortOf = game.MiddleOf(place) + (game.MiddleOf(place) - game.MiddleOf(overlapped)) * 70 / 150;
        void DropShort(string vehicle)
        {
            game.WaitUntil(() => game.CanTap($"Carts/{vehicle}"));
            game.Step();
            var (cart, grip) = (game.Object($"Carts/{vehicle}"), game.PointOn(game.Object($"Carts/{vehicle}")));
            // The grip need not be the cart's middle, so its offset is added to bring the middle,
            // not the pointer, to the drop point.
            var end = shortOf + grip - game.MiddleOf(cart);
            // From above, so that it meets no other place on the way.
            game.PointerDown(grip);
            foreach (var point in new[] { end with { Y = grip.Y }, end })
            {
                // Each move starts from where the pointer is now, so the steps are uneven, but the
                // eighth has a factor of 1 and lands exactly on the point.
                for (var frame = 1; frame <= 8; frame++)
                    game.PointerMove(Vector2.Lerp(Input.PointerPosition, point, frame / 8f));
            }
            game.Step(2);
            game.PointerUp();
            Assert.Equal(place.Position, cart.Position);
        }

        DropShort("Tractor");
        game.PlaceCart("Tractor", 2);
        // This drop succeeds only if taking Tractor out freed the first place. Had the overlapped
        // one been freed instead, Mail would be sent back.
        DropShort("Mail");
        Assert.Equal(2, game.Find<DragPuzzlePanel>().puzzleCompleteIndex);
    }

    [Fact]
    public void The_carts_stand_in_a_new_order_at_each_opening()
    {
        using var room = new PuzzleRoom("Carts");
        var orders = new HashSet<string>();
        for (var opening = 0; opening < 6; opening++)
        {
            room.Open();
            Assert.Distinct(Train.Select(cart => room.Game.Object(cart).Position));
            orders.Add(string.Concat(Train.OrderBy(cart => room.Game.Object(cart).Position.X)));
            room.Game.LeavePuzzle();
        }

        // Six openings can repeat an order by chance. With all 24 orders equally likely, two or
        // fewer different ones would turn up less than once in ten thousand runs.
        Assert.True(orders.Count > 2);
    }

    [Fact]
    public void A_scrap_snaps_to_any_place_but_locks_only_in_its_own()
    {
        using var room = new PuzzleRoom("Photograph", parameters: "solvedTrigger='11'");
        var game = room.Game;
        room.Open();
        var (scrap, start) = (game.Object("Scrap0"), game.Object("Scrap0").Position);
        // The drop misses the middle of Place4 by about 103 and still snaps, although the scrap
        // does not belong there.
        game.Drag(game.MiddleOf(scrap), game.MiddleOf(game.Object("Place4")) + new Vector2(90, -50));
        Assert.Equal(game.Object("Place4").Position, scrap.Position);

        game.PlaceScrap(0, 0);
        // The scrap is locked in its own place by now, so this drag must not move it.
        game.PlaceScrap(0, 8);
        Assert.Equal((game.Object("Place0").Position, 0f), (scrap.Position, scrap.Rotation.Z));

        game.LeavePuzzle();
        room.AssertGone();
        room.Open();
        Assert.Equal(start, scrap.Position);
        game.MendPhotograph();
        Assert.Equal("11", room.NewTriggers());
        Assert.True(room.IsOpen);
        room.AssertSolvedForGood();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jigsaw_opened_by_the_story_runs_its_trigger_once_and_nothing_else(bool closes)
    {
        using var room = new PuzzleRoom("Photograph", parameters: $"solvedTrigger='11' closeOnComplete='{closes}'");
        room.OpenByStory();
        room.Game.MendPhotograph();
        // A tap on a finished scrap must not run the trigger a second time.
        room.Game.Tap(room.Game.MiddleOf(room.Game.Object("Scrap8")));

        Assert.Equal(("11", !closes, false), (room.NewTriggers(), room.IsOpen, room.IsSolved));
        Assert.Null(room.ReadPart());
    }
}
