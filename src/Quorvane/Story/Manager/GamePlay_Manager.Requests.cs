/*
 * Builds the requests that the scene sends, each as a list of server steps and a callback that
 * gets the result. All of them pass through Request to the shared ConnectionManager. Some
 * callbacks send the next request: finishing a chapter leads through CleanChapter_CallBack to
 * Connection_CheckPlayerStoryState, whose success opens the chapter end panel. Where a method
 * takes the callback as a parameter, what follows is up to its caller.
 */
namespace Quorvane;

// What the gameplay scene asks of the server.
public sealed partial class GamePlay_Manager
{
    private const int OwnAccount = -1;

    public void Connect_Get_PlayerInformation() =>
        Request(GetPlayerInformation_CallBack, server => [server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// On success ItemChange_CallBack asks for the player's information again, which brings the
    /// diamond total on screen up to date.
    /// </summary>
    public void Connect_UseDiamond(int diamondAmount) => Connect_UseDiamond(diamondAmount, ItemChange_CallBack);

    /// <summary>
    /// Does not ask for the new total itself; a caller with its own callback has to see to that.
    /// </summary>
    public void Connect_UseDiamond(int diamondAmount, Action<bool>? callback) =>
        Request(callback, server => [server._ConnectServer_UseDiamond(diamondAmount)]);

    public void Connect_LoadFavorability(int story_id) =>
        Request(LoadFavorability_CallBack, server => [server._ConnectServer_GetFavoravilityRecord(story_id)]);

    public void Connect_UpdateFavorability(int storyNum, string newFavorability) =>
        Request(UpdateFavorability_CallBack, server => [
            server._ConnectServer_UpdateFavoravilityRecord(storyNum, newFavorability)]);

    /// <summary>
    /// Sends no favourability; Connect_CleanChapter_V2 finishes the chapter and sends it too.
    /// </summary>
    public void Connect_CleanChapter(int story_id, int chapter_id) =>
        Request(CleanChapter_CallBack, server => [server._ConnectServer_PlayerFinishChapter(story_id, chapter_id)]);

    /// <summary>
    /// The favourability text is built while the step list is being made, before the manager has
    /// either step. It has to be that early, because CleanChapter_CallBack replaces the progress
    /// record and resets CurrentChapFav, from which the text is made.
    /// </summary>
    public void Connect_CleanChapter_V2(int story_id, int chapter_id) =>
        Request(CleanChapter_CallBack, server => [
            server._ConnectServer_PlayerFinishChapter(story_id, chapter_id),
            server._ConnectServer_UpdateFavoravilityRecord(story_id, UpdateServerFavorability_data())]);

    /// <summary>
    /// Sent after a chapter has been cleared, so the story, chapter and player data are asked for
    /// again before the end panel opens.
    /// </summary>
    public void Connection_CheckPlayerStoryState(int story_id) =>
        Request(CheckPlayerStoryState_CallBack, server => [
            server._ConnectServer_CheckPlayerStoryState(story_id),
            server._ConnectServer_GetStoryChapterState(story_id),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// Only sends the answers; whatever the ending does next is in the callback.
    /// </summary>
    public void Connection_EndingProcess(int story_id, int chapter_id, string choice_selection, Action<bool>? Callback) =>
        Request(Callback, server => [
            server._ConnectServer_UpdatePlayerQuestionAnsRecord(story_id, chapter_id, choice_selection)]);

    /// <summary>
    /// The same request as Connection_EndingProcess, with a callback that does nothing, for answers
    /// on which no further step depends.
    /// </summary>
    public void Connection_UpdatePlayerQuestionAnsRecord(int story_id, int chapter_id, string question_content) =>
        Connection_EndingProcess(story_id, chapter_id, question_content, UpdatePlayerQuestionAnsRecord_CallBack);

    /// <summary>
    /// Success closes no panel by itself: UnlockKey_Callback makes the remembered panel current and
    /// starts the next chapter. The advert variant below ends in the same callback.
    /// </summary>
    public void Connection_Unlocknewchapter(int story_id, int chapter_id) =>
        Request(UnlockKey_Callback, server => [server._ConnectServer_UnlocknewChapter(story_id, chapter_id)]);

    public void Connection_Unlocknewchapter_WithAds(int story_id, int chapter_id) =>
        Request(UnlockKey_Callback, server => [server._ConnectServer_UnlocknewChapter_WithAds(story_id, chapter_id)]);

    /// <summary>
    /// Success closes the chat and the open panels, leaves any side story and starts the chapter
    /// again. The player's totals are not among the steps because GetPlayerState_InServer asks for
    /// them itself.
    /// </summary>
    public void Connection_GetPlayerState_InServer(int story_id, int chapter_id) =>
        Request(GetPlayerState_InServer, server => [
            server._ConnectServer_GetPlayerPayQuestionDiamondRecord(story_id, chapter_id),
            server._ConnectServer_GetFavoravilityRecord(story_id),
            server._ConnectServer_GetPlayerUnlockStoryRecord(story_id),
            server._ConnectServer_IHR(story_id, chapter_id)]);

    /// <summary>
    /// Ends in the same restart as Connection_GetPlayerState_InServer, but asks only for the paid
    /// questions, not for favourability or unlocked stories.
    /// </summary>
    public void Connection_GetPlayerState_forcheckpointcontinue(int story_id, int chapter_id) =>
        Request(GetPlayerState_InServer, server => [
            server._ConnectServer_GetPlayerPayQuestionDiamondRecord(story_id, chapter_id)]);

    public void Connection_ReplayChapter(int story_id, int chapter_id, Action<bool>? callback) =>
        Request(callback, server => [server._ConnectServer_ReplayChapter(story_id, chapter_id)]);

    /// <summary>
    /// Uses one key and sends no replay step, so starting the chapter again is left to the
    /// callback.
    /// </summary>
    public void Connection_ReplayChapterWithUseKey(Action<bool>? callback) =>
        Request(callback, server => [server._ConnectServer_UseKey(1)]);

    /// <summary>
    /// Sends the paid question and its price in one request, so the callback gets a single result
    /// for both.
    /// </summary>
    public void Connection_UpdatePlayerPayQuestionDiamondRecord(
        int story_id, int chapter_id, string question_content, int diamondamount, Action<bool>? Callback) =>
        Request(Callback, server => [
            server._ConnectServer_UpdatePlayerPayQuestionDiamondRecord(story_id, chapter_id, question_content),
            server._ConnectServer_UseDiamond(diamondamount)]);

    public void Connection_GetPlayerSideStoryFragmentRecord(Action<bool>? callback) =>
        Request(callback, server => [server._ConnectServer_GetPlayerSideStoryFragmentRecord(StoryNumber)]);

    /// <summary>
    /// The fragment is filed under the chosen story, with the side story's number beside it.
    /// Success announces it in a message box.
    /// </summary>
    public void Connection_PlayerGetSideStoryFragment(int sidestory, string fragmentrecord) =>
        Request(PlayerGetSideStoryFragment_CallBack, server => [
            server._ConnectServer_PlayerGetSideStoryFragment(StoryNumber, sidestory, fragmentrecord)]);

    public void Connection_GetSideStoryState() =>
        Request(GetSideStoryState_CallBack, server => [server._ConnectServer_GetSideStoryState(StoryNumber)]);

    public void Connection_SetSideStoryEmtryRecord(int storyid) =>
        Request(SideStoryEmtryRecord, server => [server._ConnectServer_SetPlayerSideStoryEmptyRecord(storyid)]);

    public void Connection_PlayerGetAchievement(int storyid, int achievementtype, int achievementid) =>
        Request(PlayerGetAchievement_CallBack, server => [
            server._ConnectServer_PlayerGetAchievement(storyid, achievementtype, achievementid)]);

    /// <summary>
    /// Also the last link after an advert reward: UpdateRewardsFromServer sends this, and its
    /// callback resets the counts on the reward panel.
    /// </summary>
    public void Connection_GetPlayerDailyRewardRecords() =>
        Request(UpdateKeyDiamondNumberToRewardPanel, server => [
            server._ConnectServer_GetAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_GetAdsKeyDailyRemainsRecord()]);

    /// <summary>
    /// The player information is listed after the reward, since the callback shows the totals at
    /// once and would otherwise show those from before it.
    /// </summary>
    public void Connection_PlayerGetAdsDiamondReward(int rewardID_num) =>
        Request(UpdateRewardsFromServer, server => [
            server._ConnectServer_PlayerGetAdsDiamondReward(rewardID_num),
            server._ConnectServer_UpdateAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// Differs from the diamond reward in taking no reward id; the order of the steps and what
    /// follows are the same.
    /// </summary>
    public void Connection_PlayerGetAdsKeyReward() =>
        Request(UpdateRewardsFromServer, server => [
            server._ConnectServer_PlayerGetAdsKeyReward(),
            server._ConnectServer_UpdaterAdsKeyDailyRemainsRecord(),
            server._ConnectServer_Get_PlayerInformation(OwnAccount)]);

    /// <summary>
    /// The list depends on the chosen language as well as the story. The shop panel opens only from
    /// the callback, so a failed request leaves it closed.
    /// </summary>
    public void Connection_GetShopitemlist(int story_id) =>
        Request(GetShopitemlist_Callback, server => [
            server._ConnectServer_GetAllShopItemList(story_id, (int)Common_Valuable.choose_Lan)]);

    /// <summary>
    /// Takes a function and not a finished list, so the steps are made from the manager that
    /// receives the request. Values read inside the function, such as StoryNumber, are those at the
    /// moment when the manager calls it.
    /// </summary>
    private static void Request(Action<bool>? callback, Func<ConnectionManager, IEnumerator<Wait>[]> steps) =>
        ConnectionManager.Share.Request(callback, steps);
}
