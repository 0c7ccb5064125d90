using System.Runtime.CompilerServices;

namespace Quorvane.Testing;

public sealed partial class StoryPlayer
{
    private const int PatienceSeconds = 180;

    // A quick reader, who taps about seven times a second.
    private const int FramesBetweenTaps = 4;

    private string? _pauseAt;

    /// <summary>Raised with each line once it stands whole on the screen: the moment for a screenshot.</summary>
    public event Action<string>? LineShown;

    /// <summary>Every line that has been read and tapped away.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The whole text of the line on screen, if there is one.</summary>
    public string? Line => Shared.Get<Chat>()?.chat_ui is { IsOpen: true, UI_CD: { } line } ? line.chat_text : null;

    /// <summary>The question on screen, if there is one.</summary>
    public string? Question => Shared.Get<Chat>()?.chat_choose_ui is { IsOpen: true, Data: { } data } ? data.Question : null;

    private static bool AdvertIsPlaying => Scenes.Find<AdvertScreen>() is not null;

    public bool BoxWantsAnswer => Manager.messageBox_onShow && BoxButtons.Any(game.CanTap);

    public bool IsBusy =>
        Common_Valuable.isconnecting || AdvertIsPlaying || Manager.messageBox_onShow || Manager.videoplayer.IsPlaying
        || GamePlay_SceneChange_Manager.Share is { sceneChange: true } or { Load_GamePlayScene.BackGround.Enabled: true };

    public bool IsCalm => !IsBusy && Line is null && !GamePlay_StorySceneHandler.Share.HasRoutines;

    private bool WantsThePlayer => !Scenes.IsLoading && (Shared.Get<GamePlay_Manager>() is null || BoxWantsAnswer || IsCalm
        || !IsBusy && (Question is not null || GameIsOver || ChapterIsCleared || Line is not null && !CanTapLine));

    private bool CanTapLine => !Chat.Share.chat_ui.Require<Button>().Enabled || game.CanTap(Chat.Share.chat_ui);

    private bool IsAtPause => _pauseAt is not null && IsSaying(_pauseAt) && !Chat.Share.chat_ui.showing
        && !Chat.Share.chat_ui.showing_effect;

    /// <summary>Makes the next action stop reading at the line that holds this text, and leave it on screen.</summary>
    public StoryPlayer PauseAt(string text)
    {
        _pauseAt = text;
        return this;
    }

    /// <summary>Reads until the conversation ends or asks, or something else wants the player.</summary>
    public void Read()
    {
        if (_pauseAt is null)
        {
            Await(() => WantsThePlayer, "the story comes to rest");
            return;
        }
        ReadUntil(() => IsAtPause, $"the line \"{_pauseAt}\"");
        _pauseAt = null;
    }

    /// <summary>Lets time pass, reading whatever is said, until the condition holds.</summary>
    public void ReadUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        ReadUntil(condition, what, Time.Now + PatienceSeconds);

    /// <summary>Whether a line with this text has been read.</summary>
    public bool HasHeard(string text) => Heard.Exists(line => line.Contains(text));

    /// <summary>Whether the line on the screen now holds this text.</summary>
    public bool IsSaying(string text) => Line?.Contains(text) == true;

    /// <summary>Looks twice: a button that has only just appeared may not listen yet, and a lull may last one frame.</summary>
    private void Await(Func<bool> condition, string what)
    {
        var deadline = Time.Now + PatienceSeconds;
        do
        {
            ReadUntil(condition, what, deadline);
            game.Step();
        }
        while (!condition());
    }

    private void ReadUntil(Func<bool> condition, string what, double deadline)
    {
        while (!condition())
        {
            if (Time.Now > deadline)
                throw game.Fail($"Waited in vain for: {what}\nLast heard: {string.Join(" | ", Heard.TakeLast(3))}");
            if (!TryTapLine())
                game.Step();
        }
    }

    /// <summary>Finishes or dismisses the line on screen, if there is one that takes a tap now.</summary>
    public bool TryTapLine()
    {
        if (Line is null || IsBusy || Chat.Share.chat_ui.showing_effect || !game.CanTap(Chat.Share.chat_ui))
            return false;
        if (!Chat.Share.chat_ui.showing)
        {
            Heard.Add(Line!);
            LineShown?.Invoke(Heard[^1]);
        }
        game.Tap(Chat.Share.chat_ui);
        game.Step(FramesBetweenTaps);
        return true;
    }
}
