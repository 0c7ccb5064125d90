/*
 * Checks the parts of a chapter that answer to a pointer, a video or another app: the video
 * player, the flashlight, the mirror to be wiped and the link panel. Each test first starts a
 * chapter through one of the StartWith helpers or StartChapter, then drives it with triggers and
 * pointer events. Results are read from Fired, which lists the triggers that ran, and from the
 * colours of single pixels or the difference between whole pictures.
 */
namespace Quorvane.Tests.Presentation;

public sealed class DeviceTests : PresentationTest
{
    /// <summary>
    /// Here the light finds target 0_1_1, while Elsewhere is a point that misses it.
    /// </summary>
    private static readonly Vector2 OnTheSwitch = Screen.Center + new Vector2(440, 200);
    private static readonly Vector2 Elsewhere = new(800, 600);

    [Fact]
    public void A_video_plays_with_sound_in_place_of_the_music_and_then_runs_its_trigger_once()
    {
        StartWithVideo();
        // Taken before the video starts, so that the picture can be compared with it exactly once
        // the video has gone.
        var plain = Look();
        RunTrigger(9, "1");
        RunTrigger(12, "20");
        Game.Wait(1);

        RunTrigger(20, "9001_1");
        Game.Wait(1);
        Assert.True(Difference(plain, Look()) > 5);
        Assert.Equal([9001], Sounds);
        Assert.False(Manager.Music_AudioSource.IsPlaying);

        Game.WaitUntil(() => Fired == "1");
        Assert.True(Manager.Music_AudioSource.IsPlaying);
        Assert.Equal((0, false), (Difference(plain, Look()), Sounds.Any()));

        // This video names no trigger, so Fired would grow if the one from the first video were
        // still remembered.
        RunTrigger(20, "9001");
        Game.WaitUntil(() => !Manager.VideotexturePanel.IsOpen);
        Assert.Equal("1", Fired);
    }

    [Fact]
    public void Skipping_a_video_can_start_another_that_keeps_its_own_trigger()
    {
        // Trigger 50 itself starts a video that ends with trigger 2. The first skip therefore runs
        // into a new video, and clearing the player's state after running the trigger would lose
        // the 2.
        StartWithVideo(TriggerRow(50, 20, "9001_2"));
        RunTrigger(20, "9001_50");
        Game.Step();

        Game.Tap("SkipVideo");
        Assert.Equal(("", true), (Fired, Manager.videoplayer.IsPlaying));
        Game.Tap("SkipVideo");
        Assert.Equal(("2", false), (Fired, Manager.videoplayer.IsPlaying));
    }

    /// <summary>
    /// 9002 has no file at all, while 9003 has one that holds plain text. In both cases the trigger
    /// must run within three frames.
    /// </summary>
    [Theory]
    [InlineData("9002")]
    [InlineData("9003")]
    public void A_missing_or_unreadable_video_does_not_hold_the_story(string id)
    {
        Game.AddContent("Video/9003.webp", "not a video");
        Game.ExpectError("cannot be read");
        StartChapter();

        RunTrigger(20, $"{id}_1");
        Game.Step(3);

        Assert.Equal(("1", false), (Fired, Manager.VideotexturePanel.IsOpen));
    }

    [Fact]
    public void The_flashlight_lights_where_the_pointer_is_and_finds_its_target_once()
    {
        StartWithFlashlight();
        // Measured before the light goes on, as the reference for what counts as lit in the checks
        // below.
        var (litSwitch, litElsewhere) = (Game.Pixel(OnTheSwitch).G, Game.Pixel(Elsewhere).G);
        // The parts between the percent signs are the mode, the target and the trigger to run once
        // it is found. Mode 2 follows the pointer, and mode 1 below ends the darkness.
        RunTrigger(55, "2%0_1_1%1");

        Game.PointerDown(Elsewhere);
        Assert.Equal(("", true, true), (Fired, Game.Pixel(Elsewhere).G >= litElsewhere, Game.Pixel(OnTheSwitch).G < 0.1f));

        Game.PointerMove(OnTheSwitch);
        Game.Wait(1);
        Assert.Equal(("1", true, true), (Fired, Game.Pixel(OnTheSwitch).G >= litSwitch, Game.Pixel(Elsewhere).G < 0.1f));

        RunTrigger(55, "1");
        Assert.Equal(litElsewhere, Game.Pixel(Elsewhere).G);
    }

