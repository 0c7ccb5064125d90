/*
 * Draws closing and opening eyelids by moving time between 0 and 1 along two curves. Blink, FadeIn
 * and FadeOut only set the starting state through Begin; OnFrame then advances localTime and lets
 * CloseLids or OpenLids move the lids and choose the next state. A blink passes from FadingIn,
 * through WaitingForFadeOut if there is a delay, to FadingOut and Idle. Its end is counted in
 * AfterBlinkEffect, which runs the story trigger once enough blinks have passed.
 */
using Quorvane;

namespace PostProcess;

/// <summary>Eyelids that close over the picture and open again, and a trigger that runs after so many blinks.</summary>
public sealed class BlinkEffect : MaterialEffect
{
    public enum State
    {
        FadingIn = 0,
        FadingOut = 1,
        WaitingForFadeOut = 2,
        Idle = 3,
    }

    public Shader standard = null!;
    public Shader curved = null!;
    public float smoothness = 0.96f;
    public float curvature = 1;

    /// <summary>The lids' position, from 0 (open) to 1 (closed).</summary>
    public float time;

    public float fadeOutDelay;
    public float fadeInTime = 1;
    public float fadeOutTime = 1;
    public Curve fadeInCurve = new((0, 0), (0.12f, 0.55f), (0.3f, 1));
    public Curve fadeOutCurve = new((0, 1), (0.25f, 0.4f), (0.5f, 0));
    public Material material = null!;
    public Material materialCurved = null!;
    public float localTime;
    public State state = State.Idle;
    public bool inAndOut = true;
    public Action? onFadeInComplete;
    public Action? onFadeOutComplete;
    public string afterTrigger = "";
    public int blinkNumbers;
    public int blinkCount;
    public float delayTimeToTrigger = 0.001f;

    /// <summary>
    /// This depends on the lids and not on state: after FadeIn the state is Idle but time is 1, so
    /// the closed lids still count as active until FadeOut opens them.
    /// </summary>
    protected override bool IsIdle => time <= 0;

    public void SetBlinkAttributes(string triggerID, int blink_count, float delayTriggerDuration) =>
        (afterTrigger, blinkNumbers, delayTimeToTrigger) = (triggerID, blink_count, delayTriggerDuration);

    /// <summary>Closes and opens the lids. The end always goes to <see cref="AfterBlinkEffect"/>, not to the caller.</summary>
    public void Blink(Action? onComplete = null, Action? onFadeInComplete = null) =>
        Begin(State.FadingIn, reopen: true, onFadeInComplete, AfterBlinkEffect);

    public void FadeIn(Action? onComplete = null) => Begin(State.FadingIn, reopen: false, onComplete, null);

    public void FadeOut(Action? onComplete = null) => Begin(State.FadingOut, reopen: false, null, onComplete);

    public void AfterBlinkEffect()
    {
        // With blinkNumbers at 3, the first two blinks only count and the third resets the count
        // and runs the trigger. With 0 or 1, every blink runs it.
        if (++blinkCount < blinkNumbers)
            return;

        blinkCount = 0;
        StoryLink.RunTrigger(afterTrigger);
    }

    protected override void OnCreate()
    {
        standard = Shader.Find("Hidden/Image Effects/Blink");
        curved = Shader.Find("Hidden/Image Effects/Blink Curved");
        material = new Material(standard);
        materialCurved = new Material(curved);
    }

    protected override void OnFrame()
    {
        if (state == State.Idle)
            return;

        localTime += Time.Delta;
        if (state == State.FadingIn)
            CloseLids();
        else if (state == State.FadingOut)
            OpenLids();
        else if (localTime > fadeOutDelay)
            (state, localTime) = (State.FadingOut, 0);
    }

    /// <summary>
    /// A curvature of practically zero uses the flat material; otherwise the default of 1 reaches
    /// the shader as 0.8. The shader's _LocalTime receives the lid position, not localTime.
    /// </summary>
    protected override Material Prepare() =>
        (Math.Abs(curvature) < 1e-6f ? material : materialCurved.Set("_Curvature", curvature * 0.8f))
            .Set("_LocalTime", time)
            .Set("_Smoothness", smoothness);

    /// <summary>
    /// The durations are taken from the curves at each start, so values set in fadeInTime or
    /// fadeOutTime beforehand are overwritten. Starting again midway replaces both callbacks, and
    /// the earlier ones are not called.
    /// </summary>
    private void Begin(State first, bool reopen, Action? onClosed, Action? onOpened)
    {
        (state, inAndOut, localTime) = (first, reopen, 0);
        (onFadeInComplete, onFadeOutComplete) = (onClosed, onOpened);
        (fadeInTime, fadeOutTime) = (fadeInCurve.EndTime, fadeOutCurve.EndTime);
    }

    private void CloseLids()
    {
        var isClosed = localTime > fadeInTime;
        Set(ref time, isClosed ? 1 : fadeInCurve.Evaluate(localTime));
        if (!isClosed)
            return;

        localTime = 0;
        // State and callback are both settled before the callback runs, so it may itself start a
        // new fade without having that fade's state or callbacks overwritten on return.
        state = !inAndOut ? State.Idle : fadeOutDelay > 0 ? State.WaitingForFadeOut : State.FadingOut;
        (var closed, onFadeInComplete) = (onFadeInComplete, null);
        closed?.Invoke();
    }

    private void OpenLids()
    {
        Set(ref time, fadeOutCurve.Evaluate(localTime));
        if (localTime <= fadeOutTime)
            return;

        state = State.Idle;
        if (onFadeOutComplete is null)
            return;

        Log.Info("INVOKE AFTERTIRGGER");
        // The callback is handed to the delay before the field is cleared, so it runs once for
        // each opening.
        After(delayTimeToTrigger, onFadeOutComplete);
        onFadeOutComplete = null;
    }
}
