/*
 * Collects dialled characters and compares them with the answer. Each pad key passes its character
 * to NumberButton_OnClick, which appends it, redraws the cells and hands a full number to
 * DialingEnd. From then on allFilled blocks input until CleanButton_OnClick empties the builder.
 * Apart from dialling, BurningKey swaps the clean key for the burnt one and GetKeyShape takes the
 * shape of that, each at the cost of a held item.
 */
using System.Text;

namespace Quorvane;

/// <summary>A dial pad with a key that can be sooted and copied; it answers in chat parts and is never marked solved.</summary>
public sealed class TelephoneOrganPanel : OrganPanel
{
    private const int NoPart = -1;
    private const int PlaySoundKind = 8;

    /// <summary>The meaning of each entry of <see cref="organPanelChatPart"/>.</summary>
    private enum Remark { WrongNumber, RightNumber, CleanKey, BurntKey, ShapeTaken, ShapeAlreadyTaken }

    public OrganPanel_Object? cleanKey;
    public OrganPanel_Object? burntKey;
    public IntercomOrgan_NumObject[] Number_Button = new IntercomOrgan_NumObject[10];

    /// <summary>One cell for each character of a complete number.</summary>
    public Text[] displayDigit = [];

    public Button? Clean_Button;
    public Button Exit_Button = null!;
    public Image? lightUp;
    public string password = "noAns";
    public readonly StringBuilder passwordBuilder = new();
    public bool allFilled;
    /// <summary>
    /// Indexed by Remark, so the entries keep the order of that enum and all six must be present;
    /// NoPart makes a remark silent.
    /// </summary>
    public int[] organPanelChatPart = [NoPart, NoPart, NoPart, NoPart, NoPart, NoPart];

    /// <summary>Sound ids, one of which is played for each key.</summary>
    public string[] clipArrayNum = [];

    public string exitTrigger = "";

    /// <summary>The scene object whose saved state says which key is shown: 0 the clean one, 1 the burnt one.</summary>
    public GamePlayScene_ObjectSet? saveReferenceObject;

    /// <summary>What an empty cell shows.</summary>
    public string displayHolder = "";

    public bool closeOnSuccess;
    public bool autoResetOnFail;

    protected override void OnFirstFrame()
    {
        InitializePanelObject();
        foreach (var key in Number_Button)
        {
            key.SetKeyNumber(key.Owner.Name);
            key.NumberButton.Clicked += key.NumberButton_OnClick;
        }

        cleanKey?.OrganPanelObject_Button.Clicked += BurningKey;
        burntKey?.OrganPanelObject_Button.Clicked += GetKeyShape;
        Clean_Button?.Clicked += CleanButton_OnClick;
        Exit_Button.Clicked += ExitButton_OnClick;
        // The answer is copied once, on the first frame, so a key set after that does not change
        // it.
        password = theorgan_key;
    }

    public void InitializePanelObject()
    {
        if (saveReferenceObject is null)
            return;

        // A state other than 0 or 1 hides both keys.
        cleanKey?.Owner.Active = saveReferenceObject.stateIndex == 0;
        burntKey?.Owner.Active = saveReferenceObject.stateIndex == 1;
    }

    public void SetUp()
    {
        // With 12 dialled and four cells, the first two show 1 and 2 and the others show
        // displayHolder.
        foreach (var (index, cell) in displayDigit.Index())
            cell.Value = index < passwordBuilder.Length ? passwordBuilder.ToString(index, 1) : displayHolder;
    }

    public void NumberButton_OnClick(string inputChar)
    {
        if (allFilled)
            return;

        passwordBuilder.Append(inputChar);
        SetUp();
        if (clipArrayNum.Length > 0)
            StoryLink.Interpreter?.HandlerSwitcher(PlaySoundKind, clipArrayNum[Dice.Range(0, clipArrayNum.Length)], -1);
        // The test is for equality, so each key must add one character, or the length could step
        // over the full count.
        if (passwordBuilder.Length == displayDigit.Length)
            DialingEnd();
    }

    public void DialingEnd()
    {
        allFilled = true;
        if (passwordBuilder.ToString() != password)
        {
            // Clearing here reopens the pad at once; otherwise the wrong number stays on show and
            // blocks input until it is cleared.
            if (autoResetOnFail)
                CleanButton_OnClick();
            Say(Remark.WrongNumber);
            return;
        }

        Say(Remark.RightNumber);
        if (closeOnSuccess)
            ExitButton_OnClick();
        lightUp?.Color = lightUp.Color.WithAlpha(1);
    }

    public void CleanButton_OnClick()
    {
        passwordBuilder.Clear();
        allFilled = false;
        SetUp();
    }

    /// <summary>
    /// Serves both the exit button and a right number with closeOnSuccess, so exitTrigger runs in
    /// either case. The pad is emptied first, so that no old digits are left for the next opening.
    /// </summary>
    public new void ExitButton_OnClick()
    {
        CleanButton_OnClick();
        StoryLink.RunTrigger(exitTrigger);
        Close();
    }

    public void BurningKey()
    {
        if (cleanKey is null || cleanKey.pass)
            return;

        if (!cleanKey.TryUseHeldItem())
        {
            Say(Remark.CleanKey);
            return;
        }

        cleanKey.Owner.Active = false;
        burntKey?.Owner.Active = true;
        Say(Remark.BurntKey);
    }

    public void GetKeyShape()
    {
        if (burntKey is null)
            return;

        // Checked before the held item is tried, so that a repeated tap does not spend another
        // charge.
        if (burntKey.pass)
        {
            SayOrAlert(Remark.ShapeAlreadyTaken);
        }
        else if (burntKey.TryUseHeldItem())
        {
            burntKey.pass = true;
            SayOrAlert(Remark.ShapeTaken);
        }
        else
        {
            Say(Remark.BurntKey);
        }
    }

    /// <summary>Plays a chat part, unless a conversation is running.</summary>
    public void SendChat(int partNo)
    {
        // A remark made during a conversation is dropped, not queued for later.
        if (partNo != NoPart && !Chat.Share.Click_Chat)
            GamePlay_Manager.Share.StartChatPart(partNo);
    }

    private void Say(Remark remark) => SendChat(organPanelChatPart[(int)remark]);

    private void SayOrAlert(Remark remark)
    {
        if (organPanelChatPart[(int)remark] == NoPart)
            Log.Info("ALERT: Chat part missing!");
        else
            Say(remark);
    }
}
