/*
 * Sends the centre and the aspect to the gradient material after the base class has sent the
 * colour stops.
 */
namespace Quorvane;

/// <summary>A gradient that spreads from a point.</summary>
public sealed class FDGradientRadial : FDGradient
{
    public Vector2 Center = new(0.5f, 0.5f);
    public Vector2 Aspect = Vector2.One;

    public override void UpdateGradient()
    {
        base.UpdateGradient();
        GradientMat?.Set("_CenterX", Center.X).Set("_CenterY", Center.Y).Set("_AspectX", Aspect.X).Set("_AspectY", Aspect.Y);
    }
}
