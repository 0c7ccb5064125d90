/*
 * Builds small objects from markup, moves the engine's clock on by frames or seconds, and compares
 * what the animation components have done with what the keys, cues and rates in the markup add up
 * to. A Probe on the object serves as the target that tracks and cues act upon.
 */
namespace Quorvane.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void An_animator_glides_steps_cues_and_follows_its_parameters()
    {
        var door = Game.Build("""
            <Object name="Door" size="10,10">
              <Probe />
              <Animator initial="shut">
                <clips>
                  <Item name="shut" />
                  <Item name="opening">
                    <tracks>
                      <Item drives="at" keys="0: 0,0; 1: 300,0" />
                      <Item drives="Probe.flag" keys="0: false; 0.5: true" />
                    </tracks>
                    <cues><Item time="1" call="Probe.Count(3)" /></cues>
                  </Item>
                  <Item name="open" />
                </clips>
                <transitions>
                  <Item from="shut" to="opening" when="open" /><Item from="opening" to="open" /><Item to="shut" when="!open" />
                </transitions>
              </Animator>
            </Object>
            """);
        var (animator, probe) = (door.Require<Animator>(), door.Require<Probe>());
        animator.SetBool("open", true);
        Game.Step(16);
        // Half way between the keys 0 and 300, so the clip stands at 0.5 s, where the flag's
        // second key has just taken effect.
        Assert.Equal(150, door.Offset.X, 0.1f);
        Assert.True(probe.flag);

        // Cleared by hand to show that a step already passed is not written again, neither while
        // frozen nor during the rest of the clip.
        probe.flag = false;
        animator.Speed = 0;
        Game.Wait(5);
        Assert.Equal(150, door.Offset.X, 0.1f);
        animator.Speed = 1;
        Game.Wait(1);
        // The transition out of "opening" has no condition, so the clip's end suffices; "open" has
        // no tracks and leaves the door at 300.
        Assert.Equal(("open", 300, 10, false), (animator.State, door.Offset.X, probe.number, probe.flag));

        animator.SetBool("open", false);
        Game.Step();
        Assert.Equal("shut", animator.State);
    }

    [Fact]
    public void A_looping_clip_meets_its_cue_once_a_lap_until_stopped()
    {
        var lamp = Game.Build("""
            <Object>
              <Probe number="0" />
              <ClipPlayer autoPlay="true">
                <clips>
                  <Item name="flash" loop="true" length="0.5"><cues><Item time="0" call="Probe.Count" /></cues></Item>
                </clips>
              </ClipPlayer>
            </Object>
            """);
        Game.Wait(5);
        lamp.Require<ClipPlayer>().Stop("flash");
        Game.Wait(5);
        // 5 s of laps of 0.5 s make 10 calls, and the 5 s after the stop add none.
        Assert.Equal(10, lamp.Require<Probe>().number);
    }

    [Fact]
    public void Particles_fill_up_to_their_limit_and_die_out_after_emission_stops()
    {
        var fog = Game.Build("""<Object><ParticleEmitter rate="30" maxCount="20" lifetime="1,2" prewarm="true" /></Object>""")
            .Require<ParticleEmitter>();
        // No time has passed yet, so the particles come from prewarming. At 30 a second and at
        // least 1 s of life, the limit of 20 is what holds them back.
        Assert.InRange(fog.Count, 15, 20);
        fog.StopEmitting();
        Game.Wait(0.3f);
        Assert.True(fog.IsPlaying);
        // Now 2.3 s after the last emission, longer than the longest lifetime of 2 s.
        Game.Wait(2);
        Assert.False(fog.IsPlaying);
    }
}
