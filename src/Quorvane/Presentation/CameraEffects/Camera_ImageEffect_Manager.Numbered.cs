/*
 * Holds the timed routines for blur, grayscale, noise, tone mapping, swirls and the other screen
 * effects. Each routine changes an effect's settings, usually over several frames, and then hands
 * its follow-up to FollowWith, so effects can be chained. Simple on/off effects share Switch, the
 * two swirls share WindUpOnce, and the blurs share MoveBlur or FadeBlurSlowly. Blur routines may
 * overlap on the same Blur object, and BlurHeadway uses the manager's two counters to decide which
 * of them stops.
 */
namespace Quorvane;

// The routines behind the effect numbers. Each starts its follow-up, `routine`, when its timed part is over.
public sealed partial class Camera_ImageEffect_Manager
{
    private const float RampStep = 0.05f;
    private static readonly (int Downsample, float Size, int Iterations) BlurAtRest = (0, 0, 1);

    // The number of blur routines started, and the latest of them that stood still because an older one undid its steps.
    private int _blurTurns;
    private int _blurStoodFor;

    private (int Downsample, float Size, int Iterations) BlurLevel => (Blur.Downsample, Blur.Size, Blur.Iterations);

    public IEnumerator<Wait> Blur_Screen(
        int downsample, float Size, int Iterations, int times, IEnumerator<Wait>? routine = null, BlurMotion type = default) =>
        MoveBlur((downsample, Size, Iterations), times, type, sizeStep: 0.5f, routine);

    /// <summary>
    /// A slow fall goes to FadeBlurSlowly and ignores the level and times passed in; the other
    /// motions differ from Blur_Screen only in their smaller size step.
    /// </summary>
    public IEnumerator<Wait> Blur_Screen_Slow(
        int downsample, float Size, int Iterations, int times, IEnumerator<Wait>? routine = null, BlurMotion type = default) =>
        type == BlurMotion.Fall
            ? FadeBlurSlowly(routine)
            : MoveBlur((downsample, Size, Iterations), times, type, sizeStep: type == BlurMotion.Pulse ? 0.2f : 0.1f, routine);

    public IEnumerator<Wait> Grayscale_Screen(float rampOffset, Picture? textramp = null, IEnumerator<Wait>? routine = null)
    {
        SwitchGrayscaleOn(textramp);
        if (rampOffset == 0)
        {
            Grayscale.RampOffset = 0;
            yield return Three_Seconds;
        }
        else
        {
            var direction = Math.Sign(rampOffset);
            // Multiplying by the direction lets one comparison serve both signs: towards -0.5, an
            // offset of -0.3 gives 0.3 < 0.5 and is still short.
            bool IsShort() => direction * Grayscale.RampOffset < direction * rampOffset;
            do
            {
                // The offset starts from wherever it stands, and the last step may pass the goal:
                // from 0 towards 0.12 it shows 0.05, 0.10 and 0.15. The goal itself is assigned
                // only when the offset is already at or past it on the first pass.
                Grayscale.RampOffset = IsShort() ? Grayscale.RampOffset + direction * RampStep : rampOffset;
                yield return A_frame;
            } while (IsShort());
        }

        Grayscale.RampOffset = 0;
        Grayscale.Enabled = false;
        FollowWith(routine);
    }

    public IEnumerator<Wait> GrayScale_Transition_Screen(
        GrayscaleGoal mode, float rampingSpeed, string? triggerString, bool keepEnabled,
        Picture? textramp = null, IEnumerator<Wait>? routine = null)
    {
        SwitchGrayscaleOn(textramp);
        var began = Time.Now;
        float Travelled() => (Time.Now - began) / rampingSpeed;

        // Handled apart because Travelled divides by rampingSpeed. The offset becomes neutral at
        // once, whatever the mode.
        if (rampingSpeed == 0)
        {
            Grayscale.RampOffset = 0;
        }
        else if (mode == GrayscaleGoal.Neutral)
        {
            // The test comes before each step, so the last step may pass neutral, and the offset stays where it left it.
            var side = Math.Sign(Grayscale.RampOffset);
            while (side * Grayscale.RampOffset > 0)
            {
                Grayscale.RampOffset = side * (rampingSpeed - Travelled());
                yield return A_frame;
            }
        }
        else if (mode is GrayscaleGoal.White or GrayscaleGoal.Black)
        {
            var side = mode == GrayscaleGoal.White ? 1 : -1;
            do
            {
                // The offset follows the time since the start, not its old value, so a half-ramped
                // picture begins again near 0 unless it is already at the end. With rampingSpeed
                // at 2, it is halfway after one second.
                Grayscale.RampOffset = side * (side * Grayscale.RampOffset < 1 ? Travelled() : 1);
                yield return A_frame;
            } while (side * Grayscale.RampOffset < 1);
        }

        Grayscale.Enabled = keepEnabled;
        StoryLink.RunTrigger(triggerString);
        FollowWith(routine);
    }

