namespace Quorvane;

/// <summary>A digit key of the door keypad.</summary>
public sealed class PasswordKeybound_KeyObject : DigitKey
{
    public PasswordKeyOragnPanel PKOP = null!;

    public override void NumberButton_OnClick() => PKOP.NumberButton_OnClick(number);
}
