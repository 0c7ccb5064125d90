namespace Quorvane.Engine;

/// <summary>Where content sits in its rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

internal static class AlignmentShares
{
    /// <summary>The share of the spare room that lies to the left of and above the content.</summary>
    public static Vector2 Shares(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
