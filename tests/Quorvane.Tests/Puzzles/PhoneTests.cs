/*
 * Tests the intercom, the incoming call and the phone message. The intercom tests dial digits and
 * use items on its key, telling the outcomes apart by the part that is read, since each remark is
 * wired to its own number. The call and the message are opened by the story and run through twice,
 * to show that nothing is left over from the first time. Ringing is recognised by a looping sound,
 * and the length of a call is measured against its voice clip.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class PhoneTests
{
    private const string IntercomWiring = """
        wrongPart="1" rightPart="2" cleanKeyPart="3" burntKeyPart="4" printPart="5" printTakenPart="6"
        exitTrigger="11" keyState="4_1_2"
        """;

    private const string CallWiring = """ answeredTrigger="11" declinedTrigger="12" """;

    /// <summary>
    /// The loop flag tells ringing from other sounds that happen to be playing, such as a voice
    /// that is heard once.
    /// </summary>
    private static bool IsRinging => GamePlay_Manager.Share.Sound_AudioSources.Any(track => track.IsPlaying && track.Loop);

    [Fact]
    public void The_intercom_judges_four_digits_against_the_number_of_its_first_opening()
    {
        // The appended piece begins with a space, which keeps its attribute apart from the last
        // one in IntercomWiring.
        using var room = new PuzzleRoom("Intercom", "0903", IntercomWiring + """ closeOnSuccess="true" """);
        room.Open();
        // The new number arrives after the first opening and must not replace 0903, so dialling
        // 0302 is judged wrong.
        room.Run(46, "0;0302");
        room.Game.DialIntercom("0302");
        Assert.Equal(1, room.ReadPart());
        Assert.Equal("----", Cells(room));

        room.Game.DialIntercom("09");
        Assert.Equal("09--", Cells(room));
        room.Game.LeavePuzzle();
        Assert.Equal("11", room.NewTriggers());

        room.Open();
        room.Game.DialIntercom();
        Assert.Equal(2, room.ReadPart());
        Assert.Equal("11", room.NewTriggers());
        room.AssertGone();
        room.Open();
        Assert.True(GameDriver.IsDrawn(room.Game.Object("Intercom/Lamp").Require<Image>()));
    }

    [Fact]
    public void Without_a_reset_a_wrong_number_stays_until_it_is_cleared()
    {
        using var room = new PuzzleRoom("Intercom", "0903", changes: """<TelephoneOrganPanel autoResetOnFail="false" />""");
        room.Open();
        // There are four cells, so the fifth digit is dropped. No parts are wired here, which is
        // why the wrong number reads nothing.
        room.Game.DialIntercom("12345");
        Assert.Equal("1234", Cells(room));
        Assert.Null(room.ReadPart());

        room.Game.Tap("Clear");
        room.Game.DialIntercom("5");
        Assert.Equal("5---", Cells(room));
    }

    [Fact]
    public void The_key_is_sooted_and_then_copied_each_with_its_own_item()
    {
        using var room = new PuzzleRoom("Intercom", "0903", IntercomWiring);
        room.Open();
        Assert.Equal(3, Remark("CleanKey"));
        room.Hold(402);
        // Item 402 does not fit the key, so the remark stays the same and the item remains in the
        // bag to the end.
        Assert.Equal(3, Remark("CleanKey"));
        room.Hold(101);
        Assert.Equal(4, Remark("CleanKey"));
        Assert.Null(GamePlay_Manager.Share.Geted_Item);
        Assert.Equal(4, Remark("BurntKey"));
        room.Hold(102);
        Assert.Equal(5, Remark("BurntKey"));
        // The copy has been taken by now, so the same tap gives a different remark without needing
        // an item.
        Assert.Equal(6, Remark("BurntKey"));
        Assert.Equal([402], room.Bag);

        // Sets the key's stored state to 1, which the reloaded panel reads back as sooted but not
        // yet copied: the clean key is gone and the burnt one gives remark 4 again.
        room.Run(22, "4_1_2:1");
        room.Reload();
        room.Open();
        Assert.False(room.Game.CanTap("CleanKey"));
        Assert.Equal(4, Remark("BurntKey"));

        int? Remark(string key)
        {
            room.Game.Tap(key);
            return room.ReadPart();
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(9999)]
    public void An_answered_call_closes_a_second_after_its_voice_if_any_and_can_come_again(int voice)
    {
        using var room = new PuzzleRoom("PhoneCall", parameters: CallWiring + $"voice='{voice}'");
        // A voice without a clip counts as zero seconds. The call must then still be up after 0.8
        // seconds and gone after 1.1.
        var seconds = Resources.Audio($"Audio/Vocal/{voice:0000}")?.Length ?? 0;
        for (var call = 0; call < 2; call++)
        {
            room.OpenByStory();
            Assert.True(IsRinging && room.Game.Shows("Incoming call"));
            room.Game.Tap("Answer");
            room.Game.Wait(seconds + 0.8f);
            Assert.True(room.Game.Shows("Connected"));
            Assert.False(IsRinging || room.Game.CanTap("Decline"));

            room.Game.Wait(0.3f);
            room.AssertGone();
            Assert.Equal("11", room.NewTriggers());
        }
    }

    [Fact]
    public void A_declined_call_stops_ringing_for_good()
    {
        using var room = new PuzzleRoom("PhoneCall", parameters: CallWiring);
        room.OpenByStory();
        room.Game.DeclineCall();
        room.AssertGone();
        Assert.Equal("12", room.NewTriggers());
        Assert.False(IsRinging);
        // The ringing must not come back with the reloaded scene either.
        room.Reload();
        Assert.False(IsRinging);
    }

    [Theory]
    [InlineData("Leave", true)]
    [InlineData("beside", true)]
    [InlineData("back key", false)]
    public void A_message_opened_by_the_story_is_put_away_by_Leave_or_beside_it_and_the_back_key_asks_about_the_title(
        string way, bool putsAway)
    {
        using var room = new PuzzleRoom("PhoneMessage", parameters: "exitTrigger='11'");
        for (var time = 0; time < 2; time++)
        {
            room.OpenByStory();
            Assert.True(room.Game.Shows("Signed yet?"));
            // Neither a tap on the message nor one above it on the screen may put it away or run
            // its trigger.
            room.Game.Tap("PhoneMessage/Screen/Message");
            room.Game.Tap(new Vector2(Screen.Width / 2, Screen.Height * 0.9f));
            Assert.True(room.Game.Shows("Signed yet?"));
            Assert.Equal("", room.NewTriggers());

            if (way == "Leave")
                room.Game.LeavePuzzle();
            else if (way == "back key")
                room.Game.Press(Key.Escape);
            else
                room.Game.Tap(new Vector2(Screen.Width * 0.15f, Screen.Height * 0.4f));

            Assert.Equal(!putsAway, room.Game.ShowsWords("ReturnToTitleScene"));
            if (!putsAway)
            {
                Assert.Equal((true, ""), (room.Game.Shows("Signed yet?"), room.NewTriggers()));
                // The second press dismisses the question about the title, so that the message can
                // be left in the usual way and the trigger checked for each case.
                room.Game.Press(Key.Escape);
                room.Game.LeavePuzzle();
            }
            room.AssertGone();
            Assert.Equal("11", room.NewTriggers());
        }

        // With no message open, the back key asks the same question.
        room.Game.Press(Key.Escape);
        Assert.True(room.Game.ShowsWords("ReturnToTitleScene"));
    }

    /// <summary>
    /// Reads the four cells from left to right, with a dash for each empty one, so 09-- means that
    /// two digits have been dialled.
    /// </summary>
    private static string Cells(PuzzleRoom room) =>
        string.Concat("0123".Select(cell => room.Game.TextOf($"Intercom/Cell{cell}")));
}
