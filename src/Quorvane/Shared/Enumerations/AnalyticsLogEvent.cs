namespace Quorvane;

/// <summary>An analytics event; the member's name is the name that is logged.</summary>
public enum AnalyticsLogEvent
{
    Login = 0,
    ShopButton_OnClick = 1,
    LuckydrawButtonOnClick = 2,
    LuckydrawAdsOnClick = 3,
    TipsButtonOnClick = 4,
    TipsAdsOnClick = 5,
    GetSideStoryFragmentAds = 6,
    GetFreeKeyAds = 7,
    SideStoryChoosePanelButtonOnClick = 8,
    GalleryPanelButtonOnClick = 9,
    WatchAdsToUnlockChapter = 10,
    WatchAdsToSeeTips = 11,
    WatchAdsTORevival = 12,
    PlayRewardVideoGamePlayEvent = 13,
    ZidevadIrUvedoRuvozPrologue = 14,
}
