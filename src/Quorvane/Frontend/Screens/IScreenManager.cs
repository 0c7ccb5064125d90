namespace Quorvane;

/// <summary>What a panel that is shown both on the title and in a chapter needs of its scene's manager.</summary>
public interface IScreenManager
{
    /// <summary>The title's manager, else the gameplay scene's; the start-up scene has neither.</summary>
    static IScreenManager? Current => Shared.Get<Title_Manager>() ?? (IScreenManager?)Shared.Get<GamePlay_Manager>();

    /// <summary>The panel from which chapters are unlocked: the chapter list, or the chapter's end.</summary>
    Panel_UI_Control ChapterPanel { get; }

    /// <summary>While this is set, the back key goes to the message box.</summary>
    bool MessageBoxShown { set; }

    /// <summary>Gives the back key to <paramref name="control"/>, or with null to the panel to return to.</summary>
    void SetCurrentUI(Panel_UI_Control? control);

    void OpenShop(Panel_UI_Control? lastPanel);

    void RewardButton_OnClick(Panel_UI_Control? lastPanel);

    void RefreshPlayerInformation();

    void Connection_GetPlayerDailyRewardRecords();

    void Connection_PlayerGetAdsKeyReward();

    void Connection_PlayerGetAdsDiamondReward(int rewardID_num);

    void Connection_Unlocknewchapter(int story_id, int chapter_id);

    void Connection_Unlocknewchapter_WithAds(int story_id, int chapter_id);
}
