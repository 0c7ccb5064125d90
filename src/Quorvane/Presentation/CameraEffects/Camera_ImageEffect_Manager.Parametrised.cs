/*
 * Drives the camera's overlay, blur and twirl over successive frames, through routines that split
 * their text into fields on the first step and then change an effect once per frame. Fade supplies
 * the timed values, except for the twirl, which winds up by steps. Several routines write to the
 * one Overlay. Runs of the same kind coordinate through shared fields: the turn and flag for day
 * and night, isFadingOut and duration for the pulses. The two transitions hand the story on
 * through StoryLink.RunTrigger.
 */
namespace Quorvane;

// The effects that take their settings from a parameter text, whose fields are joined by "_".
public sealed partial class Camera_ImageEffect_Manager
{
    private const int NightPicture = 203;
    private const int BlackPicture = 205;
    private const int WhitePicture = 206;
    /// <summary>
    /// Blur size at full cover; a cover of 0.5 gives 5.
    /// </summary>
    private const float TransitionBlurSize = 10;

    // A newer day-and-night transition takes the overlay over from one that is still running.
    private int _dayNightTurn;

    public void ScreenOverlay_ForScreenChange(Picture? t, float its, bool able)
    {
        // Switching off ignores t and its, and leaves the overlay's last picture and intensity as
        // they were.
        if (able)
            ShowOverlay(OverlayBlend.AlphaBlend, t, its);
        else
            Overlay.Enabled = false;
    }

    /// <param name="content">start_target_duration_after[_picture]; a start of -1 is the overlay's present intensity.</param>
    public IEnumerator<Wait> Day_Night_Transition(string content, bool isLoad = false)
    {
        (Overlay.Enabled, Overlay.Blend) = (true, OverlayBlend.AlphaBlend);
        var fields = content.Split('_');
        // The present intensity must be read before it is overwritten below. With "-1_0_2_55" and
        // an overlay at 0.6, the fade stands at 0.3 after one second, reaches 0 after two and then
        // runs trigger 55.
        var start = fields[0] == "-1" ? Overlay.Intensity : fields[0].ToFloat(0);
        var target = fields[1].ToFloat(0);
        var fade = new Fade(fields[2].ToFloat(0));
        var after = fields[3];
        var picture = fields.Length > 4 ? fields[4].ParseInt32() : NightPicture;
        Overlay.Picture = Common_Resources.Get_Camera_Effect_Texture(picture);
        Overlay.Intensity = start;
        onDayNightTransitionDuplicate = true;

        // If a run holding turn 1 is still going when another takes turn 2, the first leaves its
        // loop at its next step.
        var turn = ++_dayNightTurn;
        var rises = start < target;
        // Between returns exactly the target once the time is up, which ends the loop. Clearing
        // the flag from elsewhere ends it early, at the intensity reached so far.
        while ((rises ? Overlay.Intensity < target : Overlay.Intensity > target)
            && onDayNightTransitionDuplicate && turn == _dayNightTurn)
        {
            Overlay.Intensity = fade.Between(rises ? 0 : start, target);
            yield return A_frame;
        }

        // A superseded run leaves the flag and the overlay to its successor, but still runs its
        // own after trigger below.
        if (turn == _dayNightTurn)
        {
            onDayNightTransitionDuplicate = false;
            // Only a fall to zero hides the overlay; after a rise, or a fall to 0.3, the picture
            // stays on.
            if (!rises && Overlay.Intensity <= 0)
            {
                Overlay.Enabled = false;
                Common_Valuable.CurrentTriggerEffect = -1;
            }
        }

        StoryLink.RunTrigger(after);
    }

    /// <param name="content">type_in_middle_out_after; type 1 goes through black, 2 through white and 3 through a blur.</param>
    public IEnumerator<Wait> SceneBackgroundTransition(string content)
    {
        Log.Info("SCENE BG TRANS " + content);
        var fields = content.Split('_');
        var (type, secondsIn, middle, secondsOut, after) =
            (fields[0].ParseInt32(), fields[1].ToFloat(0), fields[2], fields[3].ToFloat(0), fields[4]);
        // An unknown type ends here, before either trigger has run.
        if (type is < 1 or > 3)
            yield break;

        var blurs = type == 3;
        if (blurs)
            (Blur.Enabled, Blur.Size, Blur.Iterations) = (true, 0, 4);
        else
            ShowOverlay(
                OverlayBlend.AlphaBlend, Common_Resources.Get_Camera_Effect_Texture(type == 1 ? BlackPicture : WhitePicture), 0);

        // The loops test this local value, not the effect's own, so another routine writing to the
        // same effect cannot keep them from ending.
        var cover = 0f;
        Wait Show(float amount)
        {
            cover = amount;
            if (blurs)
                Blur.Size = amount * TransitionBlurSize;
            else
                Overlay.Intensity = amount;
            return A_frame;
        }

        for (var fade = new Fade(secondsIn); cover < 1;)
            yield return Show(fade.Between(0, 1));
        // Runs once the cover has reached 1 and before it starts to fall.
        StoryLink.RunTrigger(middle);
        for (var fade = new Fade(secondsOut); cover > 0;)
            yield return Show(fade.Between(1, 0));

        (blurs ? Blur : (ScreenEffect)Overlay).Enabled = false;
        Common_Valuable.CurrentTriggerEffect = -1;
        StoryLink.RunTrigger(after);
    }

