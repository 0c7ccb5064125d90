/*
 * Runs a draw in steps: a button checks the draws left today and plays a video, whose reward
 * callback calls AwaitPrize and then sends the request. DisplayReward shows the prize once it is
 * granted, but only while _awaitingPrize is set. RewardBoxOff ends the draw by hiding the box and
 * the blocker, after the prize has been shown or when the wait has run out.
 */
namespace Quorvane;

/// <summary>The lucky draw: a few times a day, a rewarded video earns a key or one to three diamonds.</summary>
public sealed class RewardPanel : Panel_UI_Control
{
    /// <summary>The blocker goes by itself after this long, in case the server never grants the prize.</summary>
    private const float FetchSeconds = 5;

    private const float PrizeSeconds = 2;

    public Button adForKeyButton = null!;
    public Button adForDiamondButton = null!;
    public Button exitButton = null!;
    public Text keyRemainsCount = null!;
    public Text diamondRemainsCount = null!;
    public SceneObject showRewardBox = null!;
    public Image rewardKeyImage = null!;
    public Image rewardDiamondImage = null!;
    public Text rewardAmountText = null!;
    public SceneObject bgBlocker = null!;
    public int diamondRewardAmount;
    public bool isDrawKey;

    /// <summary>
    /// DisplayReward alone clears this. The timeout lifts the blocker but leaves it set, so a prize
    /// that arrives late is still shown.
    /// </summary>
    private bool _awaitingPrize;

    protected override void OnFirstFrame()
    {
        adForKeyButton.Clicked += KeyAdButtonOnClick;
        adForDiamondButton.Clicked += DiamondAdButtonOnClick;
        exitButton.Clicked += ExitButton_OnClick;
    }

    /// <summary>
    /// Only asks for the day's records. The numbers on screen change when ResetCount runs, which
    /// has to be after the new counts are in Common_Valuable.
    /// </summary>
    public override void Show() => ResetDrawUI();

    public void ResetDrawUI() => IScreenManager.Current?.Connection_GetPlayerDailyRewardRecords();

    public void ResetCount()
    {
        var caption = Common_Valuable.GetTextByKey("Roulette_DailyLimit_Text");
        keyRemainsCount.Value = caption + Common_Valuable.keyDailyDrawRemains.ToInvariant();
        diamondRemainsCount.Value = caption + Common_Valuable.diamondDailyDrawRemains.ToInvariant();
    }

    public void KeyAdButtonOnClick()
    {
        if (Common_Valuable.keyDailyDrawRemains <= 0)
            Prompt.Tell("DailyKeyReward_LimitReached");
        else
            PlayDrawVideo(DrawKey);
    }

    public void DiamondAdButtonOnClick()
    {
        if (Common_Valuable.diamondDailyDrawRemains <= 0)
            Prompt.Tell("DailyDiamondReward_LimitReached");
        else
            PlayDrawVideo(DrawDiamonds);
    }

    public void DisplayReward()
    {
        // The roulette's prizes come back through the same request, and it shows them itself.
        if (!_awaitingPrize)
            return;
        // Cleared before anything is shown, so a second call for the same draw does nothing.
        _awaitingPrize = false;
        // The player may have left while the server was slow; the prize is still shown to them.
        if (!IsOpen)
        {
            IScreenManager.Current?.SetCurrentUI(this);
            Open();
        }

        // A key prize is a single key; a roll of 3 diamonds reads "x 3".
        rewardAmountText.Value = $"x {(isDrawKey ? 1 : diamondRewardAmount)}";
        rewardKeyImage.Enabled = isDrawKey;
        rewardDiamondImage.Enabled = !isDrawKey;
        rewardAmountText.Enabled = true;
        showRewardBox.Active = true;
        After(PrizeSeconds, RewardBoxOff);
    }

    public void RewardBoxOff()
    {
        // Drops a call still waiting. If the prize comes after 1 second, its box closes at 3, and
        // the timeout due at 5 must not cut into a following draw.
        CancelCalls(RewardBoxOff);
        showRewardBox.Active = false;
        bgBlocker.Active = false;
    }

    public override void ExitButton_OnClick()
    {
        // While a prize is awaited or on show the exit does nothing; RewardBoxOff lifts the
        // blocker, so the player is not held for good.
        if (bgBlocker.Active)
            return;
        IScreenManager.Current?.SetCurrentUI(null);
        showRewardBox.Active = false;
        Close();
    }

    internal static void PlayDrawVideo(Action reward)
    {
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, reward, "luckydraw");
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.LuckydrawAdsOnClick), false);
    }

    private void DrawKey()
    {
        AwaitPrize(key: true);
        IScreenManager.Current?.Connection_PlayerGetAdsKeyReward();
    }

    private void DrawDiamonds()
    {
        AwaitPrize(key: false);
        // The upper bound is excluded, so this gives 1, 2 or 3. The amount is rolled here, sent
        // with the request and kept for DisplayReward.
        diamondRewardAmount = Dice.Range(1, 4);
        IScreenManager.Current?.Connection_PlayerGetAdsDiamondReward(diamondRewardAmount);
    }

    /// <summary>
    /// Has to run before the request is sent, so that the answer finds the flag and the kind of
    /// prize already set.
    /// </summary>
    private void AwaitPrize(bool key)
    {
        _awaitingPrize = true;
        isDrawKey = key;
        bgBlocker.Active = true;
        After(FetchSeconds, RewardBoxOff);
    }
}
