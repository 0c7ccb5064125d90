/*
 * Edits one line of text while this field holds the keyboard, which is shared through
 * Keyboard.Field so that one field at a time has the keys. Insert and Edit change Value, whose
 * setter updates the label and placeholder and then raises Changed. OnFrame passes the caret to
 * the label, or gives up the focus once the label is hidden or the field can't be used.
 */
namespace Quorvane.Engine;

/// <summary>One line of text that the player types. It is shown through a text widget; hiding that ends the editing.</summary>
public sealed class InputField : Control, IPointerDown
{
    private const int BlinkFrames = 16;

    /// <summary>
    /// Kept from 0 to Value.Length; MoveCaret clamps it after each key.
    /// </summary>
    private int _caret;
    private long _editedAtFrame;

    public event Action<string>? Changed;

    /// <summary>The editing was ended with the Enter key.</summary>
    public event Action? Submitted;

    public Text Label { get; set; } = null!;

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>
    /// Filters what goes through Insert, as MaxLength does; a Value set by code is taken as it is.
    /// </summary>
    public bool DigitsOnly { get; set; }

    /// <summary>The most characters that can be typed, or 0 for any number.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Keyboard.Field == this;

    /// <summary>Takes the keys back, whenever it can be typed into and no other field has them.</summary>
    public bool KeepsFocus { get; set; }

    public string Value
    {
        get;
        set
        {
            if (!Set(ref field, value ?? "") || Owner.IsAsleep)
                return;
            _caret = Math.Min(_caret, field.Length);
            Show();
            Changed?.Invoke(field);
        }
    } = "";

    private static Keyboard Keyboard => Stage.Current.Input.Keyboard;

    public void Focus()
    {
        if (!CanInteract || IsFocused)
            return;
        // The old field has to blur before the keys change hands: Blur does nothing in a field
        // without focus, so its caret would stay on its label.
        Keyboard.Field?.Blur();
        Keyboard.Field = this;
        MoveCaret(Value.Length);
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Focus();

    internal void Blur()
    {
        if (!IsFocused)
            return;
        Keyboard.Field = null;
        Label.Caret = null;
    }

    internal void Insert(string text)
    {
        var accepted = text.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) && !char.IsSurrogate(c));
        // With a MaxLength of 5 and "abc" typed, pasting "defg" adds "de". At the limit nothing is
        // taken.
        var added = string.Concat(MaxLength > 0 ? accepted.Take(MaxLength - Value.Length) : accepted);
        var at = _caret;
        _caret += added.Length;
        Value = Value.Insert(at, added);
        MoveCaret(_caret);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            // The caret steps back first, so with the caret at 2 "abc" loses its "b" and the caret
            // ends at 1.
            case Key.Backspace when _caret > 0: Value = Value.Remove(--_caret, 1); break;
            case Key.Delete when _caret < Value.Length: Value = Value.Remove(_caret, 1); break;
            case Key.Left: _caret--; break;
            case Key.Right: _caret++; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Value.Length; break;
            case Key.Paste: Insert(Stage.Current.Host.ClipboardText.Trim()); break;
            case Key.Enter: Submit(); break;
        }
        // Left and Right may have stepped past an end; this brings the caret back and restarts its
        // blinking.
        MoveCaret(_caret);
    }

    protected override void OnCreate()
    {
        (Label.Rich, Label.Wrap) = (false, false);
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
        {
            if (KeepsFocus && Keyboard.Field is null && Label.IsLive)
                Focus();
            return;
        }
        // The caret is lit for frames 0 to 15 after an edit, dark for 16 to 31, and so on.
        if (Label.IsLive && CanInteract)
            (Label.Caret, Label.CaretIsLit) = (_caret, (Time.FrameCount - _editedAtFrame) / BlinkFrames % 2 == 0);
        else
            Blur();
    }

    protected override void OnDisable() => Blur();

    private void Submit()
    {
        // Blurring comes first, so that a handler of Submitted can focus a field and keep it
        // focused.
        Blur();
        Submitted?.Invoke();
    }

    private void MoveCaret(int index) => (_caret, _editedAtFrame) = (Math.Clamp(index, 0, Value.Length), Time.FrameCount);

    private void Show()
    {
        Label.Value = Value;
        Placeholder?.Active = Value.Length == 0;
    }
}
