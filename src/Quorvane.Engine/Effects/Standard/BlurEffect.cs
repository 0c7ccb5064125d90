namespace Quorvane.Engine;

/// <summary>A Gaussian blur, done on a shrunken copy of the picture.</summary>
public sealed class BlurEffect : ScreenEffect
{
    /// <summary>The widest blur, in texels, that the shader's few samples can do without ghosts.</summary>
    private const float WidestSpread = 2;
    private const int MostHalvings = 6;

    /// <summary>How many times the copy is halved, at the least; it is always halved once.</summary>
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
        // Always halved: at full size the two passes take longer than a frame without a graphics card.
        RenderHalved(source, target, size, spread / 2, halvings: 1);
    }

    /// <param name="spread">In texels of the halved picture.</param>
    private void RenderHalved(SKImage source, SKCanvas target, SKSizeI size, float spread, int halvings)
    {
        if (halvings < MostHalvings && (halvings < Downsample || spread > WidestSpread))
        {
            using var half = Pass.Shrunk(source, target, divisor: 2);
            RenderHalved(half, target, size, spread / 2, halvings + 1);
            return;
        }

        // The first pass does the last halving as it reads.
        var halfSize = Pass.ShrunkSize(source, divisor: 2);
        Smear.Set("_Spread", Vector2.UnitX * spread);
        using var across = Pass.Aside(target, halfSize, canvas => Pass.Through(Smear, source, canvas, halfSize));
        using var blurred = Pass.Aside(target, across, Smear.Set("_Spread", Vector2.UnitY * spread));
        Pass.Copy(blurred, target, size);
    }
}
