/*
 * Checks chapter 6 in the dark room, at the fuse and at the hatch. Chapter6Guide brings the player
 * to a line or question, and the tests then compare positions: where the light aims, which boxes
 * overlap, what a click would reach. Several repeat the check after CloseAndContinue and look
 * objects up again there. Overlap and OnScreen do the rectangle work in screen coordinates.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The torch, the bare fuse of chapter 6, what Ming leaves behind when he goes, and whose name stands under Yui.</summary>
public sealed class Chapter6Tests
{
    /// <summary>
    /// The NextPart_id of the choice that takes hold of the bare fuse.
    /// </summary>
    private const int BareHand = 7;

    [Fact]
    public void Once_the_note_is_read_and_the_glove_found_clicks_on_the_bag_leave_the_torch_on_the_board_also_after_a_reload()
    {
        using var player = StoryPlayer.InChapter(6);
        var game = player.Game;
        new Autoplayer(player, new Chapter6Guide()).PlayUntil(() => player.HasHeard("An electrician's glove"));
        player.Read();
        var light = game.Find<SpotLight>();
        // Noted before the bag is tapped; the light has to aim at exactly this point, both now and
        // after the reload.
        var board = player.Object("Board").Owner.Position;

        game.Tap(player.Manager.Bag_Button);
        Assert.Equal(board, light.Aim);

        player.CloseAndContinue();
        player.Tap("Dark");
        game.Tap(player.Manager.Bag_Button);
        // The light is found afresh, because the variable above was filled before the game was
        // closed.
        Assert.Equal((true, board), (game.Find<SpotLight>().IsLive, game.Find<SpotLight>().Aim));
    }

    [Fact]
    public void The_torchs_prompt_stands_clear_of_the_glove_and_the_fuse_question_that_a_resume_shows_over_the_dark()
    {
        using var player = StoryPlayer.InChapter(6);
        var game = player.Game;
        var auto = new Autoplayer(player, new Chapter6Guide());
        // A function and not a variable, so that the prompt is looked up again after each resume.
        SceneObject Prompt() => player.Object("Dark").Owner.Child("Prompt")!;

        auto.PlayUntilSaying("An electrician's glove");
        player.CloseAndContinue();
        game.WaitUntil(() => player.IsSaying("An electrician's glove"));
        Assert.True(Prompt().ActiveInTree);
        // The focus box shows the glove on this line, and the prompt must not cover it.
        Assert.False(Overlap(Prompt(), Chat.Share.chat_ui.Focus_Box_Sprite.Owner));

        auto.PlayUntil(() => player.Question?.Contains("fuse") == true);
        player.CloseAndContinue();
        game.WaitUntil(() => player.Question?.Contains("fuse") == true);
        Assert.True(Prompt().ActiveInTree);
        // The panel's own picture dims the whole room; its boxes are see-through.
        Assert.All(Chat.Share.chat_choose_ui.Owner.Tree().Skip(1).Where(node => node.Get<Image>() is { IsLive: true }),
            panel => Assert.False(Overlap(Prompt(), panel), panel.Path));
    }

    /// <summary>
    /// Two rectangles overlap when they do so on both axes. The comparisons are strict, so touching
    /// edges do not count: 0 to 10 and 10 to 20 are apart.
    /// </summary>
    private static bool Overlap(SceneObject a, SceneObject b)
    {
        var (aLow, aHigh) = OnScreen(a);
        var (bLow, bHigh) = OnScreen(b);
        return aLow.X < bHigh.X && bLow.X < aHigh.X && aLow.Y < bHigh.Y && bLow.Y < aHigh.Y;
    }

    /// <summary>
    /// Sorts the corners after the conversion, since an axis may be flipped on the way to the
    /// screen: (3, 8) and (7, 2) become (3, 2) and (7, 8).
    /// </summary>
    private static (Vector2 Low, Vector2 High) OnScreen(SceneObject node)
    {
        var (a, b) = (node.LocalToScreen(node.Bounds.Min), node.LocalToScreen(node.Bounds.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void The_bare_fuse_kills_after_a_warning_and_the_checkpoint_leads_on_to_the_end()
    {
        using var player = StoryPlayer.InChapter(6);
        // The inner braces set two entries in the dictionary that the Autoplayer already holds;
        // they do not replace it.
        var reckless = new Autoplayer(player, new Chapter6Guide()) { Answers = { [5] = 3, [8] = 2 } };

        reckless.PlayUntil(() => player.GameIsOver);

        Assert.True(player.HasHeard("it will kill you"));
        // Waits, because the message need not be on the screen yet at the step in which the game
        // is over.
        player.Game.WaitUntil(() => player.Game.Shows(Common_Valuable.GetTextByKey("normal_endingmessage_ELTshock")));

        // A new Autoplayer does not carry the two reckless answers over. It still counts the
        // ending on the screen, hence the 1 below.
        var careful = new Autoplayer(player, new Chapter6Guide());
        careful.Finish();
        Assert.Equal(1, careful.BadEndings);
    }

    [Fact]
    public void The_bare_fuse_is_never_under_the_lever_whose_click_asked_about_it()
    {
        using var player = StoryPlayer.InChapter(6);
        var game = player.Game;
        new Autoplayer(player, new Chapter6Guide()).PlayUntil(() => player.Question?.Contains("fuse") == true);
        var lever = game.Object("LampBoard/Lever");

        // Probes 15 points of the lever, three across and five up, as fractions of its bounds, and
        // asks what would receive a click there. The outer points lie near the edges, where a
        // choice might cover only part of the lever.
        var under = from x in new[] { 0.1f, 0.5f, 0.9f }
                    from y in new[] { 0.05f, 0.3f, 0.5f, 0.7f, 0.95f }
                    select Input.Receiver(lever.LocalToScreen(lever.Bounds.Min + lever.Bounds.Size * new Vector2(x, y)));

        // Where nothing receives the click the answer is null, which never equals BareHand, so
        // such a point passes.
        Assert.DoesNotContain(under, answer => answer?.Require<Chat_Choose_Object>().NextPart_id == BareHand);
    }

    [Fact]
    public void What_Ming_leaves_lies_at_the_crawl_way_from_the_line_that_names_it()
    {
        using var player = StoryPlayer.InChapter(6);
        new Autoplayer(player, new Chapter6Guide()).PlayUntil(() => player.Question?.Contains("forehead") == true);
        // Shows that the picture is not there beforehand, so the check at the end proves a change.
        Assert.False(player.ShowsBackground(2, "0608"));

        player.Answer(1);
        player.ReadUntil(() => player.HasHeard("left a rope"));

        Assert.True(player.ShowsBackground(2, "0608"));
    }

    [Fact]
    public void A_voice_through_the_hatch_never_has_its_name_under_Yuis_portrait()
    {
        const string line = "Forgive an old man";
        using var player = StoryPlayer.InChapter(6);
        new Autoplayer(player, new Chapter6Guide()).PlayUntilSaying(line);
        // The horizontal middle of an item whatever its pivot: 100 wide with a pivot of 0 at X 200
        // gives 200 + 100 * 0.5 = 250.
        float Middle(SceneObject item) => item.ToCanvas.Translation.X + item.Size.X * (0.5f - item.Pivot.X);

        // On the line as it comes, and as a resume shows it again, before any layout has run.
        for (var resumed = 0; resumed < 2; resumed++)
        {
            if (resumed == 1)
            {
                player.CloseAndContinue();
                player.Game.WaitUntil(() => player.IsSaying(line));
            }
            var view = Chat.Share.chat_ui;
            var (plate, yui) = (view.Character_name_background.Owner, view.Middle_Sprite.Owner);
            Assert.True(GameDriver.IsDrawn(view.Middle_Sprite));
            Assert.True(GameDriver.IsDrawn(view.Character_name_background));
            // The plate's middle has to lie right of Yui's, by a quarter to one and a half of her
            // width: 100 to 600 units for a portrait 400 wide.
            Assert.InRange(Middle(plate), Middle(yui) + yui.Size.X / 4, Middle(yui) + yui.Size.X * 1.5f);
        }
    }
}
