using System.Globalization;

namespace Quorvane;

/// <summary>
/// The gameplay scene's one clock, which story countdowns and timed questions share.
/// A question has the right of way: a story countdown waits until the question is over.
/// </summary>
public sealed class TimerHandler : Component
{
    private const int TicksPerSecond = 10;
    private const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>Set by every tick, and cleared by whoever has looked at the time since.</summary>
    public bool timer_process;

    public bool onCountdown;

    /// <summary>Elapsed tenths of a second.</summary>
    public float minsec_flow;

    /// <summary>The limit in tenths of a second.</summary>
    public float timelimit_minsec_float;

    public DateTime starttime;
    public string triggeridstring = "";

    /// <summary>The countdown is the story's, and runs <see cref="triggeridstring"/> when it expires.</summary>
    public bool timerforhandler;

    public bool isRunTrigger;
    public bool timerOnPause;
    public int Time_Limit_Total_Sec;

    private StoryCountdown? _waiting;

    public static TimerHandler Share => Shared.Get<TimerHandler>()!;

    public int sec_flow => (int)minsec_flow / TicksPerSecond;
    public int min => sec_flow / 60;
    public int secForSixty => sec_flow % 60;
    public int minSecForTen => (int)minsec_flow % TicksPerSecond;

    public bool Times_Up => minsec_flow >= timelimit_minsec_float;

    public string TimeDiffence => string.Create(
        CultureInfo.InvariantCulture, $"{starttime}:{LocalNow}:{starttime.Second}:{LocalNow.Second}");

    private static DateTime LocalNow => Time.UtcNow.ToLocalTime();

    private static GamePlayTimer_Panel Panel => GamePlay_Manager.Share.GamePlayTimerPanel;

    private bool QuestionIsTimed => onCountdown && !timerforhandler;

    public static void Reset_Share() => Shared.Forget<TimerHandler>();

    protected override void OnFrame()
    {
        if (timerforhandler && timer_process)
        {
            timer_process = false;
            isRunTrigger = Times_Up;
        }
        if (isRunTrigger)
        {
            // All is cleared before the trigger runs, as it may start the next countdown.
            isRunTrigger = false;
            Abandon();
            if (!Common_Valuable.ISsidestory)
                Common_Valuable.CurrenetTimerState = "";
            ExecuteTrigger();
        }
        if (_waiting != null && !onCountdown)
            Run(_waiting);
    }

    /// <summary>Replaces the story's countdown, if there is one, with a new one.</summary>
    public void StartStoryCountdown(int seconds, string trigger, bool shown)
    {
        _waiting = new StoryCountdown(seconds, trigger, shown, ElapsedTenths: 0);
        if (!QuestionIsTimed)
            Run(_waiting);
    }

    public void StopStoryCountdown()
    {
        _waiting = null;
        if (!QuestionIsTimed)
            Abandon();
    }

    /// <summary>Stops and forgets whatever is being timed.</summary>
    public void Abandon()
    {
        _waiting = null;
        stop_timer();
        reset_timer();
    }

    public void Set_Time_Limit(int sec)
    {
        if (onCountdown && timerforhandler)
        {
            var interrupted = new StoryCountdown(Time_Limit_Total_Sec, triggeridstring, Panel.IsOpen, minsec_flow);
            Abandon();
            _waiting = interrupted;
        }
        Time_Limit_Total_Sec = sec;
        timelimit_minsec_float = sec * TicksPerSecond;
    }

    public void setHandlerTriggerid(string handletriggerid)
    {
        triggeridstring = handletriggerid;
        timerforhandler = true;
    }

    public void start_timer()
    {
        onCountdown = true;
        starttime = LocalNow;
        StartTicking();
    }

    public void stop_timer()
    {
        timerforhandler = onCountdown = timer_process = false;
        Panel.Close();
        CancelCalls();
    }

    public void reset_timer() => minsec_flow = timelimit_minsec_float = 0;

    public void pause_timer()
    {
        if (!onCountdown)
            return;
        timerOnPause = true;
        CancelCalls();
    }

    public void resume_timer()
    {
        if (onCountdown && timerOnPause)
            StartTicking();
    }

    public void process_timer()
    {
        timer_process = true;
        minsec_flow++;
        if (Panel.IsOpen)
            Panel.SetTimerText(Time_Limit_Total_Sec - sec_flow);
    }

    public float Percentoftime_float() => minsec_flow / timelimit_minsec_float;

    public int Get_Totalsec() => sec_flow;

    public void ExecuteTrigger() => GamePlay_StorySceneHandler.Share.DirectTriggerByID(triggeridstring);

    private void Run(StoryCountdown countdown)
    {
        Abandon();
        Set_Time_Limit(countdown.Seconds);
        minsec_flow = countdown.ElapsedTenths;
        if (countdown.Shown)
            Panel.Open();
        setHandlerTriggerid(countdown.Trigger);
        start_timer();
    }

    private void StartTicking()
    {
        timerOnPause = false;
        CancelCalls();
        Every(TickSeconds, TickSeconds, process_timer);
    }

    private sealed record StoryCountdown(int Seconds, string Trigger, bool Shown, float ElapsedTenths);
}
