/*
 * Runs cut-scene panels that move, fade or play a clip, and checks what they leave on the screen.
 * Each test gives Open the panel's attributes and child objects, moves the story on with Play, and
 * then compares positions, flags, colours or elapsed time. The expected numbers follow from the
 * speeds and points in the markup, so a changed attribute means working out its assertions again.
 * Plays within a test build on each other, as a later one starts from what the earlier one left.
 */
namespace Quorvane.Tests.Presentation;

public sealed class MovementCutSceneTests : CutSceneTest
{
    [Fact]
    public void The_lift_scrolls_to_its_floor_and_stops_with_a_jolt()
    {
        var lift = Open<LiftAnimation>(
            """LiftBG="Shaft" speed="0.015" """, Part("Shaft", """<RawImage region="0,0,1,0.32" />"""));
        Play(waits: 0, next: 2);
        // A region 0.32 high leaves 0.68 to scroll. At 0.015 a step that is 45.33, so 46 steps,
        // which lies within one frame of the 47 expected here.
        Assert.Equal(47 * Frame, SecondsUntil(() => !lift.move), Frame);
        Assert.Equal(new Rect(0, 0.68f, 1, 0.32f), lift.LiftBG.Region);

        Play(waits: 0, next: 1);
        Assert.InRange(SecondsUntil(() => Manager.current_chapter.Owner.LocalPosition != Vector3.Zero), 0, 0.5f);
    }

    [Fact]
    public void A_sliding_panel_goes_to_the_other_end_with_each_play_even_in_the_frame_it_is_opened()
    {
        Open<TransformAnimation>("""hidePos="0,0,0" showPos="300,400,0" transformTime="1" """);

        // The extra frame lets the one-second slide take its last step before the place is read.
        Play(waits: 1 + Frame, next: 1);
        Assert.Equal(new Vector2(300, 400), PlaceOf("Panel"));
        Play(waits: 1 + Frame, next: 1);
        Assert.Equal(Vector2.Zero, PlaceOf("Panel"));
    }

    [Fact]
    public void A_clip_plays_on_its_own_screen_while_the_story_goes_on()
    {
        var panel = Open<VideoClip_AnimationPanel>(
            """vp="Screen" """, Part("Screen", """<RawImage /><VideoPlayer clip="Advert/Clip" display="." />"""));
        Play(waits: 0, next: 1);
        Game.Wait(1);

        Assert.True(panel.vp.IsPlaying);
        Assert.NotEqual(Color.White, Game.Pixel(Screen.Center));
    }

    [Fact]
    public void The_pan_swaps_the_scenes_view_and_the_next_one_pans_back()
    {
        // The pan needs a second background to swap to, so a copy of an existing picture is added
        // under the id 9001 before the panel opens.
        Game.AddContent("Chat_BackGround/story01/9001.svg", File.ReadAllText(Resources.FileOf(Picture + ".svg")!));
        Open<HorizontalShiftBG_AnimationPanel>("""
            Background="Wide" sceneContent="Room" align="Left" shiftSpeed="0.0625" leftViewBG_id="1" rightViewBG_id="9001"
            preTriggerID="1" postTriggerID="2"
            """, """<Object name="Wide" size="3840,1080" />""");
        var scene = Game.Find<GamePlayScene>().BackGround;
        var recorded = Common_Valuable.ply_cur_GPState.scene_background_change_list;
        // Wide is 3840 across on a screen of 1920, so aligning it left puts its centre at (3840 -
        // 1920) / 2 = 960, and the pan ends at -960.
        Assert.Equal(960, PlaceOf("Wide").X);

        Play(waits: 8 * Frame, next: 1);
        // 1 and 2 are the pan's preTriggerID and postTriggerID, so they have to run in this order
        // and before 3.
        Assert.Equal((-960, "9001", "1 2 3"), (PlaceOf("Wide").X, scene.Picture!.Name[^4..], Fired));
        Assert.Equal(recorded, Common_Valuable.ply_cur_GPState.scene_background_change_list);
        Play(waits: 8 * Frame, next: 1);
        Assert.Equal((960, "0001"), (PlaceOf("Wide").X, scene.Picture!.Name[^4..]));
    }

