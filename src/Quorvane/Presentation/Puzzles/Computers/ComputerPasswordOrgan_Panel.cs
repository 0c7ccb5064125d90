namespace Quorvane;

/// <summary>A computer that asks for its password and then gives way to the mailbox.</summary>
public sealed class ComputerPasswordOrgan_Panel : OrganPanel
{
    public InputField password_InputField = null!;
    public Button PasswordEnter_Button = null!;
    public Button Exit_Button = null!;
    public EmailOrganPanel EmailPanel = null!;

    protected override void OnFirstFrame()
    {
        PasswordEnter_Button.Clicked += PasswordEnterButton_OnClick;
        Exit_Button.Clicked += ExitButton_OnClick;
        // The password is all that can be typed here, so its letters never reach the game's shortcuts.
        password_InputField.KeepsFocus = true;
    }

    public override void Show() => password_InputField.Value = "";

    public void PasswordEnterButton_OnClick()
    {
        if (password_InputField.Value == theorgan_key)
            SwitchUI(EmailPanel);
        else
            password_InputField.Value = "";
    }

    /// <summary>Sets an answer for trying the panel out on its own.</summary>
    public void test() => setOrganKey("1234");
}
