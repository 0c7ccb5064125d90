/*
 * Displays the player id with the transfer code held in Common_Valuable, and lets the player
 * request a code while there is none. A successful request returns through GenCodeCallBack, which
 * runs Show again to redraw both labels and the button from the shared values.
 */
namespace Quorvane;

/// <summary>Shows the player id and the code with which another device can take this account over.</summary>
public sealed class GenTransferCodePanel : Panel_UI_Control
{
    public Button GenCodeButton = null!;
    public Button ExitButton = null!;
    public Text playidtext = null!;
    public Text Transfercodetext = null!;

    protected override void OnFirstFrame()
    {
        GenCodeButton.Clicked += GenCodeButton_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        playidtext.Value = Common_Valuable.player.player_id.ToInvariant();
        Transfercodetext.Value = Common_Valuable.transfercode;
        GenCodeButton.Interactable = Common_Valuable.transfercode == "";
    }

    public void GenCodeButton_OnClick()
    {
        // Tested again on the click, because the button only reflects the code as it was at the
        // last Show.
        if (Common_Valuable.transfercode == "")
            Title_Manager.Share.Connection_GenTransfercode(GenCodeCallBack);
    }

    public void GenCodeCallBack(bool success)
    {
        if (success)
            Show();
    }

    public override void ExitButton_OnClick() =>
        Title_Manager.Share.SwitchPanel(this, Title_Manager.Share.TransferAccountTypePanel);
}
