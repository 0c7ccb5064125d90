namespace Quorvane.Tests.Presentation;

public sealed class CutSceneProtocolTests : CutSceneTest
{
    [Theory]
    [InlineData(0, 1, "", 0)]
    [InlineData(1, 2, "3", 3.5f)]
    [InlineData(2, 1, "3", 3)]
    public void AReloadShowsTheLastPartAgainAndThenRunsItsTrigger(int plays, int nextPart, string fired, float seconds)
    {
        OpenEye();
        for (var play = 0; play < plays; play++)
            Trigger(18, "0;3");

        Reload();
        var panel = game.Find<BoxeyePanel>();
        Assert.Equal((true, nextPart), (panel.IsOpen, panel.animationPart));
        Assert.Equal(seconds, SecondsUntil(() => Fired == fired), 3 * Frame);
    }

    [Fact]
    public void AClosedPanelStaysClosedAfterAReload()
    {
        OpenEye();
        Trigger(18, "0;3");
        Trigger(17, "0;1");

        Reload();
        game.Wait(5);

        Assert.Equal((false, ""), (game.Find<BoxeyePanel>().IsOpen, Fired));
    }

    [Fact]
    public void TheStoryGoesOnWhenThePanelIsInactiveOrIsHiddenMidway()
    {
        var panel = OpenEye();
        Trigger(18, "0;1");
        panel.Owner.Active = false;
        game.Step(2);
        Trigger(18, "0;2");

        Assert.Equal(("1 2", 2), (Fired, panel.animationPart));
    }

    [Fact]
    public void TheStoryGoesOnWhenAPartFails()
    {
        game.ExpectError("NullReference");
        Open<BoxeyePanel>("");
        Trigger(18, "0;1");

        Assert.Equal("1", Fired);
    }

    [Fact]
    public void APartThatIsCutOffByTheNextChapterRunsNoTriggerThere()
    {
        var panel = OpenEye();
        Camera_ImageEffect_Manager.Share.Owner.Require<Camera>().Start(panel.Play("1"));

        StartSideStory();
        game.Wait(5);

        Assert.Equal("", Fired);
    }

    [Theory]
    [InlineData(1600, 1)]
    [InlineData(2400, 1.25f)]
    public void ABackgroundIsFittedToTheCanvasButNeverShrunk(float canvasWidth, float scale)
    {
        var panel = Open<AnimationPanel>("""Background="Wide" """, """<Object name="Wide" size="1920,1080" />""");
        GamePlay_SceneChange_Manager.Share.CanvasRectTransform.Size = new Vector2(canvasWidth, 1080);

        panel.Scale_Content();

        Assert.Equal(new Vector3(scale, scale, 0), panel.Background!.LocalScale);
    }

    private BoxeyePanel OpenEye() => Open<BoxeyePanel>("""Boxeye_v2="Eye" """, Part("Eye", "<RawImage />"));
}
