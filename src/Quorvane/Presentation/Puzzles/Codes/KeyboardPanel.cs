namespace Quorvane;

/// <summary>A keyboard seen close, which tilts and straightens on alternate taps.</summary>
public sealed class KeyboardPanel : OrganPanel
{
    private const float TiltDegrees = 15;

    public Button Keyboard = null!;
    public Button Outofarea = null!;

    /// <summary>The keyboard is tilted.</summary>
    public bool act;

    protected override void OnFirstFrame()
    {
        Keyboard.Clicked += Keyboard_onClick;
        Outofarea.Clicked += OutofArea_OnClick;
    }

    public void Keyboard_onClick()
    {
        Keyboard.Owner.Rotate(new Vector3(0, 0, act ? TiltDegrees : -TiltDegrees));
        act = !act;
    }

    public void OutofArea_OnClick() => Close();
}
