namespace Quorvane;

/// <summary>The cell of the phone's lock screen that shows one typed digit.</summary>
public sealed class PhonePasswordInputKeyTextObject : Component
{
    public Text input_text = null!;
}
