/*
 * Checks a typed player id and transfer code, sends them to the server and, on success, moves the
 * device to that account. Control passes from TransferButton_OnClick to TransferCallBack, then by
 * way of a message to FetchAccount and ResetPlayerid_CallBack, with inputid carrying the account
 * between them.
 */
namespace Quorvane;

/// <summary>Takes over an account by its player id and transfer code.</summary>
public sealed class InputTransferPanel : Panel_UI_Control
{
    public InputField Inputip = null!;
    public InputField Inputcode = null!;
    public Button TransferButton = null!;
    public Button ExitButton = null!;
    public int inputid = -1;
    public string inputcode = "";

    private static Title_Manager Title => Title_Manager.Share;

    protected override void OnFirstFrame()
    {
        TransferButton.Clicked += TransferButton_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        inputid = -1;
        inputcode = Inputip.Value = Inputcode.Value = "";
    }

    public void TransferButton_OnClick()
    {
        // A null id or a malformed code sends nothing and empties only the code, so the typed id
        // remains for another try.
        if (AccountSwitch.ParseId(Inputip.Value) is not { } id || !TransferCode.IsWellFormed(Inputcode.Value))
        {
            Inputcode.Value = "";
            return;
        }

        inputid = id;
        inputcode = Inputcode.Value;
        Title.Connection_TransferAccount(inputid, inputcode, TransferCallBack);
    }

    public void TransferCallBack(bool success)
    {
        // A refusal by the server empties both fields, unlike the local check above.
        if (success)
            Prompt.Tell("TransferAccount_SuccessMessage", FetchAccount);
        else
            Inputip.Value = Inputcode.Value = "";
    }

    public void ResetPlayerid_CallBack(bool success)
    {
        if (!success)
            return;
        AccountSwitch.To(inputid, this);
        inputid = -1;
    }

    public override void ExitButton_OnClick() => Title.SwitchPanel(this, Title.TransferAccountTypePanel);

    private void FetchAccount() => Title.Connect_GetPlayerInformation(ResetPlayerid_CallBack, inputid);
}