    public IEnumerator<Wait> Noise_N_Grain_Screen(
        float intensityMultiplier, float generalIntensity, float blackIntensity, float whiteIntensity, float softness,
        EffectSwitch effectSwitch, IEnumerator<Wait>? routine = null) =>
        Switch(noise_n_grain ??= Require<NoiseEffect>(), effectSwitch, routine, noise =>
        {
            noise.IntensityMultiplier = intensityMultiplier;
            noise.GeneralIntensity = generalIntensity;
            noise.BlackIntensity = blackIntensity;
            noise.WhiteIntensity = whiteIntensity;
            noise.Softness = softness;
        });

    public IEnumerator<Wait> Tonemapping_Screen(
        ToneOperator tonemappertype, EffectSwitch effectSwitch, IEnumerator<Wait>? routine = null) =>
        Switch(tonemapping ??= Require<ToneMappingEffect>(), effectSwitch, routine, tone => tone.Operator = tonemappertype);

    public IEnumerator<Wait> Twirl_Screen(Vector2 Radius, float Angle, Vector2 Center, IEnumerator<Wait>? routine = null) =>
        WindUpOnce(Twirl, Radius, Angle, Center, step: 2, routine);

    public IEnumerator<Wait> Vortex_Screen(Vector2 Radius, float Angle, Vector2 Center, IEnumerator<Wait>? routine = null) =>
        WindUpOnce(vortex ??= Require<VortexEffect>(), Radius, Angle, Center, step: 5, routine);

    /// <summary>
    /// The effect is left enabled when the wait is over; the wait only holds back the follow-up.
    /// </summary>
    public IEnumerator<Wait> SunShafts(SceneObject sun_transform, IEnumerator<Wait>? routine = null)
    {
        sunshafts ??= Require<SunShaftsEffect>();
        sunshafts.Sun = sun_transform;
        sunshafts.Enabled = true;
        yield return Three_Seconds;
        FollowWith(routine);
    }

    public IEnumerator<Wait> Fisheye(bool enable, IEnumerator<Wait>? routine = null)
    {
        fisheye ??= Require<FisheyeEffect>();
        fisheye.Strength = new Vector2(0.4f, 0.75f);
        fisheye.Enabled = enable;
        FollowWith(routine);
        // Makes this method an iterator although it never waits, so all its work happens when the
        // routine is first advanced.
        yield break;
    }

    /// <param name="color">1 is red; any other number is white.</param>
    public IEnumerator<Wait> ShuiDi(int color, bool enable, IEnumerator<Wait>? routine = null)
    {
        shuidi ??= Require<ShuiDiEffect>();
        shuidi.color = color == 1 ? new Color(1, 0, 0, 1) : Color.White;
        shuidi.Enabled = enable;
        FollowWith(routine);
        yield break;
    }

    /// <summary>
    /// Only a pulse repeats, rising and falling once for each of times; a lone rise or fall runs
    /// once. A motion that is neither moves nothing and goes straight to the follow-up.
    /// </summary>
    private IEnumerator<Wait> MoveBlur(
        (int Downsample, float Size, int Iterations) peak, int times, BlurMotion motion, float sizeStep,
        IEnumerator<Wait>? routine)
    {
        var rises = motion is BlurMotion.Pulse or BlurMotion.Rise;
        var falls = motion is BlurMotion.Pulse or BlurMotion.Fall;
        if (rises)
            Blur.Enabled = true;

        // Creating the headway makes this the latest blur routine, so a motion that changes
        // nothing must not create one and take that place from a running routine.
        var headway = rises || falls ? new BlurHeadway(this) : default;
        var givenWay = false;
        for (var left = motion == BlurMotion.Pulse ? times : 1; left > 0 && !givenWay; left--)
        {
            // Each half begins with no remembered level, so its first check cannot mistake a level
            // seen in the other half for standing still.
            headway.Forget();
            while (rises && BlurLevel != peak && !(givenWay = headway.GivesWay()))
            {
                // All three parts move together and stop at their own limits: from rest (0, 0, 1)
                // to (2, 1.5, 3) with a size step of 0.5, the frames show (1, 0.5, 2), (2, 1, 3)
                // and (2, 1.5, 3). Min returns the peak value itself, which is why the exact
                // comparison in the loop can end it.
                Blur.Downsample = Math.Min(Blur.Downsample + 1, peak.Downsample);
                Blur.Size = Math.Min(Blur.Size + sizeStep, peak.Size);
                Blur.Iterations = Math.Min(Blur.Iterations + 1, peak.Iterations);
                yield return A_frame;
            }

            headway.Forget();
            while (!givenWay && falls && BlurLevel != BlurAtRest && !(givenWay = headway.GivesWay()))
            {
                LowerBlur(sizeStep);
                yield return A_frame;
            }
        }

        // A routine that gave way must leave the blur enabled, because the later routine is still
        // working on it. The follow-up starts in either case.
        if (falls && !givenWay)
            Blur.Enabled = false;
        FollowWith(routine);
    }

