/*
 * Parses a typed id, fetches that player's information and, if the fetch succeeds, moves the
 * device to that id. The field id holds the target between the click and the callback, and -1
 * means there is none.
 */
namespace Quorvane;

/// <summary>A development panel that moves the device to a typed player id.</summary>
public sealed class ResetPlayerID_UI : Panel_UI_Control
{
    public Button ConfimButton = null!;
    public Button ExitButton = null!;
    public InputField PlayeridInputField = null!;
    public int id = -1;

    protected override void OnFirstFrame()
    {
        ConfimButton.Clicked += ConfimButton_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
        PlayeridInputField.DigitsOnly = true;
    }

    public override void Show() => PlayeridInputField.Value = "";

    public void ConfimButton_OnClick()
    {
        // Text that ParseId rejects gives null and so -1, which empties the field and sends no
        // request.
        id = AccountSwitch.ParseId(PlayeridInputField.Value) ?? -1;
        if (id == -1)
            PlayeridInputField.Value = "";
        else
            Title_Manager.Share.Connect_GetPlayerInformation(ResetPlayerid_CallBack, id);
    }

    public void ResetPlayerid_CallBack(bool success)
    {
        if (!success)
            return;
        AccountSwitch.To(id, this);
        id = -1;
    }

    public override void ExitButton_OnClick() => SwitchUI(Title_Manager.Share.MainTitle_Panel);
}
