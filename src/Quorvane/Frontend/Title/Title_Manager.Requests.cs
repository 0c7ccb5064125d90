/*
 * Gathers the title's server calls, each of which pairs a list of ConnectionManager steps with the
 * callback that receives one success flag. They all pass through the private Request at the end.
 * Some callbacks are fixed and carry the flow on, as when an unlock leads to a state request and
 * that to the scene load; others come from the caller, so that a panel can handle its own reply.
 * Steps that change keys or diamonds are often followed by a player information step, which must
 * stay last so that the totals are read after the change.
 */
namespace Quorvane;

public sealed partial class Title_Manager
{
    /// <summary>The player id that stands for whoever is logged in.</summary>
    private const int OwnAccount = -1;

    public void Connect_Login() => Connect_Login(Login_Callback);

    /// <summary>
    /// Lets the caller take the reply itself instead of Login_Callback, which would open the main
    /// title panel.
    /// </summary>
    public void Connect_Login(Action<bool> CallBack) =>
        Request(CallBack, server => [server._ConnectServer_Login_NewVersion(GetPlayerDeviceModel())]);

    /// <summary>
    /// Takes an explicit id; pass OwnAccount for the logged-in player.
    /// </summary>
    public void Connect_GetPlayerInformation(Action<bool> action, int player_id) =>
        Request(action, server => [server._ConnectServer_Get_PlayerInformation(player_id)]);

    /// <summary>
    /// Lets screens that know only IScreenManager renew the totals; the reply also refreshes the
    /// shop if it is open.
    /// </summary>
    void IScreenManager.RefreshPlayerInformation() => Connect_GetPlayerInformation(GetPlayerInformation_CallBack, OwnAccount);

    /// <summary>
    /// On success the reply asks for the state of the chapter in Common_Valuable, so choose_Story
    /// and choose_chapter_id must be set before the call.
    /// </summary>
    public void Connect_UseKey(int keyamount) => Request(UseKey_Callback, server => [server._ConnectServer_UseKey(keyamount)]);

    /// <summary>
    /// A successful reply clears the side-story mark and starts loading the scene, so calling this
    /// leaves the title.
    /// </summary>
    public void Connection_GetPlayerState_InServer(int story_id, int chapter_id) =>
        Request(GetPlayerState_InServer, server => [server._ConnectServer_GetPlayerState(story_id, chapter_id)]);

    /// <summary>
    /// Shares its reply with the ordinary state request, so a continued game loads the same way;
    /// only the server step differs.
    /// </summary>
    public void Connection_GetContinueGameState_InServer(int story_id, int chapter_id)
    {
        AltDebug.Debug.Log("Get_ContinueGameState");
        Request(GetPlayerState_InServer, server => [server._ConnectServer_GetPlayerStateContinue(story_id, chapter_id)]);
    }

    /// <summary>
    /// Sent after login to fill the purchase and shop tables; nothing on screen waits for the
    /// reply.
    /// </summary>
    public void Connection_GetPlayerBuyPackageRecord() =>
        Request(Empty_CallBack, server => [server._ConnectServer_GetPlayerBuyPackage(), server._ConnectServer_GetShopItemList()]);

    /// <summary>
    /// The shop opens only in the reply, so a failed request leaves it closed. The list is fetched
    /// in the language chosen at the time of the call.
    /// </summary>
    public void Connection_GetShopitemlist(int storyid) =>
        Request(GetShopitemlist_Callback, server => [
            server._ConnectServer_GetAllShopItemList(storyid, (int)Common_Valuable.choose_Lan)]);

    /// <summary>
    /// Fetches what is left today of both advert rewards, diamonds and keys, and then resets the
    /// reward panel's counts.
    /// </summary>
    public void Connection_GetPlayerDailyRewardRecords() =>
        Request(UpdateKeyDiamondNumberToRewardPanel, server => [
            server._ConnectServer_GetAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_GetAdsKeyDailyRemainsRecord()]);

