namespace Quorvane;

/// <summary>A sound effect by its file number; story tables may also use numbers that have no name here.</summary>
public enum Sound_Type
{
    Tap = 1,
    Back = 2,
    ItemFound = 3,
    Solved = 4,
    Wrong = 5,
    Reward = 6,
}
