namespace Quorvane.Engine;

/// <summary>A Gaussian blur, done on a shrunken copy of the picture.</summary>
public sealed class BlurEffect : ScreenEffect
{
    /// <summary>How many times the copy is halved.</summary>
    public int Downsample { get; set => Set(ref field, value); }

    /// <summary>The spread of one iteration, in canvas units.</summary>
    public float Size { get; set => Set(ref field, value); }

    public int Iterations { get; set => Set(ref field, value); } = 1;

    protected internal override bool IsIdle => Size <= 0 && Downsample <= 0;

    protected internal override void Render(SKImage source, SKCanvas target, SKSizeI size)
    {
        // Repeated Gaussian blurs add up to a single one that is wider by the root of their number.
        float spread = Math.Max(0, Size) * MathF.Sqrt(Math.Max(1, Iterations)) * size.Height / Screen.Height;
        int divisor = 1 << Math.Clamp(Downsample, 0, 3);
        var small = Pass.Shrunk(size, divisor);
        using var shrunken = Pass.Aside(target, small, canvas => Pass.Copy(source, canvas, small));
        using var blurred = Pass.Aside(target, small, canvas =>
        {
            using var filter = SKImageFilter.CreateBlur(
                spread / divisor, spread / divisor, SKShaderTileMode.Clamp, null, SKRect.Create(small));
            using var paint = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.Src };
            canvas.DrawImage(shrunken, 0, 0, SKSamplingOptions.Default, paint);
        });
        Pass.Copy(blurred, target, size);
    }
}
