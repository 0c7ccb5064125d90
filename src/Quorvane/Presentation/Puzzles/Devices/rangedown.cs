namespace Quorvane;

/// <summary>A marker for scene objects; it has no behaviour.</summary>
public sealed class rangedown : Component;
