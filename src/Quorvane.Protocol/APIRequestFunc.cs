/*
 * Gives names to the function numbers of requests, which APIString.RequestMeaning uses to print a
 * request with its function's name in place of the number. The numbers are the contract with the
 * other side, so members may be reordered but not renumbered. Renaming one changes the text that
 * RequestMeaning returns.
 */
namespace Quorvane.Protocol;

/// <summary>The numbers of the server's functions, as they travel in a request's second field.</summary>
public enum APIRequestFunc
{
    /// <summary>
    /// Not the enum's default: a value of 0 has no member and prints as "0", not as this name.
    /// </summary>
    Unknown = 400,

    Get_Config_Server = 600,
    Get_Config_FuncOnOff = 601,
    Get_Config_Game = 602,

    CreatePlayer = 700,
    Login = 701,
    Recover = 702,
    ReGenPassword = 703,
    BindSdkAc = 704,
    GetIdFromSdk = 705,
    SetPassword = 706,
    Get_ply_info = 707,
    PushSetting = 708,
    GetSetting = 709,
    UpdateLastLoginVersion = 710,
    GetPlayer_Strength = 711,
    SpellPlayer_Strength = 712,
    UpdateRandomPassword = 713,
    /// <summary>
    /// The numbers have gaps, here at 714, so each member states its own. One added without a
    /// number takes the previous one plus 1, which may already belong to another member.
    /// </summary>
    UpdateLastLoginDevice = 715,

    AddDiamond = 800,
    AddKey = 801,
    UseDiamond = 802,
    UseKey = 803,

    CheckPlayerRecord = 900,
    PlayerUnlockNewStory = 901,
    PlayerFinishStory = 902,
    GetPlayerSideStoryFragmentRecord = 903,
    PlayerGetSideStoryfragment = 904,
    CheckPlayerSideStoryRecord = 905,
    UnlockPlayerSideStory = 906,
    GetSideStoryState = 907,
    PlayerGetAchievement = 908,
    GetPlayerAchievementRecord = 909,
    GetPlayerUnlockStoryRecord = 910,
    CheckPlayerUnlockStoryRecord = 911,
    InsertPlayerEmptySideStoryRecord = 912,
    PlayerUnlockNewStoryWithAds = 914,
    PlayerReplayKey = 915,

    UpdateFavorabilityRecord = 1000,
    GetFavorabilityRecord = 1001,
    UpdateDiamondQuestionRecord = 1002,
    GetDiamondQuestionRecord = 1003,
    PlayerGetChapterFreeKey = 1004,
    GetPlayerChaprerFreeKeyRecord = 1005,

    GetChapterKeyState = 1100,

    UpdateAdsClickCount = 1200,
    UpdateQuestionAnsCount = 1201,

    GetPlayerBuyPackageRecord = 1303,

    GetShopitemlist = 1400,
    GetShopitemtextlist = 1401,
    ShopItemConditionChecking = 1402,
    GetShopEventItemlist = 1403,

    GenTransferCode = 1500,
    TransferAccount = 1501,
    PlayerThirdPartyLogin = 1502,
    PlayerThirdPartyLoginRecord = 1503,
    PlayerThirdPartyLoginInsert = 1504,
    PlayerThirdPartyLoginUpdate = 1505,

    GetPlayerTurntableRecord = 1600,
    UpdatePlayerTurntableRecord = 1601,
    PlayerGetTurntableRewardRecord = 1602,
    /// <summary>
    /// Has its own number beside 1602, so a request can tell the two apart.
    /// </summary>
    PlayerGetTurntableRewardRecord_V2 = 1603,
    GetPlayerAdsGetKeyRecord = 1604,
    UpdatePlayerAdsGetKeyRecord = 1605,
    PlayerGetAdsKeyRecord = 1606,

    NewVersion_Login = 3000,
    Connection_GetPlayerState = 3001,
    Connection_GetPlayerState_Continue = 3002,
    Connection_GetPlayerSideStoryState = 3003,
    /// <summary>
    /// Distinct from GetShopitemlist, 1400, despite the similar name.
    /// </summary>
    Connection_GetShopItemlist = 3004,
}
