namespace Quorvane.Engine;

/// <summary>Turns the picture inside an ellipse, given in fractions of the screen from its bottom-left corner.</summary>
public abstract class SwirlEffect(string shaderName) : StandardEffect(shaderName)
{
    public Vector2 Radius { get; set => Set(ref field, value); } = new(0.3f);

    public Vector2 Center { get; set => Set(ref field, value); } = new(0.5f);

    /// <summary>The turn at the centre, in degrees.</summary>
    public float Angle { get; set => Set(ref field, value); }

    protected internal override bool IsIdle => Angle == 0 || Radius.X <= 0 || Radius.Y <= 0;

    protected override Material Prepare() => Material
        .Set("_Center", Center with { Y = 1 - Center.Y })
        .Set("_Radius", Radius)
        .Set("_Angle", float.DegreesToRadians(Angle));
}

/// <summary>A swirl whose middle turns as a whole.</summary>
public sealed class TwirlEffect() : SwirlEffect("Twirl");

/// <summary>A swirl that tightens all the way to its centre.</summary>
public sealed class VortexEffect() : SwirlEffect("Vortex");
