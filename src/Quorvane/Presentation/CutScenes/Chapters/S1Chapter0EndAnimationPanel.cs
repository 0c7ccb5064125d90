/*
 * Shows a figure at rest in part 1, one stroke in part 2, and two strokes in each of parts 3 to 5.
 * PlayFull runs the strokes inline and passes their waits on, so the caller is held until they
 * end; only then does animationPart move on, with 5 leading back to 1.
 */
namespace Quorvane;

/// <summary>A figure that strikes a pane, frame by frame, and leaves a mark with every stroke.</summary>
public sealed class S1Chapter0EndAnimationPanel : AnimationPanel
{
    private const int RestingFrame = 3;
    private const int LastPart = 5;
    private static readonly int[] FirstStroke = [2, 1, 1, 1, 2];
    private static readonly int[] FullStroke = [2, 1, 0, 1, 2];

    public readonly Wait s = Wait.Seconds(0.08f);
    public RawImage humanimage_v2 = null!;
    public RawImage dushimage_v2 = null!;
    public RawImage dushimage2_v2 = null!;
    public Picture[] humantexture = [];
    public Picture[] dushtexture = [];
    public string soundTrigger = "";

    public IEnumerator<Wait> test() => Rehearse(leadIn: 1, plays: LastPart, interval: 1);

    public override IEnumerator<Wait> PlayFull()
    {
        var part = animationPart;
        if (part is < 1 or > LastPart)
            yield break;

        if (part == 1)
            humanimage_v2.Picture = humantexture[RestingFrame];
        if (part >= 3)
        {
            // The second pane picture runs one mark behind the first: part 3 leaves marks 0 and 1,
            // part 5 marks 2 and 3. dushtexture therefore needs at least four entries.
            foreach (var wait in Stroke(FullStroke, dushimage2_v2, mark: part - 3))
                yield return wait;
            yield return s;
        }

        if (part >= 2)
        {
            foreach (var wait in Stroke(part == 2 ? FirstStroke : FullStroke, dushimage_v2, mark: part - 2))
                yield return wait;
        }

        animationPart = part % LastPart + 1;
    }

    protected override void SetUp()
    {
        Scale_Content();
        foreach (var frame in humantexture.Concat(dushtexture))
            Stage.Current.Pictures.Prepare(frame);
    }

    /// <summary>
    /// Five frames of 0.08 seconds make a stroke of about 0.4 seconds. The mark appears only as the
    /// figure returns to rest.
    /// </summary>
    private IEnumerable<Wait> Stroke(int[] frames, RawImage marks, int mark)
    {
        StoryLink.RunTrigger(soundTrigger);
        foreach (var frame in frames)
        {
            humanimage_v2.Picture = humantexture[frame];
            yield return s;
        }

        humanimage_v2.Picture = humantexture[RestingFrame];
        marks.Picture = dushtexture[mark];
    }
}