    [Theory]
    [InlineData("the bag button", true)]
    [InlineData("a line", false)]
    public void The_light_follows_a_press_held_anywhere_but_not_while_a_line_shows(string pressedOn, bool follows)
    {
        StartWithFlashlight();
        RunTrigger(55, "2%0_1_1%1");
        var light = Game.Find<SpotLight>();
        // Gives the light a known aim first, so that any change can only come from the press
        // below.
        Game.Tap(Elsewhere);
        var aim = light.Aim;

        if (pressedOn == "a line")
        {
            RunTrigger(1, "1");
            Game.Wait(3);
            Game.PointerDown(Game.PointOn(Chat.Share.chat_ui.Chat_Box_BG.Owner));
        }
        else
        {
            Game.PointerDown(Game.PointOn(Manager.Bag_Button.Owner));
        }
        Game.Step();

        Assert.Equal(follows, light.Aim != aim);
        Game.PointerUp();
    }

    [Theory]
    [InlineData("lift")]
    [InlineData("stray")]
    [InlineData("talk")]
    public void An_interrupted_hold_starts_again(string interruption)
    {
        StartWithFlashlight();
        RunTrigger(55, "3%0_1_1%1");
        Game.PointerDown(OnTheSwitch);
        // Stops just short of the two seconds that the hold needs. If this time were kept, the
        // trigger would run about 0.2 s after the second press and not after the full two.
        Game.Wait(1.8f);

        if (interruption == "lift")
            Game.PointerUp();
        else if (interruption == "stray")
            Game.PointerMove(Elsewhere);
        else
            Chat.Share.chat_ui.Open();
        Game.Step();
        // Runs in all three cases, although only "talk" has opened the chat. An open chat would
        // keep the new hold from counting.
        Chat.Share.chat_ui.Close();
        Game.PointerDown(OnTheSwitch);

        Assert.Equal(2 + Frame, SecondsUntil(() => Fired == "1"), 1.5f * Frame);
    }

    [Fact]
    public void A_pointed_light_ignores_the_pointer_and_a_missing_target_is_never_found()
    {
        StartWithFlashlight();
        var light = Game.Find<SpotLight>();
        RunTrigger(55, "4%nothing%3");
        Assert.False(light.IsLive);

        RunTrigger(55, "4%0_1_1%1");
        Game.PointerDown(Elsewhere);
        // Mode 4 aims at the target by itself, so the press elsewhere must leave the aim as it
        // was.
        Assert.Equal((new Vector3(4, 2, 0), 45), (light.Aim, light.SpotAngle));

        RunTrigger(55, "2%-1%2");
        Game.PointerMove(OnTheSwitch);
        // The 1 comes from the light pointed at 0_1_1. Triggers 3 and 2 belong to targets that do
        // not exist and must not run, even with the pointer on the switch.
        Assert.Equal("1", Fired);
    }

    [Fact]
    public void The_mirror_is_wiped_where_the_pointer_passes_and_then_reveals_itself()
    {
        StartWithMirror();
        var (panel, mask) = (Game.Find<S1C6MirrorClean_OrganPanel>(), Game.Find<MaskCamera>());
        var wiped = new Vector2(600, 800);

        Game.PointerDown(new Vector2(50, 500));
        // Seven seconds are more than the six that complete the wiping below, so the count of 0
        // shows that holding here adds nothing.
        Game.Wait(7);
        Assert.Equal(0, mask.count);

        Game.PointerMove(wiped);
        Game.Wait(1);
        Game.PointerUp();
        // Time with the pointer lifted must not count either. If it did, the trigger would have
        // run before the wait that is measured below.
        Game.Wait(10);
        AssertNear(new Color(0, 1, 0), Game.Pixel(wiped));
        // 280 is 1080 - 800, the same spot mirrored from top to bottom. It would be green if the
        // mask were applied upside down.
        AssertNear(new Color(1, 0, 0), Game.Pixel(wiped with { Y = 280 }));

        Game.PointerDown(wiped);
        Game.Wait(5);
        Game.PointerUp();
        Assert.Equal(2, SecondsUntil(() => Fired == "1"), 0.2f);
        Assert.Equal(4, SecondsUntil(() => Fired == "1 2"), 0.1f);
        AssertNear(new Color(0, 0, 1), Game.Pixel(wiped));
        Game.Wait(3);
        Assert.Equal(("1 2", 1), (Fired, mask.scare.LocalScale.X));

        panel.Close();
        Game.Step();
        Assert.False(mask.scare.Active);
    }

