namespace Quorvane;

/// <summary>A key of the telephone; its scene object is named after the character that it dials.</summary>
public sealed class IntercomOrgan_NumObject : Component
{
    public TelephoneOrganPanel TOP = null!;
    public Button NumberButton = null!;
    public string keyChar = "";

    public void SetKeyNumber(string character) => keyChar = character;

    public void NumberButton_OnClick() => TOP.NumberButton_OnClick(keyChar);
}
