/*
 * Turns taps into bursts of an animation that is otherwise frozen at speed 0. A tap that click
 * accepts raises count and starts RunBurst, which clears pause while a burst plays, so that taps
 * in between are not counted. The tap after the last burst runs the end trigger.
 */
namespace Quorvane;

/// <summary>A run that the player drives by tapping: three bursts, each slower than the last.</summary>
public sealed class animationcontoller : Component
{
    // Ids in the trigger table of the chapter that has the run.
    private const string FootstepsTrigger = "30";
    private const string HeartbeatTrigger = "126";
    private const string FirstImpactTrigger = "120";
    private const string SecondImpactTrigger = "122";

    /// <summary>
    /// Tap 1 takes entry 0: 0.9 seconds at speed 1, two triggers, 0.1 seconds more and the impact,
    /// so the next tap counts after about 1 second.
    /// </summary>
    private static readonly (float Speed, float Seconds, string? Impact)[] Bursts =
        [(1, 0.9f, FirstImpactTrigger), (0.7f, 1.4f, SecondImpactTrigger), (0.5f, 2, null)];

    public Animator anim = null!;
    public bool pause;
    public string beatSoundTriggerID = "";
    public string sceneShockTriggerID = "";
    public string bloodATriggerID = "";
    public string bloodBTriggerID = "";
    public string endTriggerID = "";
    public int count;

    public void click()
    {
        if (pause)
        {
            count++;
            Start(RunBurst());
        }

        // With three bursts, the fourth accepted tap makes count 4 and gets here.
        if (count > Bursts.Length)
        {
            StoryLink.RunTrigger(HeartbeatTrigger);
            StoryLink.RunTrigger(endTriggerID);
        }
    }

    protected override void OnFirstFrame()
    {
        (count, pause) = (0, true);
        // The scene must hold an object of this name with an Animator on it; the result replaces
        // any animator assigned before.
        anim = Scenes.FindByName("00_003_3 (runcontrol)")!.Require<Animator>();
        anim.Speed = 0;
    }

    private IEnumerator<Wait> RunBurst()
    {
        pause = false;
        if (count >= 1 && count <= Bursts.Length)
        {
            var (speed, seconds, impact) = Bursts[count - 1];
            anim.Speed = speed;
            yield return Wait.Seconds(seconds);
            // The last burst has no impact, so it stops after its 2 seconds without running a
            // trigger.
            if (impact != null)
            {
                StoryLink.RunTrigger(FootstepsTrigger);
                StoryLink.RunTrigger(HeartbeatTrigger);
                yield return Wait.Seconds(0.1f);
                StoryLink.RunTrigger(impact);
            }
        }

        anim.Speed = 0;
        pause = true;
    }
}
