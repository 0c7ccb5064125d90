using PostProcess;

namespace Quorvane;

/// <summary>Holds the gameplay camera's screen effects, and makes and runs the routines that drive them.</summary>
public sealed partial class Camera_ImageEffect_Manager : Component
{
    public BlurEffect? blur;
    public GrayscaleEffect? grayscale;
    public NoiseEffect? noise_n_grain;
    public TwirlEffect? twirl;
    public VortexEffect? vortex;
    public ToneMappingEffect? tonemapping;
    public FisheyeEffect? fisheye;
    public ShuiDiEffect? shuidi;
    public OverlayEffect? screenoverlay;
    public readonly Wait A_frame = Wait.EndOfFrame;
    public readonly Wait Three_Seconds = Wait.Seconds(3);
    public SunShaftsEffect? sunshafts;
    public bool onDayNightTransitionDuplicate;
    public bool isFadingOut;
    public float duration;

    public static Camera_ImageEffect_Manager Share => Shared.Get<Camera_ImageEffect_Manager>()!;

    private BlurEffect Blur => blur ??= Require<BlurEffect>();
    private GrayscaleEffect Grayscale => grayscale ??= Require<GrayscaleEffect>();
    private TwirlEffect Twirl => twirl ??= Require<TwirlEffect>();
    private OverlayEffect Overlay => screenoverlay ??= Require<OverlayEffect>();

    public static void Reset_Share() => Shared.Forget<Camera_ImageEffect_Manager>();

    /// <summary>Leaves a plain picture, and nothing running that could tint the next chapter or fire a trigger in it.</summary>
    public void Init_Camera_ImageEffect()
    {
        StopRoutines();
        onDayNightTransitionDuplicate = isFadingOut = false;

        foreach (var effect in Owner.Components.OfType<ScreenEffect>())
        {
            if (effect is BlinkEffect blinking)
                blinking.Cancel();
            else if (effect is not (RippleEffect or CustomImageEffect))
                effect.Enabled = false;
        }

        // The routines go on from these values.
        (Blur.Downsample, Blur.Size, Blur.Iterations) = BlurAtRest;
        Grayscale.RampOffset = Twirl.Angle = Overlay.Intensity = 0;

        // Two effects act on the line panel: the shake, which may have been cut short, and the phone-call picture.
        if (Shared.Get<Chat>()?.chat_ui is { } linePanel)
        {
            linePanel.Owner.LocalPosition = Vector3.Zero;
            linePanel.SetPhoneCalling_Sprite(false);
        }
    }

    private void FollowWith(IEnumerator<Wait>? routine)
    {
        if (routine != null)
            Start(routine);
    }
}
