namespace Quorvane;

/// <summary>A digit key of the phone's lock screen.</summary>
public sealed class PhonePasswordKeyOrgan_KeyObject : DigitKey
{
    public PhonePasswordKeyOragnPanel PPKOP = null!;

    public override void NumberButton_OnClick() => PPKOP.NumberButton_OnClick(number);
}
