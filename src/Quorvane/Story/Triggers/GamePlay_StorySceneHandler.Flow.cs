using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

// The triggers that move the story on, or end it.
public sealed partial class GamePlay_StorySceneHandler
{
    // Every ending starts with the same camera effect and adds one of two others.
    private const int EndingEffect = 77;
    private const int ViolentEndingEffect = 83;
    private const int QuietEndingEffect = 7;

    /// <summary>Content: "part", or "anything$part".</summary>
    public void ShowChat(string trigger_content)
    {
        if (Manager.bagPanel.IsOpen)
            Manager.bagPanel.Close();
        var fields = trigger_content.Split('$');
        var part = fields[fields.Length > 1 ? 1 : 0].ParseInt32();
        if (Chat.Share.chat_ui.showing)
            Chat.Share.chat_ui.set_showing();
        Manager.StartChatPart(part);
    }

    /// <summary>Content: the scene, counted from 1.</summary>
    public void SwitchToOtherScene(string trigger_content) => SceneChanger.Change_GamePlayScene(trigger_content.ParseInt32() - 1);

    /// <summary>Content: "scene;part".</summary>
    public void SwitchToOtherSceneWithChat(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        var (scene, part) = (fields[0].ParseInt32(), fields[1].ParseInt32());

        // A request made during another change is ignored, and writes no record that would have to be kept.
        var accepted = !SceneChanger.sceneChange;
        SceneChanger.Change_GamePlayScene_Chat(scene - 1, part);
        if (accepted && part != -1 && !Common_Valuable.ISsidestory)
            Chat.Share.isPreviousSavedByTrigger = true;
    }

    /// <summary>Content: empty, or any text after the story's last chapter.</summary>
    public void ChapterEnd(string trigger_content)
    {
        isLastChapterOfStory |= trigger_content != "";
        if (Progress.choice_selection != "")
            Manager.Connection_UpdatePlayerQuestionAnsRecord(StoryNumber, ChapterNumber, Progress.choice_selection);
        Manager.choicesSelection = [];
        Manager.Connect_CleanChapter_V2(StoryNumber, ChapterNumber);
    }

    /// <summary>Content: the ending's number, or empty for a plain game over.</summary>
    public void Ending(string trigger_content)
    {
        var (key, music, effect) = (trigger_content == "" ? 0 : trigger_content.ParseInt32()) switch
        {
            1 => ("normal_endingmessage_death", Music_Name.Death, ViolentEndingEffect),
            2 => ("normal_endingmessage_found", Music_Name.Death, QuietEndingEffect),
            3 => ("normal_endingmessage_ELTshock", Music_Name.Death, ViolentEndingEffect),
            4 => ("normal_endingmessage_excape", Music_Name.Horror_Quorvane, QuietEndingEffect),
            5 => ("normal_endingmessage_unfriendMing", Music_Name.Death, QuietEndingEffect),
            _ => ("normal_endingmessage_gameover", Music_Name.Death, QuietEndingEffect),
        };
        TimerHandler.Share.Abandon();
        CustomAnalyticsManager.logEvent($"{GamePlay_Manager.ChapterCode}End", false);
        Manager.Play_Music(music);
        Manager.Camera_ImageEffect_Effect(EndingEffect, null, null);
        Manager.Camera_ImageEffect_Effect(effect, null, null);
        ending_content = Words(key);

        if (Progress.choice_selection == "")
            Ending_CallBack(true);
        else
            Manager.Connection_EndingProcess(StoryNumber, ChapterNumber, Progress.choice_selection, Ending_CallBack);
    }

    public void Ending_CallBack(bool success)
    {
        if (!success)
            return;
        Manager.CleanCurrentGamePlayState();
        if (LoadCheckpoint())
        {
            Manager.gameoverendPanel.SetGameOverMessage(ending_content);
            Manager.gameoverendPanel.Open();
        }
        else
        {
            MessageBox.Share.Show(MessageBoxType.OK, ending_content, Manager.LoadTitleScene);
        }
    }

