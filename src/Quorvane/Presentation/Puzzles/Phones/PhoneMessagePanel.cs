namespace Quorvane;

/// <summary>A text message on a phone, which can only be read and put away.</summary>
public sealed class PhoneMessagePanel : Panel_UI_Control
{
    public Button ExitButton = null!;

    protected override void OnFirstFrame() => ExitButton.Clicked += exitbutton_onclick;

    public void exitbutton_onclick() => Close();
}
