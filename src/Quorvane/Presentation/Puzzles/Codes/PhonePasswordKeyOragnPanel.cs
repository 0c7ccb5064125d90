/*
 * Each digit goes into a string builder that SetUp spreads over the cells, and the digit that
 * brings the entry to the answer's length triggers the judging. Unlock shows the inner screen and
 * blocks further digits, while Refuse counts the error, clears the entry and closes the panel when
 * the chances are used up. Show must run first, as it loads the answer and resets the count and
 * the block.
 */
using System.Text;

namespace Quorvane;

/// <summary>A phone's lock screen: it judges the code as soon as it is complete, and never marks its object solved.</summary>
public sealed class PhonePasswordKeyOragnPanel : OrganPanel
{
    // Ids in the trigger table of the chapter that holds the phone.
    private const string UnlockedTrigger = "45";
    private const string WrongCodeTrigger = "44";
    private const string OutOfChancesTrigger = "68";
    private const string ExitTrigger = "104;115";
    private const string ExitUnlockedTrigger = "80";

    public string password = "noAns";
    public PhonePasswordKeyOrgan_KeyObject[] Number_Button = new PhonePasswordKeyOrgan_KeyObject[10];
    public Button Clean_Button = null!;
    public Button Exit_Button = null!;

    /// <summary>The unlocked screen.</summary>
    public SceneObject mobileBackground_v2 = null!;

    public PhonePasswordInputKeyTextObject[] phoneKeyTextObjects = [];
    public readonly StringBuilder password_string_builder = new();

    /// <summary>Wrong entries allowed in one opening.</summary>
    public int chance = 3;

    /// <summary>Wrong entries made in this opening.</summary>
    public int input_count;

    /// <summary>The right code was given in this opening, so digits are ignored.</summary>
    public bool clean;

    /// <summary>
    /// Unlike clean, this is not reset by Show, so leaving still runs the unlocked trigger in later
    /// openings.
    /// </summary>
    public bool isFinished;

    protected override void OnFirstFrame()
    {
        DigitKey.BindAll(Number_Button);
        Clean_Button.Clicked += CleanButton_OnClick;
        Exit_Button.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        SetPassword(theorgan_key);
        CleanButton_OnClick();
        clean = false;
        input_count = 0;
    }

    public void SetPassword(string answer) => password = answer;

    public void SetUp()
    {
        foreach (var (index, cell) in phoneKeyTextObjects.Index())
        {
            // Cells beyond the entry are hidden: with "47" typed, cells 0 and 1 show 4 and 7 and
            // the others are inactive.
            cell.Owner.Active = index < password_string_builder.Length;
            if (cell.Owner.Active)
                cell.input_text.Value = password_string_builder.ToString(index, 1);
        }
    }

    public void NumberButton_OnClick(int num)
    {
        if (clean)
            return;

        password_string_builder.Append(num);
        SetUp();
        // An equality test is enough, because the entry cannot grow past this length by typing: a
        // wrong code is cleared and a right one sets clean.
        if (password_string_builder.Length == password.Length)
            EnterButton_OnClick();
    }

    public void CleanButton_OnClick()
    {
        password_string_builder.Clear();
        SetUp();
    }

    public void EnterButton_OnClick()
    {
        if (password_string_builder.ToString() == password)
            Unlock();
        else
            Refuse();
    }

    public new void ExitButton_OnClick()
    {
        StoryLink.RunTrigger(ExitTrigger);
        CleanButton_OnClick();
        if (isFinished)
            StoryLink.RunTrigger(ExitUnlockedTrigger);
        Close();
    }

    private void Unlock()
    {
        clean = true;
        mobileBackground_v2.Active = true;
        isFinished = true;
        OpenOrgan(UnlockedTrigger, pass: false);
    }

    private void Refuse()
    {
        input_count++;
        CleanButton_OnClick();
        // The count is raised before this test, so with chance at 3 the third wrong code closes
        // the panel and runs the out-of-chances trigger in place of the wrong-code one.
        var outOfChances = input_count >= chance;
        if (outOfChances)
            Close();
        OpenOrgan(outOfChances ? OutOfChancesTrigger : WrongCodeTrigger, pass: false);
    }
}
