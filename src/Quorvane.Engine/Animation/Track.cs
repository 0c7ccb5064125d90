namespace Quorvane.Engine;

/// <summary>The keyframes of one object attribute or component member.</summary>
public sealed class Track : IFileRecord
{
    private (float Time, object? Value)[] _keys = [];
    private Member _member = null!;

    /// <summary>The animator's own object when none is named.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>An object attribute such as "at", or "Class.member".</summary>
    public string Drives { get; set; } = "";

    public string Keys { get; set; } = "";
    public bool Ease { get; set; }

    internal float EndTime => _keys[^1].Time;

    void IFileRecord.Complete(SceneObject owner)
    {
        var target = Target ?? owner;
        _member = Drives.Split('.') is [var className, var name]
            ? Member.Find(References.ComponentOn(target, Stage.Current.Classes.Find(className)), name)
            : ObjectAttributes.Find(target, Drives) ?? throw new FormatException($"\"{Drives}\" cannot be animated.");
        _keys = [.. Curve.SplitKeys(Keys).Select(key => (key.Time, _member.Read(key.Value, target)))];
    }

    /// <summary>A stepped value is written only as its key goes by, so the game may change it in between.</summary>
    /// <param name="before">The time of the last call; below 0 at the clip's start.</param>
    internal void Apply(float before, float now)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= now)
            next++;
        var from = _keys[Math.Max(0, next - 1)];
        if (next > 0 && next < _keys.Length && _keys[next] is var to
            && Blend(from.Value, to.Value, (now - from.Time) / (to.Time - from.Time)) is { } between)
            _member.Set(between);
        else if (before < 0 || next > 0 && from.Time > before)
            _member.Set(from.Value);
    }

    private object? Blend(object? from, object? to, float amount)
    {
        if (Ease)
            amount = Curve.Ease(amount);
        return (from, to) switch
        {
            (float a, float b) => float.Lerp(a, b, amount),
            (Vector2 a, Vector2 b) => Vector2.Lerp(a, b, amount),
            (Vector3 a, Vector3 b) => Vector3.Lerp(a, b, amount),
            (Color a, Color b) => Color.Lerp(a, b, amount),
            (Rect a, Rect b) => new Rect(Vector2.Lerp(a.Min, b.Min, amount), Vector2.Lerp(a.Size, b.Size, amount)),
            _ => null,
        };
    }
}
