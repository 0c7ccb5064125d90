namespace Quorvane;

/// <summary>A quick-time target: red while its ring closes in, then green for as long as a tap counts.</summary>
public sealed class QTEPanel_OnClickObject : Component
{
    /// <summary>The scale that the ring loses before the target turns green.</summary>
    private const float RingTravel = 2;

    /// <summary>A remaining time that can only score as a miss.</summary>
    private const float TimedOut = 999;

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public QTEPanel mother_panel = null!;
    public float showtime = 1.5f;
    public Button qtebutton = null!;
    public Image imagecolor = null!;

    /// <summary>Lies outside the target's object, which it outlasts.</summary>
    public Text result = null!;

    public bool showing;

    /// <summary>The clock has ticked since the last frame looked.</summary>
    public bool timer_process;

    public float temptime;
    public SceneObject Circle = null!;
    public float showcicletime;

    /// <summary>The scale that the ring loses with each tick.</summary>
    public float circleTransformSpeed;

    public float defaultCircleScale = 3;
    public readonly Wait timesup_buttonshowtime = Wait.Seconds(0.3f);

    protected override void OnCreate() => qtebutton.Clicked += qtebutton_Onclick;

    protected override void OnFrame()
    {
        if (!showing || !timer_process)
            return;

        timer_process = false;
        var remaining = onclicktime();
        if (timesup())
        {
            Halt();
            Start(TimesUpShow());
        }
        else if (remaining > mother_panel.onclicktime)
        {
            CircleTransform();
        }
        else if (remaining > 0)
        {
            CircleClose();
            imagecolor.Color = Green;
        }
    }

    public void startshow(int type)
    {
        showtime = type switch { 1 => 4.8f, 2 => 3.8f, 3 => 2.8f, _ => 1.8f };
        circleTransformSpeed = RingTravel / (showtime - mother_panel.onclicktime) * QTEPanel.Tick;
        Circle.LocalScale = new Vector3(defaultCircleScale, defaultCircleScale, 0);
        Circle.Active = true;
        startshow();
    }

    /// <summary>Restarts the clock and the colour, leaving the show time and the ring as they are.</summary>
    public void startshow()
    {
        temptime = 0;
        showing = true;
        imagecolor.Color = Red;
        starttimer();
    }

    public void starttimer()
    {
        stoptimer();
        Every(QTEPanel.Tick, QTEPanel.Tick, process_timer);
    }

    public void stoptimer() => CancelCalls(process_timer);

    public void process_timer()
    {
        temptime += QTEPanel.Tick;
        timer_process = true;
    }

    public void CircleClose() => Circle.Active = false;

    public void CircleTransform() => Circle.LocalScale -= new Vector3(circleTransformSpeed, circleTransformSpeed, 0);

    public bool timesup() => temptime > showtime;

    /// <summary>The seconds left.</summary>
    public float onclicktime() => showtime - temptime;

    public void qtebutton_Onclick()
    {
        Dismiss();
        mother_panel.HandleResult(onclicktime(), this);
    }

    /// <summary>Takes the target off the screen and frees its button.</summary>
    public void Dismiss()
    {
        Halt();
        CircleClose();
        Owner.Active = false;
    }

    public IEnumerator<Wait> TimesUpShow()
    {
        imagecolor.Color = Grey;
        mother_panel.HandleResult(TimedOut, this);
        yield return timesup_buttonshowtime;
        Owner.Active = false;
    }

    public IEnumerator<Wait> showtext(string text)
    {
        result.Value = text;
        result.Owner.Active = true;
        // Opening the panel does not wake a text that was showing when it closed and has been hidden since.
        result.Enabled = true;
        yield return timesup_buttonshowtime;
        result.Owner.Active = false;
    }

    private void Halt()
    {
        showing = false;
        stoptimer();
    }
}
