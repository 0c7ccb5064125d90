namespace Quorvane;

public sealed partial class Title_Manager
{
    public void GetPlayerState_InServer(bool success)
    {
        if (!success)
            return;
        // A side story that a server error cut short has left its mark, and would be played in the chapter's place.
        Common_Valuable.ISsidestory = false;
        Start(LoadingScene());
    }

    public void UseKey_Callback(bool success) => UnlockKey_Callback(success);

    public void UnlockKey_Callback(bool success)
    {
        if (success)
            Connection_GetPlayerState_InServer((int)Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id);
    }

    public void GetShopitemlist_Callback(bool success)
    {
        if (success)
            Shop_Panel.Open();
    }

    public void UpdateKeyDiamondNumberToRewardPanel(bool success)
    {
        if (success)
            Reward_Panel.ResetCount();
    }

    public void UpdateRewardsFromServer(bool success)
    {
        if (!success)
            return;
        ShowTotals();
        Reward_Panel.DisplayReward();
        Connection_GetPlayerDailyRewardRecords();
    }

    public void GetPlayerInformation_CallBack(bool success)
    {
        if (!success)
            return;
        ShowPlayer();
        if (Shop_Panel.IsOpen)
            Shop_Panel.Show();
    }

    public void Key_Callback(bool success)
    {
        if (success)
            Connect_GetPlayerInformation(GetPlayerInformation_CallBack, OwnAccount);
    }

    // These requests only fill the shared tables or the server's records: the screen has nothing to show for them.
    public void Empty_CallBack(bool success) { }

    public void GetPlayerPayQuestionnDiamondRecord_CallBack(bool success) { }

    public void UpdateAdsCount_CallBack(bool success) { }

    public void GetSideStoryState_CallBack(bool success) { }

    public void SideStoryEmtryRecord(bool success) { }
}