    /// <summary>
    /// The stroke jumps 1300 pixels between two pointer positions. The spots in between stay dirty
    /// because the mask is not filled in along the way.
    /// </summary>
    [Fact]
    public void A_fast_stroke_wipes_only_where_the_pointer_was_in_each_frame()
    {
        StartWithMirror();
        Game.Step();
        Game.PointerDown(new Vector2(300, 800));
        Game.PointerMove(new Vector2(1600, 800));
        Game.PointerUp();

        foreach (var x in new[] { 300, 1600 })
            AssertNear(new Color(0, 1, 0), Game.Pixel(new Vector2(x, 800)), tolerance: 0.15f);
        foreach (var x in new[] { 700, 950, 1200 })
            AssertNear(new Color(1, 0, 0), Game.Pixel(new Vector2(x, 800)), tolerance: 0.1f);
    }

    /// <summary>
    /// The stage is paused when another app comes to the front. If that does not happen within
    /// about a second of the tap, the web page is opened as well, so the wait of 1.1 s lies just
    /// past the limit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_page_opens_only_when_its_app_does_not(bool appOpens)
    {
        StartWithLinks();
        // Having been away earlier says nothing about this link.
        Game.Stage.SetPaused(true);
        Game.Stage.SetPaused(false);
        Game.Tap("Social");
        if (appOpens)
            Game.Stage.SetPaused(true);
        Game.Wait(1.1f);
        Game.Tap("Group");

        var settings = GameSettings.Current;
        string[] fallback = appOpens ? [] : [settings.SocialPage];
        Assert.Equal([settings.SocialAppLink, .. fallback, settings.ChatGroupPage], Game.Host.OpenedUrls);
    }

    /// <summary>The way to the title is both the question and the button that answers it.</summary>
    [Theory]
    [InlineData("Account", "WeChat_OfficalID_Text", 1)]
    [InlineData("Leave", "ReturnToTitleScene", 2)]
    public void The_link_panels_other_buttons_show_their_boxes(string button, string key, int times)
    {
        StartWithLinks();
        StartSideStory();
        Game.Wait(3);
        Game.Tap(button);

        Assert.Equal(times, Game.VisibleTexts.Count(text => text == Common_Valuable.GetTextByKey(key)));
    }

    /// <summary>Opens a mirror that is red while dirty and green where wiped, and whose scare is blue.</summary>
    private void StartWithMirror()
    {
        // SVG's lime is the full (0, 1, 0) that the pixel checks expect, whereas its green has
        // only half that strength.
        foreach (var colour in new[] { "red", "lime", "blue" })
        {
            Game.AddContent($"{colour}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="16" height="9"><rect width="16" height="9" fill="{colour}" /></svg>
                """);
        }

        StartChapter("""
            <Include file="Chapter/Mirror" clean="lime" dirt="red" scare="blue" middleTrigger="1" endTrigger="2" />
            """);
        Game.Object("Mirror").Require<OrganPanel>().Open();
    }

    /// <summary>
    /// The repeated names must match the attributes of LinkPanel, which finds its buttons by them,
    /// and the tests tap the same names.
    /// </summary>
    private void StartWithLinks() => StartChapter("""
        <Object name="Links" size="800,100">
          <Row />
          <LinkPanel exitBtn="Leave" fbBtn="Social" lineBtn="Group" weBtn="Account" />
          <Repeat each="link" in="Leave,Social,Group,Account">
            <Object name="${link}" size="200,100"><Image /><Button /></Object>
          </Repeat>
        </Object>
        """);

    private void StartWithFlashlight() =>
        StartChapter("""<Include file="Chapter/Flashlight" />""", """flashLight="Flashlight" """);

    /// <summary>
    /// Stores the clip under the id 9001, picture and sound as separate files. A clip missing from
    /// the resources would make ReadAllBytes throw here, before the chapter starts.
    /// </summary>
    private void StartWithVideo(string triggers = "")
    {
        foreach (var extension in new[] { ".webp", ".ogg" })
            Game.AddContent("Video/9001" + extension, File.ReadAllBytes(Resources.FileOf("Advert/Clip" + extension)!));
        StartChapter(triggers: triggers);
    }
}
