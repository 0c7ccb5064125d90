namespace Quorvane.Playthrough.Tests;

/// <summary>
/// How one chapter or side story is played. The <see cref="Autoplayer"/> reads lines, answers questions and says yes to boxes
/// by itself. Whenever the screen is calm it makes the next of <see cref="Moves"/>, passing over those that are not possible and
/// starting again after the last. So a guide also finishes a chapter that was reloaded, or left in disorder by random taps.
/// </summary>
public abstract class ChapterGuide
{
    public static IReadOnlyList<ChapterGuide> All { get; } =
    [
        .. typeof(ChapterGuide).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ChapterGuide)) && !type.IsNested)
            .Select(type => (ChapterGuide)Activator.CreateInstance(type)!).OrderBy(guide => (guide.IsSideStory, guide.Number)),
    ];

    public abstract int Number { get; }
    public virtual bool IsSideStory => false;

    /// <summary>The walkthrough, optional finds included.</summary>
    public abstract Move[] Moves { get; }

    /// <summary>What is done as soon as it is possible, such as solving an open puzzle. The first that fits is taken.</summary>
    public virtual Move[] Reactions => [];

    /// <summary>The kindest answer, counted from 1, by the question's chat part. Others get their first answer.</summary>
    public virtual Dictionary<int, int> Answers => [];

    /// <summary>The most that one play may raise Ming's favourability.</summary>
    public virtual int MostFavour => 1;

    public static ChapterGuide Named(string name) => All.Single(guide => guide.ToString() == name);

    public override string ToString() => $"{(IsSideStory ? "SideStory" : "Chapter")}{Number}";

    /// <param name="name">A scene object's id, or the rest of its name.</param>
    protected static Move Tap(string name) =>
        new($"tap {name}", player => player.Game.CanTap(player.Object(name)), player =>
        {
            if (player.Manager.Geted_Item is not null && player.Game.CanTap(player.Manager.Bag_Button))
                player.PutDown();
            player.Game.Tap(player.Object(name));
        });

    protected static Move Use(int item, string on) =>
        new($"use {item} on {on}", player => CanTake(player, item) && player.Game.CanTap(player.Object(on)), player =>
        {
            player.Hold(item);
            player.Game.Tap(player.Object(on));
        });

    protected static Move Hold(int item) => new($"hold {item}", player => CanTake(player, item), player => player.Hold(item));

    protected static Move Combine(int held, int other) =>
        new($"combine {held} with {other}", player => CanTake(player, held) && CanTake(player, other),
            player => player.Combine(held, other));

    /// <param name="tile">Counted from 0.</param>
    protected static Move Travel(int tile) =>
        new($"travel by tile {tile}", player => player.Game.CanTap(player.Manager.Map_Button), player =>
        {
            player.Game.Tap(player.Manager.Map_Button);
            player.Game.Step(2);
            if (player.Manager.current_chapter.map!.MapItem[tile] is var target && player.Game.CanTap(target))
                player.Game.Tap(target);
        });

    /// <summary>Taps any button by its name.</summary>
    protected static Move Press(string path) => When(path, player => player.Game.Tap(path));

    /// <summary>Does anything, once the named button can be tapped.</summary>
    protected static Move When(string path, Action<StoryPlayer> act) =>
        new($"at {path}", player => player.Game.CanTap(path), act);

    private static bool CanTake(StoryPlayer player, int item) =>
        player.Bag.Contains(item) && player.Game.CanTap(player.Manager.Bag_Button);
}
