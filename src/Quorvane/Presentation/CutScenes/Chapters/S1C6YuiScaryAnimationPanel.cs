/*
 * Plays a door scene in six parts: each call to PlayFull does one and moves animationPart on, with
 * 6 leading back to 1. Part 1 starts a knocking loop that runs by itself until part 2 clears
 * hitdoor; part 3 opens the door, and parts 4 to 6 bring the figure nearer. Parts 3 to 6 hold the
 * caller until their movement is over. The mask's Active flag doubles as the record that the door
 * is open, and ShadowColor carries the thinning shadow from one part to the next.
 */
namespace Quorvane;

/// <summary>Knocking on a door, the door swinging open, and a figure that comes out of the dark in jumps.</summary>
public sealed class S1C6YuiScaryAnimationPanel : AnimationPanel
{
    private const int CreakSound = 14;
    private const int KnockSound = 129;
    private const Vocal_Type CryVoice = (Vocal_Type)2;
    private const float MaskSizePerScale = 135;
    private const float OpenDoorDegrees = 145;
    private static readonly Vector3 DoorShake = new(0.025f, 0.01f, 0);

    // The figure's scale at each jump, and how much of it the shadow still covers.
    private static readonly (float Size, float Shadow)[] FarJumps = [(1.5f, 0.62f), (2, 0.32f), (2.5f, 0.23f), (3, 0.15f)];
    private static readonly (float Size, float Shadow)[] NearJumps = [(3.375f, 0.087f), (3.5f, 0.08f), (4, 0.015f)];
    private static readonly (float Size, float Shadow)[] LastJumps = [(5.5f, 0), (7, 0)];

    public Button DoorImage = null!;
    public List<SceneObject> YuiScare_RectTransform = [];
    public SceneObject Mask_RectTransform = null!;
    public Image YuiScare_Shadow = null!;
    public Image YuiScare_ShadowColor = null!;

    /// <summary>Degrees per step.</summary>
    public float rotateSpeed;

    public float rotateRefreshTime;
    public Vector3 TempRotation;
    public Color ShadowColor;
    public readonly Wait anim_cooldown = Wait.Seconds(0.075f);
    public readonly Wait anim_cooldown2 = Wait.Seconds(0.75f);
    public bool hitdoor;

    private SceneObject Door => DoorImage.Owner;

    /// <summary>
    /// Acts only while part 2 is next, that is, once part 1 has set the knocking going; at other
    /// times a click does nothing.
    /// </summary>
    public void DoorButton_OnClick()
    {
        if (animationPart == 2)
            TestAnimation();
    }

    public override IEnumerator<Wait> PlayFull()
    {
        var part = animationPart;
        // The field moves on before any waiting, so a click or another call during the animation
        // already sees the next part. The switch therefore works on the copy.
        if (part is >= 1 and <= 6)
            animationPart = part % 6 + 1;

        switch (part)
        {
            case 1:
                ShutTheDoor();
                hitdoor = true;
                Start(KeepKnocking());
                break;
            case 2:
                hitdoor = false;
                break;
            case 3:
                StoryLink.PlaySound(CreakSound);
                yield return Start(SwingDoorOpen());
                break;
            case 4 or 5:
                yield return Start(Approach(part == 4 ? FarJumps : NearJumps));
                break;
            case 6:
                yield return Start(Approach(LastJumps));
                StoryLink.Manager?.Play_Vocal(CryVoice);
                YuiScare_ShadowColor.Color = ShadowColor = ShadowColor.WithAlpha(0);
                break;
        }
    }

    protected override void SetUp()
    {
        ShadowColor = Color.Black;
        ShowFigure(false);
        DoorImage.Clicked += DoorButton_OnClick;
    }

    private void ShutTheDoor()
    {
        SetScareSize(1);
        Door.LocalRotation = TempRotation;
        ShowFigure(false);
        YuiScare_Shadow.Color = YuiScare_ShadowColor.Color = ShadowColor = Color.Black;
    }

    private void ShowFigure(bool isShown)
    {
        foreach (var picture in YuiScare_RectTransform)
            picture.Active = isShown;
        Mask_RectTransform.Active = isShown;
    }

    /// <summary>
    /// Mask and pictures must change together: size 1.5 gives a mask of 202.5 units a side.
    /// Math.Abs lets a negative size mirror the pictures sideways without turning them upside down.
    /// </summary>
    private void SetScareSize(float size)
    {
        Mask_RectTransform.Size = new Vector2(MaskSizePerScale * Math.Abs(size));
        foreach (var picture in YuiScare_RectTransform)
            picture.ScaleTo(new Vector2(size, Math.Abs(size)));
    }

    private IEnumerator<Wait> Approach((float Size, float Shadow)[] jumps)
    {
        // After a reload the door has not been opened.
        if (!Mask_RectTransform.Active)
        {
            Door.LocalRotation = TempRotation with { Y = -OpenDoorDegrees };
            ShowFigure(true);
        }

        for (var jump = 0; jump < jumps.Length; jump++)
        {
            if (jump > 0)
                yield return anim_cooldown2;
            SetScareSize(jumps[jump].Size);
            YuiScare_Shadow.FillAmount = jumps[jump].Shadow;
            // The nine jumps of parts 4 to 6 take the alpha from 1 to about 0.55, and the end of
            // part 6 clears the rest.
            YuiScare_ShadowColor.Color = ShadowColor = ShadowColor.WithAlpha(ShadowColor.A - 0.05f);
        }
    }

    private IEnumerator<Wait> KeepKnocking()
    {
        // The flag is read once a round, so a round under way, about 2.1 seconds with its two
        // knocks, finishes before the sound is stopped.
        while (hitdoor)
        {
            yield return Start(Knock());
            yield return anim_cooldown;
            yield return anim_cooldown;
            yield return Start(Knock());
            yield return anim_cooldown2;
        }

        StoryLink.Manager?.Stop_Sound(false);
    }

    private IEnumerator<Wait> Knock()
    {
        StoryLink.PlaySound(KnockSound);
        // The moves alternate in sign, so their number must be even for the door to end where it
        // stood.
        for (var move = 0; move < 4; move++)
        {
            Door.Move(move % 2 == 0 ? -DoorShake : DoorShake);
            yield return anim_cooldown;
            yield return anim_cooldown;
        }
    }

    private IEnumerator<Wait> SwingDoorOpen()
    {
        var step = Wait.Seconds(rotateRefreshTime);
        Door.LocalRotation = TempRotation;
        // The door can turn past the limit by less than a step: at 10 degrees a step, 15 steps
        // turn it 150.
        for (var turned = 0f; turned < OpenDoorDegrees; turned += rotateSpeed)
        {
            Door.Rotate(new Vector3(0, -rotateSpeed, 0));
            yield return step;
        }

        ShowFigure(true);
    }
}
