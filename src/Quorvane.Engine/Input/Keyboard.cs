namespace Quorvane.Engine;

/// <summary>Sends each key to whoever has the keyboard: a modal screen, a text field or, failing those, the game.</summary>
internal sealed class Keyboard
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _heldInGame = [];

    public HashSet<Key> WentDown { get; } = [];
    public HashSet<Key> WentUp { get; } = [];
    public InputField? Field { get; set; }
    public Action<Key>? Modal { get; set; }

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
    }

    /// <summary>Only a field hears a held key repeat, so one long press never closes an advert and the panel behind it.</summary>
    public void Press(Key key)
    {
        var isFresh = _held.Add(key);
        if (Modal is not null)
        {
            if (isFresh)
                Modal(key);
        }
        else if (Field is not null && key != Key.Escape)
        {
            Field.Edit(key);
        }
        else if (isFresh)
        {
            Field?.Blur();
            _heldInGame.Add(key);
            WentDown.Add(key);
        }
    }

    public void Release(Key key)
    {
        _held.Remove(key);
        if (_heldInGame.Remove(key))
            WentUp.Add(key);
    }

    public void ReleaseAll() => _held.ToList().ForEach(Release);
}
