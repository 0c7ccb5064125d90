namespace Quorvane.Engine;

/// <summary>Grain that changes with every frame.</summary>
public sealed class NoiseEffect() : StandardEffect("Noise")
{
    public float IntensityMultiplier { get; set; } = 1;

    public float GeneralIntensity { get; set; } = 1;

    /// <summary>Further grain in the shadows.</summary>
    public float BlackIntensity { get; set; }

    /// <summary>Further grain in the lights.</summary>
    public float WhiteIntensity { get; set; }

    /// <summary>From 0, hard grains, to 1.</summary>
    public float Softness { get; set; }

    protected internal override bool IsAnimated => true;

    // The seed comes from the frame's number, because drawing must not use up the game's random numbers.
    protected override Material Prepare() => Material
        .Set("_Intensity", [GeneralIntensity, BlackIntensity, WhiteIntensity])
        .Set("_Multiplier", IntensityMultiplier)
        .Set("_Softness", Softness)
        .Set("_Seed", new Vector2(Time.FrameCount % 97 * 37, Time.FrameCount % 89 * 53));
}
