/*
 * Tests small scripts that sit on objects in a scene: a tap-driven run, a glow, turning, a looping
 * clip, a drip, bubbles and a monitor. Only the run needs a chapter, because it fires triggers;
 * the other tests build a single object from markup and step the game. Values are read after a
 * fixed number of frames, so the expectations depend on the length of a frame and on the speeds in
 * the markup.
 */
namespace Quorvane.Tests.Presentation;

public sealed class SceneScriptTests : PresentationTest
{
    [Fact]
    public void The_run_advances_in_three_bursts_and_every_later_tap_ends_it()
    {
        StartChapter("""
            <Object name="00_003_3 (runcontrol)">
              <Image /><Animator /><animationcontoller endTriggerID="1" /><Button clicked=".:animationcontoller.click" />
            </Object>
            """);
        var run = Game.Find<animationcontoller>();
        Assert.Equal(0, run.anim.Speed);

        foreach (var (speed, seconds) in new[] { (1, 1), (0.7f, 1.5f), (0.5f, 2) })
        {
            Game.Tap(run);
            // The second tap falls into the burst that the first one began and must change neither
            // its speed nor its length.
            Game.Tap(run);
            Assert.Equal(speed, run.anim.Speed);
            Assert.Equal(seconds, SecondsUntil(() => run.anim.Speed == 0), 2 * Frame);
        }

        Assert.Equal("30 126 120 30 126 122", Fired);
        Game.Tap(run);
        Game.Tap(run);
        // Once the three bursts are used up, a tap adds 126 and then the endTriggerID, 1. Two taps
        // add the pair twice.
        Assert.Equal("30 126 120 30 126 122 126 1 126 1", Fired);
    }

    [Theory]
    [InlineData("Image")]
    [InlineData("Text")]
    [InlineData("RawImage")]
    public void A_glow_swings_between_its_minimum_and_full(string kind)
    {
        var graphic = Game.Build($"""<Object name="Lamp"><{kind} /><ImageColorchange min="0.2" /></Object>""").Require<Graphic>();
        Game.Step(10);
        var alphas = new List<float>();
        // Forty frames have to cover both turning points, or the minimum or the maximum below
        // would not be reached.
        for (var frame = 0; frame < 40; frame++, Game.Step())
            alphas.Add(graphic.Color.A);

        // The glow turns only after a step has passed its bound, so both ranges leave 0.06 beyond
        // 0.2 and 1.
        Assert.InRange(alphas.Min(), 0.14f, 0.2f);
        Assert.InRange(alphas.Max(), 1, 1.06f);
    }

    [Fact]
    public void Turning_and_looping_go_on_until_they_are_stopped()
    {
        var wheel = Game.Build("""
            <Object name="Wheel">
              <SceneitemRotate speed="3" />
              <ClipPlayer>
                <clips><Item name="bob" loop="true"><tracks><Item drives="at" keys="0: 0,0; 1: 0,30" /></tracks></Item></clips>
              </ClipPlayer>
              <PlayloopAnimation an="." animation_name="bob" play="true" />
            </Object>
            """);
        Game.Step(10);
        wheel.Require<SceneitemRotate>().stop = true;
        wheel.Require<PlayloopAnimation>().StopAnimation();
        Game.Step(10);
        // Ten frames at 3 degrees make 30, and the ten frames after the stop add nothing.
        Assert.Equal(30, wheel.LocalRotation.Z);
        Assert.Equal(10, wheel.Offset.Y, 1.1f);

        wheel.Require<PlayloopAnimation>().PlayAnimation();
        Game.Step(3);
        // The clip starts over: going on from where it stopped would give about 13 after three
        // frames, not 3.
        Assert.Equal(3, wheel.Offset.Y, 1.1f);
    }

    [Fact]
    public void A_drip_runs_to_its_exact_length_only_the_first_time()
    {
        var drip = Game.Build("""
            <Object name="Drip" size="10,100"><S1C6BloodDropObjectEffect rectSize="." bloodDropSpeed="30" /></Object>
            """);
        Assert.Equal(new Vector2(10, 30), drip.Size);
        // The length has to end at 100 exactly, even if the last step would go past it.
        Assert.Equal(0.3f, SecondsUntil(() => drip.Size.Y == 100), Frame);

        drip.Active = false;
        drip.Active = true;
        // Switching the object off and on must leave the full length at once, with no second run
        // from 30.
        Assert.Equal(100, drip.Size.Y);
    }

    [Fact]
    public void Bubbles_rise_and_do_not_pile_up()
    {
        Game.AddContent("Bubble.xml", """<Object name="Bubble" size="20,20"><bubble /></Object>""");
        var tank = Game.Build("""<Object name="Tank"><C2bubble bubble="Bubble" /></Object>""");
        Game.Wait(3.5f);
        Assert.Equal(2, tank.Children.Count);
        // The first bubble starts between -350 and -270 and has risen by 145 to 155, which gives
        // the two bounds.
        Assert.InRange(tank.Children[0].LocalPosition.Y, -350 + 145, -270 + 155);

        Game.Wait(60);
        // A minute later there are still only six or seven, so old bubbles must leave the tank as
        // new ones come.
        Assert.InRange(tank.Children.Count, 6, 7);
    }

    [Fact]
    public void The_monitor_jumps_when_its_time_is_up_or_when_asked()
    {
        var monitor = Game.Build($"""
            <Object name="Monitor"><Image /><C7cam Background="." imagearr="{Picture},Effects/Blank" changetime="2" /></Object>
            """).Require<C7cam>();
        Assert.Equal(2, SecondsUntil(() => monitor.Background.Picture != null), 1.5f * Frame);

        var shown = new HashSet<Picture?>();
        for (var jump = 0; jump < 20; jump++)
        {
            monitor.change = true;
            Game.Step();
            shown.Add(monitor.Background.Picture);
        }

        // Each jump had a single frame, so it came from the flag and not from the two-second
        // timer. Both pictures must have been shown, and the flag must have cleared itself.
        Assert.Equal((2, false), (shown.Count, monitor.change));
    }
}
