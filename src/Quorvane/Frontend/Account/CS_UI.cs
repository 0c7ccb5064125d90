/*
 * Fills a label with the player's id when shown and hands a mailto link to the device when the
 * mail button is pressed. Leaving makes the title's main panel current and then closes this one.
 */
namespace Quorvane;

/// <summary>Customer support: shows the player id and starts a mail to the support address.</summary>
public sealed class CS_UI : Panel_UI_Control
{
    public Text playerID_Text = null!;
    public Button ExitButton = null!;
    public Button EmailButton = null!;

    protected override void OnFirstFrame()
    {
        ExitButton.Clicked += ExitButton_OnClick;
        EmailButton.Clicked += EmailButtonOnClick;
    }

    public override void Show()
    {
        var id = Common_Valuable.player.player_id;
        // An id of 10 or less leaves the label blank; 11 gives "Player ID : 11".
        playerID_Text.Value = id > 10 ? $"Player ID : {id}" : "";
    }

    public void EmailButtonOnClick() => sendEmail(GameSettings.Current.SupportAddress, "test subject", "test body");

    /// <summary>
    /// Subject and body are escaped so that a space or "&amp;" cannot break the query: "test
    /// subject" becomes "test%20subject".
    /// </summary>
    public void sendEmail(string toEmail, string emailSubject, string emailBody) =>
        Device.OpenUrl($"mailto:{toEmail}?subject={Uri.EscapeDataString(emailSubject)}&body={Uri.EscapeDataString(emailBody)}");

    public override void ExitButton_OnClick()
    {
        Title_Manager.Share.SetCurrentUI(Title_Manager.Share.MainTitle_Panel);
        Close();
    }
}
