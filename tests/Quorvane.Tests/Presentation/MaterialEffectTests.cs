/*
 * Checks effects drawn through materials by comparing pixels with expected colours: gradients and
 * colour grading on a single image, then the camera's passes for eyelids, water, ripple, custom
 * materials and grayscale. Most tests build a small scene from markup and sample it with
 * Game.Pixel. Those about time use Look, which draws a whole picture, to compare it with an
 * earlier one or to bring an effect up to date.
 */
using PostProcess;

namespace Quorvane.Tests.Presentation;

public sealed class MaterialEffectTests : PresentationTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The markup is left open so that the test can add the shared stops. The points lie a few
    /// pixels inside the edges, which shifts the colour far less than the tolerance of 0.05. The
    /// radial case starts at a quarter of 1920 by 1080, which is (480, 270).
    /// </summary>
    [Theory]
    [InlineData("""<FDGradientLinear GradientMat="Gradient/Linear" Angle="0" """, 2, 540, 1917, 540)]
    [InlineData("""<FDGradientLinear GradientMat="Gradient/Linear" Angle="90" """, 960, 2, 960, 1077)]
    [InlineData("""<FDGradientRadial GradientMat="Gradient/Radial" Center="0.25,0.25" Aspect="0.5,1" """, 480, 270, 960, 270)]
    public void A_gradient_runs_through_its_stops(string gradient, float startX, float startY, float endX, float endY)
    {
        Game.Build($"""
            <Object name="Box"><Image />{gradient} ColorCount="3" Colors="#FF0000,#00FF00,#0000FF" Positions="0,0.5,1" /></Object>
            """);
        var (start, end) = (new Vector2(startX, startY), new Vector2(endX, endY));

        AssertNear(Red, Game.Pixel(start), 0.05f);
        AssertNear(Green, Game.Pixel((start + end) / 2), 0.05f);
        AssertNear(Blue, Game.Pixel(end), 0.05f);
    }

    /// <summary>
    /// #CC6633 is (0.8, 0.4, 0.2). Contrast 2 doubles the distance from 0.5, so 0.4 becomes 0.3,
    /// while 0.8 and 0.2 run past the limits and are cut to 1 and 0. The tone multiplies each
    /// channel. In the last row Saturation has a value but its flag is not raised, so it must not
    /// act.
    /// </summary>
    [Theory]
    [InlineData("", 0.8f, 0.4f, 0.2f)]
    [InlineData("""setSaturation="true" Saturation="-0.5" """, 0.5f, 0.5f, 0.5f)]
    [InlineData("""setIntensity="true" Intensity="2" """, 1, 1, 1)]
    [InlineData("""setIntensity="true" Intensity="-0.5" """, 0.4f, 0.2f, 0.1f)]
    [InlineData("""setContrast="true" Contrast="2" """, 1, 0.3f, 0)]
    [InlineData("""SetToneColor="true" ToneColor="#00FFFF" Saturation="0" """, 0, 0.4f, 0.2f)]
    public void An_image_is_graded_by_the_requests_that_are_raised(string requests, float red, float green, float blue)
    {
        var image = Game.Build($"""<Object name="Box"><Image fill="#CC6633" /><SimpleShader {requests}/></Object>""")
            .Require<Image>();
        Game.Step();
        image.cloneSelfMaterial();

        AssertNear(new Color(red, green, blue), Game.Pixel(Screen.Center));
    }

    [Fact]
    public void Blinks_close_the_eyes_and_run_the_trigger_after_their_number()
    {
        StartChapter("""<Object name="Eyes"><blink afterTriggerID="1" blinkNum="2" delaySecs="0.5" /></Object>""");
        var (lids, plain) = (Game.Find<BlinkEffect>(), Look());
        // With blinkNum at 2 the trigger runs after the second and the fourth blink, so the count
        // starts afresh each time.
        foreach (var fired in new[] { "", "1", "1", "1 1" })
        {
            Game.Find<blink>().blink1 = true;
            Assert.Equal(0.35f, SecondsUntil(() => lids.time == 1), 2 * Frame);
            AssertNear(Color.Black, Game.Pixel(Screen.Center));
            Game.Wait(1.2f);
            Assert.Equal((fired, 0), (Fired, Difference(plain, Look())));
        }
    }

    [Fact]
    public void The_lids_can_be_closed_and_opened_separately()
    {
        var lids = Game.Build("""<Include file="Effects/Camera" />""").Require<BlinkEffect>();
        var ends = 0;

        lids.FadeIn(() => ends++);
        Game.Wait(2);
        Assert.Equal((1, 1), (lids.time, ends));

        lids.FadeOut(() => ends++);
        Game.Wait(2);
        Assert.Equal((0, 2), (lids.time, ends));
    }

    /// <summary>
    /// The last point lies at mid-height by the left edge. With straight lids it is as open as the
    /// centre, and with curved ones it is already covered.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Curved_lids_meet_first_at_the_corners(float curvature, bool cornerIsOpen)
    {
        var lids = Game.Build("""<Include file="Effects/Camera"><Image /></Include>""").Require<BlinkEffect>();
        (lids.curvature, lids.time) = (curvature, 0.7f);

        AssertNear(Color.White, Game.Pixel(Screen.Center));
        AssertNear(Color.Black, Game.Pixel(new Vector2(960, 1000)));
        Assert.Equal(cornerIsOpen, Game.Pixel(new Vector2(10, 540)).R > 0.5f);
    }

    [Fact]
    public void The_water_drops_ring_starts_again_after_five_seconds()
    {
        var drop = Game.Build("""<Include file="Effects/Camera"><ShuiDiEffect enabled="true" /></Include>""")
            .Require<ShuiDiEffect>();
        // The wave distance is brought up to date by drawing, so Look has to come before the value
        // is read.
        float WaveAfter(float seconds)
        {
            Game.Wait(seconds);
            Look();
            return drop._Material!.Get("_curwaveDistance")[0];
        }

        // The ring grows by 0.3 a second: 0.6 after two seconds and 1.8 after six. The draw that
        // finds more than five seconds gone still shows the old ring and restarts the clock, so
        // one second later the distance is 0.3 and not 0.6. The calls must run in this order,
        // since their waits add up.
        Assert.Equal([0.6f, 1.8f, 0.3f], [WaveAfter(2), WaveAfter(4), WaveAfter(1)], (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void The_ripple_lasts_as_long_as_its_object_and_only_then_are_still_frames_redrawn()
    {
        StartChapter("""<Object name="Water" active="false"><riffeffect /></Object>""");
        var plain = Look();
        // A still scene asks for no further drawing. The same check turns true below, once the
        // ripple is active.
        Assert.False(Game.Stage.NeedsDraw);

        Game.Object("Water").Active = true;
        Game.Step();
        Assert.True(Difference(plain, Look()) > 0.5);
        Assert.True(Game.Stage.NeedsDraw);

        Game.Object("Water").Active = false;
        Assert.Equal(0, Difference(plain, Look()));
    }

    [Fact]
    public void A_custom_pass_uses_any_material_and_a_missing_shader_leaves_the_picture_alone()
    {
        // Swaps red and blue, so the red image comes out blue only if the pass before it hands the
        // picture on unchanged.
        Game.AddContent("Shaders/Swap.sksl", "uniform shader _MainTex; half4 main(float2 p) { return _MainTex.eval(p).bgra; }");
        Game.Build("""
            <Include file="Effects/Camera">
              <Image fill="#FF0000" />
              <ShuiDiEffect enabled="true" shader="" />
              <CustomImageEffect EffectMaterial="Swap" />
            </Include>
            """);

        AssertNear(Blue, Game.Pixel(Screen.Center));
    }

    [Fact]
    public void A_grayscale_ramp_colours_by_brightness()
    {
        // The left half of the ramp is blue and the right half red. #404040 has a brightness of
        // 0.25 and reads blue, and an offset of 0.5 moves it to 0.75, which reads red.
        Game.AddContent("Ramp.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="4">
              <rect width="32" height="4" fill="#00f" /><rect x="32" width="32" height="4" fill="#f00" />
            </svg>
            """);
        var grayscale = Game.Build("""
            <Include file="Effects/Camera"><Image fill="#404040" /><GrayscaleEffect enabled="true" ramp="Ramp" /></Include>
            """).Require<GrayscaleEffect>();

        AssertNear(Blue, Game.Pixel(Screen.Center));
        grayscale.RampOffset = 0.5f;
        AssertNear(Red, Game.Pixel(Screen.Center));
    }
}
