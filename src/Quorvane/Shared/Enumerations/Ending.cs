namespace Quorvane;

/// <summary>An ending picture by its file number.</summary>
public enum Ending
{
    Dawn = 1,
}
