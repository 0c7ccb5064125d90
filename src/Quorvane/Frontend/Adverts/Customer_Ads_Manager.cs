/*
 * Plays rewarded videos through Device.RewardedVideo and turns the service's events into either
 * the caller's reward or a failure box. PlayRewardedVideo stores both actions and clears
 * success_to_see_Ads, the ended or the rewarded event sets it, and the closed event reads it to
 * decide between them. The shared timer is paused when a video opens and resumed when it closes.
 */
using AltDebug;

namespace Quorvane;

/// <summary>The game's one door to rewarded videos: it runs the caller's reward once for a video watched to its end.</summary>
public sealed class Customer_Ads_Manager : Component
{
    /// <summary>Set while the box of a video that failed to show may be on screen.</summary>
    public bool rewardfail;

    public Action? RewardAction;
    public Action? FailedAction;

    public static Customer_Ads_Manager Share => Shared.Get<Customer_Ads_Manager>()!;

    public static bool success_to_see_Ads { get; private set; }

    /// <summary>
    /// Can be null when no timer is shared, hence the "?." at its uses.
    /// </summary>
    private static TimerHandler? Countdown => Shared.Get<TimerHandler>();

    /// <summary>
    /// OnEnable compares Share with this instance, so the claim has to be made first.
    /// </summary>
    protected override void OnCreate() => Shared.Claim(this);

    protected override void OnEnable()
    {
        // A later scene's copy, on its way to being destroyed, must not hear the events as well.
        if (Share != this)
            return;

        var service = Device.RewardedVideo;
        service.Opened += RewardedVideoAdOpenedEvent;
        service.Closed += RewardedVideoAdClosedEvent;
        service.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        service.Started += RewardedVideoAdStartedEvent;
        service.Ended += RewardedVideoAdEndedEvent;
        service.Rewarded += RewardedVideoAdRewardedEvent;
        service.ShowFailed += RewardedVideoAdShowFailedEvent;
    }

    protected override void OnDisable()
    {
        // Needs no test of Share: removing a handler that was never added to an ordinary event has
        // no effect.
        var service = Device.RewardedVideo;
        service.Opened -= RewardedVideoAdOpenedEvent;
        service.Closed -= RewardedVideoAdClosedEvent;
        service.AvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
        service.Started -= RewardedVideoAdStartedEvent;
        service.Ended -= RewardedVideoAdEndedEvent;
        service.Rewarded -= RewardedVideoAdRewardedEvent;
        service.ShowFailed -= RewardedVideoAdShowFailedEvent;
    }

    protected override void OnPause(bool paused) => Device.RewardedVideo.SetPaused(paused);

    public void InitRewardedVideo() => Device.RewardedVideo.Init(GameSettings.Current.AdvertKey);

    /// <summary>Shows a video; the empty <paramref name="placementname"/> is the service's default placement.</summary>
    public void PlayRewardedVideo(int retry, Action? action, string placementname, Action? failedAction = null)
    {
        // With no video ready, Init is run again and the player sees E03. The stored actions and
        // the success flag are left alone here, so failedAction goes straight to the box.
        if (!Device.RewardedVideo.IsAvailable)
        {
            InitRewardedVideo();
            ShowFailure(MessageBoxType.None, "E03", failedAction);
            return;
        }

        // Must be reset for each video, or the success of the last one would also earn this one's
        // reward.
        success_to_see_Ads = false;
        RewardAction = action;
        FailedAction = failedAction;
        LoadingMessageBox.Share.Close();
        Debug.Log(nameof(PlayRewardedVideo));
        try
        {
            Device.RewardedVideo.Show(placementname == "" ? null : placementname);
        }
        catch (Exception error)
        {
            Log.Error(error);
            InitRewardedVideo();
            // When Show throws, the box gets the caller's failure action followed by the timer's
            // resumption, so the countdown does not go on before the box's action runs.
            ShowFailure(MessageBoxType.OK, "E02", () =>
            {
                failedAction?.Invoke();
                Countdown?.resume_timer();
            });
        }
    }

    public void DoRewardAction()
    {
        var reward = RewardAction;
        // Cleared before the call, so that a second call finds nothing to run, and so that a
        // reward which starts another video does not have its new RewardAction wiped afterwards.
        RewardAction = null;
        reward?.Invoke();
    }

    public void RewardedVideoAdOpenedEvent()
    {
        Countdown?.pause_timer();
        // An OK box has no action on its left button, so this takes the box away without running the failure action.
        if (rewardfail && MessageBox.Share.IsOpen)
            MessageBox.Share.LeftButton_OnClick();
        rewardfail = false;
        Debug.Log(nameof(RewardedVideoAdOpenedEvent));
    }

    public void RewardedVideoAdClosedEvent()
    {
        Debug.Log(nameof(RewardedVideoAdClosedEvent));
        InitRewardedVideo();
        // The ended and the rewarded event each set the flag, and either is enough. If neither has
        // come by now, the video counts as broken off and the player sees E04.
        if (success_to_see_Ads)
        {
            Debug.Log("success_to_see");
            DoRewardAction();
        }
        else
            ShowFailure(MessageBoxType.OK, "E04", FailedAction);
        // Runs after both branches, to match the pause made when the video opened.
        Countdown?.resume_timer();
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Debug.Log($"{nameof(RewardedVideoAvailabilityChangedEvent)}:{(available ? "true" : "false")}");

    public void RewardedVideoAdStartedEvent() => Debug.Log(nameof(RewardedVideoAdStartedEvent));

    public void RewardedVideoAdEndedEvent()
    {
        Debug.Log(nameof(RewardedVideoAdEndedEvent));
        success_to_see_Ads = true;
    }

    public void RewardedVideoAdRewardedEvent(VideoReward placement)
    {
        Debug.Log($"{nameof(RewardedVideoAdRewardedEvent)}: {placement.Placement};{placement.Name};{placement.Amount}");
        success_to_see_Ads = true;
    }

    public void RewardedVideoAdShowFailedEvent(string error)
    {
        Debug.Log($"{nameof(RewardedVideoAdShowFailedEvent)}: {error}");
        // Lets RewardedVideoAdOpenedEvent take this box away if a video opens after all.
        rewardfail = true;
        ShowFailure(MessageBoxType.OK, "E01", FailedAction);
    }

    public void CheckMediationDebug()
    {
        Device.RewardedVideo.SetDebugging(true);
        Device.RewardedVideo.CheckIntegration();
    }

    /// <summary>
    /// The code tells the causes apart: E01 is a reported show failure, E02 an exception from Show,
    /// E03 no available video and E04 a video closed without success. The result is the localized
    /// text, a colon and the code.
    /// </summary>
    private static void ShowFailure(MessageBoxType type, string code, Action? then) =>
        MessageBox.Share.Show(type, $"{Common_Valuable.GetTextByKey("Ad_NoShow_Text")}:{code}", then);
}
