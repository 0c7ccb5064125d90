/*
 * Runs short scripts through the chat panel and checks typing, reading on, skipping, questions,
 * stage pictures, the log and the saved position. Play starts part 1, ReadOn moves past a line,
 * and Line is the text now shown, or null when no conversation is open. A part can lead on to
 * another part, a question or a scene, and the position saved on the way decides what a restart
 * brings back. Several tests therefore close and continue the game, and many depend on waits being
 * shorter or longer than the typing of a line.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class ConversationTests : GameplayScreenTest
{
    private const string LongLine = "A line that takes a good four seconds to type.";

    [Fact]
    public void A_tap_completes_the_line_and_the_next_tap_reads_on_through_the_following_part()
    {
        Play(Part(1, LongLine, "Two.|CP='2'") + Part(2, "Three."));
        Game.Wait(1);
        // About nine characters appear in a second, so the 46 of the long line need well over
        // four, and the tap below lands in mid-line.
        Assert.InRange(Line!.Length, 7, 11);

        Game.Tap("ChatPanel");
        Game.Wait(0.3f);
        Assert.Equal(LongLine, Line);
        ReadOn();
        // The position is chapter;part;line, here the second line of part 1. It is saved while the
        // line is open and emptied once the conversation has ended.
        Assert.Equal("0;1;2", Progress.current_chatdata);
        ReadOn();
        Game.Wait(1);
        Assert.Equal("Three.", Line);

        ReadOn();
        Assert.Null(Line);
        Assert.False(Chat.Share.Click_Chat);
        Assert.Equal("", Progress.current_chatdata);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_click_on_a_typing_line_only_completes_it_and_the_next_click_reads_on(float typedFor)
    {
        // The third line is there to expose a click that reads on twice. With a wait of 0 the
        // first click comes before typing has got under way.
        Play(Part(1, LongLine, "Two.", "Three."));
        Game.Wait(typedFor);
        // The point is taken once, so both clicks hit the same spot even though the text has
        // changed in between.
        var onTheBox = Game.PointOn(ChatPanel.Chat_Box_BG.Owner);

        Game.Tap(onTheBox);
        Game.Wait(0.15f);
        Assert.Equal(LongLine, Line);

        // The second click of a double click.
        Game.Tap(onTheBox);
        Game.Wait(1);
        Assert.Equal("Two.", Line);
    }

    /// <summary>
    /// Open tags are closed again in each step, so the text is valid markup throughout. Where a tag
    /// is never closed, the rest comes in one step, and a stray brace is shown as a less-than sign
    /// in the same way. The rare character is two UTF-16 units and must appear as one.
    /// </summary>
    [Theory]
    [InlineData("a{b}bc{/b}", "a|a<b>b</b>|a<b>b</b><b>c</b>|a<b>b</b><b>c</b>")]
    [InlineData("a{color=red}bc", "a|a<color=red>bc")]
    [InlineData("1 { 2", "1|1 |1 < 2")]
    [InlineData("𨋢。", "𨋢|𨋢。")]
    public void Typing_never_shows_half_a_tag_or_half_a_character(string script, string steps) =>
        Assert.Equal(steps.Split('|'), Typewriter.Steps(Typewriter.ToRichText(script)).Select(step => step.Shown));

    [Fact]
    public void The_stage_follows_each_line_and_an_unknown_speaker_has_no_plate()
    {
        Play(Part(1, "One.|CLID='1' CLE='1' CLC='0' CRID='2' CRE='2' CRC='0' Focusid='991' GIID='990'", "Who?|ACID='77'"));
        // The speaker's picture is white and the listener's is darkened. The first line names no
        // speaker, and Lin's plate is shown.
        Assert.Equal((Color.White, ChatPanel.black_color), (ChatPanel.Left_Sprite.Color, ChatPanel.Right_Sprite.Color));
        Assert.False(GameDriver.IsDrawn(ChatPanel.Middle_Sprite));
        Assert.True(GameDriver.IsDrawn(ChatPanel.Focus_Box_Sprite));
        Assert.True(Game.Shows("Lin"));
        // The line itself hands over item 990, so the bag is filled without any tap.
        Assert.Equal("990_1", Progress.current_player_item_list);

        ReadOn();
        Game.Wait(1);
        Assert.Equal("Who?", Line);
        // The second line names no pictures, so those of the first must be cleared, and speaker 77
        // has no name to put on a plate.
        Assert.DoesNotContain([ChatPanel.Left_Sprite, ChatPanel.Focus_Box_Sprite, ChatPanel.Character_name_background],
            GameDriver.IsDrawn);
    }

    [Fact]
    public void The_name_plate_stands_on_the_side_of_the_one_who_speaks_and_an_unseen_voice_never_on_the_players()
    {
        const string lin = "CLID='1' CLE='1' CLC='0'";
        const string mingAtRight = "CRID='2' CRE='2' CRC='0'";
        const string mingInTheMiddle = "CMID='2' CME='2' CMC='0'";
        const string yuiInTheMiddle = "CMID='3' CME='1' CMC='0'";
        // Where the plate's middle stands, as a fraction of the screen's width from its middle: left, middle or right.
        var stages = new (string Line, string Stage, int Side)[]
        {
            ("Lin.", $"{lin} {mingAtRight}", -1),
            ("Ming.", $"ACID='2' {lin} {mingAtRight}", 1),
            ("Ming alone.", $"ACID='2' {mingInTheMiddle}", 0),
            ("Ming beside Lin.", $"ACID='2' {lin} {mingInTheMiddle}", 0),
            ("Ming unseen.", $"ACID='2' {lin}", 1),
            ("Old Yu through the hatch.", $"ACID='4' {lin} {yuiInTheMiddle}", 1),
            ("Mr Ho, Ming at the right.", $"ACID='14' {mingAtRight}", 0),
            ("Ming on the phone.", "ACID='2'", 1),
            ("Lin in the dark.", "ACID='1'", -1),
        };
        Play(Part(1, [.. stages.Select(stage => $"{stage.Line}|{stage.Stage}")]));
        var plate = ChatPanel.Character_name_background.Owner;
        var log = ChatPanel.LogButton.Owner;
        // The translation is the pivot's place measured from the canvas middle, so taking off the
        // width times the pivot gives the left edge.
        float Left(SceneObject item) => item.ToCanvas.Translation.X - item.Size.X * item.Pivot.X;

        foreach (var (line, _, side) in stages)
        {
            if (line != stages[0].Line)
                ReadOn();
            Game.WaitUntil(() => Line == line);
            var middle = Left(plate) + plate.Size.X / 2;
            // The bounds leave room for layout changes: beyond a quarter of the width for left,
            // within a twentieth for middle. On the right the plate must also end before the log
            // button.
            if (side < 0)
                Assert.True(middle < -Screen.Width / 4, line);
            else if (side == 0)
                Assert.True(Math.Abs(middle) < Screen.Width / 20, line);
            else
                Assert.True(middle > Screen.Width / 10 && Left(plate) + plate.Size.X <= Left(log), line);
        }
    }

    [Fact]
    public void Auto_reads_on_by_itself_but_never_restarts_a_conversation_that_a_tap_has_ended()
    {
        Play(Part(1, "One.", "Two.", "Three."));
        Game.Tap("AutoButton");
        Game.WaitUntil(() => Line == "Three.");
        ReadOn();
        // Three seconds give a pending automatic step time to fire after the tap has closed the
        // conversation; a restart would show a line and add to the log.
        Game.Wait(3);
        Assert.Null(Line);
        Assert.Equal([1, 2, 3], Common_Valuable.CurrentLogChat.Select(entry => entry.id));
    }

    [Fact]
    public void Holding_skip_rushes_through_every_line_and_stops_at_a_question()
    {
        // Typed normally, the three long lines would take over twelve seconds, so reaching the
        // question within one second shows that skip rushes them.
        Play(Part(1, LongLine, LongLine, LongLine + "|CP='2'") + Question(2, "Well?", "Yes|ChosenChatPart='1'"));
        ChatPanel.SetChatMessageSkipButtonOnOff(true);
        // One frame lets the newly allowed button appear before its place is looked up.
        Game.Step();
        Game.PointerDown(Game.PointOn(Game.Object("SkipButton")));
        Game.WaitUntil(() => Game.Shows("Well?"), seconds: 1);
        Game.PointerUp();

        Answer(1);
        Game.Wait(1);
        Assert.True(ChatPanel.showing);
        // The answer leads back to part 1 after the button was released, so the conversation must
        // wait at its first line and not rush on.
        Assert.Equal("0;1;1", Progress.current_chatdata);
    }

    [Fact]
    public void Allowing_skip_between_conversations_does_not_put_the_button_on_the_screen()
    {
        Play(Part(1, "One."));
        ChatPanel.SetChatMessageSkipButtonOnOff(false);
        ReadOn();
        ChatPanel.SetChatMessageSkipButtonOnOff(true);
        Assert.False(Game.Shows("Skip"));
    }

    [Fact]
    public void A_part_that_interrupts_a_line_is_not_typed_over_by_it()
    {
        Play(Part(1, LongLine) + Part(2, "Knock."));
        Game.Wait(0.5f);
        RunTrigger(TriggerKind.Chat, "2");
        // Six seconds is longer than the rest of the interrupted line would have taken, so typing
        // that was still running would have replaced "Knock." by now.
        Game.Wait(6);
        Assert.Equal("Knock.", Line);
    }

    [Fact]
    public void A_question_started_by_the_last_lines_trigger_is_asked_again_after_a_restart()
    {
        // The end of a conversation empties the saved position, but here its last line starts
        // trigger row 1, which opens the question. The question's position has to be the one that
        // remains.
        Play(Part(1, "One.|ATID='1'") + Question(2, "Well?", "Yes"), TriggerRow(1, TriggerKind.Chat, "2"));
        ReadOn();
        Player.CloseAndContinue();
        Assert.True(Game.Shows("Well?"));
    }

    [Fact]
    public void A_part_can_lead_into_another_scene_where_the_conversation_resumes()
    {
        // In '2;5' the scene comes first and the part to resume with second. After the change,
        // part 5 saves its lines like any other part, so the restart returns to its second line.
        Play(Part(1, "One.|CP='2;5'") + Part(5, "Upstairs.", "Still upstairs."));
        ReadOn();
        Game.WaitUntil(() => Line == "Upstairs.");
        ReadOn();
        Player.CloseAndContinue();
        Game.WaitUntil(() => Line == "Still upstairs.");
        Assert.Equal(1, Progress.location_scene_no);
    }

    [Fact]
    public void Skipping_does_not_replay_a_part_during_the_scene_change_that_ends_it()
    {
        Play(Part(1, "One.|CP='2;5'") + Part(5, "Upstairs."));
        ReadOn();
        // The key arrives while the scene is changing. Acting on the ended part again would log
        // its line a second time or save the wrong position.
        Game.Stage.Input.PressKey(Key.F4);
        Game.Wait(1);
        Assert.Equal("0;5;1", Progress.current_chatdata);
        Assert.Single(Common_Valuable.CurrentLogChat);
    }

    [Fact]
    public void A_scene_change_that_is_ignored_does_not_bring_the_next_conversation_back_after_a_restart()
    {
        Play(Part(5, "Upstairs."));
        RunTrigger(TriggerKind.Scene, "2");
        // The first scene change is still running, so this one is ignored, and its part 5 must not
        // be kept for later. Part 5 is then played to its end below, and a restart has to find
        // nothing to resume.
        RunTrigger(TriggerKind.SceneAndChat, "1;5");
        Player.Read();
        RunTrigger(TriggerKind.Chat, "5");
        ReadOn();
        Player.CloseAndContinue();
        Assert.Null(Line);
    }

    [Fact]
    public void Favourability_icons_take_turns_across_lines_and_none_outlives_its_chapter()
    {
        Play(Part(1, "One.", "Two."));
        var icon = ChatPanel.emotionsimage;
        // Both icons are asked for at once. The rise is shown first and lasts into the next line,
        // and the fall waits its turn.
        RunTrigger(TriggerKind.Favourability, "2;1;1");
        RunTrigger(TriggerKind.Favourability, "2;1;-1");
        ReadOn();
        Assert.True(GameDriver.IsDrawn(icon));
        Assert.Same(Common_Resources.Get_CharacterSprite((Character)2, Character_Emotion.FavUp), icon.Picture);

        Game.Wait(3);
        ReadOn();
        Assert.True(GameDriver.IsDrawn(icon));
        Assert.Same(Common_Resources.Get_CharacterSprite((Character)2, Character_Emotion.FavDown), icon.Picture);
        // Starting a chapter has to clear the icon at once, though its time is not yet up.
        Manager.StartNewChapter();
        Assert.False(GameDriver.IsDrawn(icon));
    }

    /// <summary>
    /// The three positions fail differently: a line past the end of the part, a chapter other than
    /// the one played, and text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("0;1;9")]
    [InlineData("3;1;1")]
    [InlineData("0;one")]
    public void A_saved_position_outside_the_script_leaves_the_scene_playable(string position)
    {
        Play(Part(1, "One."));
        Progress.current_chatdata = position;
        Player.CloseAndContinue();
        // Twelve seconds outlast the ten for which a missing chapter is retried, so a late error
        // box would be seen.
        Game.Wait(12);
        Assert.False(Chat.Share.Click_Chat || BoxIsUp);
    }

    /// <summary>
    /// After effect 1 the line is typed as usual; after effect 4 it stays empty, yet reading on
    /// still reaches the next line.
    /// </summary>
    [Theory]
    [InlineData(1, "Bang.")]
    [InlineData(4, "")]
    public void A_vibration_shakes_the_panel_and_holds_the_line_back(int effect, string typed)
    {
        Play(Part(1, $"Bang.|EBID='{effect}'", "Two."));
        // The tap comes during the shake and must not bring the text out early.
        Game.Tap("ChatPanel");
        Assert.Equal("", Line);
        Assert.NotEqual(Vector3.Zero, ChatPanel.Owner.LocalPosition);
        Game.Wait(2);
        Assert.Equal((typed, Vector3.Zero), (Line, ChatPanel.Owner.LocalPosition));
        ReadOn();
        Game.WaitUntil(() => Line == "Two.");
    }

    [Fact]
    public void A_script_without_the_chapter_asked_for_is_tried_for_ten_seconds_and_then_leads_to_the_title()
    {
        Play();
        // Closing the game fails a test on an unexpected error, so the one this missing chapter
        // logs has to be announced beforehand.
        Game.ExpectError(nameof(KeyNotFoundException));
        Chat.Share.Show_Chat(6, 1, 1);
        // At 9.5 seconds the loading is still being tried without a word; one more second passes
        // the limit of ten and brings up the box.
        Game.Wait(9.5f);
        Assert.False(BoxIsUp);
        Game.Wait(1);
        Assert.True(Game.Shows("This chapter could not be loaded. You will be taken back to the title."));
        Game.Tap("Middle_Button");
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    [Theory]
    [MemberData(nameof(FixedTextRows.Of), "問題:Well?\n回答:Yes\n問題:Quick!\n回答:時間完了\n",
        "Question: Well?\nAnswer: Yes\nQuestion: Quick!\nAnswer: time ran out\n", MemberType = typeof(FixedTextRows))]
    public void The_log_holds_spoken_lines_questions_and_answers_with_a_colour_for_each_speaker(
        Language language, string questions)
    {
        Launcher.UseLanguage(language);
        // The script runs from part 1 through the unsaid part 2 to question 3, whose second answer
        // opens question 4. That one is left alone until its one-second timer leads to part 5.
        Play(Part(1, "One.", "{b}Two.{/b}|ACID='2'", "Three.|CP='2'")
            + "<Part part_ID='2' chat_type='3'><Line chat_ID='1' ACID='0' CP='3'>Unsaid.</Line></Part>"
            + Question(3, "Well?", "No", "Yes|ChosenChatPart='4'") + Question(4, "Quick!|Timer='1' AfterTimePart='5'", "Go")
            + Part(5, "Gone.|ACID='77'"));
        for (var line = 0; line < 4; line++)
            ReadOn();
        Answer(2);
        // Entries that a changed script no longer holds are left out.
        Chat.Share.Log_Chat(1, 9);
        Chat.Share.Log_Chat(9, 1);
        Player.TapWhenReady("LogButton");

        var (lin, ming) = (Common_Resources.CharactersNameAsset[1].name, Common_Resources.CharactersNameAsset[2].name);
        // Part 2 leaves no entry, and a timeout is logged as an answer. Each speaker keeps one
        // colour, and the unknown speaker 77 has a colour but no name.
        Assert.Equal(
            $"<color=#FFFFFF>{lin}:One.</color>\n<color=#00FF00>{ming}:<b>Two.</b></color>\n<color=#FFFFFF>{lin}:Three.</color>\n"
            + questions + "<color=#0000FF>Gone.</color>\n",
            Chat.Share.chat_logUI.UI_LogText.Value);
        Game.Press(Key.Escape);
        Assert.True(Game.CanTap("ChatPanel"));
    }

    [Fact]
    public void The_log_keeps_thirty_entries_reuses_its_colours_and_opens_at_the_latest()
    {
        // Every line has a different speaker, 101 to 132, so the palette runs out and has to start
        // again.
        Play(Part(1, [.. Enumerable.Range(1, 32).Select(number => $"#{number}|ACID='{100 + number}'")]));
        for (var line = 1; line < 32; line++)
            ReadOn();
        Game.Tap("LogButton");
        Game.Step(3);

        var rows = Chat.Share.chat_logUI.UI_LogText.Value.TrimEnd().Split('\n');
        Assert.Equal(30, rows.Length);
        // Of 32 lines the first two are dropped, so the log begins at #3. Its colour comes back 24
        // rows later, at #27.
        Assert.Equal(("<color=#FFFFFF>#3</color>", "<color=#FFFFFF>#27</color>"), (rows[0], rows[24]));
        // A vertical position of 0 is the bottom of the list, where the latest entry stands.
        Assert.Equal(0, Game.Object("ChatLog/List").Require<ScrollView>().VerticalPosition, 0.001);
    }
}
