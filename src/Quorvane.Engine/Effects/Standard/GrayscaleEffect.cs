namespace Quorvane.Engine;

/// <summary>Takes the colour out of the picture, and can wash it to white or to black.</summary>
public sealed class GrayscaleEffect() : StandardEffect("Grayscale")
{
    /// <summary>0 is plain grey, 1 is all white and -1 all black.</summary>
    public float RampOffset { get; set => Set(ref field, value); }

    /// <summary>The colours for dark to light, from left to right; plain greys without one.</summary>
    public Picture? Ramp { get; set => Set(ref field, value); }

    protected override Material Prepare() => Material.Set("_RampOffset", RampOffset).Set("_HasRamp", Ramp is null ? 0 : 1);

    private protected override SKShader? SecondInput(SKImage source, SKCanvas target) =>
        Ramp is null ? null : Pass.Texture(Ramp.Rasterize(1), new SKSize(1, 1));
}
