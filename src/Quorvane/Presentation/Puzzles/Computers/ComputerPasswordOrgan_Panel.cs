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
    }

    // Keys go to the field from the start, so that its letters never reach the game's shortcuts.
    public override void Show()
    {
        password_InputField.Value = "";
        password_InputField.Focus();
    }

    public void PasswordEnterButton_OnClick()
    {
        if (password_InputField.Value == theorgan_key)
        {
            SwitchUI(EmailPanel);
            return;
        }
        password_InputField.Value = "";
        password_InputField.Focus();
    }

    /// <summary>Sets an answer for trying the panel out on its own.</summary>
    public void test() => setOrganKey("1234");
}
