/*
 * Plays camera effects by number and checks how long each takes, what it leaves switched on and
 * what it records for a reload. Most tests call the effect manager with a FollowUp routine, whose
 * start marks the end of the effect; PlayToItsEnd wraps this and returns the time. Others go
 * through trigger 13, as the story does. Running and Saved turn the two results into short texts
 * that tables can hold. Blur and grayscale keep their values between effects, so
 * SwitchOffAndSettle has to come before a measurement that should start from rest.
 */
using PostProcess;

namespace Quorvane.Tests.Presentation;

public sealed class NumberedEffectTests : PresentationTest
{
    /// <summary>
    /// Counts the follow-ups started in the running test. It is not set back between effects, so
    /// PlayToItsEnd compares it with its earlier value.
    /// </summary>
    private int _followUps;

    public NumberedEffectTests() => StartChapter();

    /// <summary>
    /// Keeps the order of the record, so a test that compares it also checks the order in which
    /// effects are saved.
    /// </summary>
    private static string Saved => string.Join(' ', Common_Valuable.CurrentCameraEffect);

    /// <summary>The classes of the effects that are switched on, without the two that always are.</summary>
    private static string Running => string.Join(' ', Camera_ImageEffect_Manager.Share.Owner.Components
        .Where(part => part is ScreenEffect { Enabled: true } and not (BlinkEffect or CustomImageEffect))
        .Select(effect => effect.GetType().Name.Replace("Effect", "")));

    /// <summary>
    /// Rows with several numbers also show which records give way to a later one: after "72 73"
    /// only 73 is kept, while "70 72" keeps both.
    /// </summary>
    [Fact]
    public void Each_number_takes_its_time_and_leaves_its_effect_and_its_record()
    {
        // The last number of a row is the one measured; those before it set the stage.
        (string Numbers, float Seconds, string Running, string Saved)[] table =
        [
            ("6", 3, "", ""), ("7", 0, "Noise", "7"), ("7 8", 0, "", ""),
            ("10", 90 * Frame, "", ""), ("15", 144 * Frame, "", ""),
            .. new[] { 20, 23, 26, 29, 32, 35, 38 }.SelectMany(brief => new[]
            {
                ($"{brief}", 3f, "", ""),
                ($"21 {brief + 1}", 0f, "ToneMapping", $"{brief + 1}"),
            }),
            ("7 39 40", 0, "Noise", "7"), ("50", 0, "Fisheye", "50"), ("50 51", 0, "", ""),
            ("56", 40 * Frame, "", ""), ("57", 40 * Frame, "", ""),
            ("58", 20 * Frame, "Blur", "58"), ("59", 10 * Frame, "Blur", "59"), ("60", 50 * Frame, "Blur", "60"),
            ("58 59", Frame, "Blur", "59"), ("58 55", 20 * Frame, "", ""), ("59 54", 50 * Frame, "", ""),
            ("72", 1, "Grayscale", "72"), ("72 73", 1, "Grayscale", "73"),
            ("72 70", Frame, "", "70"), ("73 71", 1, "", "71"), ("70 72", 1, "Grayscale", "70 72"),
            ("74", 20 * Frame, "", ""), ("75", 20 * Frame, "", ""), ("76", 3, "", ""), ("73 77", 1, "Grayscale", ""),
            ("82", 0, "ShuiDi", "82"), ("82 83", 0, "ShuiDi", "83"), ("83 81", 0, "", ""),
            ("86", 0, "", "86"), ("86 87", 0, "", ""), ("942", 3, "SunShafts", ""),
            ("-1", 0, "", ""), ("5", 0, "", ""), ("100", 0, "", ""),
        ];

        foreach (var row in table)
        {
            // Effects and record are emptied separately, because a leftover of either from the row
            // before would show up in this row's Running or Saved.
            SwitchOffAndSettle();
            Common_Valuable.CurrentCameraEffect.Clear();
            // Select is lazy, so ToList is what plays the numbers, once each and in order. For "72
            // 73" the result is the time of 73 alone.
            var seconds = row.Numbers.Split(' ').Select(number => PlayToItsEnd(int.Parse(number))).ToList()[^1];

            // The numbers stand on both sides only to name the row in the message when another
            // part differs.
            Assert.Equal((row.Numbers, row.Running, row.Saved), (row.Numbers, Running, Saved));
            // A row of 0 seconds gets no tolerance: its follow-up must start before any game time
            // has passed.
            Assert.True(Math.Abs(seconds - row.Seconds) <= (row.Seconds == 0 ? 0 : 1.5f * Frame), $"{row.Numbers}: {seconds} s");
        }
    }

