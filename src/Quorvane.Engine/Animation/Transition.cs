namespace Quorvane.Engine;

/// <summary>A way from one of an animator's states to another.</summary>
public sealed class Transition
{
    /// <summary>None means any other state.</summary>
    public string? From { get; set; }

    public string To { get; set; } = "";

    /// <summary>A bool parameter, negated by a leading "!". None means when the clip has ended.</summary>
    public string? When { get; set; }

    internal string Parameter => field ??= When!.TrimStart('!');
    internal bool WhenRaised => When is not ['!', ..];
}
