namespace Quorvane;

/// <summary>A timed run of tap targets: cleared when its time is up, lost when the hit points run out.</summary>
public sealed class QTEPanel : OrganPanel
{
    /// <summary>The step of the run's clock and of each target's, in seconds.</summary>
    public const float Tick = 0.05f;

    /// <summary>A tap this many seconds before the target turns green still counts.</summary>
    private const float EarlyGrace = 0.2f;

    private const int HitSound = 174;
    private const int MissSound = 12;

    public QTEPanel_OnClickObject[] QTEButtonArray = [];
    public int defaultHP;
    public int hp;

    /// <summary>The schedule of each run: "time;type" entries joined by "#", in rising order of time.</summary>
    public string[] qte_string = [];

    /// <summary>The length of each run, in seconds.</summary>
    public float[] totalTime = [];

    /// <summary>How long a target stays green, in seconds.</summary>
    public float onclicktime;

    /// <summary>The index of the next schedule entry to show.</summary>
    public int init_no;

    public float[] qtetimearray = [];
    public bool qteing;

    /// <summary>The current run, as an index into the schedules, lengths and both lists of triggers.</summary>
    public int qteIndex;

    public string[] ClearTriggerid = [];
    public string[] LoseTriggerid = [];
    public qtedata[] allqte = [];
    public string oktext = "OK";
    public string failtext = "X";

    /// <summary>The clock has ticked since the last frame looked.</summary>
    public bool timer_process;

    public float tempTime;

    protected override void OnFrame()
    {
        if (!qteing || !timer_process)
            return;

        timer_process = false;
        if (init_no < allqte.Length && MathF.Abs(tempTime - allqte[init_no].time) < Tick / 2)
            ShowQTEbutton(allqte[init_no].type);
        if (TimesUp())
            EndRun(ClearTriggerid, "Clear");
    }

    public override void StartOrganAction()
    {
        Log.Info("START QTE PANEL");
        StartQTEPanel();
    }

    /// <summary>Starts the run that the key names or, without a key, the one after the last.</summary>
    public void StartQTEPanel()
    {
        if (theorgan_key != "")
        {
            qteIndex = theorgan_key.ParseInt32();
            theorgan_key = "";
        }

        Parse_to_Array(qte_string[qteIndex]);
        init_no = 0;
        hp = defaultHP;
        qteing = true;
        StartTimer();
    }

    public void Parse_to_Array(string qtestring) => allqte = [.. qtestring.Split('#').Select(qtedata.Parse)];

    public void StartTimer()
    {
        StopTimer();
        tempTime = 0;
        Every(Tick, Tick, ProcessTimer);
    }

    public void StopTimer() => CancelCalls(ProcessTimer);

    public void ProcessTimer()
    {
        tempTime += Tick;
        timer_process = true;
    }

    public bool TimesUp() => tempTime > totalTime[qteIndex];

    public void ShowQTEbutton(int type)
    {
        Log.Info("showQTEbutton");
        init_no++;
        var free = Array.FindAll(QTEButtonArray, button => !button.Owner.Active);
        if (free.Length == 0)
        {
            Log.Warning($"Target {init_no} of run {qteIndex} is skipped: every button is in use.");
            return;
        }

        var target = free[Dice.Range(0, free.Length)];
        target.Owner.Active = true;
        foreach (var child in target.Owner.Children)
            child.Active = true;
        target.startshow(type);
    }

    /// <summary>Scores a target by the seconds that it had left.</summary>
    public void HandleResult(float time, QTEPanel_OnClickObject qte_obj)
    {
        var hit = time > 0 && time <= onclicktime + EarlyGrace;
        Start(qte_obj.showtext(hit ? oktext : failtext));
        StoryLink.PlaySound(hit ? HitSound : MissSound);
        if (hit)
            return;

        hp--;
        if (hp > 0)
            return;

        foreach (var target in QTEButtonArray)
            target.result.Owner.Active = false;
        EndRun(LoseTriggerid, "Lose");
    }

    public void AddGamePlaySceneObject() => QTEButtonArray = [.. Owner.GetInTree<QTEPanel_OnClickObject>(includeInactive: true)];

    private void EndRun(string[] triggers, string outcome)
    {
        qteing = false;
        StopTimer();
        foreach (var target in QTEButtonArray)
            target.Dismiss();

        if (StoryLink.Interpreter is not null)
        {
            StoryLink.RunTrigger(triggers[qteIndex]);
            // A trigger that started a run at once has chosen that run's index, which must stay.
            if (!qteing)
                qteIndex++;
        }
        Log.Info(outcome);
    }
}
