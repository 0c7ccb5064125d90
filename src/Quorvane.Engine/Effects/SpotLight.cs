namespace Quorvane.Engine;

/// <summary>Darkens its rectangle, except where the soft cone of a lamp in front of the screen falls on it.</summary>
public sealed class SpotLight : Graphic
{
    // From the middle of the spot to its rim: a bright core, a dimmer halo, then the dark.
    private static readonly float[] Rings = [0, 0.45f, 0.62f, 0.8f, 1];
    private static readonly float[] RingDarkness = [0, 0.04f, 0.3f, 0.72f, 1];
    private const float HaloRatio = 1.35f;

    private Vector3 aim;

    public SpotLight() => BlocksTaps = false;

    /// <summary>The cone's full width in degrees.</summary>
    public float SpotAngle { get; set => Set(ref field, value); } = 30;

    /// <summary>From the lamp to the screen, in world units.</summary>
    public float Distance { get; set => Set(ref field, value); } = 10;

    public Color Darkness { get; set => Set(ref field, value); } = new(0.01f, 0.02f, 0.03f, 0.95f);

    /// <summary>The haze in the middle of the cone.</summary>
    public Color Glow { get; set => Set(ref field, value); } = new(1, 0.95f, 0.8f, 0.14f);

    /// <summary>The world point in the middle of the spot.</summary>
    public Vector3 Aim => aim;

    public void LookAt(Vector3 worldPoint) => Set(ref aim, worldPoint);

    protected internal override void Draw(DrawContext context)
    {
        var center = Owner.ScreenToLocal(Screen.FromWorld(aim));
        float radius = 100 * Distance * MathF.Tan(float.DegreesToRadians(SpotAngle / 2)) * HaloRatio;
        var colors = Array.ConvertAll(RingDarkness, darkness => Mix(darkness));
        using var cone = SKShader.CreateRadialGradient(new SKPoint(center.X, -center.Y), radius, colors, Rings, SKShaderTileMode.Clamp);
        context.Paint.Shader = cone;
        context.Canvas.DrawRect(context.Bounds, context.Paint);
        context.Paint.Shader = null;
    }
}
