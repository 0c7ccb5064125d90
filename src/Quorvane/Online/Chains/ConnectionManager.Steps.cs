using AltDebug;

namespace Quorvane;

// The steps that chains are made of. Making a step sends nothing; the runner starts it.
public sealed partial class ConnectionManager
{
    private static API_Ostel2 Api => API_Ostel2.Share;

    // Login, player and currencies

    public IEnumerator<Wait> _ConnectServer_Login()
    {
        Debug.Log("_ConnectServer_Login()");
        yield return Start(Api.Login());
    }

    public IEnumerator<Wait> _ConnectServer_Login_NewVersion(string? Device)
    {
        Debug.Log("_ConnectServer_Login_New()");
        yield return Start(Api.Login_NewVersion(Device));
    }

    public IEnumerator<Wait> _ConnectServer_Get_PlayerInformation(int resetid) => Api.Get_Ply_info(resetid);

    public IEnumerator<Wait> _ConnectServer_UpdatePassword() => Api.UpdatePassword();

    public IEnumerator<Wait> _ConnectServer_UpdateLastloginDevice(string? DeviceName) => Api.UpdateLastloginDevice(DeviceName);

    public IEnumerator<Wait> _ConnectServer_AddDiamond(int diamond_Amount) => Api.Add_Diamond(diamond_Amount);

    public IEnumerator<Wait> _ConnectServer_AddKey(int key_Amount) => Api.Add_Key(key_Amount);

    public IEnumerator<Wait> _ConnectServer_UseDiamond(int diamond_Amount) => Api.Use_Diamond(diamond_Amount);

    public IEnumerator<Wait> _ConnectServer_UseKey(int key_Amount) => Api.Use_Key(key_Amount);

    // Shop, packs and configuration

    public IEnumerator<Wait> _ConnectServer_GetConfigGame() => Api.GetConfig_Game();

    public IEnumerator<Wait> _ConnectServer_GetPlayerBuyPackage() => Api.GetPlayerBuyPackageRecord();

    public IEnumerator<Wait> _ConnectServer_GetShopItemList() => Api.GetShopItemList();

    public IEnumerator<Wait> _ConnectServer_GetShopitemtextList(int lang) => Api.GetShopItemTextList(lang);

    public IEnumerator<Wait> _ConnectServer_GetEventShopItemList() => Api.GetEVTItemList();

    public IEnumerator<Wait> _ConnectServer_GetAllShopItemList(int storyid, int lang) => Api.GetAllShopitemList(storyid, lang);

    // Advert rewards and free keys

    public IEnumerator<Wait> _ConnectServer_PlayerGetFreeChapterKey(int storyid, int chapterid, int keyid) =>
        Api.PlayerGetFreeChapterKey(storyid, chapterid, keyid);

    public IEnumerator<Wait> _ConnectServer_GetPlayerFreeChapterKeyRecord(int storyid, int chapterid, int keyid) =>
        Api.GetPlayerFreeChapterKeyRecord(storyid, chapterid, keyid);

    public IEnumerator<Wait> _ConnectServer_UpdateAdsCount(int ads_id) => Api.UpdateAdsClickCount(ads_id);

    public IEnumerator<Wait> _ConnectServer_GetAdsDiamondDailyRemainsRecord() => Api.GetAdsDiamondDailyRemainsRecord();

    public IEnumerator<Wait> _ConnectServer_UpdateAdsDiamondDailyRemainsRecord() => Api.UpdateAdsDiamondDailyRemainsRecord();

    public IEnumerator<Wait> _ConnectServer_PlayerGetTurnableRewardRecord(int rewardid) =>
        Api.PlayerGetTurnableRewardRecord(rewardid);

    public IEnumerator<Wait> _ConnectServer_PlayerGetAdsDiamondReward(int rewardid) => Api.PlayerGetAdsDiamondReward(rewardid);

    public IEnumerator<Wait> _ConnectServer_GetAdsKeyDailyRemainsRecord() => Api.GetPlayerAdsKeyRecord();

    public IEnumerator<Wait> _ConnectServer_UpdaterAdsKeyDailyRemainsRecord() => Api.UpdatePlayerAdsKeyRecord();

    public IEnumerator<Wait> _ConnectServer_PlayerGetAdsKeyReward() => Api.PlayerGetAdsKeyRewardRecord();

    // Account transfer and linked logins

    public IEnumerator<Wait> _ConnectServer_GenTransferCode() => Api.GenTransferCode();

    public IEnumerator<Wait> _ConnectServer_TransferAccount(int ip, string? code) => Api.TransferAccount(ip, code);

    public IEnumerator<Wait> _ConnectServer_GetPlayerThirdPartyRecord(int logintype, string? loginid) =>
        Api.PlayerThirdPartyLogin_GetRecord(logintype, loginid);

    public IEnumerator<Wait> _ConnectServer_InsertPlayerThirdPartyRecord(int logintype, string? loginid) =>
        Api.PlayerThirdPartyLogin_InsertRecord(logintype, loginid);

