/*
 * Handles the two server answers that link a social account: the lookup's result either starts an
 * insert, reports that the link already exists, or opens the login switch for an account that
 * belongs to another player.
 */
namespace Quorvane;

public sealed partial class Setting_UI
{
    /// <summary>The player's id at the social network.</summary>
    public string fbid = "";

    public void FBLoginGetRecord_CallBack(bool success)
    {
        if (!success)
            return;

        var title = Title_Manager.Share;
        // No record means the account is still free, so it is linked to the current player.
        if (LinkedAccount.LastLookedUp is not { } linked)
            title.Connection_InsertPlayerThirdPartyLoginRecord(LinkedAccount.LoginType, fbid, FBLoginInsertRecord_CallBack);
        else if (linked.PlayerId == Common_Valuable.player.player_id)
            Prompt.Tell("FacebookFixedGameAccountSameAsCurrentAccount");
        else
        {
            title.SwitchLoginPanel.ThirdParty_Setup(fbid);
            title.SwitchPanel(this, title.SwitchLoginPanel);
        }
    }

    public void FBLoginInsertRecord_CallBack(bool success)
    {
        if (success)
            Prompt.Tell("CurrentAccountFixedFacebookAccount");
    }
}
