/*
 * Checks the cut-scene panels of several chapters by building each as panel 0 and running its
 * parts in order. Play, from the base class, runs the next part through a trigger, measures how
 * long the story is held and compares the number of the part that follows. A wait of 0 with
 * movement still going on means that the panel animates on its own while the story continues. The
 * panel keeps its part number between plays, so the calls within a test depend on their order.
 */
namespace Quorvane.Tests.Presentation;

public sealed class ChapterCutSceneTests : CutSceneTest
{
    [Fact]
    public void The_box_opens_at_the_second_kick_and_taps_during_a_kick_do_nothing()
    {
        var box = Open<S1C0BoxAnimationPanel>($"""
            BoxImage="Box" BoxtopImage="Lid" WholeTopObject="Lid" KickButton="Kick" BoxOpenSprite="{Picture}"
            nexttigger_id="1" blinkChecker="Box" kick_power="0.1"
            """, Part("Box", "<Image />"), Part("Lid"), Part("Kick", "<Image /><Button />", """active="false" """));
        Play(waits: 0, next: 2);

        // The second tap falls within the first kick. If it counted, animationPart would be 4 and
        // not 3.
        Game.Tap("Kick");
        Game.Tap("Kick");
        Assert.Equal((3, 8), (box.animationPart, Sounds.Single()));
        Assert.Equal(15 * Frame + 1, SecondsUntil(() => !box.a_playing), 1.5f * Frame);
        Assert.Equal(0, PlaceOf("Lid").Length(), 0.01f);

        Game.Tap("Kick");
        Assert.Equal((box.BoxOpenSprite, false), (box.BoxImage.Picture, Game.Object("Lid").Active));
        Game.Wait(2);
        Game.Tap("Kick");
        // Fired holds the 3 from Play and a single 1 from nexttigger_id, so the tap after the
        // opening ran nothing again.
        Assert.Equal(("3 1", 4, false), (Fired, box.animationPart, Game.CanTap("Kick")));
    }

