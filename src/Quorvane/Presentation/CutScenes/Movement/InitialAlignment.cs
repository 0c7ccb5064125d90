namespace Quorvane;

/// <summary>Which end of a wide background is in view.</summary>
public enum InitialAlignment
{
    Left = 1,
    Right = 2,
}
