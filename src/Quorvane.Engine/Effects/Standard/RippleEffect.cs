namespace Quorvane.Engine;

/// <summary>Shows the picture through moving water.</summary>
public sealed class RippleEffect() : StandardEffect("Ripple")
{
    /// <summary>How far the water shifts the picture, as a fraction of its height.</summary>
    public float Amplitude { get; set; } = 0.004f;

    protected internal override bool IsAnimated => true;

    protected override Material Prepare() => Material.Set("_Time", Time.Now).Set("_Amplitude", Amplitude);
}