    [Fact]
    public void The_figure_strikes_once_and_then_twice_a_part_and_leaves_its_marks()
    {
        const string Four = "Focus/story01/0990,Focus/story01/0991,Focus/story01/0992,Focus/story01/0993";
        var panel = Open<S1Chapter0EndAnimationPanel>($"""
            humanimage_v2="Figure" dushimage_v2="Left" dushimage2_v2="Right"
            humantexture="{Four}" dushtexture="{Four}" soundTrigger="1"
            """, Part("Figure", "<RawImage />"), Part("Left", "<RawImage />"), Part("Right", "<RawImage />"));
        // Gives the last character of each picture's name in the order Figure, Left, Right, with a
        // dash for an image that has none. "30-" is thus 0993 on the figure, 0990 on the left and
        // nothing on the right.
        string Shown() => string.Concat(panel.Owner.GetInTree<RawImage>().Select(image => image.Picture?.Name[^1] ?? '-'));

        // A wait of 0.08 s lasts three frames.
        (int, int, string)[] parts = [(0, 2, "3--"), (5, 3, "30-"), (11, 4, "310"), (11, 5, "321"), (11, 1, "332")];
        foreach (var (waits, next, shown) in parts)
        {
            Play(waits * 3 * Frame, next);
            Assert.Equal(shown, Shown());
        }

        // Each 3 closes a part and each 1 is a strike: none in the first part, one in the second,
        // two in each of the other three.
        Assert.Equal("3 1 3 1 1 3 1 1 3 1 1 3", Fired);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_cockroach_walks_to_its_end_and_starts_over_until_it_is_stopped(int direction)
    {
        Open<S1C3cockroachAnimationPanel>("""Cockroach_Object="Roach" StartPoint="From" EndPoint="To" """,
            Part("Roach"), Point("From", 0, 0), Point("To", 11 * direction, 7 * direction));
        Play(waits: 0, next: 2);

        // Each step adds 3 and 5 and stops each axis at its own end: y goes 5, 7 and x goes 3, 6,
        // 9, 11. The step after the arrival puts the roach back at the start. A direction of -1
        // mirrors the path, which shows that the limits also hold for falling coordinates.
        foreach (var (x, y) in new[] { (3, 5), (6, 7), (9, 7), (11, 7), (0, 0), (3, 5) })
        {
            Assert.Equal(0, Vector2.Distance(new Vector2(x, y) * direction, PlaceOf("Roach")), 0.01f);
            Game.Step();
        }

        Play(waits: 0, next: 1);
        Game.Step(3);
        Assert.Equal(Vector2.Zero, PlaceOf("Roach"));
    }

    [Fact]
    public void The_eyes_open_by_themselves_and_again_with_a_play()
    {
        var opening = Open<S1C6OpenEyesAnimationPanel>("""eyeCover="Opening" openingSpeed="36" """, Part("Opening")).eyeCover;
        // Part makes the cover 100 high, so a height of 36 shows that the opening has begun
        // without a play. From 0 to 1080 it takes 1080 / 36 = 30 such steps.
        Assert.Equal(new Vector2(100, 36), opening.Size);
        Game.Wait(2);
        Assert.Equal(new Vector2(100, 1080), opening.Size);

        Play(waits: 1, next: 1);
    }

    [Fact]
    public void The_door_knocks_until_tapped_swings_open_and_lets_the_figure_out()
    {
        var panel = Open<S1C6YuiScaryAnimationPanel>("""
            DoorImage="Door" YuiScare_RectTransform="Figure" Mask_RectTransform="Mask" YuiScare_Shadow="Shadow"
            YuiScare_ShadowColor="Dark" rotateSpeed="10" rotateRefreshTime="0.1"
            """, Part("Figure"), Part("Mask"), Part("Shadow", "<Image />"), Part("Dark", "<Image />"),
            Part("Door", "<Image /><Button />"));
        var figure = Game.Object("Figure");
        (float, float, float, float) Scare() => (figure.LocalScale.X, panel.Mask_RectTransform.Size.X,
            panel.YuiScare_Shadow.FillAmount, MathF.Round(panel.YuiScare_ShadowColor.Color.A, 2));

        Play(waits: 0, next: 2);
        Game.Wait(10);
        // After ten seconds without a tap the knock must still come again within two more.
        Game.WaitUntil(() => Sounds.Contains(129), seconds: 2);
        Game.Tap("Door");
        Game.Tap("Door");
        Game.Wait(3);
        // Part 3 after two taps means that only the first one counted.
        Assert.Equal((3, false, false), (panel.animationPart, Sounds.Any(), figure.Active));

        // At 10 degrees every 0.1 s, the 150 degrees take 15 turns, which is the 1.5 s that the
        // story waits.
        Play(waits: 1.5f, next: 4);
        Assert.Equal((-150, true), (Game.Object("Door").LocalRotation.Y, figure.Active));
        Play(waits: 3 * 23 * Frame, next: 5);
        // The mask widens in step with the figure, by 135 for each unit of scale: 3 gives 405, 4
        // gives 540 and 7 gives 945.
        Assert.Equal((3, 405, 0.15f, 0.8f), Scare());
        Play(waits: 2 * 23 * Frame, next: 6);
        Assert.Equal((4, 540, 0.015f, 0.65f), Scare());
        Play(waits: 23 * Frame, next: 1);
        Assert.Equal((7, 945, 0, 0), Scare());
        Assert.True(Manager.Voice_AudioSource.IsPlaying);

        Reload();
        Assert.Equal((-145, true), (Game.Object("Door").LocalRotation.Y, Game.Object("Figure").Active));
    }

    [Fact]
    public void The_photograph_fades_in()
    {
        var photo = Open<S1C6YuPhotoAnimationPanel>(
            """YuScary_PhotoImage="Photo" speed="0.25" refreshtime="0.5" """, Part("Photo", "<Image />")).YuScary_PhotoImage;
        Play(waits: 0, next: 1);

        // The first quarter of alpha is there at once. Three more steps of 0.5 s complete it, well
        // within the five seconds below.
        Assert.Equal(0.25f, photo.Color.A);
        Game.Wait(5);
        Assert.Equal(Color.White, photo.Color);
    }

    [Fact]
    public void The_train_bears_down_and_the_pan_quickens()
    {
        var panel = Open<S1C7MingSaveAnimationPanel>("""
            TrainImage_Background="Track" MingImage_Background="Ming" Train="Train" TrainStartPoint="Far" TrainEndPoint="Near"
            Camera_CenterPoint="Middle" Mingstartpoint="Aside" MingShadowsobjects="Streaks"
            traintranslatespeed="30" trainscalespeed="0.5" Cameratranslatespeed="10"
            """, Part("Track"), Part("Ming"), Part("Train"), Part("Streaks", placement: """active="false" """),
            Point("Far", 5, 100), Point("Near", 5, 0), Point("Middle", 0, 0), Point("Aside", 100, 0));

        Play(waits: Frame, next: 2);
        Game.Wait(1);
        // Four steps of 30 take the train from 100 to -20, past its end point at 0, because it
        // stops only after crossing it. The same four steps add 4 * 0.5 to a scale of 1.
        Assert.Equal((new Vector2(5, -20), 3, 100), (PlaceOf("Train"), panel.Train.LocalScale.X, PlaceOf("Ming").X));

        Play(waits: Frame, next: 1);
        Assert.True(panel.MingShadowsobjects.Active);
        Game.WaitUntil(() => !panel.MingShadowsobjects.Active);
        // Ming and the track both move 104.5, which equals ten steps growing from 10 to 10.9.
        // After nine steps Ming would still be at 6.4, short of the middle.
        Assert.Equal(-4.5f, PlaceOf("Ming").X, 0.01f);
        Assert.Equal(-104.5f, PlaceOf("Track").X, 0.01f);
    }

    [Fact]
    public void The_last_train_glimmers_comes_half_way_and_arrives()
    {
        var train = Open<S1C7TrainBoAnimationPanel>("""
            TrainImage="Train" StartPoint="Far" EndPoint="Near" scalespeed="0.05" translatespeed="25" colorspeed="0.0625"
            """, Part("Train", "<Image />"), Point("Far", 0, 100), Point("Near", 0, -100)).TrainImage;

        // Each move takes four steps: 4 * 25 covers 100 units, 4 * 0.05 adds 0.2 to the scale and
        // 4 * 0.0625 adds 0.25 to the light.
        foreach (var (next, y, scale, light) in new[] { (2, 100, 0.1f, 0.5f), (3, 0, 0.3f, 0.75f), (1, -100, 0.5f, 1) })
        {
            Play(waits: 0, next);
            Game.Wait(1);
            Assert.Equal((y, light), (PlaceOf("Train").Y, train.Color.R));
            Assert.Equal(scale, train.Owner.LocalScale.X, 0.001f);
        }

        Reload();
        Game.Wait(1);
        Assert.Equal(0.5f, Game.Object("Train").LocalScale.X, 0.001f);
    }
}