    /// <summary>
    /// The reward is claimed first, then the daily remainder is updated, and the player information
    /// comes last. The reply shows the new totals and the reward, then calls
    /// Connection_GetPlayerDailyRewardRecords for the counts.
    /// </summary>
    public void Connection_PlayerGetAdsKeyReward() =>
        Request(UpdateRewardsFromServer, server => [
            server._ConnectServer_PlayerGetAdsKeyReward(),
            server._ConnectServer_UpdaterAdsKeyDailyRemainsRecord(),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    public void Connection_PlayerGetAdsDiamondReward(int rewardID_num) =>
        Request(UpdateRewardsFromServer, server => [
            server._ConnectServer_PlayerGetAdsDiamondReward(rewardID_num),
            server._ConnectServer_UpdateAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// The player information step renews the totals after the unlock. The reply then requests the
    /// chapter chosen in Common_Valuable, not the ids given here, so both should name the same
    /// chapter.
    /// </summary>
    public void Connection_Unlocknewchapter(int story_id, int chapter_id) =>
        Request(UnlockKey_Callback, server => [
            server._ConnectServer_UnlocknewChapter(story_id, chapter_id),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// Unlike the unlock above, this asks for no player information, so the stored totals stay as
    /// they were.
    /// </summary>
    public void Connection_Unlocknewchapter_WithAds(int story_id, int chapter_id) =>
        Request(UnlockKey_Callback, server => [server._ConnectServer_UnlocknewChapter_WithAds(story_id, chapter_id)]);

    /// <summary>
    /// What follows a replay is left to the caller's callback; no state request is made from here.
    /// </summary>
    public void Connection_ReplayChapter(int story_id, int chapter_id, Action<bool> callback) =>
        Request(callback, server => [
            server._ConnectServer_ReplayChapter(story_id, chapter_id),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// Spends exactly one key and then renews the key total, without telling the server which
    /// chapter it is for.
    /// </summary>
    public void Connection_ReplayChapterWithUseKey(Action<bool> callback) =>
        Request(callback, server => [server._ConnectServer_UseKey(1), server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    public void Connection_GetPlayerPayQuestionDiamondRecord(int story_id, int chapter_id) =>
        Request(GetPlayerPayQuestionnDiamondRecord_CallBack, server => [
            server._ConnectServer_GetPlayerPayQuestionDiamondRecord(story_id, chapter_id)]);

    public void Connection_UpdateAdsCount(int ads_id) =>
        Request(UpdateAdsCount_CallBack, server => [server._ConnectServer_UpdateAdsCount(ads_id)]);

    public void Connection_GenTransfercode(Action<bool> Callback) =>
        Request(Callback, server => [server._ConnectServer_GenTransferCode()]);

    public void Connection_TransferAccount(int inputip, string inputcode, Action<bool> Callback) =>
        Request(Callback, server => [server._ConnectServer_TransferAccount(inputip, inputcode)]);

    /// <summary>
    /// Used by the side-story list while the title is up; the callback fills the entries once the
    /// record has arrived.
    /// </summary>
    public void Connection_GetPlayerSideStoryFragmentRecord(int storyid, Action<bool> callback) =>
        Request(callback, server => [server._ConnectServer_GetPlayerSideStoryState(storyid)]);

    /// <summary>
    /// Looks up, and the two methods below insert or update, the link between a login type with its
    /// id and a player. The caller picks among them, since none checks for an existing record
    /// first.
    /// </summary>
    public void Connection_GetPlayerThirdPartyLoginRecord(int logintype, string loginid, Action<bool> CallBack) =>
        Request(CallBack, server => [server._ConnectServer_GetPlayerThirdPartyRecord(logintype, loginid)]);

    public void Connection_InsertPlayerThirdPartyLoginRecord(int logintype, string loginid, Action<bool> CallBack) =>
        Request(CallBack, server => [server._ConnectServer_InsertPlayerThirdPartyRecord(logintype, loginid)]);

    public void Connection_UpdatePlayerThirdPartyLoginRecord(int logintype, string loginid, Action<bool> CallBack) =>
        Request(CallBack, server => [server._ConnectServer_UpdatePlayerThirdPartyRecord(logintype, loginid)]);

    public void Connection_GetPlayerAchievementRecord(int storyid, Action<bool> callback) =>
        Request(callback, server => [server._ConnectServer_GetPlayerAchievementRecord(storyid)]);

    public void Connection_SetSideStoryEmtryRecord(int storyid) =>
        Request(SideStoryEmtryRecord, server => [server._ConnectServer_SetPlayerSideStoryEmptyRecord(storyid)]);

    /// <summary>
    /// The steps are built from the shared manager and handed over in the order written, with a
    /// single callback for the whole list rather than one for each step.
    /// </summary>
    private static void Request(Action<bool> callback, Func<ConnectionManager, IEnumerator<Wait>[]> steps) =>
        ConnectionManager.Share.Request(callback, steps);
}
