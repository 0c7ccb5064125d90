namespace Quorvane;

/// <summary>The place for checks of an expansion file; the game ships without one, so it is empty.</summary>
public sealed class AndroidOBBCheck;
