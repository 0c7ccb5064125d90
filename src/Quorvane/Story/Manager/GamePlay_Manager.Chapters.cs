namespace Quorvane;

// Building a chapter or side story, and starting or resuming it.
public sealed partial class GamePlay_Manager : IPreparesWhileLoading
{
    /// <summary>Set while a resume runs again what ran before the save; the records it would write are restored after it.</summary>
    internal bool replaying;

    /// <summary>Set from the start of a resume until the backgrounds are restored, which come back last.</summary>
    private bool backgroundsPending;

    /// <summary>A chapter or side story built asleep and inactive until it starts, with the choice that it was built for.</summary>
    private (TemplateBuild Build, Choice Choice)? builtAhead;

    private Routine? startingAhead;

    public void StartNewChapter()
    {
        // The state that comes in lists the loops that it plays, and a resume starts them again: one left from the chapter
        // before, or from after a checkpoint, would play on where nothing records it and nothing would stop it.
        StopTracks(loopsOnly: true);
        if (!TryBuild(CreateChapterprefab))
            return;
        AdsGetKeyButton_Disable();
        LoadSavedData();
        LoadSceneBackgroundChanges();
        LoadChoicesSelectionRecord();
    }

    /// <summary>Plays the chosen side story over the chapter in play, whose records it leaves in place.</summary>
    public void StartSideStory()
    {
        if (!TryBuild(CreateSideStoryprefab))
            return;

        // The scene comes first: the opening may pan it or change its background.
        GamePlay_SceneChange_Manager.Share.LoadingtoNextScene_ByNewSideStory(current_chapter.initial_scene_index);
        PlayOpening();
    }

    public SceneObject CreateChapterprefab() =>
        Instantiate(new Choice(false, Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id).Template());

    public SceneObject CreateSideStoryprefab() =>
        Instantiate(new Choice(true, Common_Valuable.choose_Story, Common_Valuable.choose_sidestoryid).Template());

    private static Choice Chosen => new(Common_Valuable.ISsidestory, Common_Valuable.choose_Story,
        Common_Valuable.ISsidestory ? Common_Valuable.choose_sidestoryid : Common_Valuable.choose_chapter_id);

    /// <summary>
    /// Reads and builds the chosen chapter a piece a frame behind the loading panel, so that the frame that brings the
    /// scene only starts it.
    /// </summary>
    IEnumerable<bool> IPreparesWhileLoading.PrepareWhileLoading() => BuildAhead();

    /// <summary>Starts the chapter after this one once it is built, a piece a frame behind the black screen.</summary>
    public void StartNextChapterBuiltAhead()
    {
        startingAhead?.Stop();
        startingAhead = Start(BuildAheadThenStart());
    }

    private IEnumerator<Wait> BuildAheadThenStart()
    {
        foreach (var _ in BuildAhead())
            yield return Wait.NextFrame;
        StartNewChapter();
    }

    /// <summary>
    /// Builds the chosen chapter or side story asleep and inactive, to be started later. One that cannot be built here is
    /// built again when it starts, which reports the fault.
    /// </summary>
    private IEnumerable<bool> BuildAhead()
    {
        builtAhead?.Build.Abandon();
        builtAhead = null;
        var choice = Chosen;
        var ticket = BackgroundWork.Begin();
        var reading = Task.Run(() =>
        {
            using (ticket)
                return choice.Template();
        });
        while (!reading.IsCompleted)
            yield return false;
        if (reading.Status != TaskStatus.RanToCompletion || reading.Result is not { } template)
            yield break;

        var build = template.BuildInPieces(ChapterLocation);
        var kept = false;
        try
        {
            bool built;
            while ((built = TryAdvance(build, out var more)) && more)
                yield return true;
            if (!built)
                yield break;
            // Its scripts are created when it starts, as for a chapter built then.
            build.Root.Active = false;
            (builtAhead, kept) = ((build, choice), true);
        }
        finally
        {
            // A build broken off, by a fault or by leaving, leaves nothing behind.
            if (!kept)
                build.Abandon();
        }
    }

    /// <summary>A fault leaves nothing built, and ends the build.</summary>
    private static bool TryAdvance(TemplateBuild build, out bool more)
    {
        try
        {
            more = build.Advance();
            return true;
        }
        catch (Exception)
        {
            more = false;
            return false;
        }
    }

    /// <summary>Resumes the chosen chapter if it is the one in play, and otherwise starts it afresh.</summary>
    public void LoadSavedData()
    {
        if (Common_Valuable.player == null)
        {
            Game.current = new Game();
            Save_Load.Save();
        }

        if (Progress.isplaying && Progress.current_story_no == StoryNumber
            && Progress.current_chapter_no == Common_Valuable.choose_chapter_id)
            Resume();
        else
            StartAfresh();
    }

    private SceneObject Instantiate(Template? template) =>
        template?.Build(ChapterLocation) ?? throw new FileNotFoundException("Its template is missing.");

    private bool TryBuild(Func<SceneObject> create)
    {
        var dismissed = current_chapter != null;
        if (dismissed)
            DismissChapter();
        Camera_ImageEffect_Manager.Share.Init_Camera_ImageEffect();
        try
        {
            current_chapter = TakeBuiltAhead(dismissed) ?? Build(create);
            current_chapter.Init();
        }
        catch (Exception error)
        {
            Log.Error($"Chapter {ScriptNumber} of story {StoryNumber} cannot be built: {error.Message}");
            GamePlay_SceneChange_Manager.Share.LiftCurtain();
            Chat.ShowLoadFailure();
            return false;
        }
        Chat.Share.Reset_ChatData(0, null);
        return true;
    }

