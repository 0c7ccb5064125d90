using System.Text;

namespace Quorvane;

/// <summary>A field for a number, with Enter and Exit; a wrong number is silently erased.</summary>
public sealed class ClipMillion_OrganPanel : OrganPanel
{
    private const int EnterSound = 61;

    public OrganPanel_Object[] NumberButton = [];
    public Button ExitButton = null!;
    public Button EnterButton = null!;

    /// <summary>The digits pressed on the number buttons. They are only logged: the field holds the answer.</summary>
    public readonly StringBuilder ans = new();

    public InputField passwordfield = null!;

    protected override void OnFirstFrame()
    {
        ExitButton.Clicked += ExitButton_OnClick;
        EnterButton.Clicked += EnterButton_OnClick;
        passwordfield.Value = "";
        passwordfield.DigitsOnly = true;
        // The number is all that can be typed here, so the keys never reach the game's shortcuts.
        passwordfield.KeepsFocus = true;
    }

    public void EnterButton_OnClick()
    {
        StoryLink.PlaySound(EnterSound);
        Check_Ans();
    }

    public void Check_Ans()
    {
        if (passwordfield.Value != theorgan_key)
        {
            passwordfield.Value = "";
            return;
        }

        Close();
        OpenOrgan(StoryLink.NoTrigger, pass: true);
    }

    /// <summary>Sets an answer for trying the panel out on its own.</summary>
    public void test() => setOrganKey("1234");
}
