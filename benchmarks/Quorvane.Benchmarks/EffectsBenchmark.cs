/*
 * Times the same room picture under one screen effect after another, with a plain room first as
 * the baseline. Cases pairs each label with an action that switches the effect on, and Measure
 * builds a fresh game, applies that action, and then steps and draws a run of frames in the one
 * window that the cases share. Since every case gets its own game, an action may leave its effect
 * running. A StartException ends the run early but is reported as a skip, not as a wrong result.
 */
using System.Diagnostics;
using System.Numerics;
using PostProcess;
using Quorvane.Desktop;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Benchmarks;

/// <summary>A frame's time under each screen effect, in a real window, and what the effect's steps allocate.</summary>
internal sealed class EffectsBenchmark : IBenchmark
{
    private const int WarmUpFrames = 5;
    private const int Frames = 80;
    private const string Room = "Chat_BackGround/story01/0001";

    public string Name => "effects";

    private static Camera_ImageEffect_Manager Effects => Camera_ImageEffect_Manager.Share;

    public bool Run()
    {
        try
        {
            using var window = new GameWindow("Effects", new SKSizeI(1280, 720));
            foreach (var (label, begin) in Cases())
                Measure(window, label, begin);
        }
        catch (StartException error)
        {
            Console.WriteLine($"  Skipped. {error.Message}");
        }
        return true;
    }

    /// <summary>
    /// Being an iterator, this makes each case only when the loop in Run asks for it, after the
    /// case before has been measured.
    /// </summary>
    private static IEnumerable<(string Label, Action<GameDriver> Begin)> Cases()
    {
        var middle = new Vector2(0.5f);
        // Wraps a call that makes an effect's steps, so that nothing happens until Measure invokes
        // the action. By then the case's own game and camera exist, and both Effects.Share and the
        // call itself are evaluated against them.
        static Action<GameDriver> Routine(Func<IEnumerator<Wait>> steps) => _ => Effects.Start(steps());

        yield return ("no effect", _ => { });
        yield return ("blur, pulsing", Routine(() => Effects.Blur_Screen(2, 10, 4, times: 3)));
        yield return ("blur, light", Routine(() => Effects.Blur_Screen(1, 5, 2, 0, null, BlurMotion.Rise)));
        yield return ("blur, transition", Routine(() => Effects.SceneBackgroundTransition("3_1.5_-1_1.5_-1")));
        yield return ("grayscale", Routine(() => Effects.GrayScale_Transition_Screen(GrayscaleGoal.White, 4, null, true)));
        yield return ("noise", Routine(() => Effects.Noise_N_Grain_Screen(1, 1, 10, 10, 0, EffectSwitch.On)));
        yield return ("twirl", Routine(() => Effects.Twirl_Screen(new Vector2(0.3f), 180, middle)));
        yield return ("vortex", Routine(() => Effects.Vortex_Screen(new Vector2(0.4f), 720, middle)));
        foreach (var curve in Enum.GetValues<ToneOperator>())
            yield return ($"tone, {curve}", Routine(() => Effects.Tonemapping_Screen(curve, EffectSwitch.On)));
        yield return ("fisheye", Routine(() => Effects.Fisheye(true)));
        // The anchor is looked up inside the deferred call because it belongs to the scene that
        // Measure builds first.
        yield return ("sun shafts", Routine(() => Effects.SunShafts(Scenes.FindByName("top-left")!)));
        yield return ("water drop", Routine(() => Effects.ShuiDi(1, true)));
        yield return ("overlay, night", Routine(() => Effects.Day_Night_Transition("0_0.6_4_-1")));
        yield return ("overlay, blood", Routine(() => Effects.BloodyStage("207_0.3_0.9_1")));
        yield return ("ripple", game => game.Find<RippleEffect>().Enabled = true);
        yield return ("blink, curved", game => game.Find<BlinkEffect>().time = 0.5f);
        // The tuple assignment sets both values in one expression, which keeps the action a single
        // lambda; the curved case above sets the time alone.
        yield return ("blink, straight", game => (game.Find<BlinkEffect>().time, game.Find<BlinkEffect>().curvature) = (0.5f, 0));
        yield return ("flashlight", game => game.Build("""<Object name="Light"><SpotLight /></Object>"""));
        yield return ("gradient", game => game.Build("""
            <Object name="Glow">
              <Image /><FDGradientRadial GradientMat="Gradient/Radial" ColorCount="2" Colors="amber, ink 0" Positions="0,1" />
            </Object>
            """));
        yield return ("image tone", game => game.Build($"""
            <Object name="Faded"><Image picture="{Room}" /><SimpleShader setSaturation="true" Saturation="0.2" /></Object>
            """));
        yield return ("mirror, while wiping", BeginWiping);
    }

    /// <summary>
    /// Adds the mirror and then presses the pointer at the screen's centre. No release follows, so
    /// the measured frames run with the pointer still down.
    /// </summary>
    private static void BeginWiping(GameDriver game)
    {
        game.Build($"""
            <Include file="Chapter/Mirror" active="true" clean="{Room}" dirt="Camera_Effect_Texture/0203"
                     scare="{Room}" endTrigger="" />
            """);
        game.PointerDown(Screen.Center);
    }

    /// <summary>
    /// The order matters: the camera, room and anchors are built before the effect begins, since
    /// the actions search for objects and components among them.
    /// </summary>
    private static void Measure(GameWindow window, string label, Action<GameDriver> begin)
    {
        using var game = new GameDriver(withServer: false);
        game.Build($"""
            <Include file="Effects/Camera">
              <Object name="Room"><Image picture="{Room}" /></Object>
              <Include file="Effects/Anchors" />
            </Include>
            """);
        begin(game);

        var timings = new Timings();
        long allocated = 0;
        // Negative frames warm up: -5 to -1 are stepped and drawn but not recorded, then 0 to 79
        // are, so 85 frames run and 80 count.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Stage.Step();
            // Read before drawing, so the bytes are the step's alone, whereas the time added below
            // spans step and drawing together.
            var stepBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            window.Draw(game.Stage, untilDone: true);
            if (frame < 0)
                continue;
            timings.Add(Stopwatch.GetElapsedTime(start));
            allocated += stepBytes;
        }
        // Whole-number division drops the remainder: 1,000 bytes over 80 frames prints as 12
        // B/step.
        timings.Print($"{label} ({allocated / Frames} B/step)");
    }
}
