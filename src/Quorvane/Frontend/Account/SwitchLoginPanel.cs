/*
 * Shows this device's player id beside the linked account's id and last connection date, and
 * carries out the player's choice between the two. Show reads the server's last lookup, the two
 * account buttons set a pair of flags, and the confirm button asks before acting on them. Keeping
 * the current account updates the link on the server; taking the linked one fetches its
 * information and then switches the device. ThirdParty_Setup has to supply the social-network id
 * before the link is updated.
 */
namespace Quorvane;

/// <summary>Lets the player keep one of two accounts: this device's, or the one linked to their social-network login.</summary>
public sealed class SwitchLoginPanel : Panel_UI_Control
{
    public Button CurrentButton = null!;
    public Button TargetButton = null!;
    public Button ExitButton = null!;
    public Button ConfirmButtom = null!;
    /// <summary>
    /// Choose gives current and target opposite values. Both start false, and while they are, the
    /// confirm button does nothing.
    /// </summary>
    public bool current;
    public bool target;
    public Text Currentplyid = null!;
    public Text TargetID = null!;
    public Text TargetACConnectDate = null!;
    public int target_id = -1;

    /// <summary>The player's id at the social network.</summary>
    public string thirdpa_id = "";

    private static Title_Manager Title => Title_Manager.Share;

    protected override void OnFirstFrame()
    {
        CurrentButton.Clicked += CurrentButton_OnClick;
        TargetButton.Clicked += TargetButton_OnClick;
        ConfirmButtom.Clicked += ConfirmButtom_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        Currentplyid.Value = Common_Valuable.player.player_id.ToInvariant();
        if (LinkedAccount.LastLookedUp is not { } linked)
            return;
        // Kept for FetchLinkedAccount and ResetPlayerid_CallBack, which run later and receive no
        // id.
        target_id = linked.PlayerId;
        TargetID.Value = target_id.ToInvariant();
        TargetACConnectDate.Value = Common_Valuable.GetDateByGetLastUpdateTimeStamp(linked.LastUpdateStamp);
    }

    public void ThirdParty_Setup(string thirdparty_id) => thirdpa_id = thirdparty_id;

    public void CurrentButton_OnClick() => Choose(linked: false);

    public void TargetButton_OnClick() => Choose(linked: true);

    public void ConfirmButtom_OnClick()
    {
        if (current)
            Prompt.Ask("ReplaceFacebookLockACwithCurrentAC", LinkCurrentAccount);
        else if (target)
            Prompt.Ask("ReplaceCurrentACWithFacebookLockAC", FetchLinkedAccount);
    }

    public void ThirdPartyConnectionUpdate_CallBack(bool success)
    {
        if (success)
            Prompt.Tell("UpdateFacebooklockAC", ExitButton_OnClick);
    }

    public void ResetPlayerid_CallBack(bool success)
    {
        if (!success)
            return;
        AccountSwitch.To(target_id, this);
        target_id = -1;
    }

    public override void ExitButton_OnClick() => Title.SwitchPanel(this, Title.MainTitle_Panel);

    private void FetchLinkedAccount() => Title.Connect_GetPlayerInformation(ResetPlayerid_CallBack, target_id);

    private void LinkCurrentAccount() => Title.Connection_UpdatePlayerThirdPartyLoginRecord(
        LinkedAccount.LoginType, thirdpa_id, ThirdPartyConnectionUpdate_CallBack);

    private void Choose(bool linked)
    {
        (current, target) = (!linked, linked);
        // For Choose(linked: true) this mark goes off and the other comes on. The null-conditional
        // assignment passes over a button that has no "Chosen" child.
        CurrentButton.Owner.Child("Chosen")?.Active = current;
        TargetButton.Owner.Child("Chosen")?.Active = target;
    }
}
