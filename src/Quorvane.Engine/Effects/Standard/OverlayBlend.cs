namespace Quorvane.Engine;

/// <summary>How an <see cref="OverlayEffect"/> lays its picture over the camera's.</summary>
public enum OverlayBlend
{
    /// <summary>Covers what is below.</summary>
    AlphaBlend,

    /// <summary>Stains what is below, keeping its lights and shadows.</summary>
    Overlay,
}
