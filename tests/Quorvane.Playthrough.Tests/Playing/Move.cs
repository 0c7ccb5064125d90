namespace Quorvane.Playthrough.Tests;

/// <summary>Something that a player does, and when it can be done.</summary>
public sealed record Move(string Name, Func<StoryPlayer, bool> IsPossible, Action<StoryPlayer> Make)
{
    /// <summary>The same move, made only while a further condition holds.</summary>
    public Move If(Func<StoryPlayer, bool> condition) =>
        this with { IsPossible = player => IsPossible(player) && condition(player) };
}
