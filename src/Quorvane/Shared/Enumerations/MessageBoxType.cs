namespace Quorvane;

/// <summary>The layouts of the <see cref="MessageBox"/>.</summary>
public enum MessageBoxType
{
    /// <summary>A notice that closes itself after three seconds.</summary>
    None = 0,

    OK = 1,
    OKCancel = 2,

    /// <summary>A notice that stays until its caller closes it.</summary>
    Loading = 3,

    /// <summary>A notice, with a picture if one is given, that closes on a tap anywhere.</summary>
    ImageOnClick = 4,

    /// <summary>Cancel, and two more buttons that the caller captions.</summary>
    ThreeButton = 5,
}
