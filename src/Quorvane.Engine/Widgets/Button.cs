namespace Quorvane.Engine;

public enum ButtonFeedback { Tint, Glow, None }

/// <summary>Turns a tap on its object's graphics into an event, and shows hover, press and disabled.</summary>
public sealed class Button : Control, IPointerDown, IPointerUp, IPointerClick
{
    private bool _isPressed;

    public event Action? Clicked;

    public ButtonFeedback Feedback { get; set => Set(ref field, value); }

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Require<Image>();

    /// <summary>A button that covers most of the screen is a tap-anywhere area and should not light up.</summary>
    internal bool InvitesTap =>
        Feedback != ButtonFeedback.None && Owner.Bounds.Width * Owner.Bounds.Height < Screen.Width * Screen.Height * 0.4f
        && CanInteract;

    internal float Highlight => Feedback != ButtonFeedback.Tint || !IsHovered ? 0 : _isPressed ? -0.25f : 0.13f;
    internal float Opacity => Feedback == ButtonFeedback.Tint && !Interactable ? 0.4f : 1;
    internal bool Glows => Feedback == ButtonFeedback.Glow && IsHovered;

    private bool IsHovered => Stage.Current.Input.Pointer.Hovered == Owner && InvitesTap;

    public void ClearClicked() => Clicked = null;

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (CanInteract)
            Clicked?.Invoke();
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Set(ref _isPressed, true);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Set(ref _isPressed, false);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click();

    internal static void DrawGlow(DrawContext context)
    {
        var area = SKRect.Inflate(context.Bounds, context.Bounds.Width * 0.2f, context.Bounds.Height * 0.2f);
        var warm = new SKColor(0xFF, 0xE2, 0xB0);
        using var glow = SKShader.CreateRadialGradient(SKPoint.Empty, 1,
            [warm.WithAlpha(70), warm.WithAlpha(40), warm.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY));
        var paint = context.Paint(Color.White);
        (paint.Shader, paint.BlendMode) = (glow, SKBlendMode.Screen);
        context.Canvas.DrawRect(area, paint);
    }

    protected override void OnDisable() => _isPressed = false;
}
