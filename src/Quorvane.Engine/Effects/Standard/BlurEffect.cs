namespace Quorvane.Engine;

/// <summary>A Gaussian blur, done on a shrunken copy of the picture.</summary>
public sealed class BlurEffect : ScreenEffect
{
    /// <summary>The widest blur, in texels, that the shader's few samples can do without ghosts.</summary>
    private const float WidestSpread = 2;
    private const int MostHalvings = 6;

    /// <summary>How many times the copy is halved, at the least.</summary>
    public int Downsample { get; set => Set(ref field, value); }

    /// <summary>The spread of one iteration, in canvas units.</summary>
    public float Size { get; set => Set(ref field, value); }

    public int Iterations { get; set => Set(ref field, value); } = 1;

    protected internal override bool IsIdle => Size <= 0 && Downsample <= 0;

    // Skia's own blur compiles a program for each width, which makes a growing blur stutter.
    private Material Smear => field ??= new Material(Shader.Find("Screen/Blur"));

    protected internal override void Render(SKImage source, SKCanvas target, SKSizeI size)
    {
        // Repeated Gaussian blurs add up to a single one that is wider by the root of their number.
        var spread = Math.Max(0, Size) * MathF.Sqrt(Math.Max(1, Iterations)) * size.Height / Screen.Height;
        Render(source, target, size, spread, halvings: 0);
    }

    private void Render(SKImage source, SKCanvas target, SKSizeI size, float spread, int halvings)
    {
        // Always halved once: without a graphics card, two passes at full size take most of a frame.
        if (halvings < MostHalvings && (halvings < Math.Max(1, Downsample) || spread > WidestSpread))
        {
            using var half = Pass.Shrunk(source, target, divisor: 2);
            Render(half, target, size, spread / 2, halvings + 1);
            return;
        }
        using var across = Pass.Aside(target, source, Smear.Set("_Spread", Vector2.UnitX * spread));
        using var blurred = Pass.Aside(target, across, Smear.Set("_Spread", Vector2.UnitY * spread));
        Pass.Copy(blurred, target, size);
    }
}
