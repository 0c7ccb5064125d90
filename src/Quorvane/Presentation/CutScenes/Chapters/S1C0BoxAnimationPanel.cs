/*
 * Steps through four parts, each play doing one and setting the next. Part 1 shows the button,
 * whose clicks play the rest through TestAnimation: two kicks, the second of which opens the box,
 * and a last tap that runs nexttigger_id and hides the button. Kick holds a_playing while it runs,
 * and clicks are ignored until it is cleared.
 */
namespace Quorvane;

/// <summary>A box that the player kicks twice to open, and taps once more to go on.</summary>
public sealed class S1C0BoxAnimationPanel : AnimationPanel
{
    private const int KickSound = 8;
    /// <summary>
    /// The four moves add up to zero, so the lid is back in its place after each round; changed
    /// directions must keep that sum.
    /// </summary>
    private static readonly Vector3[] Rattle = [new(1, 1, 0), new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0)];

    /// <summary>How far a kick throws the lid, in world units.</summary>
    public float kick_power = 1;

    public Image BoxImage = null!;
    public SceneObject BoxtopImage = null!;
    public Button KickButton = null!;
    public Picture BoxOpenSprite = null!;
    public string nexttigger_id = "";
    public SceneObject WholeTopObject = null!;
    public SceneObject blinkChecker = null!;
    public bool a_playing;
    public readonly Wait ks = Wait.Seconds(0.025f);
    public readonly Wait s = Wait.Seconds(1);

    public void KickButton_OnClick()
    {
        if (!a_playing)
            TestAnimation();
    }

    public override IEnumerator<Wait> PlayFull()
    {
        switch (animationPart)
        {
            case 1:
                animationPart = 2;
                KickButton.Owner.Active = true;
                break;
            case 2:
                animationPart = 3;
                // Not waited for, so this play ends while the lid is still rattling.
                Start(Kick());
                break;
            case 3:
                animationPart = 4;
                BoxImage.Picture = BoxOpenSprite;
                Start(Kick());
                WholeTopObject.Active = false;
                break;
            case 4:
                StoryLink.RunTrigger(nexttigger_id);
                KickButton.Owner.Active = false;
                break;
        }

        yield break;
    }

    protected override void SetUp()
    {
        Scale_Content();
        Log.Info(blinkChecker.Active.ToString());
        if (!blinkChecker.Active)
        {
            Log.Info("BLINKCHECKER NOT ACTIVE");
            Get<blink>()?.Enabled = false;
        }

        // SetUp runs once per panel; a second subscription would make one click count twice.
        KickButton.Clicked += KickButton_OnClick;
    }

    private IEnumerator<Wait> Kick()
    {
        Log.Info("KICK");
        a_playing = true;
        StoryLink.PlaySound(KickSound);
        for (var round = 0; round < 4; round++)
        {
            foreach (var direction in Rattle)
            {
                BoxtopImage.Move(direction * kick_power);
                yield return ks;
            }
        }

        // Sixteen moves of 0.025 seconds and this pause keep clicks out for about 1.4 seconds.
        yield return s;
        a_playing = false;
    }
}