    [Fact]
    public void Every_effect_changes_the_picture_in_its_own_way_and_gives_it_back()
    {
        var plain = Look();
        // The untouched scene is entered as number 0, so an effect that changes nothing fails the
        // same comparison as one that looks like another.
        var seen = new Dictionary<int, SkiaSharp.SKColor[]> { [0] = plain };
        foreach (var number in new[] { 7, 10, 15, 21, 24, 27, 30, 33, 36, 39, 50, 58, 59, 72, 73, 77, 82, 83, 942 })
        {
            // Starts the wave's clock anew for each number, so that its age in the picture does
            // not depend on how many effects came before.
            Game.Find<ShuiDiEffect>().waveStartTime = Time.Now;
            RunTrigger(13, $"{number}");
            Game.Wait(1.5f);
            var picture = Look();
            Assert.All(seen, other => Assert.True(Difference(picture, other.Value) > 0.5, $"{number} looks like {other.Key}"));
            seen[number] = picture;
            // Without this the next picture would show two effects at once, and the blurs 58 and
            // 59 would not both start from rest.
            SwitchOffAndSettle();
        }

        Assert.Equal(0, Difference(plain, Look()));
    }

    /// <summary>A transition's last step may pass its bound, and the next one starts from where that left the offset.</summary>
    [Fact]
    public void Grayscale_goes_to_white_or_black_and_back_and_stops_where_its_last_step_left_it()
    {
        // The lamp's own grey lies between the extremes, as the last assertion shows, so white and
        // black there can only come from the ramp.
        var lamp = new Vector2(1050, 630);
        var grayscale = Game.Find<GrayscaleEffect>();
        PlayToItsEnd(72);
        AssertNear(Color.White, Game.Pixel(lamp));
        Assert.InRange(grayscale.RampOffset, 1, 1 + 1.5f * Frame);
        PlayToItsEnd(73);
        AssertNear(Color.Black, Game.Pixel(lamp));
        Assert.InRange(grayscale.RampOffset, -1 - 1.5f * Frame, -1);

        // The way back comes from below, so the overshoot now lies above 0 and not below it.
        Assert.Equal(1, PlayToItsEnd(71), 1.5f * Frame);
        Assert.InRange(grayscale.RampOffset, 0, 1.5f * Frame);

        // The quick return's second step goes far past neutral, so a slow one afterwards comes up from black.
        PlayToItsEnd(72);
        Assert.Equal(2 * Frame, PlayToItsEnd(70), 0.5f * Frame);
        // The last step takes Frame / 0.01 off an offset of about 0.01, which is how it lands so
        // far below 0.
        Assert.Equal(0.01f - Frame / 0.01f, grayscale.RampOffset, 0.01f);
        Assert.Equal(1, PlayToItsEnd(77), 1.5f * Frame);
        var grey = Game.Pixel(lamp);
        // Comparing red twice, with green and with blue, checks in one go that the pixel has no
        // colour left.
        Assert.Equal((grey.R, grey.R), (grey.G, grey.B));
        Assert.InRange(grey.R, 0.2f, 0.9f);
    }

