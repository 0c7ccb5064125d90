/*
 * Keeps a button's up or down state with its picture, and reports each change to the panel, which
 * adds or subtracts the button's value.
 */
namespace Quorvane;

/// <summary>A button of the pairing puzzle, which stays down until it is pressed again.</summary>
public sealed class PairingButtonObject : Component
{
    public int buttonValue;
    public Picture? btnUp;
    public Picture? btnDown;
    public int sound_id;
    public Image thisBtnImage = null!;
    public PairingButtons_OrganPanel thePanel = null!;
    public bool isPressed;

    protected override void OnCreate() => thisBtnImage = Require<Image>();

    public void InitialButton() => SetPressed(false);

    public void ButtonOnClick()
    {
        StoryLink.PlaySound(sound_id);
        // Flipped before the panel is told, because the panel may raise all its buttons during
        // that call, and a later flip would undo this.
        SetPressed(!isPressed);
        if (isPressed)
            thePanel.AddButtonValue(buttonValue);
        else
            thePanel.SubtractButtonValue(buttonValue);
    }

    private void SetPressed(bool pressed)
    {
        isPressed = pressed;
        thisBtnImage.Picture = pressed ? btnDown : btnUp;
    }
}
