/*
 * Checks side stories, which run on top of a chapter or on their own, and what they may change.
 * Some of the progress record is shared with the chapter, such as looping sounds, the tip and
 * favourability, while the rest must stay as the chapter wrote it. To start one during a chapter,
 * the tests set the two Common_Valuable fields first and then call StartSideStory; Begin with
 * StartSideStory opens one directly. ChapterRecords and the two Box methods turn state into values
 * that can be compared before and after, or expected and shown.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SideStoryTests
{
    [Fact]
    public void A_side_story_shares_the_chapters_answers_sounds_tip_and_favourability_and_leaves_the_rest_in_place()
    {
        using var player = AtRest();
        player.Run("101;61");
        RunTrigger(TriggerKind.LoopingSound, "20");
        RunTrigger(TriggerKind.Effect, "21");
        // Taken before the side story starts, as the measure for what it has to leave alone.
        var kept = ChapterRecords();

        (Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid) = (true, 10);
        // The mode and the side story's id have to be set before this call, since it takes no
        // arguments to tell it which one to open.
        player.Manager.StartSideStory();
        Assert.Equal([101], player.Bag);
        Assert.Equal([2], player.Manager.choicesSelection[2]);
        Assert.Equal([20], Playing(player.Manager.Sound_AudioSources));

        player.Answer(1);
        player.Tap("Key");
        foreach (var (kind, content) in new[]
        {
            (TriggerKind.Sound, "0"), (TriggerKind.LoopingSound, "22"), (TriggerKind.Music, "9"), (TriggerKind.Tip, "1"),
            (TriggerKind.Effect, "40"), (TriggerKind.Favourability, "2;0;7"), (TriggerKind.Background, "9003"),
            (TriggerKind.Countdown, "99%-1"), (TriggerKind.ShowCutScene, "1;0"), (TriggerKind.Milestone, "1"),
            (TriggerKind.Checkpoint, ""), (TriggerKind.Scene, "2"),
        })
            RunTrigger(kind, content);
        // Leaves time for the scene change, countdown and cut scene to run, so that a late write
        // to the chapter's records would show up below.
        player.Game.Wait(5);

        Assert.Equal(kept, ChapterRecords());
        Assert.Equal([20, 22], Progress.loopingSoundType);
        Assert.Equal((1, 7), (Progress.tipsid, player.Favourability(2)));
        Assert.Empty(Progress.currentCameraEffects);
        // Saving a milestone and a checkpoint works from a side story too, although the chapter's
        // own records do not change.
        Assert.True(Save_Load.savedMileStone.Count == 1 && Save_Load.have_checkpoint_data);

        // Only the pause writes the file; a side story never does otherwise.
        player.Game.Stage.SetPaused(true);
        player.CloseAndContinue();
        Assert.Equal(kept, ChapterRecords());
        // Music 9 was chosen only in the side story, so the chapter comes back with its own music
        // 1. The looping sounds are shared, so 20 and 22 both play.
        Assert.Equal([1, 20, 22], Playing([player.Manager.Music_AudioSource, .. player.Manager.Sound_AudioSources]));
        // The key picked up and the answer 1 given in the side story are gone, while the chapter's
        // item 101 and answer 2 remain.
        Assert.Equal([101], player.Bag);
        Assert.Equal([2], player.Manager.choicesSelection[2]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ending_in_a_side_story_ends_the_chapter_in_play_and_offers_its_checkpoint(bool checkpoint)
    {
        using var player = AtRest();
        player.Tap("Key");
        if (checkpoint)
            RunTrigger(TriggerKind.Checkpoint);
        (Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid) = (true, 10);
        player.Manager.StartSideStory();
        player.Answer(1);
        RunTrigger(TriggerKind.Ending, "1");
        // The ending has to play out before its result can be judged: the game-over screen if
        // there is a checkpoint, otherwise a box that leads to the title.
        player.Game.Wait(15);
        Assert.Equal(checkpoint, player.GameIsOver);
        if (!checkpoint)
        {
            player.Confirm();
            Assert.Equal(("Title", false), (Scenes.CurrentName, Progress.isplaying));
            return;
        }

        Common_Valuable.ParsePlayerPackageRecord("1;101");
        player.Press("ReviveButton");
        player.Tap("Notice");
        // Reviving leaves the side story and returns to chapter 0, where a tap on the notice is
        // answered again.
        Assert.Equal((false, 0, "A notice."), (Common_Valuable.ISsidestory, Chat.Share.chap, player.Heard[^1]));
        // The chapter's key was picked up before the checkpoint was made, so it is in the bag
        // again.
        Assert.Equal([1], player.Bag);

        // The chapter's question marks only the chapter's own answer, not the one given in the side story.
        RunTrigger(TriggerKind.Chat, "2");
        // The answers are judged only once they can be clicked, when the question is fully on
        // screen.
        player.Game.WaitUntil(() => Chat.Share.chat_choose_ui.canclick);
        var panel = Chat.Share.chat_choose_ui;
        // The chapter answered 2 and the side story 1. Only the second answer carries the selected
        // picture, so the side story's choice has not leaked into the chapter.
        Assert.Equal([panel.Normal_Ans_Sprite, panel.Selected_Ans_Sprite],
            panel.Chooses.Take(2).Select(answer => answer.Button_Background.Picture));
    }

    [Fact]
    public void The_map_the_telephone_and_hiding_all_objects_go_by_what_is_on_screen()
    {
        using var player = Begin(player => player.StartSideStory(1));
        player.Answer(2);
        RunTrigger(TriggerKind.PermitMap, "0");
        player.Travel(1);
        // Hides the objects of the scene on screen, then runs trigger 101. The exit in scene 2
        // disappears, while the notice in scene 1 stays.
        RunTrigger(TriggerKind.HideAllObjects, "101");
        Assert.Equal((2, false, true), (player.Scene, player.IsShown("Exit"), player.IsShown("Notice")));
        Assert.Equal([101], player.Bag);

        player.Travel(0);
        Assert.Equal(1, player.Scene);
        // The telephone is built by hand and inactive, because only its call into the conversation
        // matters here, not its display.
        new SceneObject("Telephone") { Active = false }.Add<TelephoneOrganPanel>().SendChat(10);
        Assert.Equal("A notice.", player.Line);
        player.Read();

        // The button press must have no effect, as the bag does not open in a side story.
        player.Press("BagButton");
        Assert.False(player.Manager.bagPanel.IsOpen);
    }

    [Fact]
    public void The_opening_of_a_side_story_acts_on_its_first_scene()
    {
        using var player = Begin(player =>
        {
            // Begin has installed the sample by now, so this replaces its trigger file for side
            // story 1. The single trigger sets background 9003 and has to find the first scene
            // ready when the opening runs.
            player.Game.AddContent("TextAsset/SceneHandler/SideStory/story01/SSChapter01.xml",
                """<Chapter><Trigger trigger_id="1" trigger_type="7">9003</Trigger></Chapter>""");
            player.StartSideStory(1);
        });
        Assert.Same(Resources.Picture("Chat_BackGround/story01/9003"), player.Manager.GetScenes(0).BackGround.Picture);
    }

    [Fact]
    public void The_end_of_a_side_story_offers_another_and_then_leads_to_the_title()
    {
        using var player = Begin(player => player.StartSideStory(1));
        player.Answer(2);
        RunTrigger(TriggerKind.SideStoryEnd, "1");
        // Content 1 gives a choice between returning to the title and cancelling; content 0
        // further down offers another side story or the title.
        Assert.Equal(Box("ReturnToTitleScene", "ReturnToTitleScene", "MessageBox_Cancel_Text"), Box(player));
        player.Cancel();
        Assert.Empty(Playing(player.Manager.Music_AudioSource));

        RunTrigger(TriggerKind.SideStoryEnd, "0");
        Assert.Equal(Box("ChooseOtherSideStory_Text", "ChooseSideStory", "ReturnToTitleScene"), Box(player));
        player.Confirm();
        Assert.True(player.Manager.Extra_Panel.IsOpen);
        // Closing the list without choosing counts as leaving: the game goes to the title, and the
        // side story mode and id are reset.
        player.Game.Press(Key.Escape);
        player.Read();
        Assert.Equal(("Title", false, -1), (Scenes.CurrentName, Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid));
    }

    /// <summary>
    /// Builds the expected box from text keys, so the comparison follows the word list and not
    /// fixed wording.
    /// </summary>
    private static (string Message, string Right, string Left) Box(string message, string right, string left) =>
        (Common_Valuable.GetTextByKey(message), Common_Valuable.GetTextByKey(right), Common_Valuable.GetTextByKey(left));

    /// <summary>
    /// Reads the same three texts from the screen, in the same order, so the two tuples can be
    /// compared directly.
    /// </summary>
    private static (string Message, string Right, string Left) Box(StoryPlayer player) => (
        player.Game.TextOf("MessageBox_Message"), player.Game.TextOf("Right_Button/Text"), player.Game.TextOf("Left_Button/Text"));

    /// <summary>What a side story must leave as the chapter wrote it.</summary>
    private static string ChapterRecords() => string.Join(" | ", Progress.current_chapterstate,
        Progress.scene_background_change_list, Progress.scene_music_change_list, Progress.current_chatdata,
        Progress.current_player_item_list, Progress.currentTimerstate, Progress.location_scene_no,
        Progress.currentTriggerAnimationPanelNumber, Progress.choice_selection);
}
