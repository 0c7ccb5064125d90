namespace Quorvane;

/// <summary>A marker for scene objects; it has no behaviour.</summary>
public class rangedown : Component;
