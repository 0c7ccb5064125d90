namespace Quorvane;

/// <summary>A gradient along a straight line.</summary>
public sealed class FDGradientLinear : FDGradient
{
    /// <summary>Degrees anticlockwise; 0 runs from left to right.</summary>
    public float Angle;

    public override void UpdateGradient()
    {
        base.UpdateGradient();
        GradientMat?.Set("_Angle", AngleBeforeScaling());
    }

    // Stretching an object tilts the gradient's line; this angle comes out as Angle on the screen.
    private float AngleBeforeScaling()
    {
        var scale = Owner.LocalScale;
        if (scale.X == scale.Y)
            return Angle;

        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Angle));
        return float.RadiansToDegrees(MathF.Atan2(sine * scale.X, cosine * scale.Y));
    }
}
