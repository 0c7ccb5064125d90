namespace Quorvane.Engine;

/// <summary>Adds beams of light that fan out from an object, and that whatever is bright in their way strengthens.</summary>
public sealed class SunShaftsEffect : ScreenEffect
{
    // The beams are soft, so they are gathered at a fraction of the picture's size.
    private const int Divisor = 6;

    /// <summary>The middle of the screen without one.</summary>
    public SceneObject? Sun { get; set => Set(ref field, value); }

    public Color SunColor { get; set => Set(ref field, value); } = new(1, 0.88f, 0.66f, 1);

    public float Intensity { get; set => Set(ref field, value); } = 1.3f;

    private Material Beams => field ??= new Material(Shader.Find("Screen/SunShafts"));

    protected internal override void Render(SKImage source, SKCanvas target, SKSizeI size)
    {
        var sun = Screen.FromWorld(Sun?.Position ?? Vector3.Zero) / Screen.Size;
        Beams.Set("_Sun", sun with { Y = 1 - sun.Y }).Set("_SunColor", SunColor).Set("_Intensity", Intensity);

        using var shrunken = Pass.Shrunk(source, target, Divisor);
        using var light = Pass.Aside(target, shrunken, Beams);
        Pass.Copy(source, target, size);
        Pass.Copy(light, target, size, SKBlendMode.Screen);
    }
}
