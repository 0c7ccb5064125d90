namespace Quorvane.Engine;

/// <summary>Darkens its rectangle, except where the soft cone of a lamp in front of the screen falls on it.</summary>
public sealed class SpotLight : Graphic
{
    /// <summary>How far the last of the light reaches, in radii of the cone.</summary>
    private const float Halo = 1.35f;

    // From the middle of the spot to the end of the halo.
    private static readonly float[] Rings = [0, 0.45f, 0.62f, 0.8f, 1];
    private static readonly float[] RingDarkness = [0, 0.04f, 0.3f, 0.72f, 1];

    public SpotLight() => BlocksTaps = false;

    /// <summary>The cone's full width in degrees.</summary>
    public float SpotAngle { get; set => Set(ref field, value); } = 30;

    /// <summary>From the lamp to the screen, in world units.</summary>
    public float Distance { get; set => Set(ref field, value); } = 10;

    public Color Darkness { get; set => Set(ref field, value); } = new(0.01f, 0.02f, 0.03f, 0.94f);

    /// <summary>The haze in the middle of the cone.</summary>
    public Color Glow { get; set => Set(ref field, value); } = new(1, 0.95f, 0.8f, 0.14f);

    /// <summary>The world point in the middle of the spot.</summary>
    public Vector3 Aim { get; set => Set(ref field, value); }

    protected internal override void Draw(DrawContext context)
    {
        var center = Owner.ScreenToLocal(Screen.FromWorld(Aim));
        var radius = Distance * Screen.UnitsPerWorldUnit * MathF.Tan(float.DegreesToRadians(SpotAngle / 2)) * Halo;
        var colors = Array.ConvertAll(RingDarkness, amount => Mix(amount).ToSkia());
        using var cone = SKShader.CreateRadialGradient(
            new SKPoint(center.X, -center.Y), radius, colors, Rings, SKShaderTileMode.Clamp);
        var paint = context.TintPaint(Color);
        (paint.Shader, paint.IsDither) = (cone, true);
        context.Canvas.DrawRect(context.Bounds, paint);
    }

    // Weighted by opacity, or the half-dark rings would take on the haze's pale colour.
    private Color Mix(float darkness)
    {
        var alpha = float.Lerp(Glow.A, Darkness.A, darkness);
        return Color.Lerp(Glow, Darkness, alpha > 0 ? Darkness.A * darkness / alpha : 1).WithAlpha(alpha);
    }
}