    [Fact]
    public void A_reload_after_a_pan_shows_the_scenes_recorded_background()
    {
        Game.AddContent("Chat_BackGround/story01/9001.svg", File.ReadAllText(Resources.FileOf(Picture + ".svg")!));
        Open<HorizontalShiftBG_AnimationPanel>("""
            Background="Wide" sceneContent="Room" align="Left" shiftSpeed="0.0625" leftViewBG_id="1" rightViewBG_id="9001"
            """, """<Object name="Wide" size="3840,1080" />""");
        Play(waits: 8 * Frame, next: 1);
        RunTrigger(17, "0;1");
        Save_Load.Save();

        Reload();
        // The pan had put 9001 on the screen before the save, so 0001 shows that the reload goes
        // by the scene's record and not by the last view.
        Assert.Equal("0001", Game.Find<GamePlayScene>().BackGround.Picture!.Name[^4..]);
    }

    [Fact]
    public void The_stain_spreads_by_itself_and_fades_in_its_second_part()
    {
        var stain = Open<BloodAnimation>(
            """BloodImage="Stain" speed="0.125" colorspeed="0.0625" refeashtime="0.1" """, Part("Stain", "<Image />")).BloodImage;
        Game.Wait(2);
        // Both speeds are binary fractions, 1/8 and 1/16, so their sums are exact and can be
        // compared without a tolerance.
        Assert.Equal((1.625f, new Color(1, 0.4375f, 0.4375f)), (stain.Owner.LocalScale.X, stain.Color));

        Play(waits: 0, next: 1);
        // Fading from 1 by 0.0625 takes 16 steps, and at 0.1 s each that makes 1.6 s.
        Assert.Equal(1.6f, SecondsUntil(() => !stain.Owner.Active), Frame);
    }

    [Fact]
    public void The_valve_turns_its_number_of_steps()
    {
        Open<firehydrantanimationPanel>("""firehydrantObject="Wheel" times="4" rotation="30" speed="0.5" """, Part("Wheel"));
        Play(waits: 0, next: 1);

        Game.Wait(0.7f);
        // By 0.7 s the wheel has made two steps of 30, one at once and one after 0.5 s. The longer
        // wait below then shows that it stops at 4 * 30 = 120.
        Assert.Equal(60, Game.Object("Wheel").LocalRotation.Z);
        Game.Wait(3);
        Assert.Equal(120, Game.Object("Wheel").LocalRotation.Z);
    }

    [Fact]
    public void The_eye_appears_after_a_pause_fades_and_can_slide()
    {
        var panel = Open<BoxeyePanel>("""Boxeye_v2="Eye" StartPosition="From" CenterPositioin="Middle" EndPosition="To" """,
            Part("Eye", "<RawImage />"), Point("From", 400, 50), Point("Middle", 0, 10), Point("To", -500, 10));

        Play(waits: 3.5f, next: 2);
        Assert.True(GameDriver.IsDrawn(panel.Boxeye_v2));
        Play(waits: 2 + 32 * Frame, next: 1);
        Assert.False(GameDriver.IsDrawn(panel.Boxeye_v2));

        panel.Start(panel.SlideToCenter());
        // No frame has passed since Start, so this is the slide's first step: 400 has become 220,
        // and the height is already Middle's 10.
        Assert.Equal(new Vector2(220, 10), PlaceOf("Eye"));
        Game.Step(5);
        panel.PlayEndtransform();
        Game.Step(5);
        Assert.Equal(new Vector2(-500, 10), PlaceOf("Eye"));
    }

    [Fact]
    public void Under_the_table_the_legs_go_and_the_head_slides_in_and_out()
    {
        var panel = Open<UnderTablePanel>("""Leg="Legs" Head="Head" HeadStartPosition="Out" HeadEndPositon="In" """,
            Part("Legs", "<RawImage />"), Part("Head", "<Image />"), Point("Out", 390, 110), Point("In", 0, 20));
        (bool Legs, bool Head) Seen() => (panel.Leg.Enabled, panel.Head.Enabled);
        // Neither part may be seen before the first play, although both are in the panel from the
        // start.
        Assert.Equal((false, false), Seen());

        Play(waits: 0, next: 2);
        Assert.Equal((true, false), Seen());
        Play(waits: 3.5f + 10 * Frame, next: 3);
        Assert.Equal(((false, true), PlaceOf("In")), (Seen(), PlaceOf("Head")));
        Play(waits: 2 + 10 * Frame, next: 1);
        Assert.Equal(((false, false), PlaceOf("Out")), (Seen(), PlaceOf("Head")));
    }
}
