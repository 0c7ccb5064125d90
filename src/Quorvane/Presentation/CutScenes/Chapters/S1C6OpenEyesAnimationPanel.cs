namespace Quorvane;

/// <summary>Eyes that open: a slit that widens to the height of the screen as soon as the panel is shown.</summary>
public sealed class S1C6OpenEyesAnimationPanel : AnimationPanel
{
    public SceneObject eyeCover = null!;

    /// <summary>Canvas units per step.</summary>
    public float openingSpeed;

    public readonly Wait waitSecs = Wait.Seconds(0.01f);
    public SceneObject? parentCanvas;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart != 1)
            yield break;

        var height = 0f;
        do
        {
            height += openingSpeed;
            eyeCover.Size = eyeCover.Size with { Y = height };
            yield return waitSecs;
        } while (height < (parentCanvas?.Bounds.Height ?? Screen.Height));
    }

    protected override void OnEnable() => TestAnimation();

    protected override void SetUp()
    {
        parentCanvas = Owner.Parent;
        while (parentCanvas is { Name: not "Canvas" })
            parentCanvas = parentCanvas.Parent;
    }
}
