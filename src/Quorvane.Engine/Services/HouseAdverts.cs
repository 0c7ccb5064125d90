/*
 * Plays a clip from the game's own resources and reports its course through events. Init takes
 * readiness from whether the clip is found; Show builds the screen and gives it a callback into
 * Finish, which raises the closing events. The screen field doubles as the busy mark: while it is
 * set, IsAvailable is false and another Show ends in ShowFailed.
 */
namespace Quorvane.Engine;

/// <summary>The rewarded-video service without a network: it plays the content's own clip over the game.</summary>
internal sealed class HouseAdverts : IRewardedVideo
{
    private const string ScreenPath = "System/Advert";
    private const string ClipPath = "Advert/Clip";

    private bool _isReady;
    private bool _isDebugging;
    private AdvertScreen? _screen;

    public event Action? Opened;
    public event Action? Closed;
    public event Action<bool>? AvailabilityChanged;
    public event Action? Started;
    public event Action? Ended;
    public event Action<VideoReward>? Rewarded;
    public event Action<string>? ShowFailed;

    public bool IsAvailable => _isReady && _screen is null;

    public void Init(string appKey)
    {
        // Compared with the state afterwards, so a repeated Init with the same outcome raises no
        // event.
        var wasAvailable = IsAvailable;
        _isReady = Resources.Video(ClipPath) is not null;
        if (IsAvailable != wasAvailable)
            AvailabilityChanged?.Invoke(IsAvailable);
    }

    public void Show(string? placement = null)
    {
        Trace($"asked to show a video for \"{placement}\"");
        // The template is looked up only here, so a missing screen fails the call even when
        // IsAvailable is true.
        if (!IsAvailable || Resources.Template(ScreenPath) is not { } template)
        {
            ShowFailed?.Invoke("No video is ready.");
            return;
        }
        _screen = template.Build().Require<AdvertScreen>();
        _screen.Play(Resources.Video(ClipPath)!, watched => Finish(watched, placement ?? ""));
        AvailabilityChanged?.Invoke(false);
        Opened?.Invoke();
        Started?.Invoke();
    }

    // The clip runs on the clock of play, which stands still while the game is paused.
    public void SetPaused(bool paused) => Trace(paused ? "paused" : "resumed");

    public void SetDebugging(bool on) => _isDebugging = on;

    public void CheckIntegration()
    {
        var (hasClip, hasScreen) = (Resources.Video(ClipPath) is not null, Resources.Template(ScreenPath) is not null);
        Log.Info($"Adverts: clip found: {hasClip}, screen found: {hasScreen}");
    }

    private void Finish(bool watched, string placement)
    {
        // Cleared before the events, so their handlers no longer find the service busy.
        _screen = null;
        // A clip left early skips Ended and Rewarded but still raises Closed.
        if (watched)
        {
            Ended?.Invoke();
            Rewarded?.Invoke(new VideoReward(placement, "view", 1));
        }
        AvailabilityChanged?.Invoke(true);
        Closed?.Invoke();
    }

    private void Trace(string message)
    {
        if (_isDebugging)
            Log.Info($"Adverts: {message}");
    }
}
