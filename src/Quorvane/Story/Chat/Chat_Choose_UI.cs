namespace Quorvane;

/// <summary>Asks a question with up to five answers, against the clock when it is timed.</summary>
public sealed class Chat_Choose_UI : Panel_UI_Control
{
    public Text Question_Text = null!;
    public List<Chat_Choose_Object> Chooses = [];
    public ChatQuestionData? Data;

    /// <summary>A timed question is counting down.</summary>
    public bool IsTimeLimit;

    public SceneObject Timer = null!;
    public SceneObject TimerBar = null!;
    public Picture Normal_Ans_Sprite = null!;
    public Picture Diamond_Ans_Sprite = null!;
    public Picture Selected_Ans_Sprite = null!;
    public bool canclick = true;
    public readonly Wait protime = Wait.Seconds(1);

    public bool showing { get; private set; }

    /// <summary>A priced answer is being paid for; a timed question's countdown goes on, but cannot end it meanwhile.</summary>
    public bool IsPaying { get; private set; }

    public bool GetIsTimeLimit => IsTimeLimit;

    public override void Init()
    {
        Question_Text.Value = "";
        foreach (var answer in Chooses)
            answer.Choose_Button.Clicked += answer.Choose_Button_Onclick;
        SetQuestion();
    }

    protected override void OnFrame()
    {
        if (!IsTimeLimit || IsPaying || TimerHandler.Share is not { timer_process: true } timer)
            return;
        timer.timer_process = false;
        if (timer.Times_Up)
            TimeOut(Data!);
        else
            TimerBar.Require<Image>().FillAmount = timer.Percentoftime_float();
    }

    public void Set_Up(ChatQuestionData Add_Data)
    {
        Data = Add_Data;
        Chat.Share.Log_Chat(Data.part_id, ChatLog_UI.QuestionEntry);
        // The first activation runs Init, which sets the question itself.
        if (Owner.Active)
            SetQuestion();
        else
            Owner.Active = true;
    }

    public void SetQuestion()
    {
        if (Data is not { } question)
            return;
        showing = true;
        Open();
        Question_Text.Value = question.Question ?? "";
        GamePlay_Manager.Share.LoadChoicesSelectionRecord();
        for (var slot = 0; slot < Chooses.Count; slot++)
            SetAnswer(question, slot);

        if (question.timer_times != -1 && !IsTimeLimit)
        {
            IsTimeLimit = true;
            TimerHandler.Share.Set_Time_Limit(question.timer_times);
            TimerHandler.Share.start_timer();
            TimerBar.Require<Image>().FillAmount = 0;
        }
        Timer.Active = IsTimeLimit;
        Start(Protectedclick());
    }

    /// <summary>True while the answer has <b>not</b> been paid for.</summary>
    public bool IsDiamondUsed(int thisPart_id, int thisAns_id) =>
        Common_Valuable.DiamondUsage?.GetValueOrDefault(thisPart_id)?.Contains(thisAns_id) != true;

    public void SetFinishTimer()
    {
        TimerHandler.Share.stop_timer();
        TimerHandler.Share.reset_timer();
        IsTimeLimit = false;
    }

    /// <summary>Ends the question and its clock, before whatever follows it can start a question or a clock of its own.</summary>
    public void Finish_show()
    {
        showing = IsPaying = false;
        Close();
        if (IsTimeLimit)
            SetFinishTimer();
    }

    /// <summary>Closes the question while its payment is asked for. A refusal leaves a timed question to run out.</summary>
    public void AwaitPayment()
    {
        showing = false;
        Close();
        IsPaying = true;
        Start(UntilPaymentSettled());
    }

    private IEnumerator<Wait> UntilPaymentSettled()
    {
        while (ConnectionManager.Share.IsBusy)
            yield return Wait.NextFrame;
        IsPaying = false;
    }

    /// <summary>Keeps a tap that was meant for the last line from choosing an answer.</summary>
    public IEnumerator<Wait> Protectedclick()
    {
        canclick = false;
        yield return protime;
        canclick = true;
    }

    /// <summary>Runs the ";"-separated trigger ids of an answer or a time-out, then its part, if it has one.</summary>
    public static void FollowUp(string? triggerIds, int chapter, int part)
    {
        if (!string.IsNullOrEmpty(triggerIds))
            GamePlay_StorySceneHandler.Share.HandleTriggerpartbypart(triggerIds);
        if (part != -1)
            Chat.Share.StartPart(chapter, part);
    }

    private void SetAnswer(ChatQuestionData question, int slot)
    {
        var answer = Chooses[slot];
        var text = question.choose_text[slot];
        answer.Owner.Active = text is not null;
        if (text is null)
            return;

        var part = question.part_id;
        answer.Set_Chat_Information(slot, question.chapter_id, part, question.after_choose_chat[slot],
            question.after_choose_trigger[slot]);
        answer.Choose_Button_Text.Value = text;
        if (question.diamond_amount[slot] > 0 && IsDiamondUsed(part, answer.Answer_id))
        {
            answer.LogPriceEvent("Diamondchoose");
            answer.Set_Diamondamount(question.diamond_amount[slot]);
            answer.Set_ButtonBackground(Diamond_Ans_Sprite);
        }
        else
        {
            var chosenBefore = GamePlay_Manager.Share.choicesSelection.GetValueOrDefault(part)?.Contains(answer.Answer_id);
            answer.Set_Diamondamount(-1);
            answer.Set_ButtonBackground(chosenBefore == true ? Selected_Ans_Sprite : Normal_Ans_Sprite);
        }
    }

    private void TimeOut(ChatQuestionData question)
    {
        Chat.Share.Log_Chat(question.part_id, ChatLog_UI.TimeOutEntry);
        Finish_show();
        FollowUp(question.times_up_handle_id, question.chapter_id, question.times_up_after_part);
    }
}
