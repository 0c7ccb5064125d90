/*
 * Checks the effects that take their settings from a text: overlay fades, covering transitions,
 * pulsing blood and the twirl. Trigger 36 gets the effect's number, a colon and fields joined by
 * underscores, while AdvanceCameraEffect takes the two apart and a trigger id to remember. The
 * tests let game time pass and read the overlay's intensity, the markers that fired and
 * CurrentTriggerEffect. That last value holds the id of the effect in progress and goes back to -1
 * when it has ended, which decides what a reload plays again.
 */
namespace Quorvane.Tests.Presentation;

public sealed class ParametrisedEffectTests : PresentationTest
{
    public ParametrisedEffectTests() => StartChapter();

    private OverlayEffect Overlay => Game.Find<OverlayEffect>();

    [Fact]
    public void Night_rises_again_after_a_reload_until_it_has_fallen_to_nothing()
    {
        var day = Game.Pixel(Screen.Center);
        GamePlay_StorySceneHandler.Share.DirectTriggerByID($"{NightTrigger}");
        Game.Wait(1);
        // The night rises to 0.8 in two seconds, so half of it is there after one.
        Assert.Equal(0.4f, Overlay.Intensity, 0.02f);

        Reload();
        Assert.InRange(Overlay.Intensity, 0, 0.05f);
        Game.Wait(3);
        Assert.Equal(0.8f, Overlay.Intensity);
        Assert.True(Game.Pixel(Screen.Center).G < day.G / 2);

        // A start of -1 means from the present intensity: 0.8 falls to 0 in two seconds and passes
        // 0.4 after one.
        RunTrigger(36, "1:-1_0_2_1");
        Game.Wait(1);
        Assert.Equal(0.4f, Overlay.Intensity, 0.02f);
        Assert.Equal(1, SecondsUntil(() => Fired == "1"), 2 * Frame);
        Assert.Equal((false, -1), (Overlay.Enabled, Common_Valuable.CurrentTriggerEffect));
    }

    [Fact]
    public void A_newer_fade_takes_over_from_an_older_one_and_both_go_on_with_the_story()
    {
        RunTrigger(36, "1:0.9_0_4_1");
        Game.Wait(1);
        RunTrigger(36, "1:0.3_0.6_1_2_208");
        // The newer fade sets the overlay to 0 at once, not to its own start of 0.3.
        Assert.Equal(0, Overlay.Intensity);
        Game.Wait(5);

        // The older fade would have lasted 4 s and the newer one ends after 2, yet 1 comes first,
        // so the older runs its trigger when it is replaced.
        Assert.Equal(("1 2", true, 0.6f), (Fired, Overlay.Enabled, Overlay.Intensity));
        Assert.EndsWith("0208", Overlay.Picture!.Name);
    }

    /// <summary>
    /// The fields are the type, the seconds to cover the scene, the middle trigger, the seconds to
    /// uncover it and the last trigger. Type 1 covers with black, 2 with white and 3 with blur.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_transition_runs_its_middle_trigger_while_the_scene_is_hidden(int type)
    {
        var plain = Look();
        Manager.AdvanceCameraEffect(2, $"{type}_1_1_0.5_2", trigger_id: 77);

        Assert.Equal(1, SecondsUntil(() => Fired == "1"), 2 * Frame);
        Assert.Equal(77, Common_Valuable.CurrentTriggerEffect);
        if (type == 3)
            Assert.Equal((10, 4), (Game.Find<BlurEffect>().Size, Game.Find<BlurEffect>().Iterations));
        else
            AssertNear(type == 1 ? Color.Black : Color.White, Game.Pixel(Screen.Center), tolerance: 0.15f);

        Assert.Equal(0.5f, SecondsUntil(() => Fired == "1 2"), 2 * Frame);
        Assert.Equal((-1, 0), (Common_Valuable.CurrentTriggerEffect, Difference(plain, Look())));
    }

