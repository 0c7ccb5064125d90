/*
 * Digit keys append to one string builder, and SetUp copies it to the display after every change.
 * Enter compares the whole entry with the answer that Show took from theorgan_key, then shows a
 * message that carries the next step. After a wrong code that step clears the entry; after the
 * right one it closes the panel and reports the pass.
 */
using System.Text;

namespace Quorvane;

/// <summary>A keypad whose Enter key judges the typed code and says so in a timed message.</summary>
public sealed class PasswordKeyOragnPanel : OrganPanel
{
    public string password = "noAns";
    public PasswordKeybound_KeyObject[] Number_Button = new PasswordKeybound_KeyObject[10];
    public Button Clean_Button = null!;
    public Button Enter_Button = null!;
    public Button Exit_Button = null!;
    public Text Inputed_password = null!;
    public readonly StringBuilder password_string_builder = new();

    protected override void OnFirstFrame()
    {
        DigitKey.BindAll(Number_Button);
        Clean_Button.Clicked += CleanButton_OnClick;
        Enter_Button.Clicked += EnterButton_OnClick;
        Exit_Button.Clicked += ExitButton_OnClick;
    }

    public override void Show() => SetPassword(theorgan_key);

    public void SetPassword(string answer) => password = answer;

    public void SetUp() => Inputed_password.Value = password_string_builder.ToString();

    public void NumberButton_OnClick(int num)
    {
        password_string_builder.Append(num);
        SetUp();
    }

    public void CleanButton_OnClick()
    {
        password_string_builder.Clear();
        SetUp();
    }

    public void EnterButton_OnClick()
    {
        // Text is compared, not a number, so a leading zero counts: "012" does not match "12".
        if (password_string_builder.ToString() == password)
            Announce("PasswordKeyOragnPanel_PassMessage", Pass);
        else
            Announce("PasswordKeyOragnPanel_FailMessage", CleanButton_OnClick);
    }

    public new void ExitButton_OnClick()
    {
        // Show does not empty the builder, so without this the digits would still be there at the
        // next opening.
        CleanButton_OnClick();
        Close();
    }

    private void Pass()
    {
        ExitButton_OnClick();
        OpenOrgan(StoryLink.NoTrigger, pass: true);
    }

    private static void Announce(string key, Action afterwards) =>
        MessageBox.Share.Show(MessageBoxType.None, Common_Valuable.GetTextByKey(key), afterwards);
}