    public IEnumerator<Wait> _ConnectServer_UpdatePlayerThirdPartyRecord(int logintype, string? loginid) =>
        Api.PlayerThirdPartyLogin_UpdateRecord(logintype, loginid);

    // Achievements

    public IEnumerator<Wait> _ConnectServer_PlayerGetAchievement(int story_id, int achievementtype, int achievementid) =>
        Api.PlayerGetAchievement(story_id, achievementtype, achievementid);

    public IEnumerator<Wait> _ConnectServer_GetPlayerAchievementRecord(int story_id) => Api.GetPlayerAchievementRecord(story_id);

    // Chapters

    public IEnumerator<Wait> _ConnectServer_CheckPlayerStoryState(int story_Id) => Api.Check_PlayerStoryState(story_Id);

    public IEnumerator<Wait> _ConnectServer_GetPlayerUnlockStoryRecord(int story_id) =>
        Api.GetPlayerUnlockChapterRecord(story_id);

    public IEnumerator<Wait> _ConnectServer_IHR(int storyid, int chapter) => Api.CPUCR(storyid, chapter);

    public IEnumerator<Wait> _ConnectServer_GetStoryChapterState(int story_id) => Api.GetChapterKeyState(story_id);

    public IEnumerator<Wait> _ConnectServer_GetPlayerState(int story_id, int chapter_id) =>
        Api.Connection_GetPlayerState(story_id, chapter_id);

    public IEnumerator<Wait> _ConnectServer_GetPlayerStateContinue(int story_id, int chapter_id) =>
        Api.Connection_GetPlayerStateContinue(story_id, chapter_id);

    public IEnumerator<Wait> _ConnectServer_UnlocknewChapter(int story_id, int chapter_id) =>
        Api.Unlocknewchapter(story_id, chapter_id);

    public IEnumerator<Wait> _ConnectServer_UnlocknewChapter_WithAds(int story_id, int chapter_id)
    {
        // Only the first story's opening chapters can be had for a video; for any other the step fails unsent.
        if (story_id == 1 && chapter_id <= 2)
            yield return Start(Api.Unlocknewchapter_withAds(story_id, chapter_id));
    }

    public IEnumerator<Wait> _ConnectServer_PlayerFinishChapter(int story_id, int chapter_id) =>
        Api.PlayerFinishChapter(story_id, chapter_id);

    public IEnumerator<Wait> _ConnectServer_ReplayChapter(int story_id, int chapter_id) =>
        Api.Replaychapter(story_id, chapter_id);

    // Favourability and answers

    public IEnumerator<Wait> _ConnectServer_UpdateFavoravilityRecord(int story_id, string? fav_data) =>
        Api.UpdateStoryFavorability(story_id, fav_data);

    public IEnumerator<Wait> _ConnectServer_GetFavoravilityRecord(int story_id) => Api.GetStoryFavorability(story_id);

    public IEnumerator<Wait> _ConnectServer_UpdatePlayerPayQuestionDiamondRecord(
        int story_id, int chapter_id, string? question_content) =>
        Api.UpdatePlayerPayQuestionDiamondRecord(story_id, chapter_id, question_content);

    public IEnumerator<Wait> _ConnectServer_GetPlayerPayQuestionDiamondRecord(int story_id, int chapter_id) =>
        Api.GetPlayerPayQuestionDiamondRecord(story_id, chapter_id);

    public IEnumerator<Wait> _ConnectServer_UpdatePlayerQuestionAnsRecord(
        int story_id, int chapter_id, string? question_content) =>
        Api.UpdatePlayerQuestionAnsRecord(story_id, chapter_id, question_content);

    // Side stories

    public IEnumerator<Wait> _ConnectServer_GetPlayerSideStoryFragmentRecord(int storyid) =>
        Api.GetPlayerSideStoryFragmentRecord(storyid);

    public IEnumerator<Wait> _ConnectServer_PlayerGetSideStoryFragment(
        int storyid, int sidestoryid, string? currentfragmentstring) =>
        Api.PlayerGetSideStoryFragment(storyid, sidestoryid, currentfragmentstring);

    public IEnumerator<Wait> _ConnectServer_GetPlayerSideStoryRecord(int storyid) => Api.GetPlayerSideStoryRecord(storyid);

    public IEnumerator<Wait> _ConnectServer_PlayerUnlockSideStory(int storyid, int sidestoryid) =>
        Api.PlayerUnlockSideStory(storyid, sidestoryid);

    public IEnumerator<Wait> _ConnectServer_GetSideStoryState(int storyid) => Api.GetSideStoryState(storyid);

    public IEnumerator<Wait> _ConnectServer_SetPlayerSideStoryEmptyRecord(int story_id) =>
        Api.SetPlayerSideStoryEmptyRecord(story_id);

    public IEnumerator<Wait> _ConnectServer_GetPlayerSideStoryState(int story_id) => Api.GetPlayerSideStoryState(story_id);
}