    [Fact]
    public void A_transition_ends_also_while_blood_pulses_on_the_same_overlay()
    {
        RunTrigger(36, "3:207_0.2_0.8_1");
        Game.Step();
        RunTrigger(36, "2:1_0.5_1_0.5_2");

        // The transition needs 0.5 s each way. It must count those itself, since the blood moves
        // the same intensity meanwhile.
        Assert.Equal(1, SecondsUntil(() => Fired == "1 2"), 4 * Frame);
    }

    [Theory]
    [InlineData(2, "4_1_1_1_2")]
    [InlineData(5, "")]
    public void An_unknown_effect_does_nothing_but_is_remembered(int effect, string content)
    {
        Manager.AdvanceCameraEffect(effect, content, trigger_id: 77);
        Game.Wait(3);

        // No effect runs, so none reaches an end that would set the id back to -1.
        Assert.Equal(("", false, 77), (Fired, Overlay.Enabled, Common_Valuable.CurrentTriggerEffect));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    public void Blood_pulses_until_it_is_faded_out(string fadeSeconds)
    {
        var edge = new Vector2(1750, 400);
        var plain = Game.Pixel(edge);
        RunTrigger(36, "3:207_0.2_0.8_1");
        // The first rise goes from 0 to 0.8 in one second, hence 0.4 halfway. After that it swings
        // between 0.8 and 0.2, one second each way, with 0.5 in the middle.
        foreach (var intensity in new[] { 0.4f, 0.8f, 0.5f, 0.2f, 0.5f, 0.8f })
        {
            Game.Wait(0.5f);
            Assert.Equal(intensity, Overlay.Intensity, 0.02f);
        }

        var stained = Game.Pixel(edge);
        Assert.True(stained.R > plain.R && stained.G < plain.G);

        // Low and high bounds of 0 ask for the fade-out, and the last field gives its length. A
        // length of 0 ends it at once.
        RunTrigger(36, $"3:207_0_0_{fadeSeconds}");
        Game.Wait(1.5f);
        Assert.Equal((false, 0, false), (Overlay.Enabled, Overlay.Intensity, Camera_ImageEffect_Manager.Share.isFadingOut));
    }

    /// <summary>
    /// A duration that is no number, as the x in the second row, works like 0.
    /// </summary>
    [Theory]
    [InlineData("1:0_0.8_0_1", "1", 0.8f)]
    [InlineData("1:0.8_0_x_1", "1", 0)]
    [InlineData("2:1_0_1_0_2", "1 2", 0)]
    [InlineData("2:3_0_1_0_2", "1 2", 0)]
    [InlineData("3:207_0.2_0.7_0", "", 0.7f)]
    public void Without_a_duration_an_effect_jumps_to_its_end(string content, string fired, float intensity)
    {
        RunTrigger(36, content);
        Game.Step(2);
        // Reads three frames in a row, so that a value which is right only in passing does not
        // count.
        for (var frame = 0; frame < 3; frame++, Game.Step())
            Assert.Equal((fired, intensity, 0), (Fired, Overlay.Intensity, Game.Find<BlurEffect>().Size));
    }

    [Fact]
    public void The_twirl_goes_on_from_its_angle_and_stays()
    {
        var twirl = Game.Find<TwirlEffect>();
        RunTrigger(36, "4:120_1_2_3_4");
        Assert.Equal(2, SecondsUntil(() => twirl.Angle == 120), 3 * Frame);
        Game.Step();

        RunTrigger(36, "4:90");
        Game.Wait(1);
        Assert.Equal((true, 90), (twirl.Enabled, twirl.Angle));

        RunTrigger(36, "4:-1");
        // An angle of -1 switches the twirl off and clears its angle without a frame passing.
        Assert.Equal((false, 0), (twirl.Enabled, twirl.Angle));
    }

    [Fact]
    public void A_malformed_text_ends_only_its_own_effect()
    {
        Game.ExpectError("IndexOutOfRange");
        Game.ExpectError("too few fields");
        RunTrigger(36, "2:1_1");
        RunTrigger(36, "4:90_1");
        RunTrigger(36, "2:1_0_1_0_2");
        Game.Step(3);

        // The last text is well formed and still runs both its triggers, although two broken ones
        // came just before it.
        Assert.Equal(("1 2", false), (Fired, Game.Find<TwirlEffect>().Enabled));
    }
}
