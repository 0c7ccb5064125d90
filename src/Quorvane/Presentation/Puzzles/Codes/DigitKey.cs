namespace Quorvane;

/// <summary>A key that types one digit on its panel.</summary>
public abstract class DigitKey : Component
{
    public Button NumberButton = null!;
    public int number;

    public void setNumber(int digit) => number = digit;

    public abstract void NumberButton_OnClick();

    /// <summary>Makes each key type its own index.</summary>
    public static void BindAll(IReadOnlyList<DigitKey> keys)
    {
        for (var digit = 0; digit < keys.Count; digit++)
        {
            keys[digit].setNumber(digit);
            keys[digit].NumberButton.Clicked += keys[digit].NumberButton_OnClick;
        }
    }
}
