/*
 * Checks what holds for cut-scene panels in general: how the story plays, closes and restores
 * them, and that a panel in trouble does not hold it up. Trigger 17 opens panel 0 with "0;0" and
 * closes it with "0;1", while trigger 18 plays the next part and then runs the trigger named after
 * the semicolon. Most tests use a BoxeyePanel, whose two parts follow each other in turn, and read
 * the outcome from Fired and the part number.
 */
namespace Quorvane.Tests.Presentation;

public sealed class CutSceneProtocolTests : CutSceneTest
{
    /// <summary>
    /// The record holds the panel, the part last played and its trigger. After two plays the next
    /// part is 1 again, yet part 2 is the one shown. In the first row nothing was played, so Fired
    /// matches at once and the time is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "", 0, "0;0;")]
    [InlineData(1, 2, "3", 3.5f, "0;1;3")]
    [InlineData(2, 1, "3", 3, "0;2;3")]
    public void A_reload_shows_the_last_part_again_and_then_runs_its_trigger(
        int plays, int nextPart, string fired, float seconds, string record)
    {
        OpenEye();
        for (var play = 0; play < plays; play++)
            RunTrigger(18, "0;3");

        Game.Restart();
        AltDebug.Debug.Enable = true;
        Game.LoadScene("Main");
        var panel = Game.Find<BoxeyePanel>();
        Assert.Equal((true, nextPart), (panel.IsOpen, panel.animationPart));
        Assert.Single(Game.LogLines, line => line.StartsWith("LoadAnimationPanel"));
        Assert.Contains($"LoadAnimationPanel: {record}", Game.LogLines);
        Assert.Equal(seconds, SecondsUntil(() => Fired == fired), 3 * Frame);
    }

    [Fact]
    public void A_closed_panel_stays_closed_after_a_reload()
    {
        OpenEye();
        RunTrigger(18, "0;3");
        RunTrigger(17, "0;1");

        Game.Restart();
        AltDebug.Debug.Enable = true;
        Game.LoadScene("Main");
        // Five seconds outlast the 3.5 after which a restored first part would run its trigger.
        Game.Wait(5);

        Assert.Equal((false, ""), (Game.Find<BoxeyePanel>().IsOpen, Fired));
        Assert.DoesNotContain(Game.LogLines, line => line.StartsWith("LoadAnimationPanel"));
    }

    /// <summary>
    /// Only panel 0 exists, so the two cases lie just below and just above the valid range.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_index_without_a_panel_is_logged_and_changes_nothing(int index)
    {
        OpenEye();
        AltDebug.Debug.Enable = true;
        RunTrigger(17, $"{index};1");
        RunTrigger(18, $"{index};3");

        Assert.Equal(2, Game.LogLines.Count(line => line == $"Index {index} do not exist in this array."));
        Assert.Equal((0, 0), (Common_Valuable.CurrentAnimationPanelNumber, Common_Valuable.CurrentAnimationPanelShowingpart));
    }

    [Fact]
    public void The_story_goes_on_when_the_panel_is_inactive_or_is_hidden_midway()
    {
        var panel = OpenEye();
        RunTrigger(18, "0;1");
        panel.Owner.Active = false;
        Game.Step(2);
        RunTrigger(18, "0;2");

        // The second play runs its trigger but does not advance the hidden panel, otherwise the
        // part would have gone round to 1.
        Assert.Equal(("1 2", 2), (Fired, panel.animationPart));
    }

    [Fact]
    public void The_story_goes_on_when_a_part_fails()
    {
        Game.ExpectError("NullReference");
        // Without Boxeye_v2 the part throws on its missing image, and the trigger must run all the
        // same.
        Open<BoxeyePanel>("");
        RunTrigger(18, "0;1");

        Assert.Equal("1", Fired);
    }

    [Fact]
    public void A_part_that_is_cut_off_by_the_next_chapter_runs_no_trigger_there()
    {
        var panel = OpenEye();
        Camera_ImageEffect_Manager.Share.Owner.Require<Camera>().Start(panel.Play("1"));

        StartSideStory();
        Game.Wait(5);

        Assert.Equal("", Fired);
    }

    /// <summary>
    /// The wide canvas gives 2400 / 1920 = 1.25. The narrow one would give 0.83, which is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1600, 1)]
    [InlineData(2400, 1.25f)]
    public void A_background_is_fitted_to_the_canvas_but_never_shrunk(float canvasWidth, float scale)
    {
        var panel = Open<AnimationPanel>("""Background="Wide" """, """<Object name="Wide" size="1920,1080" />""");
        GamePlay_SceneChange_Manager.Share.CanvasRectTransform.Size = new Vector2(canvasWidth, 1080);

        panel.Scale_Content();

        Assert.Equal(new Vector3(scale, scale, 0), panel.Background!.LocalScale);
    }

    private BoxeyePanel OpenEye() => Open<BoxeyePanel>("""Boxeye_v2="Eye" """, Part("Eye", "<RawImage />"));
}
