/*
 * Drives a conversation from the position in chap, p and c. Taps, the held skip button, auto mode
 * and story triggers all arrive at Chat_Message_onClick, which cuts the typing short or passes the
 * position to Show_Chat. Present then asks a question, says a line through chat_ui, or ends the
 * part and follows its next_part_id. A line's after-triggers run when the chat moves past it, just
 * before the next line's before-triggers. Those triggers can start another conversation while the
 * current call is still running, so the position is updated before they run.
 */
namespace Quorvane;

/// <summary>Plays the conversation of the current chapter or side story, line by line.</summary>
public sealed partial class Chat : Component
{
    private const int LogLength = 30;

    public Chat_UI chat_ui = null!;
    public Chat_Choose_UI chat_choose_ui = null!;
    public ChatLog_UI chat_logUI = null!;
    public Button_PointerEvent_Handler skipbuttononclickhandle = null!;

    /// <summary>A conversation is in progress.</summary>
    public bool Click_Chat;

    /// <summary>The held skip button may advance the chat; set again each time a line has been typed out.</summary>
    public bool skip_press = true;

    // The position: chapter, part, and the line that the next advance shows.
    public int chap;
    public int p = 1;
    public int c = 1;

    public string? newSoundEffectID;
    public int newBgmID;
    public int newVoiceID;

    // Counts what has been presented, to tell whether a line's triggers have started another conversation.
    private int _turns;

    public static Chat Share => Shared.Get<Chat>()!;

    public static void Reset_Share() => Shared.Forget<Chat>();

    protected override void OnCreate() => Init_Chat();

    /// <summary>
    /// Clearing skip_press makes a held button advance once per typed line; showtext sets it again
    /// when the line is done.
    /// </summary>
    protected override void OnFrame()
    {
        if (!skipbuttononclickhandle.Get_DownState || !skip_press)
            return;
        skip_press = false;
        Chat_Message_onClick();
    }

    public void Init_Chat()
    {
        foreach (var button in chat_ui.Chat_UI_Onclick_Button)
            button.Clicked += Chat_Message_onClick;
        chat_ui.LogButton.Clicked += LogButton_OnClick;
        chat_ui.AutoButton.Clicked += AutoButton_OnClick;
        chat_ui.SkipButton.Clicked += SkipButton_OnClick;
        skipbuttononclickhandle = chat_ui.SkipButton.Require<Button_PointerEvent_Handler>();
        Reset_ChatData(0, null);
    }

    /// <summary>
    /// Moves to the first line of a part without showing it; StartPart also shows it.
    /// </summary>
    public void set_chat_part(int chapter_id, int part_id) => (chap, p, c) = (chapter_id, part_id, 1);

    public void StartPart(int chapter, int part)
    {
        set_chat_part(chapter, part);
        Chat_Message_onClick();
    }

    /// <summary>Drops the conversation where it stands, without its remaining triggers.</summary>
    public void Abandon()
    {
        // A flag left set would make the end of the next conversation keep its resume record
        // instead of emptying it.
        Click_Chat = isPreviousSavedByTrigger = false;
        chat_choose_ui.Finish_show();
        chat_ui.Abandon();
    }

    /// <summary>
    /// Ignored while an effect runs. During typing it completes the line on screen and leaves the
    /// position alone; otherwise it shows the line at the current position.
    /// </summary>
    public void Chat_Message_onClick()
    {
        Click_Chat = true;
        if (chat_ui.showing_effect)
            return;
        if (chat_ui.showing)
            chat_ui.set_showing();
        else
            Show_Chat(chap, p, c);
    }

    /// <summary>
    /// Without the chapter in CD, the script is loaded first and the line is presented from the
    /// load's callback, possibly several retries later.
    /// </summary>
    public void Show_Chat(int chapter_number, int part_number, int chat_number)
    {
        if (CD?.ContainsKey(chapter_number) == true)
            Present(chapter_number, part_number, chat_number);
        else
            Reset_ChatData(0, () => Present(chapter_number, part_number, chat_number));
    }

    public void TriggerBeforeChat(int chapNo, int partNo, int chatNum)
    {
        if (FindLine(chapNo, partNo, chatNum) is { } line)
            RunActions(line.BeforeTriggerID, line.soundEffectBefore, line.bgmBefore, line.voiceBefore);
    }

    public void TriggerAfterChat(int chapNo, int partNo, int chatNum)
    {
        if (FindLine(chapNo, partNo, chatNum) is { } line)
            RunActions(line.AfterTriggerID, line.soundEffectAfter, line.bgmAfter, line.voiceAfter);
    }

    /// <summary>
    /// Keeps the latest 30 entries: the oldest leaves before the 31st goes in. Side stories are not
    /// logged.
    /// </summary>
    public void Log_Chat(int chatpart, int chatid)
    {
        if (Common_Valuable.ISsidestory)
            return;
        var log = Common_Valuable.CurrentLogChat;
        if (log.Count >= LogLength)
            log.Dequeue();
        log.Enqueue(new ChatLogData(chatpart, chatid));
    }

    public void LogButton_OnClick()
    {
        if (Common_Valuable.ISsidestory)
            return;
        GamePlay_Manager.Share.SetCurrentUI(chat_logUI);
        chat_logUI.SetChatLog_UI_Panel3(Common_Valuable.CurrentLogChat);
        chat_logUI.Open();
    }

