/*
 * Takes a trigger string apart and runs each trigger it names. DirectTriggerByID starts
 * HandleTriggerwholepart, which splits the string at "#" into timed steps; each step is split at
 * ";" into ids, and HandleTrigger_ByChat looks each id up in the table that TableOf picks. The
 * record's type and content then go through HandlerSwitcher to Dispatch, which calls the matching
 * method. Many of those methods call DirectTriggerByID again with a follow-up, so one trigger can
 * set off a chain. Attempt guards both the single id and the handler call.
 */
using AltDebug;

namespace Quorvane;

/// <summary>Carries out the story's authored actions, which docs/writing-a-chapter.md lists with their contents.</summary>
public sealed partial class GamePlay_StorySceneHandler : Component
{
    /// <summary>
    /// Ids from this number up are looked up in the general table, lower ones in the table of the
    /// current story and script: 9999 belongs to the script, 10000 does not.
    /// </summary>
    private const int FirstGeneralTrigger = 10000;

    /// <summary>The record whose handler is running.</summary>
    public SceneHandlerData? sceneHandlerData;

    /// <summary>
    /// ChapterEnd only ever turns this on; an empty content leaves it as it was.
    /// </summary>
    public bool isLastChapterOfStory;
    /// <summary>
    /// Ending fills this in before Ending_CallBack reads it, because the callback may have to wait
    /// for the server.
    /// </summary>
    public string ending_content = "";

    /// <summary>
    /// One wait object is shared by all running trigger strings.
    /// </summary>
    public readonly Wait second = Wait.Seconds(1);

    public static GamePlay_StorySceneHandler Share => Shared.Get<GamePlay_StorySceneHandler>()!;

    private static GamePlay_Manager Manager => GamePlay_Manager.Share;

    private static GamePlay_SceneChange_Manager SceneChanger => GamePlay_SceneChange_Manager.Share;

    /// <summary>
    /// Read afresh on each use, so a trigger acts on the chapter that is current when it runs. A
    /// copy kept across a wait could belong to a chapter already left.
    /// </summary>
    private static ChapterSceneGroup Chapter => Manager.current_chapter;

    private static Player_Current_GameplayState Progress => Common_Valuable.ply_cur_GPState;

    private static int StoryNumber => (int)Common_Valuable.choose_Story;

    private static int ChapterNumber => Common_Valuable.choose_chapter_id;

    public static void Reset_Share() => Shared.Forget<GamePlay_StorySceneHandler>();

    /// <summary>Runs a trigger string: "1;2#3" runs triggers 1 and 2 before this returns, and 3 a second later.</summary>
    public void DirectTriggerByID(string? thisTriggerID)
    {
        // Null and empty both mean that nothing follows, so handlers can pass on an optional field
        // unchecked.
        if (!string.IsNullOrEmpty(thisTriggerID))
            Start(HandleTriggerwholepart(thisTriggerID));
    }

    public IEnumerator<Wait> HandleTriggerwholepart(string wholepart)
    {
        foreach (var step in wholepart.Split('#'))
        {
            if (step != "")
                HandleTriggerpartbypart(step);
            // The pause follows empty steps too, so extra "#" signs lengthen the wait: "1##2" runs
            // 2 two seconds after 1, and "#5" runs 5 after one second.
            yield return second;
        }
    }

    public void HandleTriggerpartbypart(string handlepart)
    {
        // The id is parsed inside Attempt, so one that fails to parse or to be looked up is logged
        // and the next still runs.
        foreach (var id in handlepart.Split(';'))
            Attempt(id, () => HandleTrigger_ByChat(id.ParseInt32()));
    }

    public void HandleTrigger_ByChat(int trigger_id)
    {
        // -1 means no trigger and ends quietly, without the log line that an unknown id gets.
        if (trigger_id == -1)
            return;
        // The lookup writes straight to the field, so an unknown id leaves it null.
        if (!TableOf(trigger_id).TryGetValue(trigger_id, out sceneHandlerData))
        {
            Debug.Log("SceneHandlerData == null");
            return;
        }
        // Type and content are read before the handler starts. A follow-up that runs inside the
        // handler puts its own record in the field and then clears it, so a handler should read
        // the field before it starts another trigger.
        HandlerSwitcher(sceneHandlerData.GetDatatype, sceneHandlerData.GetDataContent, trigger_id);
        // Reached even when the handler throws, since HandlerSwitcher catches the error.
        sceneHandlerData = null;
    }

    /// <summary>Runs one kind of trigger; <paramref name="id"/> is -1 when the content comes from no table.</summary>
    public void HandlerSwitcher(int type, string? content, int id) =>
        Attempt($"{id} (kind {type}, \"{content}\")", () => Dispatch((TriggerKind)type, content ?? "", id));

    /// <summary>Waits and then runs a trigger string; the content is "seconds:trigger string".</summary>
    public IEnumerator<Wait> DelayTrigger(string trigger_content)
    {
        // Splitting into two at most keeps everything after the first colon whole: "2:5#6" waits
        // two seconds, runs 5, and runs 6 a second later.
        var fields = trigger_content.Split(':', 2);
        yield return Wait.Seconds(fields[0].ToFloat(0));
        DirectTriggerByID(fields[1]);
    }

    public void TestTheInt(int x) => Debug.Log($"The Int is {x}");

