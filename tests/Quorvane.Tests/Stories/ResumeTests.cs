/*
 * Checks what a player finds after leaving a chapter and continuing it: the line or question on
 * screen, pending conversations, scenery, sound, objects and answers. A test brings the game into
 * a state through play or triggers, sometimes overwrites a field of the shared progress record,
 * then calls CloseAndContinue and compares what is shown with what was recorded. Changes to the
 * progress record must come before that call, because resuming reads them back. The last tests
 * cover starting another chapter, a chapter that fails to build and when skipping is allowed.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chapter_that_is_left_at_its_title_card_plays_its_opening_again(bool crash)
    {
        // The opening question is left unanswered here, unlike with AtRest, because the test has
        // to leave while the opening has not yet begun to speak.
        using var player = Begin(player => player.StartChapter(0));
        player.Game.Wait(2);
        player.CloseAndContinue(crash);
        player.Read();
        Assert.Equal(["Evening, Inspector.", "Mind the step.", "Tea?"], player.Heard);
    }

    [Fact]
    public void A_line_and_a_question_come_back()
    {
        using var player = Begin(player => player.StartChapter(0));
        // PauseAt makes the following Read stop at this line, so the game is closed with it still
        // on screen.
        player.PauseAt("Mind the step").Read();
        player.CloseAndContinue();
        Assert.Equal("Mind the step.", player.Line);
        player.Read();
        player.CloseAndContinue();
        Assert.Equal("He holds out the cup.", player.Question);
        player.Answer(1);
        player.CloseAndContinue();
        // The answer has been settled before the third close, so neither line nor question
        // returns, but its effects do: favourability 1 for character 2, and answer 1 stored under
        // question 2.
        Assert.Equal((null, 1), (player.Line, player.Favourability(2)));
        Assert.Equal([1], player.Manager.choicesSelection[2]);
    }

    [Fact]
    public void The_line_that_was_on_screen_comes_back_after_a_conversation_that_a_cut_scene_starts_again()
    {
        using var player = Begin(player => player.StartChapter(0));
        player.PauseAt("Mind the step").Read();
        RunTrigger(TriggerKind.ShowCutScene, "1;0");
        // Writing the field by hand makes the resumed cut scene run trigger 19, whose conversation
        // says "Light.". The interrupted line must wait for it and then go on to "Tea?", which is
        // why the last three lines heard are compared in that order.
        Progress.currentTriggerAnimationPanelShowingtriggercontent = "19";
        player.CloseAndContinue();
        player.Read();
        Assert.Equal(["Light.", "Mind the step.", "Tea?"], player.Heard[^3..]);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("8")]
    public void A_scene_change_comes_back_with_the_conversation_that_was_to_follow_it_and_only_once(string partThatLeadsOn)
    {
        using var player = AtRest();
        RunTrigger(TriggerKind.Chat, partThatLeadsOn);
        // Reading stops as soon as the change has begun, so the game closes before the new scene
        // and its conversation have arrived. Both must therefore come from the save.
        player.ReadUntil(() => GamePlay_SceneChange_Manager.Share.sceneChange);
        player.CloseAndContinue();
        Assert.Equal((2, "The passage."), (player.Scene, player.Line));

        // This time the conversation is read to its end before closing. A line on screen after
        // continuing would mean that the pending conversation was kept after it had been played.
        player.Read();
        RunTrigger(TriggerKind.Chat, partThatLeadsOn);
        player.Read();
        player.CloseAndContinue();
        Assert.Null(player.Line);
    }

    [Fact]
    public void What_was_seen_and_heard_comes_back()
    {
        using var player = AtRest();
        foreach (var (kind, content) in new[]
        {
            (TriggerKind.Background, "9002"), (TriggerKind.Background, "9001$2"), (TriggerKind.Background, "9003"),
            (TriggerKind.Music, "9"), (TriggerKind.LoopingSound, "20"), (TriggerKind.Tip, "1"), (TriggerKind.Effect, "7"),
            (TriggerKind.PermitBag, "1"),
        })
            RunTrigger(kind, content);
        // Unlike RunTrigger, this runs a trigger by its number from the sample's trigger file.
        player.Run("62");
        player.CloseAndContinue();
        player.Game.Wait(2);

        var manager = player.Manager;
        // An entry ends in the zero-based scene and the picture, so "9001$2" is recorded as
        // 0$1$9001. A scene keeps one entry: 9003 takes the place of 9002 in the first scene.
        Assert.Equal("0$0$9003;0$1$9001", Progress.scene_background_change_list);
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9003"), manager.GetScenes(0).BackGround.Picture);
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9001"), manager.GetScenes(1).BackGround.Picture);
        Assert.Equal([9, 20], Playing([manager.Music_AudioSource, .. manager.Sound_AudioSources]));
        Assert.Equal([20], Progress.loopingSoundType);
        Assert.True(player.Game.Find<NoiseEffect>().Enabled && player.Game.Find<OverlayEffect>().Enabled);
        Assert.True(player.Game.CanTap("TipsButton"));
        Assert.False(player.Game.CanTap("BagButton"));
    }

    [Fact]
    public void A_cut_scene_runs_its_trigger_again_and_then_the_bag_the_map_and_the_backgrounds_come_back_as_saved()
    {
        using var player = AtRest();
        player.Run("101");
        RunTrigger(TriggerKind.Background, "9003");
        RunTrigger(TriggerKind.PermitTiles, "1$1");
        // The records are copied before the cut scene opens, so they can be compared with what is
        // left once its triggers have run again.
        var saved = (Progress.current_player_item_list, Progress.scene_map_state, Progress.scene_background_change_list);
        RunTrigger(TriggerKind.ShowCutScene, "1;0");

        // Each of these writes a whole record: the bag, the background of the scene, the map and, last, a branch on an answer.
        Progress.currentTriggerAnimationPanelShowingtriggercontent = "102;64;65;66";
        player.CloseAndContinue();
        Assert.True(player.Manager.current_chapter.animationPanels[1].IsOpen);
        // The triggers just named write to these same records while the game resumes. Equality
        // holds only if the saved values are put back after the triggers have run.
        Assert.Equal(saved, (Progress.current_player_item_list, Progress.scene_map_state, Progress.scene_background_change_list));
        Assert.Equal([101], player.Bag);
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9003"), player.Manager.GetScenes(0).BackGround.Picture);
        player.Read();
        Assert.Equal("Light.", player.Heard[^1]);

        RunTrigger(TriggerKind.PlayCutScene, "1;19");
        player.Read();
        player.CloseAndContinue();
        player.Read();
        // "Light." is heard once when the cut scene plays and again after continuing, since its
        // trigger 19 runs a second time.
        Assert.Equal(["Light.", "Light."], player.Heard[^2..]);

        RunTrigger(TriggerKind.ShowCutScene, "1;1");
        player.CloseAndContinue();
        player.Tap("Notice");
        Assert.Equal(["Light.", "A notice."], player.Heard[^2..]);
    }

    [Fact]
    public void A_resumed_line_that_changes_a_background_leaves_the_others_recorded()
    {
        using var player = AtRest();
        RunTrigger(TriggerKind.Background, "9001$2");
        RunTrigger(TriggerKind.Chat, "9");
        player.PauseAt("The lamp").Read();
        player.CloseAndContinue();
        Assert.Equal("The lamp flickers.", player.Line);
        // The resumed line sets picture 9002 in the first scene again. Its entry now stands last,
        // and the entry of the second scene must survive that write.
        Assert.Equal("0$1$9001;0$0$9002", Progress.scene_background_change_list);
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9001"), player.Manager.GetScenes(1).BackGround.Picture);
    }

    [Fact]
    public void A_save_that_no_longer_fits_restores_what_does_and_logs_the_rest()
    {
        using var player = AtRest();
        // Records are split by # between objects and by % between scenes, and begin with a kind,
        // an id and a state. Here 0_1_8 has state 7, 0_1_1 has the wrong kind, 0_1_77 names no
        // object, 0_1_10 has no state and 0_3_1 lies in a third scene. Only 2;0_1_3;1 can be
        // applied, which leaves the key taken.
        Progress.current_chapterstate = "5;0_1_8;7;0;0;0#3;0_1_1;0;0#0;0_1_77;1#5;0_1_10#2;0_1_3;1%%0;0_3_1;1";
        Progress.choice_selection = "nonsense;2%3";
        Progress.scene_background_change_list = "0$x;0$1$9003";
        Progress.scene_music_change_list = "loud";
        (Progress.location_scene_no, Progress.tipsid, Progress.currentTriggerAnimationPanelNumber) = (5, 77, 9);
        player.CloseAndContinue();

        // Scene 5 does not exist, so play resumes in scene 1, and the door keeps its starting
        // state 0 instead of the recorded 7.
        Assert.Equal((1, 0, false), (player.Scene, player.StateOf("Door"), player.IsShown("Key")));
        // Of "nonsense;2%3" only the second part can be read: question 2 was answered with 3. That
        // replaces the answer 2 given in AtRest.
        Assert.Equal([3], player.Manager.choicesSelection[2]);
        Assert.Equal([1], Playing(player.Manager.Music_AudioSource));
        Assert.Equal("0$1$9003", Progress.scene_background_change_list);
        Assert.Equal(10, player.Game.LogLines.Count(line => line.Contains("does not fit the chapter")));
        player.Tap("Notice");
        Assert.True(player.HasHeard("A notice."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_change_that_starts_no_conversation_leaves_the_line_on_screen_to_come_back(bool crash)
    {
        using var player = Begin(player => player.StartChapter(0));
        player.PauseAt("Mind the step").Read();
        // The -1 stands where a conversation number would go and starts none, so the line already
        // on screen must not be dropped from the save.
        RunTrigger(TriggerKind.SceneAndChat, "2;-1");
        player.Game.WaitUntil(() => !GamePlay_SceneChange_Manager.Share.sceneChange);
        player.CloseAndContinue(crash);
        Assert.Equal((2, "Mind the step."), (player.Scene, player.Line));
    }

    [Fact]
    public void Another_chapter_starts_afresh()
    {
        using var player = Begin(player => player.StartChapter(0));
        player.Run("101");
        player.PauseAt("Mind the step").Read();
        player.Game.Restart();
        player.StartChapter(1);

        // Item 101 and the paused line belong to chapter 0. Starting chapter 1 must replace the
        // object and conversation records with fresh ones, not add to them.
        Assert.Equal((1, "%%", "0;1;2"), (Progress.current_chapter_no, Progress.current_chapterstate, Progress.current_chatdata));
        Assert.Empty(player.Bag);
    }

    [Theory]
    [InlineData("<Object><NoSuchComponent /></Object>")]
    [InlineData("<Object name=\"Rootless\" />")]
    public void A_chapter_that_cannot_be_built_leads_back_to_the_title_with_the_save_untouched(string template)
    {
        using var player = AtRest();
        player.Tap("Key");
        player.Game.AddContent(TemplatePath, template);
        // The expected error is announced before continuing, because it is logged during that
        // call.
        player.Game.ExpectError("cannot be built");
        player.CloseAndContinue();
        Assert.True(player.Game.Shows("This chapter could not be loaded."));
        player.Confirm();
        Assert.Equal("Title", Scenes.CurrentName);

        // With a working template back in place, the key taken earlier is still in the bag, which
        // shows that the failed attempt wrote nothing over the save.
        player.Game.AddContent(TemplatePath, Source("Template"));
        player.CloseAndContinue();
        Assert.Equal([1], player.Bag);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(null, false)]
    public void Lines_can_be_skipped_only_in_a_chapter_that_the_record_has_reached(int? reached, bool canSkip)
    {
        using var player = AtRest();
        // The third field is the chapter reached. Chapter 0 is in play, so 0 allows skipping,
        // while -1 or a missing record does not.
        PlayerData.Share.playercurrentstoryrecord = reached is null ? null : dbPlayerStoryRecord.Parse($"1;1;{reached};0;;0");
        player.Manager.StartNewChapter();
        player.PauseAt("A notice").Tap("Notice");
        Assert.Equal(canSkip, player.Game.CanTap("SkipButton"));
    }
}
