/*
 * The stage field decides which of three screens is visible, and the buttons move it forward from
 * start to password to desktop. Show rebuilds the view from that field, so it closes every screen
 * and the error box before it opens the one that fits. The click handlers swap screens directly,
 * then call ShowControlsOfStage to bring the input field and exit button into line with the new
 * stage. From the desktop, one icon leads to the mailbox and another runs a configurable trigger.
 */
namespace Quorvane;

/// <summary>A computer with a start screen, a password screen and a desktop; it reopens where it was left.</summary>
public sealed class ComputerPasswordOrgan_Panel_V2 : OrganPanel
{
    private const int StartStage = 0;
    private const int PasswordStage = 1;
    private const int DesktopStage = 2;
    /// <summary>
    /// No method here moves to this stage; Show treats it like the desktop.
    /// </summary>
    private const int LastStage = 3;

    // Ids in the trigger table of the chapter that holds the computer.
    private const string StartUpTrigger = "62;87";

    public InputField password_InputField = null!;
    public int stage = StartStage;
    public Panel_UI_Control Screen01 = null!;
    public Button Screen01_Button = null!;
    public Panel_UI_Control Screen02 = null!;
    public Button PasswordEnter_Button = null!;
    public Panel_UI_Control Screen03 = null!;
    public Button Screen03_EmailButton = null!;
    public Button Screen03_GameIcon = null!;
    public string gameIconChatPartTrigger = "";
    public Panel_UI_Control WrongPassword_MessageBox = null!;
    public Button WrongPasswordMessageBox_Button = null!;
    public Button Exit_Button = null!;
    public EmailOrganPanel EmailPanel = null!;

    protected override void OnFirstFrame()
    {
        Screen01_Button.Clicked += Screen01Button_OnClick;
        PasswordEnter_Button.Clicked += PasswordEnterButton_OnClick;
        Screen03_EmailButton.Clicked += Screen03_EmailButton_OnClick;
        Screen03_GameIcon.Clicked += Screen03_GameButton_OnClick;
        WrongPasswordMessageBox_Button.Clicked += WrongPasswordMessageBoxButton_OnClick;
        Exit_Button.Clicked += ExitButton_OnClick;
        // The password is all that can be typed here, so its letters never reach the game's shortcuts.
        password_InputField.KeepsFocus = true;
    }

    public override void Show()
    {
        password_InputField.Value = "";
        // All screens are closed first because only the one for the current stage is opened below,
        // and the others may still be open from earlier use.
        Screen01.Close();
        Screen02.Close();
        Screen03.Close();
        WrongPassword_MessageBox.Close();
        ShowControlsOfStage();

        var screen = stage switch
        {
            StartStage => Screen01,
            PasswordStage => Screen02,
            DesktopStage or LastStage => Screen03,
            _ => null,
        };
        // A stage outside 0 to 3 leaves every screen closed and only logs, but the exit button
        // stays available, since it is hidden at stage 0 alone.
        if (screen is null)
            Log.Info("PasswordPanelerror");
        else
            screen.Open();
    }

    public void Screen01Button_OnClick()
    {
        stage = PasswordStage;
        Screen01.SwitchUI(Screen02);
        StoryLink.RunTrigger(StartUpTrigger);
        ShowControlsOfStage();
    }

    public void PasswordEnterButton_OnClick()
    {
        Log.Info("Click");
        if (password_InputField.Value != theorgan_key)
        {
            // The stage is left unchanged, so the password screen stays behind the error box with
            // an empty field for the next try.
            password_InputField.Value = "";
            WrongPassword_MessageBox.Open();
            return;
        }

        stage = DesktopStage;
        Screen02.SwitchUI(Screen03);
        ShowControlsOfStage();
    }

    public void WrongPasswordMessageBoxButton_OnClick() => WrongPassword_MessageBox.Close();

    public void Screen03_EmailButton_OnClick() => SwitchUI(EmailPanel);

    public void Screen03_GameButton_OnClick() => StoryLink.RunTrigger(gameIconChatPartTrigger);

    /// <summary>Sets an answer for trying the panel out on its own.</summary>
    public void test() => setOrganKey("1234");

    private void ShowControlsOfStage()
    {
        // Must run after stage has changed, since both controls are derived from it: at stage 1
        // both are active, at stage 2 only the exit button is.
        password_InputField.Owner.Active = stage == PasswordStage;
        Exit_Button.Owner.Active = stage != StartStage;
    }
}
