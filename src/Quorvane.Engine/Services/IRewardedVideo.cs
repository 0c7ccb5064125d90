namespace Quorvane.Engine;

public sealed record VideoReward(string Placement, string Name, int Amount);

/// <summary>A service that shows adverts and says whether they were watched to the end.</summary>
public interface IRewardedVideo
{
    event Action? Opened;
    event Action? Closed;
    event Action<bool>? AvailabilityChanged;
    event Action? Started;
    event Action? Ended;
    event Action<VideoReward>? Rewarded;
    event Action<string>? ShowFailed;

    bool IsAvailable { get; }

    void Init(string appKey);

    /// <param name="placement">The advertising slot; none for the default.</param>
    void Show(string? placement = null);

    void SetPaused(bool paused);

    void SetDebugging(bool on);

    void CheckIntegration();
}
