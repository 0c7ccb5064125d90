/*
 * Chooses the handler for a function number; the Dispatcher looks it up before it opens a
 * transaction and runs it inside one. Handlers that produce a message are listed directly, and
 * those that only act are wrapped by Silent, so both kinds look alike to the caller. A handler
 * reports failure by throwing a Refusal, not through its return value.
 */
using static Quorvane.Protocol.APIRequestFunc;

namespace Quorvane.Server;

/// <summary>Which code answers which function number. A handler returns the reply's message.</summary>
internal static class FunctionTable
{
    /// <summary>
    /// The Dispatcher skips Accounts.CheckSession for these functions, so a function added here
    /// runs without the caller's password being checked by it.
    /// </summary>
    public static bool IsLogin(APIRequestFunc function) => function is Login or NewVersion_Login;

    /// <summary>
    /// Only picks a delegate: nothing is run or read from the call until the Dispatcher invokes it,
    /// so even Currency.AmountIn is evaluated, and can refuse, inside the transaction. The number
    /// comes from the request by a plain cast and may match no named function; it then falls to the
    /// last arm, and the Dispatcher turns the null into UnknownFuction. A new function needs an arm
    /// here to be reachable.
    /// </summary>
    public static Func<Call, string>? Find(APIRequestFunc function) => function switch
    {
        Get_Config_Game => Accounts.Configuration,
        Login => Accounts.LogIn,
        NewVersion_Login => Accounts.StartSession,
        Get_ply_info => Accounts.PlayerInformation,
        UpdateRandomPassword => Accounts.ReplacePassword,
        UpdateLastLoginDevice => Silent(Accounts.RecordDevice),

        AddDiamond => Silent(call => Currency.Diamonds.Add(call, Currency.AmountIn(call))),
        AddKey => Silent(call => Currency.Keys.Add(call, Currency.AmountIn(call))),
        UseDiamond => Silent(Answers.Pay),
        UseKey => Silent(call => Currency.Keys.Spend(call, Currency.AmountIn(call))),

        CheckPlayerRecord => Chapters.StoryRecord,
        GetPlayerUnlockStoryRecord => Chapters.LastUnlocked,
        CheckPlayerUnlockStoryRecord => Chapters.UnlockFlag,
        GetChapterKeyState => Chapters.KeyCosts,
        Connection_GetPlayerState or Connection_GetPlayerState_Continue => Chapters.State,
        PlayerUnlockNewStory => Silent(Chapters.UnlockWithKeys),
        PlayerUnlockNewStoryWithAds => Silent(Chapters.UnlockWithAdvert),
        PlayerFinishStory => Silent(Chapters.Finish),
        PlayerReplayKey => Silent(Chapters.Replay),

        UpdateFavorabilityRecord => Silent(Answers.StoreFavorability),
        GetFavorabilityRecord => Answers.Favorability,
        UpdateDiamondQuestionRecord => Silent(Answers.RecordPaid),
        GetDiamondQuestionRecord => Answers.Paid,
        UpdateQuestionAnsCount => Silent(Answers.StoreRecord),

        GetPlayerSideStoryFragmentRecord => SideStories.Fragments,
        PlayerGetSideStoryfragment => Silent(SideStories.Collect),
        CheckPlayerSideStoryRecord => SideStories.Unlocked,
        UnlockPlayerSideStory => Silent(SideStories.Unlock),
        GetSideStoryState => SideStories.States,
        InsertPlayerEmptySideStoryRecord => Silent(SideStories.CreateEmptyRecords),
        Connection_GetPlayerSideStoryState => SideStories.Everything,

        PlayerGetAchievement => Silent(Achievements.Gain),
        GetPlayerAchievementRecord => Achievements.Gained,

        PlayerGetChapterFreeKey => Silent(Rewards.ClaimFreeKey),
        GetPlayerChaprerFreeKeyRecord => Rewards.IsFreeKeyClaimed,
        UpdateAdsClickCount => Silent(Rewards.CountAdvertClick),
        GetPlayerTurntableRecord => DailyDraw.Diamonds.Remaining,
        PlayerGetTurntableRewardRecord or PlayerGetTurntableRewardRecord_V2 => Silent(Rewards.DrawDiamonds),
        UpdatePlayerTurntableRecord => Silent(DailyDraw.Diamonds.Confirm),
        GetPlayerAdsGetKeyRecord => DailyDraw.Keys.Remaining,
        PlayerGetAdsKeyRecord => Silent(Rewards.DrawKey),
        UpdatePlayerAdsGetKeyRecord => Silent(DailyDraw.Keys.Confirm),

        GetPlayerBuyPackageRecord => Shop.OwnedPacks,
        GetShopitemlist => Shop.Items,
        GetShopitemtextlist => Shop.Texts,
        GetShopEventItemlist => Shop.Events,
        Connection_GetShopItemlist => Shop.Everything,

        GenTransferCode => Transfers.IssueCode,
        TransferAccount => Silent(Transfers.RedeemCode),
        PlayerThirdPartyLoginRecord => Transfers.FindLinkedAccount,
        PlayerThirdPartyLoginInsert => Silent(Transfers.Link),
        PlayerThirdPartyLoginUpdate => Silent(Transfers.MoveLink),

        _ => null,
    };

    /// <summary>A function whose success has no message.</summary>
    private static Func<Call, string> Silent(Action<Call> act) => call =>
    {
        // A Refusal thrown here passes straight through, so the empty message is returned only
        // when the action has finished.
        act(call);
        return "";
    };
}
