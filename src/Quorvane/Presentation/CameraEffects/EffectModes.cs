namespace Quorvane;

/// <summary>How a blur routine moves the blur.</summary>
public enum BlurMotion
{
    Pulse = 0,
    Rise = 1,
    Fall = 2,
}

/// <summary>Where a grayscale transition takes the picture.</summary>
public enum GrayscaleGoal
{
    Neutral = 0,
    White = 1,
    Black = 2,
}

/// <summary>Whether an effect shows for three seconds, stays on or goes off.</summary>
public enum EffectSwitch
{
    Briefly = 0,
    On = 1,
    Off = 2,
}
