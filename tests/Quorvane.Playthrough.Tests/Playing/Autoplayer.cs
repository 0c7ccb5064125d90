/*
 * Plays by polling: PlayUntil tests its condition, lets TryAct do at most one thing, and steps
 * three frames when nothing could be done. TryAct takes the first case that fits, from an open box
 * down to the guide's own moves, so a move is made only when nothing more urgent is on the screen.
 * TryMove walks the guide's list in a circle from _next, and _lastActed tells it how long the
 * screen has been quiet. A missing manager or a passed deadline ends in Stranded, which reports
 * the last moves.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>Plays a chapter to its end from whatever state it is in, by real taps and with the help of its guide.</summary>
public sealed class Autoplayer(StoryPlayer player, ChapterGuide guide)
{
    private const int PatienceMinutes = 30;

    /// <summary>How long the next move is waited for on a calm screen, before later ones are tried.</summary>
    private const int GraceFrames = 3 * Time.FramesPerSecond;

    /// <summary>
    /// Read once, since a guide's property may build a new array at each reading.
    /// </summary>
    private readonly Move[] _moves = guide.Moves;
    private readonly Move[] _reactions = guide.Reactions;
    private readonly List<string> _made = [];
    private int _next;
    /// <summary>
    /// The frame of the last action, or of the last look at a screen that was not calm. The grace
    /// period runs from here.
    /// </summary>
    private long _lastActed;

    /// <summary>Starts as the guide's, and can be changed to take another road.</summary>
    public Dictionary<int, int> Answers { get; } = guide.Answers;

    /// <summary>Whether a move that fails is simply tried again, as it must be when a puzzle was left half done.</summary>
    public bool Forgives { get; set; }

    public int BadEndings { get; private set; }

    /// <summary>
    /// A side story ends on a box with one of two texts, which is left unanswered here. A chapter
    /// must also have no request running and no box open, so that whoever goes on next finds the
    /// screen free.
    /// </summary>
    public bool IsFinished => Shared.Get<GamePlay_Manager>() is not null && (guide.IsSideStory
        ? player.BoxWantsAnswer && (Shows("ChooseOtherSideStory_Text") || Shows("ReturnToTitleScene"))
        : player.ChapterIsCleared && !Common_Valuable.isconnecting && !player.BoxWantsAnswer);

    private GameDriver Game => player.Game;

    public void Finish() => PlayUntil(() => IsFinished);

    /// <summary>Plays on until a line with this text is on the screen.</summary>
    public void PlayUntilSaying(string text) => PlayUntil(() => player.IsSaying(text));

    public void PlayUntil(Func<bool> condition)
    {
        // 60 times 30 gives 1800 seconds for each call, not for the whole chapter.
        var deadline = Time.Now + 60 * PatienceMinutes;
        while (!condition())
        {
            if (Time.Now > deadline)
                throw Stranded();
            if (TryAct())
                _lastActed = Time.FrameCount;
            else
                Game.Step(3);
        }
    }

    private bool Shows(string key) => Game.Shows(Common_Valuable.GetTextByKey(key));

    private bool TryAct()
    {
        if (Shared.Get<GamePlay_Manager>() is not { } manager)
            throw Stranded();
        // The order matters: a box is answered even while the player is busy, and a cleared
        // chapter is left alone before any panel is closed or move made. A false result makes the
        // loop step on and look again.
        if (player.BoxWantsAnswer)
            player.SayYes();
        else if (player.IsBusy)
            return false;
        else if (player.GameIsOver)
            return TryRevive();
        else if (player.ChapterIsCleared)
            return false;
        else if (manager.currentUI is { IsOpen: true })
            Game.Press(Key.Escape);
        else
            return player.TryTapLine() || TryAnswer() || TryCloseBag(manager) || TryReact()
                || (player.Question is null && TryMove());
        return true;
    }

    private bool TryRevive()
    {
        if (!Game.CanTap("ReviveButton"))
            return false;
        BadEndings++;
        Game.Tap("ReviveButton");
        return true;
    }

    private bool TryAnswer()
    {
        var panel = Chat.Share.chat_choose_ui;
        if (player.Question is null || !panel.canclick)
            return false;
        // Answers count from 1 and the panel's array from 0: an answer of 2 picks Chooses[1], and
        // a part that is not listed picks Chooses[0].
        var answer = panel.Chooses[Answers.GetValueOrDefault(panel.Data!.part_id, 1) - 1];
        // Random taps may have spent the diamonds.
        if (answer.need_diamondamount > PlayerData.Share.Diamond_Total)
            answer = panel.Chooses.First(other => other.need_diamondamount <= 0);
        return TryTap(answer);
    }

    private bool TryCloseBag(GamePlay_Manager manager) => manager.bagPanel.IsOpen && TryTap(manager.bagPanel.MaskPanel_Button);

    private bool TryTap(Component target)
    {
        if (!Game.CanTap(target))
            return false;
        Game.Tap(target);
        return true;
    }

    private bool TryReact() => Array.Find(_reactions, reaction => reaction.IsPossible(player)) is { } move && Make(move);

    private bool TryMove()
    {
        if (!player.IsCalm)
        {
            _lastActed = Time.FrameCount;
            return false;
        }
        // For the first three seconds only the next move is looked at, so that a slow one is not
        // skipped. After that the whole circle is: with five moves and _next at 3, the order is 3,
        // 4, 0, 1, 2. A guide without moves gives a reach of 0, so the modulo below is not
        // reached.
        var reach = Time.FrameCount - _lastActed < GraceFrames ? Math.Min(1, _moves.Length) : _moves.Length;
        for (var index = _next; index < _next + reach; index++)
        {
            if (_moves[index % _moves.Length] is var move && !move.IsPossible(player))
                continue;
            // Moved on before the move is made, so after a forgiven failure the search starts at
            // the following move and comes back to this one later.
            _next = (index + 1) % _moves.Length;
            return Make(move);
        }
        return false;
    }

    private bool Make(Move move)
    {
        // Noted before it is made, so that a move that fails is in the report too.
        _made.Add(move.Name);
        try
        {
            move.Make(player);
        }
        catch (GameFailure) when (Forgives)
        {
            // A move can fail with the pointer still down, which would spoil the next tap.
            Game.Stage.Input.ReleasePointer();
        }
        Game.Step(2);
        return true;
    }

    private GameFailure Stranded() => Game.Fail(
        $"{guide} was not finished. Scene: {(Shared.Get<GamePlay_Manager>() is null ? Scenes.CurrentName : player.Scene)}\n"
        + $"Last moves: {string.Join(", ", _made.TakeLast(12))}\nLast heard: {string.Join(" | ", player.Heard.TakeLast(4))}\n"
        + $"Objects: {Common_Valuable.ply_cur_GPState.current_chapterstate}\n"
        + $"Bag: {Common_Valuable.ply_cur_GPState.current_player_item_list}");
}