    public void AutoButton_OnClick()
    {
        chat_ui.set_autoshow();
        // Auto mode advances at the end of typing, so with no line being typed the first advance
        // has to be made here.
        if (!chat_ui.showing)
            Chat_Message_onClick();
    }

    /// <summary>
    /// Skipping by hand switches auto mode off before it advances.
    /// </summary>
    public void SkipButton_OnClick()
    {
        if (chat_ui.autoshow)
            chat_ui.set_autoshow();
        Chat_Message_onClick();
    }

    public void ChangeSceneOnChatFinished() { }

    public void ChangeImpressionOnChatFinished() { }

    private void Present(int chapter, int part, int line)
    {
        var manager = GamePlay_Manager.Share;
        manager.BagItemInformation_Panel.Withdraw();
        manager.bagPanel.Close();
        manager.Map_Button.Owner.Active = false;

        var lines = CD![chapter][part];
        if (lines[1].chat_type == PartType.Question)
        {
            Ask((ChatQuestionData)lines[1]);
            SaveChatRecord(false, chapter, part, line);
        }
        else if (lines[1].chat_type is PartType.Speech or PartType.Narration)
        {
            LeaveLine(lines.GetValueOrDefault(line - 1));
            if (line <= lines.Count)
                Say(chapter, part, line);
            else
                EndPart(chapter, part, line - 1);
        }
    }

    private void Ask(ChatQuestionData question)
    {
        _turns++;
        chat_ui.DropLine();
        if (chat_ui.IsOpen)
        {
            // The hold is cleared with the panel, so that OnFrame does not go on advancing behind
            // the question.
            chat_ui.Close();
            skipbuttononclickhandle.Set_DownState(false);
        }
        chat_choose_ui.Set_Up(question);
    }

    /// <summary>
    /// Finishes with the line before the one to be shown; null when that is the first. Advances are
    /// ignored during the effect call, and a countdown left from a timed question is stopped.
    /// </summary>
    private void LeaveLine(ChatData? previous)
    {
        if (previous is { effectAfter_id: not -1 })
        {
            chat_ui.showing_effect = true;
            GamePlay_Manager.Share.Camera_ImageEffect_Effect(previous.effectAfter_id, null, null);
            chat_ui.showing_effect = false;
        }
        chat_ui.DropLine();
        if (chat_choose_ui.IsTimeLimit)
            chat_choose_ui.SetFinishTimer();
    }

    private void Say(int chapter, int part, int line)
    {
        var data = CD![chapter][part][line];
        _turns++;
        // Must come before the triggers. If one starts a new part, that call leaves c at 2, and
        // adding one afterwards would skip the new part's second line.
        c++;
        TriggerAfterChat(chapter, part, line - 1);
        TriggerBeforeChat(chapter, part, line);
        SaveChatRecord(false, chapter, part, line);
        chat_ui.SetChat_Message(data);
    }

    /// <summary>
    /// The last line's next_part_id chooses what follows: empty ends the conversation, a value with
    /// ";" goes to the scene handler, and a plain number is a part of the same chapter, whose first
    /// line is shown at once.
    /// </summary>
    private void EndPart(int chapter, int part, int lastLine)
    {
        var next = CD![chapter][part][lastLine].next_part_id;
        var turnsBefore = _turns;
        // Reset before the triggers run, because a conversation they start sets its own position.
        c = 1;
        TriggerAfterChat(chapter, part, lastLine);

        if (string.IsNullOrEmpty(next))
        {
            // A conversation that the last line's trigger has just started owns the panel and the resume record now.
            if (_turns == turnsBefore)
                EndConversation(chapter, part, lastLine);
        }
        else if (next.Contains(';'))
        {
            // The panel stays up during the fade, where a skip would play the finished part again.
            skip_press = false;
            GamePlay_StorySceneHandler.Share.HandlerSwitcher((int)TriggerKind.SceneAndChat, next, -1);
        }
        else
        {
            chat_ui.Require<Button>().Enabled = true;
            StartPart(chapter, next.ParseInt32());
        }
    }

    /// <summary>
    /// Present hid the map button, and it comes back here if the player's state permits the map.
    /// </summary>
    private void EndConversation(int chapter, int part, int lastLine)
    {
        if (Common_Valuable.ply_cur_GPState.mappermission)
            GamePlay_Manager.Share.Map_Button.Owner.Active = true;
        SaveChatRecord(true, chapter, part, lastLine);
        if (chat_ui.showing)
            return;
        chat_ui.Close();
        Click_Chat = false;
    }

    /// <summary>
    /// An empty sound or a music or voice id of -1 plays nothing. The triggers run first, so the
    /// three fields end up with this line's values even if a trigger has presented another line.
    /// </summary>
    private void RunActions(string? triggers, string sound, int music, int voice)
    {
        var story = GamePlay_StorySceneHandler.Share;
        story.DirectTriggerByID(triggers);
        (newSoundEffectID, newBgmID, newVoiceID) = (sound, music, voice);
        if (!string.IsNullOrEmpty(sound))
            story.PlaySoundByDirectID(sound);
        if (music != -1)
            story.PlayMusicByDirectID(music);
        if (voice != -1)
            story.PlayVoiceByDirectID(voice);
    }
}
