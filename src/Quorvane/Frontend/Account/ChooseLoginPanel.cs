/*
 * Logs a new device in as a guest, and holds the callbacks of a social-network login. In those, a
 * record lookup either finds a linked player id, whose information is fetched before the device is
 * switched to it, or finds none, and then a login is followed by storing the link and logging in
 * again. Each callback goes on only if the request before it succeeded.
 */
namespace Quorvane;

/// <summary>The first login of a device: as a guest, or through a social network, whose button is not offered.</summary>
public sealed class ChooseLoginPanel : Panel_UI_Control
{
    public Button FacebookLoginButton = null!;
    public Button GuestLoginButton = null!;

    /// <summary>The player's id at the social network.</summary>
    public string fbid = "";

    public int targertid = -1;

    private static Title_Manager Title => Title_Manager.Share;

    protected override void OnFirstFrame()
    {
        GuestLoginButton.Clicked += GuestLoginButton_OnClick;
        FacebookLoginButton.Owner.Active = false;
    }

    public void GuestLoginButton_OnClick() => LogIn(Title.Login_Callback);

    public void FBLoginGetRecord_CallBack(bool success)
    {
        if (!success)
            return;

        if (LinkedAccount.LastLookedUp is { } linked)
        {
            // Kept in a field because ResetPlayerid_CallBack is told only whether the fetch
            // succeeded, not for which player.
            targertid = linked.PlayerId;
            Title.Connect_GetPlayerInformation(ResetPlayerid_CallBack, targertid);
        }
        else
            LogIn(Login_Callback);
    }

    public void Login_Callback(bool success)
    {
        if (success)
            Title.Connection_InsertPlayerThirdPartyLoginRecord(LinkedAccount.LoginType, fbid, FacebookInsertRecord_CallBack);
    }

    public void FacebookInsertRecord_CallBack(bool success)
    {
        if (success)
            Title.Connect_Login();
    }

    public void ResetPlayerid_CallBack(bool success)
    {
        if (!success)
            return;
        AccountSwitch.To(targertid, this);
        // Cleared only after the switch has been given the id; -1 stands for no target.
        targertid = -1;
    }

    private void LogIn(Action<bool> callback)
    {
        Close();
        Title.OfferLogin();
        Title.Connect_Login(callback);
    }
}