    /// <summary>
    /// The chapter built ahead, if any. After the scene's load the collection at the switch has compacted it already;
    /// after a chapter, the collection compacts it with what that chapter left.
    /// </summary>
    private ChapterSceneGroup? TakeBuiltAhead(bool dismissed)
    {
        if (builtAhead is not var (build, choice))
            return null;
        builtAhead = null;
        if (choice != Chosen)
        {
            build.Abandon();
            return null;
        }
        var chapter = build.Root.Require<ChapterSceneGroup>();
        if (dismissed)
            Memory.Collect();
        chapter.Owner.Active = true;
        build.Wake();
        return chapter;
    }

    private static ChapterSceneGroup Build(Func<SceneObject> create)
    {
        var chapter = create().Require<ChapterSceneGroup>();
        Memory.Collect();
        chapter.Owner.Active = true;
        return chapter;
    }

    /// <summary>Removes the chapter with all that it left running, which would otherwise act on the next one.</summary>
    private void DismissChapter()
    {
        StopRoutines();
        GamePlay_StorySceneHandler.Share.StopRoutines();
        TimerHandler.Share.Abandon();
        Chat.Share.Abandon();

        // A HUD that the last chapter hid would leave the next one without its bag and menu.
        ShowHud(true);
        current_chapter.Owner.Destroy();
    }

    private void StartAfresh()
    {
        Progress.isplaying = true;
        current_chapter.New_PlayerScene_State();
        EmptyBag();
        GamePlay_SceneChange_Manager.Share.LoadingtoNextScene_ByLoadSave(current_chapter.initial_scene_index);
        ApplySkipRule();
        PlayOpening();

        // Saved with the opening under way: a chapter resumed from before it would never play it.
        Save_Load.Save();
    }

    private void EmptyBag()
    {
        SetGeted_Item(null);
        Player_Item_List.Clear();
        bagPanel.Setup_player_item_list(Player_Item_List);
    }

    private void PlayOpening()
    {
        RunTrigger(current_chapter.initial_trigger_string);
        if (current_chapter.initial_chat_chapter >= 0)
            Chat.Share.StartPart(current_chapter.initial_chat_chapter, current_chapter.initial_chat_part);
    }

    private void Resume()
    {
        current_chapter.LoadPlayerScene_State();
        backgroundsPending = true;
        ReplayWithRecordsKept(() =>
        {
            foreach (var effect in Progress.currentCameraEffects?.ToArray() ?? [])
                Camera_ImageEffect_Effect(effect, null, null);
            if (Progress.currentTriggerEffect != -1)
                RunTrigger(Progress.currentTriggerEffect.ToInvariant());
            if (Progress.currentTriggerAnimationPanelNumber != -1)
                StoryText.TryRestore("cut-scene", ResumeCutScene);
            ApplySkipRule();
            if (!string.IsNullOrEmpty(Progress.currentTimerstate))
                GamePlay_StorySceneHandler.Share.HandlerSwitcher((int)TriggerKind.Countdown, Progress.currentTimerstate, -1);
        });
        LoadPlayerBag();
        StoryText.TryRestore("map", LoadMapPanel);
        LoadSoundEffectLoop();
        if (Progress.tipsid != -1)
            StoryText.TryRestore("tip", () => SetTipsText(Progress.tipsid));
        ResumeScene();
        Chat.Share.Set_Chat_Part_By_LoadSave(Progress.current_chatdata);
    }

    /// <summary>
    /// Runs again what ran before the save, while the bag, the map and the chat position still wait to be restored: each is
    /// written whole, so a trigger that adds one item or tile, or starts a conversation, would leave only that in the record.
    /// </summary>
    private void ReplayWithRecordsKept(Action replay)
    {
        replaying = true;
        try
        {
            replay();
        }
        finally
        {
            replaying = false;
        }
    }

    private void ResumeScene()
    {
        var changer = GamePlay_SceneChange_Manager.Share;
        if (!StoryText.TryRestore("scene", () => changer.LoadingtoNextScene_ByLoadSave(Progress.location_scene_no)))
            changer.LoadingtoNextScene_ByLoadSave(current_chapter.initial_scene_index);
    }

    private void ResumeCutScene()
    {
        var (number, part, trigger) = (Progress.currentTriggerAnimationPanelNumber,
            Progress.currentTriggerAnimationPanelShowingpart, Progress.currentTriggerAnimationPanelShowingtriggercontent);
        AltDebug.Debug.Log(FormattableString.Invariant($"LoadAnimationPanel: {number};{part};{trigger}"));
        var panel = current_chapter.animationPanels[number];
        panel.Open();
        if (panel is ChapterStartAnimationPanel)
            RunTrigger(current_chapter.initial_trigger_string);
        else
            Start(panel.PlayByLoadGame(part, trigger));
    }

    /// <summary>Lines can be skipped only in chapters that the player's record has reached.</summary>
    private static void ApplySkipRule()
    {
        var record = Shared.Get<PlayerData>()?.playercurrentstoryrecord;
        Chat.Share.chat_ui.SetChatMessageSkipButtonOnOff(record?.CurrentChapter_ID >= Common_Valuable.choose_chapter_id);
    }

    /// <summary>A chapter, or a side story, of a story.</summary>
    private readonly record struct Choice(bool SideStory, Story Story, int Number)
    {
        public Template? Template() => SideStory
            ? Common_Resources.GetSideStoryObject(Story, Number)
            : Common_Resources.GetChapter(Story, Number);
    }
}
