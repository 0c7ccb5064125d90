#pragma warning disable CS8981 // Scene files know the class by this lower-case name.

namespace Quorvane;

/// <summary>A marker for scene objects; it has no behaviour.</summary>
public class rangedown : Component;
