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

    /// <summary>
    /// Switches the effects off. Routines still running go on, and write to their effects until they end, so the next
    /// chapter may see a late step; the blink, the ripple and the custom pass are left alone.
    /// </summary>
    public void Init_Camera_ImageEffect()
    {
        foreach (var effect in Owner.Components.OfType<ScreenEffect>())
        {
            if (effect is not (BlinkEffect or RippleEffect or CustomImageEffect))
                effect.Enabled = false;
        }
    }

    private void FollowWith(IEnumerator<Wait>? routine)
    {
        if (routine != null)
            Start(routine);
    }
}
