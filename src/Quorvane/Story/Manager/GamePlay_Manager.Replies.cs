namespace Quorvane;

// What follows the server's replies. A failed request has shown its own box, so a callback then changes nothing.
public sealed partial class GamePlay_Manager
{
    public void GetPlayerInformation_CallBack(bool success)
    {
        if (!success)
            return;
        ShowTotals();
        if (Shopuipanel.IsOpen)
            Shopuipanel.Show();
    }

    public void ItemChange_CallBack(bool success)
    {
        if (success)
            Connect_Get_PlayerInformation();
    }

    public void CleanChapter_CallBack(bool success)
    {
        if (!success)
            return;
        CleanCurrentGamePlayState();
        Save_Load.SaveCheckpoint(reset: true);
        Save_Load.Save();
        Connection_CheckPlayerStoryState(StoryNumber);
    }

    public void CheckPlayerStoryState_CallBack(bool success)
    {
        if (success)
            chapterendPanel.Open();
    }

    public void UnlockKey_Callback(bool success)
    {
        if (!success)
            return;
        SetCurrentUI(null);
        chapterendPanel.StartNextChapter();
    }

    public void GetPlayerState_InServer(bool success)
    {
        if (!success)
            return;
        Connect_Get_PlayerInformation();
        Chat.Share.chat_choose_ui.Close();
        Chat.Share.chat_ui.Close();
        chapterendPanel.Close();

        // A closed panel that stayed current would still get the back key.
        currentUI?.Close();
        currentUI = previousUI_Panel = null;

        // A revival after a side story's ending goes back to the chapter of the checkpoint. The side story's answers share the
        // chapter's part numbers, so they go, and the chapter's start reads the checkpoint's answers in their place.
        if (Common_Valuable.ISsidestory)
            choicesSelection = [];
        Common_Valuable.ISsidestory = false;
        StartNextChapterBuiltAhead();
    }

    public void PlayerGetSideStoryFragment_CallBack(bool success)
    {
        if (success)
            Announce("SideStoryFragment_GetMessage", "sidestoryframgment", then: null);
    }

    public void PlayerGetAchievement_CallBack(bool success)
    {
        if (success)
            achievemessage.MessageBox_Show();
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

    public void GetShopitemlist_Callback(bool success)
    {
        if (success)
            Shopuipanel.Open();
    }

    // Nothing follows these replies: their steps store all that they carry.
    public void LoadFavorability_CallBack(bool success) { }

    public void UpdateFavorability_CallBack(bool success) { }

    public void UpdatePlayerQuestionAnsRecord_CallBack(bool success) { }

    public void GetSideStoryState_CallBack(bool success) { }

    public void SideStoryEmtryRecord(bool success) { }

    public void GetPlayerSideStoryFragmentRecord_Callback(bool success) { }

    private static void Announce(string textKey, string pictureKey, Action? then) =>
        MessageBox.Share.Show(MessageBoxType.ImageOnClick, Common_Valuable.GetTextByKey(textKey), then, null,
            Common_Resources.GetLanguageSprite(pictureKey));
}
