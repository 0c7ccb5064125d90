namespace Quorvane.Engine;

/// <summary>Sends each key to whoever has the keyboard: a modal screen, a text field or, failing those, the game.</summary>
internal sealed class Keyboard
{
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> WentDown { get; } = [];
    public HashSet<Key> WentUp { get; } = [];
    public InputField? Field { get; set; }
    public Action<Key>? Modal { get; set; }

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
    }

    public void Press(Key key)
    {
        if (Modal is not null)
        {
            Modal(key);
        }
        else if (Field is not null && key != Key.Escape)
        {
            Field.Edit(key);
        }
        else if (Held.Add(key))
        {
            Field?.Blur();
            WentDown.Add(key);
        }
    }

    public void Release(Key key)
    {
        if (Held.Remove(key))
            WentUp.Add(key);
    }

    public void ReleaseAll()
    {
        WentUp.UnionWith(Held);
        Held.Clear();
    }
}