    [Fact]
    public void Only_the_grayscale_transitions_run_a_trigger_and_not_again_on_reload()
    {
        RunTrigger(13, "56_2");
        RunTrigger(13, "73_1");
        // The comparison is with the whole log, so it would also fail if 56 had run its marker 2
        // earlier.
        Assert.InRange(SecondsUntil(() => Fired == "1"), 1, 1.1f);

        Reload();
        Game.Wait(3);
        // The log outlives the reload. Had 73 run its trigger again when it was restored, the text
        // would be "1 1".
        Assert.Equal(("1", "Grayscale"), (Fired, Running));
    }

    [Fact]
    public void A_reload_brings_back_the_lasting_effects_only()
    {
        foreach (var number in new[] { 58, 21, 7, 8, 86, 77, 942 })
            PlayToItsEnd(number);

        Reload();
        Game.Wait(1);

        // 8 has taken 7 off the record, while 77 and 942 leave none, so three numbers remain. 86
        // switches on no screen effect and is therefore checked through iscalling below.
        Assert.Equal(("ToneMapping Blur", "86 58 21"), (Running, Saved));
        Assert.Equal(10, Game.Find<BlurEffect>().Size);
        Assert.True(Chat.Share.chat_ui.iscalling);
    }

    [Theory]
    [InlineData(1, 1, 0.5f, true)]
    [InlineData(2, 3, 1.5f, true)]
    [InlineData(3, 2, 3, true)]
    [InlineData(4, 1, 0.5f, false)]
    public void A_vibration_takes_the_place_of_the_follow_up(int number, int vibrations, float seconds, bool typesTheLine)
    {
        var linePanel = Chat.Share.chat_ui;
        Manager.StartChatPart(1);
        Game.Wait(3);
        // Set by hand so that the vibration has something to clear; the time until it does is what
        // the test measures.
        linePanel.showing_effect = true;

        Manager.Camera_ImageEffect_Effect(number, null, FollowUp());

        Assert.Equal(seconds, SecondsUntil(() => !linePanel.showing_effect), Frame);
        // The follow-up handed over above must not have started at all, and for number 4 the line
        // is not typed either.
        Assert.Equal((vibrations, typesTheLine, 0), (Game.Host.Vibrations, linePanel.showing, _followUps));
    }

    /// <summary>
    /// Two blurs that undo each other's steps would never end, so the older gives way and the later goes on alone; blurs
    /// that still move both run to their own ends. A row gives the blur to begin with, the first number, the frames until the
    /// second, and then the frames after which each starts its follow-up, and the blur that is left.
    /// </summary>
    [Fact]
    public void Blurs_that_overlap_run_side_by_side_unless_they_would_hold_each_other_for_ever()
    {
        (string Start, int First, int Gap, int Second, int FirstEnds, int SecondEnds, string Left)[] table =
        [
            ("rest", 58, 5, 58, 13, 12, "on 2 10 4"), ("rest", 57, 3, 59, 37, 6, "off 0 0 1"),
            ("rest", 59, 4, 60, 10, 9, "on 1 5 2"), ("risen", 54, 4, 55, 20, 20, "off 0 0 1"),
            ("rest", 58, 8, 55, 10, 18, "off 0 0 1"), ("risen", 55, 3, 58, 5, 8, "on 2 10 4"),
            ("rest", 56, 21, 56, 22, 43, "off 0 0 1"), ("rest", 58, 3, 59, 8, 8, "on 1 5 2"),
        ];
        var blur = Game.Find<BlurEffect>();
        foreach (var row in table)
        {
            SwitchOffAndSettle();
            // A risen row begins with the values that 58 ends on, 2 10 4, which gives 54 and 55
            // something to take down.
            if (row.Start == "risen")
                PlayToItsEnd(58);
            var ends = new List<(int Number, long Frame)>();
            // Taken after the preparation, and both ends count from here. In the first row 58
            // alone would need 20 frames; after 5 of them a second one doubles the pace, so the
            // remaining 15 take about 7.5 and the two end at 13 and 12.
            var began = Game.Stage.FrameCount;
            // An iterator's body runs only once it is started, so the frame noted is that of the
            // blur's end and not that of the call.
            IEnumerator<Wait> Note(int number)
            {
                ends.Add((number, Game.Stage.FrameCount - began));
                yield break;
            }

            Manager.Camera_ImageEffect_Effect(row.First, null, Note(1));
            Game.Step(row.Gap);
            Manager.Camera_ImageEffect_Effect(row.Second, null, Note(2));
            Game.Wait(5);

            var left = $"{(blur.Enabled ? "on" : "off")} {blur.Downsample} {blur.Size} {blur.Iterations}";
            // Single throws unless a follow-up ran exactly once, so a blur that does not end, or
            // ends twice, fails here as well.
            Assert.Equal((row.First, row.Second, row.FirstEnds, row.SecondEnds, row.Left),
                (row.First, row.Second, ends.Single(end => end.Number == 1).Frame, ends.Single(end => end.Number == 2).Frame, left));
        }
    }

