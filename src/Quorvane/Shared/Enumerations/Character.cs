namespace Quorvane;

/// <summary>A character who has portraits; the value is the id used in chat scripts.</summary>
public enum Character
{
    Lin = 1,
    Ming = 2,
    Yui = 3,
    OldYu = 4,
    Bo = 5,
}
