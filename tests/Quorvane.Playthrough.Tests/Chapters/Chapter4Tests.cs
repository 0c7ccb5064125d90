/*
 * Compares what the screen shows in chapter 4 with the line being said. The tests let an
 * Autoplayer with Chapter4Guide play up to a line, then look at which objects are active, at
 * pixels, at the focus picture or at the edges of the layout. Two of them also close and continue
 * the game on the line, because a resume has to rebuild the same picture.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>Old Yu's living room shows what the lines say, as they say it.</summary>
public sealed class Chapter4Tests
{
    [Fact]
    public void The_frame_hangs_straight_while_she_straightens_it_and_crooked_once_it_has_swung_back_also_after_a_resume()
    {
        using var player = StoryPlayer.InChapter(4);
        new Autoplayer(player, new Chapter4Guide()).PlayUntilSaying("I straighten it");
        // The lines stand in story order, since ReadUntil only goes forward. Each is checked
        // twice: after it has stood for three seconds, and as soon as a resume shows it again.
        foreach (var (line, crooked) in new[] { ("I straighten it", false), ("It swings back", true) })
        {
            player.ReadUntil(() => player.IsSaying(line));
            player.Game.Wait(3);
            // Comparing a pair makes sure that one frame is active and the other is not: "It
            // swings back" expects (true, false).
            Assert.Equal((crooked, !crooked), (player.Object("Crooked").Owner.Active, player.Object("Straight").Owner.Active));

            player.CloseAndContinue();
            player.Game.WaitUntil(() => player.IsSaying(line));
            Assert.Equal((crooked, !crooked), (player.Object("Crooked").Owner.Active, player.Object("Straight").Owner.Active));
        }
        player.ReadUntil(() => player.IsSaying("Under it hangs a bonus key"));
        Assert.True(player.Object("Crooked").Owner.Active);
    }

    [Fact]
    public void The_dead_set_lights_nothing_Mings_flask_is_seen_rattling_and_the_key_leaves_the_sofa_when_taken()
    {
        using var player = StoryPlayer.InChapter(4);
        var auto = new Autoplayer(player, new Chapter4Guide());
        auto.PlayUntilSaying("The screen goes dark");
        Assert.True(player.ShowsBackground(1, "0403"));
        Assert.False(player.Object("Flicker").Owner.Active);
        // The palm print on the glass, and the sofa that the set used to light, as the line begins and once it has settled.
        Vector2[] places = [new(Screen.Width * 0.504f, Screen.Height * 0.493f), new(Screen.Width * 0.117f, Screen.Height * 0.417f)];
        // ToArray reads the pixels now. A lazy Select would read them only in the loop below,
        // after the wait, and would compare the settled picture with itself.
        var asItGoes = places.Select(player.Game.Pixel).ToArray();
        player.Game.Wait(4);
        var dead = places.Select(player.Game.Pixel).ToArray();
        // The starting picture may be darker than the settled one, but brighter by no more than
        // 0.02: a settled sum of 0.10 allows up to 0.12.
        for (var i = 0; i < places.Length; i++)
            Assert.True(Brightness(asItGoes[i]) <= Brightness(dead[i]) + 0.02f, $"{asItGoes[i]} lights up, where the dead set shows {dead[i]}.");

        player.ReadUntil(() => player.IsSaying("rattling on top of the flask"));
        Assert.Equal("Focus/story01/0453", Chat.Share.chat_ui.Focus_Box_Sprite.Picture?.Name);

        auto.PlayUntilSaying("The key is still warm");
        // The key has to be gone while the line is said, and the resume below must not put it
        // back.
        Assert.False(player.Object("OfficeKey").Owner.Active);
        player.CloseAndContinue();
        Assert.False(player.Object("OfficeKey").Owner.Active);
        auto.Finish();
    }

    /// <summary>
    /// A plain sum of the three channels, without weights, which is enough to compare a place with
    /// itself.
    /// </summary>
    private static float Brightness(Color color) => color.R + color.G + color.B;

    [Fact]
    public void The_way_back_stands_beside_the_text_box_below_the_portraits_heads()
    {
        using var player = StoryPlayer.InChapter(4);
        new Autoplayer(player, new Chapter4Guide()).PlayUntilSaying("a small interest");
        var back = player.Object("Back").Owner;
        var box = Chat.Share.chat_ui.Chat_Box_BG.Owner;
        // The pivot is the fraction of the size that lies below or left of the item's position. An
        // item 100 high with a pivot of 0.5 at Y 200 has its top at 200 + 100 * 0.5 = 250.
        float Top(SceneObject item) => item.ToCanvas.Translation.Y + item.Size.Y * (1 - item.Pivot.Y);
        float Right(SceneObject item) => item.ToCanvas.Translation.X + item.Size.X * (1 - item.Pivot.X);
        float Left(SceneObject item) => item.ToCanvas.Translation.X - item.Size.X * item.Pivot.X;

        // Makes sure that a portrait really is on the screen, since without one the position of
        // the arrow would prove little.
        Assert.True(GameDriver.IsDrawn(Chat.Share.chat_ui.Left_Sprite));
        Assert.True(Top(back) <= Top(box), "The arrow stands above the text box, by the portrait's head.");
        // An overlap of up to 10 canvas units is accepted.
        Assert.True(Right(back) <= Left(box) + 10, "The arrow stands over the text box.");
    }
}
