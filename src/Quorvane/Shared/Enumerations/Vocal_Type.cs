namespace Quorvane;

/// <summary>A voice clip by its file number; story tables may also use numbers that have no name here.</summary>
public enum Vocal_Type
{
    Lullaby = 1,
}
