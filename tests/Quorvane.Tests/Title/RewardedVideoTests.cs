/*
 * Checks how Customer_Ads_Manager turns the events of a video service into one of two outcomes,
 * the reward action or the failure action. ScriptedService stands in for the real service: it
 * plays nothing, and a test raises its events by name in any order. Play starts a video whose two
 * actions only count, and the tests compare these counts, the error code shown and the number of
 * initialisations.
 */
namespace Quorvane.Tests.Title;

public sealed class RewardedVideoTests : TitleTest
{
    private readonly ScriptedService _service = new();
    private int _rewards;
    private int _failures;

    public RewardedVideoTests()
    {
        // Set before the scenes below are loaded, so that their manager works with this service.
        Device.RewardedVideo = _service;
        // The second scene brings a second manager, which must not hear the events too.
        Game.LoadScene("Startup");
        Game.LoadScene("Title");
    }

    [Theory]
    [InlineData("opened ended closed", 1, null)]
    [InlineData("opened rewarded closed closed", 1, null)]
    [InlineData("failed opened ended closed", 1, null)]
    [InlineData("opened closed rewarded", 0, ":E04")]
    [InlineData("failed", 0, ":E01")]
    public void Only_a_video_that_ended_before_it_closed_is_rewarded(string events, int rewards, string? code)
    {
        // All events are raised before the next step. In the third row a failure is followed by a
        // video that ends, and only the reward may count.
        Play();
        foreach (var name in events.Split(' '))
            _service.Raise(name);
        Game.Step();

        if (code is not null)
        {
            Assert.True(Game.Shows(Words("Ad_NoShow_Text") + code));
            Answer();
        }

        // Exactly one action runs: with 1 reward the failures must be 0, and the other way round.
        Assert.Equal((rewards, 1 - rewards), (_rewards, _failures));
        Assert.False(MessageBox.Share.IsOpen || Manager.messageBox_onShow);
    }

    [Fact]
    public void Without_a_video_a_notice_passes_and_the_failure_action_runs()
    {
        _service.IsAvailable = false;
        Play();
        Assert.True(Game.Shows(":E03"));
        // Nothing is tapped; the notice has to go by itself before the failure action is counted.
        Game.Wait(3.1f);
        // The second initialisation is the new attempt to start a service that had no video.
        Assert.Equal((0, 1, 2), (_rewards, _failures, _service.Initialisations));
    }

    [Fact]
    public void A_service_that_throws_is_started_again()
    {
        Game.ExpectError("out of order");
        _service.Throws = true;
        Play();
        Assert.True(Game.Shows(":E02"));
        Answer();
        Assert.Equal((0, 1, 2), (_rewards, _failures, _service.Initialisations));
    }

    private void Play()
    {
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, () => _rewards++, "event", () => _failures++);
        Game.Step();
    }

    private sealed class ScriptedService : IRewardedVideo
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action? Ended;
        public event Action<VideoReward>? Rewarded;
        public event Action<string>? ShowFailed;
        /// <summary>
        /// Empty accessors satisfy the interface and keep no handler, as these tests do not raise
        /// this event.
        /// </summary>
        public event Action? Started { add { } remove { } }
        public event Action<bool>? AvailabilityChanged { add { } remove { } }

        public bool IsAvailable { get; set; } = true;
        public bool Throws { get; set; }
        public int Initialisations { get; private set; }

        /// <summary>
        /// Any name without a case of its own, such as "failed", raises ShowFailed, so a misspelt
        /// event counts as a failure.
        /// </summary>
        public void Raise(string name)
        {
            switch (name)
            {
                case "opened": Opened?.Invoke(); break;
                case "ended": Ended?.Invoke(); break;
                case "rewarded": Rewarded?.Invoke(new VideoReward("event", "view", 1)); break;
                case "closed": Closed?.Invoke(); break;
                default: ShowFailed?.Invoke(name); break;
            }
        }

        public void Init(string appKey) => Initialisations++;

        /// <summary>
        /// Raises no event by itself; it only throws when told to.
        /// </summary>
        public void Show(string? placement = null)
        {
            if (Throws)
                throw new InvalidOperationException("out of order");
        }

        public void SetPaused(bool paused) { }

        public void SetDebugging(bool on) { }

        public void CheckIntegration() { }
    }
}