    /// <param name="content">picture_min_max_duration; a max of 0 fades out every running pulse.</param>
    public IEnumerator<Wait> BloodyStage(string content)
    {
        var fields = content.Split('_');
        var (picture, min, max) = (fields[0].ParseInt32(), fields[1].ToFloat(0), fields[2].ToFloat(0));
        // Shared with the pulses already running, which take the new length at their next step.
        duration = fields[3].ToFloat(0);
        var isFadeOutRequest = max == 0;
        isFadingOut = isFadeOutRequest;
        // The flag is already set, so pulses that resume during this wait leave their loop and go
        // to the fade at the end.
        if (isFadeOutRequest)
            yield return A_frame;

        // Keeping the intensity of a visible overlay lets a new pulse start from there without a
        // jump.
        ShowOverlay(
            OverlayBlend.Overlay, Common_Resources.Get_Camera_Effect_Texture(picture), Overlay.Enabled ? Overlay.Intensity : 0);

        var (from, rises, half) = (Overlay.Intensity, true, new Fade(duration));
        while (!isFadeOutRequest && !isFadingOut)
        {
            // Without a duration there is no pulse, only its peak.
            if (duration <= 0)
            {
                Overlay.Intensity = max;
                yield break;
            }

            // The with copy keeps the moment the half began, so a changed duration stretches or
            // shortens the half in progress instead of restarting it.
            Overlay.Intensity = (half with { Seconds = duration }).Between(from, rises ? max : min);
            // With min 0.2, max 0.8 and duration 2, a hidden overlay rises from 0 to 0.8 in two
            // seconds, then swings between 0.8 and 0.2, two seconds each way.
            if (rises ? Overlay.Intensity >= max : Overlay.Intensity <= min)
                (from, rises, half) = (rises ? max : Overlay.Intensity, !rises, new Fade(duration));
            yield return A_frame;
        }

        var start = Overlay.Intensity;
        for (var fade = new Fade(duration); Overlay.Intensity > 0;)
        {
            Overlay.Intensity = fade.Between(start, 0);
            yield return A_frame;
        }

        isFadingOut = Overlay.Enabled = false;
    }

    /// <param name="content">angle or angle_a_b_c_d, in degrees or -1 for off; a to d mean nothing.</param>
    public IEnumerator<Wait> AdvancedTwirl(string content)
    {
        var fields = content.Split('_');
        var angle = fields[0].ParseInt32();
        // Checked before the effect is touched; one field, or five and more, pass.
        if (fields.Length is > 1 and < 5)
            throw new FormatException($"The twirl \"{content}\" has too few fields.");
        if (angle == -1)
        {
            (Twirl.Angle, Twirl.Enabled) = (0, false);
            yield break;
        }

        Twirl.Enabled = true;
        // Takes at least one step, even if the angle is already reached, and leaves the twirl on
        // until a -1 arrives.
        do
        {
            WindUp(Twirl, angle, step: 2);
            yield return A_frame;
        } while (Twirl.Angle < angle);
    }

    private void ShowOverlay(OverlayBlend blend, Picture? picture, float intensity) =>
        (Overlay.Enabled, Overlay.Blend, Overlay.Picture, Overlay.Intensity) = (true, blend, picture, intensity);

    /// <summary>A straight run over some seconds from the moment it is made; without a length it is at its end at once.</summary>
    private readonly record struct Fade(float Seconds)
    {
        private readonly float _began = Time.Now;

        public float Between(float from, float to)
        {
            var elapsed = Time.Now - _began;
            // Testing for the end first keeps a length of 0 away from the division. With Seconds
            // 2, a run from 0 to 1 gives 0.25 after half a second.
            return elapsed >= Seconds ? to : float.Lerp(from, to, elapsed / Seconds);
        }
    }
}