    /// <summary>Content: "question part%trigger for answer 1%trigger for answer 2…".</summary>
    public void CheckSelectionPass(string trigger_content)
    {
        if (trigger_content == "")
            return;
        var fields = trigger_content.Split('%');

        // A resume runs its triggers again before it restores the answers.
        Manager.LoadChoicesSelectionRecord();
        if (!Manager.choicesSelection.TryGetValue(fields[0].ParseInt32(), out var answers))
            Debug.Log("No such question ID exists in this chapter!");
        else if (answers[^1] < fields.Length)
            DirectTriggerByID(fields[answers[^1]]);
        else
            Debug.Log("Missing follow up action for this chosen answer!!");
    }

    /// <summary>Content: the milestone's number.</summary>
    public void SavingMileStone(string trigger_content) => Save_Load.SaveMileStone(trigger_content.ParseInt32());

    /// <summary>Content: "-1" drops the checkpoint, anything else writes it.</summary>
    public void SavingCheckpoint(string trigger_content) => Save_Load.SaveCheckpoint(reset: trigger_content == None);

    /// <summary>Content: "1" offers the way to the title; anything else offers another side story too.</summary>
    public void SideStoryFinish(string trigger_content)
    {
        if (!Common_Valuable.ISsidestory)
            return;
        Manager.Stop_Music();
        var box = MessageBox.Share;
        if (trigger_content == "1")
        {
            Prompt.Ask("ReturnToTitleScene", LeaveSideStory);
            box.SetUpButtonText(Words("ReturnToTitleScene"), Words("MessageBox_Cancel_Text"), "");
        }
        else
        {
            box.Show(MessageBoxType.OKCancel, Words("ChooseOtherSideStory_Text"), ChooseAnotherSideStory, LeaveSideStory);
            box.SetUpButtonText(Words("ChooseSideStory"), Words("ReturnToTitleScene"), "");
        }
    }

    /// <summary>Content: "usual trigger:trigger while the server's flag is set".</summary>
    public void StandardTrigger(string trigger_content) =>
        DirectTriggerByID(trigger_content.Split(':')[Common_Valuable.ihr ? 1 : 0]);

    /// <summary>Content: the trigger string that follows either answer.</summary>
    public void ShowCommentBox(string trigger_content)
    {
        MessageBox.Share.Show(MessageBoxType.OKCancel,
            FixedText.Of("感謝你下載遊玩了這款作品，你的評價能為製作組帶來動力，歡迎留言發表你的感想和評價哦！",
                "Thank you for playing. A review keeps us going: tell us what you thought of it!"),
            () =>
            {
                Device.OpenUrl(GameSettings.Current.StoreAddress);
                DirectTriggerByID(trigger_content);
            },
            () => DirectTriggerByID(trigger_content));
        MessageBox.Share.SetUpButtonText(FixedText.Of("寫感想", "Write a review"), FixedText.Of("不用了", "No, thanks"), "");
    }

    /// <summary>Content: "seconds%trigger", with "%0" to show the clock; -1 seconds stop it and run the trigger now.</summary>
    public void SetTimer(string trigger_content)
    {
        var fields = trigger_content.Split('%');
        var (seconds, trigger) = (fields[0].ParseInt32(), fields[1]);
        Debug.Log($"TiggerHandler_Timer:{seconds}%{trigger}");
        if (seconds == -1)
        {
            Debug.Log("TiggerHandler_Timer:Stop");
            TimerHandler.Share.StopStoryCountdown();
            DirectTriggerByID(trigger);
            RecordCountdown("");
        }
        else
        {
            Debug.Log("TiggerHandler_Timer:StartTime");
            TimerHandler.Share.StartStoryCountdown(seconds, trigger, shown: fields.Length > 2 && IsOn(fields[2]));
            RecordCountdown(trigger_content);
        }
    }

    private static void RecordCountdown(string state)
    {
        if (!Common_Valuable.ISsidestory)
            Common_Valuable.CurrenetTimerState = state;
    }

    private static bool LoadCheckpoint()
    {
        if (!Save_Load.have_checkpoint_data)
            return false;
        Save_Load.LoadCheckpoint();
        return Save_Load.savedCheckpoint.Count > 0;
    }

    private static void ChooseAnotherSideStory()
    {
        Manager.Extra_Panel.closeType = 1;
        Manager.SetCurrentUI(Manager.Extra_Panel);
        Manager.Extra_Panel.Open();
    }

    private static void LeaveSideStory()
    {
        Common_Valuable.ISsidestory = false;
        Common_Valuable.choose_sidestoryid = -1;
        Manager.LoadTitleScene();
    }
}