    /// <summary>A chapter start switches the effects off, but what is running goes on and takes its end step.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_running_goes_on_into_the_next_chapter(bool isSideStory)
    {
        RunTrigger(13, "86");
        Manager.Camera_ImageEffect_Effect(73, "1", FollowUp());
        RunTrigger(36, "3:207_0.2_0.8_1");
        Game.Step(5);

        Common_Valuable.ply_cur_GPState.isplaying = false;
        if (isSideStory)
            StartSideStory();
        else
            Manager.StartNewChapter();
        // Nothing is on directly after the start. Grayscale comes back below because the
        // transition, still running, reaches its end step.
        Assert.Equal("", Running);
        Game.Wait(5);

        Assert.Equal(("Grayscale", "1", 1), (Running, Fired, _followUps));
        Assert.True(Chat.Share.chat_ui.iscalling);
        var overlay = Game.Find<OverlayEffect>();
        // A pulse that had stopped would keep its intensity, so two readings 0.3 s apart tell
        // whether it still runs.
        var pulse = overlay.Intensity;
        Game.Wait(0.3f);
        Assert.NotEqual(pulse, overlay.Intensity);
    }

    [Fact]
    public void A_side_story_ends_effects_that_the_chapter_saved_but_saves_none_of_its_own()
    {
        RunTrigger(13, "24");
        RunTrigger(13, "7");
        GamePlay_StorySceneHandler.Share.DirectTriggerByID($"{NightTrigger}");

        StartSideStory();
        foreach (var number in new[] { "21", "58" })
            RunTrigger(13, number);
        RunTrigger(36, "2:1_0_-1_0_-1");
        Game.Wait(1);

        // 21 takes the place of the chapter's 24, whose record goes, but neither 21 nor 58 is
        // added. 7 stays because nothing in the side story touched it.
        Assert.Equal([7], Common_Valuable.CurrentCameraEffect);
        Assert.Equal(-1, Common_Valuable.CurrentTriggerEffect);
    }

    /// <summary>Switches the effects off, and gives back the values that they start from in a fresh scene.</summary>
    private void SwitchOffAndSettle()
    {
        Camera_ImageEffect_Manager.Share.Init_Camera_ImageEffect();
        var blur = Game.Find<BlurEffect>();
        (blur.Downsample, blur.Size, blur.Iterations) = (0, 0, 1);
        // A transition starts from the present offset, so a value left at 1 could shorten the next
        // one to 1.
        Game.Find<GrayscaleEffect>().RampOffset = 0;
    }

    private float PlayToItsEnd(int number)
    {
        var before = _followUps;
        Manager.Camera_ImageEffect_Effect(number, null, FollowUp());
        var seconds = SecondsUntil(() => _followUps > before);
        // Three more frames give a wrong second start of the follow-up time to show before the
        // count is checked.
        Game.Step(3);
        Assert.Equal(before + 1, _followUps);
        return seconds;
    }

    /// <summary>
    /// Nothing is counted when the routine is created, only when the effect runs it.
    /// </summary>
    private IEnumerator<Wait> FollowUp()
    {
        _followUps++;
        yield break;
    }
}
