namespace Quorvane.Engine;

/// <summary>Bulges the picture like a convex mirror.</summary>
public sealed class FisheyeEffect() : StandardEffect("Fisheye")
{
    /// <summary>Along each axis, from 0 to about 1.</summary>
    public Vector2 Strength { get; set => Set(ref field, value); }

    protected override Material Prepare() => Material.Set("_Strength", Strength);
}
