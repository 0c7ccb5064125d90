namespace Quorvane.Protocol;

/// <summary>The outcome that opens a reply.</summary>
public enum ResultEnum
{
    None = 0,
    Success = 1,
    Fail = 2,
}
