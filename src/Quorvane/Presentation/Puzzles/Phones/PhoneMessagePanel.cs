namespace Quorvane;

/// <summary>A text message on a phone, which can only be read and put away.</summary>
public sealed class PhoneMessagePanel : Panel_UI_Control
{
    public Button ExitButton = null!;

    protected override void OnFirstFrame() => ExitButton.Clicked += exitbutton_onclick;

    // The story shows and hides the phone through another panel of the same object, so the phone takes the back key
    // whenever it shows, and gives it back however it was put away.
    protected override void OnFrame()
    {
        if (Shared.Get<GamePlay_Manager>() is not { } manager)
            return;
        if (ExitButton.Enabled && manager.currentUI is null)
            manager.SetCurrentUI(this);
        else if (!ExitButton.Enabled && manager.currentUI == this)
            manager.SetCurrentUI(null);
    }

    /// <summary>The back key puts the phone away as its button does, with whatever else the button was given to do.</summary>
    public override void ExitButton_OnClick() => ExitButton.Click();

    public void exitbutton_onclick() => Close();
}
