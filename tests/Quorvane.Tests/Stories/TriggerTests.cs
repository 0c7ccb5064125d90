/*
 * Runs trigger strings and single triggers in a sample chapter and reads their effects back from
 * the bag, the scene, the audio tracks and the progress. Triggers 101 and 102 serve as markers:
 * each puts the item of its own number in the bag, so the contents and order of the bag tell which
 * string ran and when. State carries over from one trigger to the next within a test, so the order
 * of the calls matters.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class TriggerTests : SampleChapterTest
{
    [Fact]
    public void Steps_run_a_second_apart_and_a_nested_string_starts_inside_its_step()
    {
        // A # ends a step, and the empty step between the two still takes its second, so 102 is
        // due two seconds in: absent after 1.9 seconds, there after 2.1. Item 104 comes from the
        // nested string, whose own second step falls between 0.9 and 1.9 seconds.
        Player.Run("63;-1;101##102;10001");
        Assert.Equal([103, 101], Player.Bag);
        Game.Wait(0.9f);
        Assert.Equal([103, 101], Player.Bag);
        Game.Wait(1);
        Assert.Equal([103, 101, 104], Player.Bag);
        Game.Wait(0.2f);
        Assert.Equal([103, 101, 104, 102], Player.Bag);
        Assert.Equal([3], Playing(Manager.Sound_AudioSources));
    }

    [Fact]
    public void A_malformed_trigger_is_logged_with_its_id_and_the_rest_runs()
    {
        Game.ExpectError("Trigger 201");
        Game.ExpectError("Trigger 202");
        Game.ExpectError("Trigger oops");

        // The bad entries stand before 101 in the same step and before the step of 102, so both
        // markers arrive only if a failure stops neither its step nor the string.
        Player.Run("201;202;203;999;oops;101#102");
        Player.Read();

        Assert.Equal([101, 102], Player.Bag);
        Assert.Equal((1, 0), (Player.Scene, Progress.location_scene_no));
    }

    [Fact]
    public void Branches_run_the_string_that_fits()
    {
        // The cases below compare with these two values, both 3. BranchOnLaterState needs more
        // than the number given, so 2 takes the first string and 3 the second, while favourability
        // 3 passes a limit of 3 but not of 4. State 0_1_99 runs neither string, and character 5
        // fails even a limit of -9.
        RunTrigger(TriggerKind.SetStates, "0_1_10:3");
        RunTrigger(TriggerKind.Favourability, "2;0;3");
        (TriggerKind Kind, string Content, int[] Marks)[] cases =
        [
            (TriggerKind.BranchOnState, "0_1_10:3:101:102", [101]),
            (TriggerKind.BranchOnState, "0_1_10:2:101:102", [102]),
            (TriggerKind.BranchOnState, "0_1_99:3:101:102", []),
            (TriggerKind.BranchOnLaterState, "0_1_10:2:101;103:102", [101, 103]),
            (TriggerKind.BranchOnLaterState, "0_1_10:3:101:102", [102]),
            (TriggerKind.BranchOnFavourability, "2:3:101:102", [101]),
            (TriggerKind.BranchOnFavourability, "2:4:101:102", [102]),
            (TriggerKind.BranchOnFavourability, "5:-9:101:102", [102]),
            (TriggerKind.BranchOnAnswer, "2%101%102%103", [102]),
            (TriggerKind.BranchOnAnswer, "2%101", []),
            (TriggerKind.BranchOnAnswer, "6%101%102", []),
            (TriggerKind.BranchOnItem, "1;101;102", [102]),
            (TriggerKind.BranchOnServerFlag, "101:102", [101]),
        ];
        Assert.All(cases, each =>
        {
            // An empty bag keeps the cases apart and is also why BranchOnItem, which looks for
            // item 1, takes its second string.
            Manager.Player_Item_List.Clear();
            RunTrigger(each.Kind, each.Content);
            Assert.Equal(each.Marks, Player.Bag);
        });
    }

    [Fact]
    public void Favourability_is_set_or_added_to_and_its_icon_shows_only_a_change()
    {
        (string Content, int Value, bool Icon)[] cases =
            [("2;0;3", 3, false), ("2;0;3", 3, false), ("2;1;0", 3, false), ("2;0;5", 5, true), ("2;1;-7", -2, true)];
        // The middle field chooses between setting (0) and adding (1): 5 with -7 added gives -2.
        // Setting 3 again or adding 0 changes nothing and shows no icon.
        Assert.All(cases, each =>
        {
            RunTrigger(TriggerKind.Favourability, each.Content);
            Assert.Equal((each.Value, each.Icon), (Player.Favourability(2), Chat.Share.chat_ui.emotionshowing));
            Game.Wait(3.5f);
        });

        Assert.Equal("1;0_2;-2", Manager.UpdateServerFavorability_data());
        (Common_Valuable.AllChapFav, Progress.current_chapter_no) = ("1;7%1;8%1;9", 1);
        // Chapters are parted by % and characters by _, and the current chapter's values replace
        // the entry at its own index: with chapter 1, the middle entry 1;8 gives way.
        Assert.Equal("1;7%1;0_2;-2%1;9", Manager.UpdateServerFavorability_data());
        Common_Valuable.AllChapFav = "1;7";
        // A list too short to hold the current chapter grows by one entry.
        Assert.Equal("1;7%1;0_2;-2", Manager.UpdateServerFavorability_data());
    }

    [Fact]
    public void Removing_an_item_empties_the_hand_only_if_it_was_held()
    {
        Player.Run("101;102");
        Player.Hold(101);
        RunTrigger(TriggerKind.RemoveItem, "102");
        Assert.Equal(101, Manager.Geted_Item?.id);
        RunTrigger(TriggerKind.RemoveItem, "101");
        Assert.Null(Manager.Geted_Item);
        Assert.Empty(Player.Bag);
    }

    [Fact]
    public void Sounds_take_free_tracks_then_displace_one_shots_but_never_loops()
    {
        var tracks = Manager.Sound_AudioSources = Manager.Sound_AudioSources[..3];
        // With three tracks, the loops 20 and 22 take two and the repeated 20 takes none. Sound 79
        // gets the last track, 83 displaces it, and 22 changes nothing because it is already
        // looping.
        foreach (var loop in new[] { "20", "22", "20" })
            RunTrigger(TriggerKind.LoopingSound, loop);
        RunTrigger(TriggerKind.Sound, "79");
        RunTrigger(TriggerKind.Sound, "83");
        RunTrigger(TriggerKind.Sound, "22");
        Assert.Equal([20, 22, 83], Playing(tracks));
        Assert.Equal([20, 22], Progress.loopingSoundType);

        // Sound 0 ends the loops and forgets them, but lets the one-shot 83 play on.
        RunTrigger(TriggerKind.Sound, "0");
        Assert.Equal([83], Playing(tracks));
        Assert.Empty(Progress.loopingSoundType);

        Manager.chatSkipButton.Set_DownState(true);
        RunTrigger(TriggerKind.Sound, "");
        RunTrigger(TriggerKind.Sound, "79");
        // 20 and 22 take the two free tracks, 40 displaces the one-shot on the third, and 43 is
        // dropped because only loops are left.
        foreach (var loop in new[] { "20", "22", "40", "43" })
            RunTrigger(TriggerKind.LoopingSound, loop);
        Assert.Equal([20, 22, 40], Playing(tracks));
    }

    [Fact]
    public void A_voice_runs_its_trigger_at_once_or_when_it_has_finished()
    {
        // The middle field sets the moment: 1 runs trigger 101 at once, 0 holds 102 back until the
        // voice has ended.
        RunTrigger(TriggerKind.Voice, "2_1_101");
        RunTrigger(TriggerKind.Voice, "2_0_102");
        Game.Wait(1);
        Assert.Equal([101], Player.Bag);
        Game.WaitUntil(() => !Manager.Voice_AudioSource.IsPlaying);
        Game.Step(2);
        Assert.Equal([101, 102], Player.Bag);
    }

    [Fact]
    public void A_video_silences_the_rest_and_runs_its_trigger_afterwards()
    {
        RunTrigger(TriggerKind.LoopingSound, "20");
        RunTrigger(TriggerKind.Video, "9001_101");
        Game.Wait(1);
        Assert.DoesNotContain(Manager.Sound_AudioSources, track => track.Loop);
        Assert.Empty(Playing(Manager.Music_AudioSource));
        Assert.Empty(Player.Bag);

        // Skipping counts as the end of the video, so the music returns and the held trigger runs.
        Player.Press("SkipVideo");
        Assert.Equal([1], Playing(Manager.Music_AudioSource));
        Assert.Equal([101], Player.Bag);
    }

    [Fact]
    public void A_shake_only_jolts_down_and_left_and_ends_where_it_began()
    {
        // The set keeps each distinct place once. With a strength of 7 each axis is either 0 or
        // -7, which makes four places.
        HashSet<Vector3> places = [];
        RunTrigger(TriggerKind.Shake, "2%7");
        for (var frame = 0; frame < 55; frame++, Game.Step())
            places.Add(Manager.current_chapter.Owner.LocalPosition);
        Game.Wait(0.3f);

        Assert.Equal([new(0, 0, 0), new(-7, 0, 0), new(0, -7, 0), new(-7, -7, 0)], places);
        Assert.Equal(Vector3.Zero, Manager.current_chapter.Owner.LocalPosition);
    }

    [Fact]
    public void Puzzles_and_the_flashlight_obey_their_triggers()
    {
        var keypad = Game.Find<PasswordKeyOragnPanel>();
        RunTrigger(TriggerKind.PuzzleAnswer, "0;77");
        RunTrigger(TriggerKind.ShowPuzzle, "0;0");
        RunTrigger(TriggerKind.PuzzleAction, "0");
        Assert.Equal((true, "77"), (keypad.IsOpen, keypad.password));
        RunTrigger(TriggerKind.ShowPuzzle, "0;1");
        Assert.False(keypad.IsOpen);
        // Opened by trigger, the keypad keeps the answer 77 set beforehand; opened through object
        // 0_1_7, it takes 44 instead.
        GamePlay_StorySceneHandler.Share.OrganPanelOnOffSwitch("0_1_7;0");
        Assert.Equal((true, "44"), (keypad.IsOpen, keypad.password));
        GamePlay_StorySceneHandler.Share.OrganPanelOnOffSwitch("0_1_7;1");
        Assert.False(keypad.IsOpen);

        var light = Manager.current_chapter.flashLight!;
        RunTrigger(TriggerKind.Flashlight, "3%0_1_8%101%1.5");
        Assert.Equal((Player.Object("Door"), 3, 1.5f), (light.targetSceneObject, light.searchMode, light.engageDuration));
        // This search replaces the first before that one is fulfilled, which is why 101 is missing
        // from the bag at the end.
        RunTrigger(TriggerKind.Flashlight, "4%0_1_8%102");
        RunTrigger(TriggerKind.Flashlight, "1%-1%-1");
        Assert.False(light.Owner.Active);
        Assert.Equal([102], Player.Bag);
    }

    [Fact]
    public void The_review_box_goes_on_either_way_and_opens_the_store_only_on_yes()
    {
        RunTrigger(TriggerKind.AskForReview, "101");
        Assert.True(Game.Shows("Write a review") && Game.Shows("No, thanks"));
        Player.Cancel();
        Assert.Empty(Game.Host.OpenedUrls);
        RunTrigger(TriggerKind.AskForReview, "102");
        Player.Confirm();
        Assert.Equal([GameSettings.Current.StoreAddress], Game.Host.OpenedUrls);
        Assert.Equal([101, 102], Player.Bag);
    }

    [Fact]
    public void Notifications_milestones_and_the_close_up_size_reach_their_owners()
    {
        RunTrigger(TriggerKind.Notification, "3600;Title_S1C0;3");
        RunTrigger(TriggerKind.Milestone, "1");
        RunTrigger(TriggerKind.CloseUpSize, "300;200");

        Assert.Single(Device.Notifications.Pending);
        Assert.Single(Save_Load.savedMileStone);
        Assert.Equal(new Vector2(300, 200), Chat.Share.chat_ui.Focus_Box_Sprite.Owner.Size);
    }
}