    private static Dictionary<int, SceneHandlerData> TableOf(int id)
    {
        if (id >= FirstGeneralTrigger)
            return Common_Resources.GetGeneralSceneHandleContent();
        var script = GamePlay_Manager.ScriptNumber;
        // Side stories have tables of their own, so the same id can name a different trigger
        // there.
        var tables = Common_Valuable.ISsidestory
            ? Common_Resources.GetSideStorySceneHandleContent(script)
            : Common_Resources.GetSceneHandleContent(script);
        // A story or script without an entry throws here, while a missing id is only logged by the
        // caller.
        return tables[Common_Valuable.choose_Story][script];
    }

    /// <summary>A malformed trigger must not take the rest of its string with it.</summary>
    private static void Attempt(string trigger, Action run)
    {
        try
        {
            // Covers the work only until run returns. What a started routine does after its first
            // wait happens later, outside this catch.
            run();
        }
        catch (Exception error)
        {
            Log.Error($"Trigger {trigger} failed: {error}");
        }
    }

    private static string Words(string key) => Common_Valuable.GetTextByKey(key);

    private void Dispatch(TriggerKind kind, string content, int id)
    {
        // The kind is a number from the table cast to the enum, so it may match no case at all. A
        // new kind needs a case here, or its triggers only reach the log line at the end.
        switch (kind)
        {
            case TriggerKind.Chat: ShowChat(content); break;
            case TriggerKind.ShowObjects: ChangeGamePlaySceneObject(content); break;
            case TriggerKind.Scene: SwitchToOtherScene(content); break;
            case TriggerKind.Favourability: ChangeFavorability(content); break;
            case TriggerKind.ChapterEnd: ChapterEnd(content); break;
            case TriggerKind.Ending: Ending(content); break;
            case TriggerKind.Background: ChangeSceneBackGround(content); break;
            case TriggerKind.Sound: PlaySound(content); break;
            case TriggerKind.Music: PlayMusic(content); break;
            // PlayVoice only hands back a routine, and no voice sounds until Start runs it.
            case TriggerKind.Voice: Start(PlayVoice(content)); break;
            case TriggerKind.Pan: LookScene(content); break;
            case TriggerKind.LoopingSound: PlaySound_Loop(content); break;
            case TriggerKind.Effect: PlayEffect(content); break;
            case TriggerKind.AddItem: AddBagItem(content); break;
            case TriggerKind.RemoveItem: RemoveBagItem(content); break;
            case TriggerKind.SceneAndChat: SwitchToOtherSceneWithChat(content); break;
            case TriggerKind.ShowCutScene: AnimationPanelSwitch(content); break;
            case TriggerKind.PlayCutScene: AnimationPanelPlay(content); break;
            case TriggerKind.Video: PlayVideo(content); break;
            case TriggerKind.BranchOnAnswer: CheckSelectionPass(content); break;
            case TriggerKind.SetStates: SceneObjectStateUpdate(content); break;
            case TriggerKind.BranchOnState: StateToTrigger(content); break;
            case TriggerKind.Advert: Play_RewardVideo(content); break;
            case TriggerKind.Tip: SetTipsTest(content); break;
            case TriggerKind.NextStates: ObjectStateForward(content); break;
            case TriggerKind.Milestone: SavingMileStone(content); break;
            case TriggerKind.PermitTiles: MapPanelSceneEnable(content); break;
            case TriggerKind.RedirectTiles: MapPanelSceneStateChange(content); break;
            case TriggerKind.PermitMap: MapPanelUsePermissionChange(content); break;
            // This kind opens a puzzle by its panel index. OrganPanelOnOffSwitch, which goes by an
            // object's id, has no case here.
            case TriggerKind.ShowPuzzle: OrganPanelOnOffSwitch02(content); break;
            case TriggerKind.Checkpoint: SavingCheckpoint(content); break;
            case TriggerKind.BranchOnLaterState: StateLargerToTrigger(content); break;
            case TriggerKind.PreviousStates: ObjectStateBack(content); break;
            case TriggerKind.BranchOnFavourability: CheckMinimalFavorability(content); break;
            // The one kind that needs its own id besides the content.
            case TriggerKind.EffectWithParameters: AdvanceEffectHandler(content, id); break;
            case TriggerKind.Tutorial: TutorialHandler(content); break;
            case TriggerKind.PermitBag: SetBagPanelButton_onoff(content); break;
            case TriggerKind.CloseUpSize: SetFocusimage_size(content); break;
            case TriggerKind.Countdown: SetTimer(content); break;
            case TriggerKind.Achievement: AchieveMessage(content); break;
            case TriggerKind.Shake: ShakeChapterScene(content); break;
            case TriggerKind.Fragment: GetSideStoryFragment(content); break;
            case TriggerKind.SideStoryEnd: SideStoryFinish(content); break;
            case TriggerKind.PuzzleAnswer: SetOrganPanel_Key(content); break;
            case TriggerKind.PuzzleAction: OrganPanel_MakeAction(content); break;
            case TriggerKind.FreeKey: GetFreeChapterKey(content); break;
            case TriggerKind.BranchOnServerFlag: StandardTrigger(content); break;
            case TriggerKind.BranchOnItem: CheckBagItemExist(content); break;
            case TriggerKind.Notification: LocalNotification(content); break;
            case TriggerKind.HideAllObjects: CurrentSceneAllSceneObjectsOff(content); break;
            case TriggerKind.ShowHud: HandleSystemUIShow(content); break;
            case TriggerKind.AskForReview: ShowCommentBox(content); break;
            case TriggerKind.Flashlight: EnableFlashLight(content); break;
            default: Debug.Log("triggerhandler error"); break;
        }
    }
}
