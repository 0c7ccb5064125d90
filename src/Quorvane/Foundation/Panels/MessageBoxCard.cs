namespace Quorvane;

/// <summary>Stacks those parts of the message box that are showing, and makes its own object as high as they need.</summary>
public class MessageBoxCard : Component
{
    public Image Picture = null!;
    public Text Message = null!;

    /// <summary>From left to right.</summary>
    public Button[] Buttons = [];

    public float Padding;
    public float Gap;
    public float ButtonGap;
    public float WidestButton;
    public float LowestMessage;

    /// <summary>A message that would make the card higher than this is set smaller instead.</summary>
    public float HighestCard;

    public void Arrange()
    {
        var buttons = Array.FindAll(Buttons, button => button.Enabled);
        var above = Padding + (Picture.Enabled ? Picture.Owner.Size.Y + Gap : 0);
        var below = Padding + (buttons is [var first, ..] ? first.Owner.Size.Y + Gap : 0);
        var messageHeight = Math.Clamp(MathF.Ceiling(Message.PreferredHeight), LowestMessage, HighestCard - above - below);

        Owner.Size = Owner.Size with { Y = above + messageHeight + below };
        var top = Owner.Size.Y / 2;
        Picture.Owner.Offset = new Vector2(0, top - Padding - Picture.Owner.Size.Y / 2);
        Message.Owner.Size = Message.Owner.Size with { Y = messageHeight };
        Message.Owner.Offset = new Vector2(0, top - above - messageHeight / 2);

        var pitch = Math.Min(WidestButton + ButtonGap, (Owner.Size.X - 2 * Padding + ButtonGap) / buttons.Length);
        foreach (var (i, button) in buttons.Select(button => button.Owner).Index())
        {
            button.Size = button.Size with { X = pitch - ButtonGap };
            button.Offset = new Vector2((i - (buttons.Length - 1) / 2f) * pitch, Padding - top + button.Size.Y / 2);
        }
    }
}
