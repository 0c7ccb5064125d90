namespace Quorvane;

/// <summary>The credits: a list of sections, each at least a screen high, that scrolls up and out.</summary>
public sealed class StafflistPanel : AnimationPanel
{
    public SceneObject StafflistContent = null!;

    /// <summary>Canvas units per physics step.</summary>
    public float speed;

    public List<MinimumHeight> AllElement = [];
    public Vector2 Temp;

    public override void Show()
    {
        if (StoryLink.Manager != null)
        {
            var screenHeight = Math.Max(1080, GamePlay_SceneChange_Manager.Share.CanvasRectTransform.Bounds.Height);
            foreach (var section in AllElement)
                section.Height = screenHeight;
        }

        StafflistContent.Spot = Temp = Vector2.Zero;
    }

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
            Start(Scroll());
        yield break;
    }

    protected override void SetUp() => Show();

    private IEnumerator<Wait> Scroll()
    {
        StafflistContent.Spot = Temp = Vector2.Zero;

        // A list that has only just been opened gets its height when the frame is laid out.
        yield return Wait.EndOfFrame;
        do
        {
            Temp.Y = Math.Min(Temp.Y + speed, StafflistContent.Bounds.Height);
            StafflistContent.Spot = Temp;
            yield return Wait.PhysicsStep;
        } while (Temp.Y < StafflistContent.Bounds.Height);
    }
}