    private IEnumerator<Wait> FadeBlurSlowly(IEnumerator<Wait>? routine)
    {
        var headway = new BlurHeadway(this);
        var givenWay = false;
        // Only the size decides when this ends. From size 0.2 and downsample 4, two frames bring
        // the size to 0 while downsample is still 2, so the values are set to rest afterwards.
        while (Blur.Size > 0 && !(givenWay = headway.GivesWay()))
        {
            LowerBlur(0.1f);
            yield return A_frame;
        }

        if (!givenWay)
        {
            (Blur.Downsample, Blur.Size, Blur.Iterations) = BlurAtRest;
            Blur.Enabled = false;
        }

        FollowWith(routine);
    }

    private void LowerBlur(float sizeStep)
    {
        Blur.Downsample = Math.Max(Blur.Downsample - 1, BlurAtRest.Downsample);
        Blur.Size = Math.Max(Blur.Size - sizeStep, BlurAtRest.Size);
        Blur.Iterations = Math.Max(Blur.Iterations - 1, BlurAtRest.Iterations);
    }

    private void SwitchGrayscaleOn(Picture? ramp)
    {
        Grayscale.Enabled = true;
        if (ramp != null)
            Grayscale.Ramp = ramp;
    }

    /// <summary>
    /// Briefly sets up, shows for Three_Seconds and switches off; On sets up and stays on; Off only
    /// switches off, leaving the settings untouched.
    /// </summary>
    private IEnumerator<Wait> Switch<T>(T effect, EffectSwitch position, IEnumerator<Wait>? routine, Action<T> setUp)
        where T : ScreenEffect
    {
        if (position is EffectSwitch.Briefly or EffectSwitch.On)
        {
            setUp(effect);
            effect.Enabled = true;
        }

        if (position is EffectSwitch.Briefly)
            yield return Three_Seconds;
        if (position is EffectSwitch.Briefly or EffectSwitch.Off)
            effect.Enabled = false;
        FollowWith(routine);
    }

    private IEnumerator<Wait> WindUpOnce(
        SwirlEffect swirl, Vector2 radius, float angle, Vector2 center, float step, IEnumerator<Wait>? routine)
    {
        (swirl.Enabled, swirl.Radius, swirl.Center, swirl.Angle) = (true, radius, center, 0);
        // The angle climbs from 0 by step each frame and may end past the goal: towards 5 with a
        // step of 2 it shows 2, 4 and 6. A goal of zero or less is set directly and shown for one
        // frame.
        do
        {
            WindUp(swirl, angle, step);
            yield return A_frame;
        } while (swirl.Angle < angle);

        swirl.Enabled = false;
        FollowWith(routine);
    }

    private static void WindUp(SwirlEffect swirl, float target, float step) =>
        swirl.Angle = swirl.Angle < target ? swirl.Angle + step : target;

    /// <summary>
    /// Tells a blur routine when it is to give way. Two routines that undo each other's steps, so that a whole frame leaves
    /// the blur where it was, would never reach their ends; then the older one gives way, leaving the blur as it is, and
    /// starts its follow-up, and the later one goes on alone. Overlaps that still move run side by side.
    /// </summary>
    private struct BlurHeadway(Camera_ImageEffect_Manager manager)
    {
        /// <summary>
        /// The number is drawn when the headway is constructed, so a larger number means a later
        /// routine.
        /// </summary>
        private readonly int _turn = ++manager._blurTurns;
        private (int Downsample, float Size, int Iterations)? _seen;

        public void Forget() => _seen = null;

        public bool GivesWay()
        {
            var now = manager.BlurLevel;
            // An unchanged level since this routine's previous check means that its own step has
            // been undone in between. After Forget there is nothing to compare with, so this is
            // false.
            var stands = _seen == now;
            _seen = now;
            // When the latest routine is the one to notice the standstill, it goes on but leaves
            // its number, and older routines give way at their next check. For example, if routine
            // 2 stands still it records 2, and routine 1 then stops because 2 > 1.
            if (stands && _turn == manager._blurTurns)
                manager._blurStoodFor = _turn;
            return (stands && _turn != manager._blurTurns) || manager._blurStoodFor > _turn;
        }
    }
}
