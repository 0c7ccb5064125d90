/*
 * Maps the pointer into the pixels of the button's picture on each click and logs the colour found
 * there. Positions are measured in a 1920 by 1080 frame, stretched along the side on which the
 * screen exceeds 16:9.
 */
namespace Quorvane;

/// <summary>Logs the colour of its button's picture under a tap, and whether the picture is solid there.</summary>
public class ButtonGetPixelOnClick : Component
{
    private const float SolidAlpha = 0.7f;

    public float fixed_x = 1.7777778f;
    public float fixed_y = 0.5625f;
    public float screen_resolution_x;
    public float screen_resolution_y;
    public Color TappedColor;

    protected override void OnFirstFrame() => Require<Button>().Clicked += ReadTappedPixel;

    private void ReadTappedPixel()
    {
        if (Require<Image>().Picture is not { } picture)
            return;

        var (frame, screen) = (new Vector2(1920, 1080), new Vector2(Screen.Width, Screen.Height));
        screen_resolution_x = screen.X / screen.Y / fixed_x;
        screen_resolution_y = screen.Y / screen.X / fixed_y;
        // A 2400 by 1080 screen gives 1.25 and 0.8; Max lifts the second to 1, so the frame
        // becomes 2400 by 1080.
        var stretch = Vector2.Max(Vector2.One, new Vector2(screen_resolution_x, screen_resolution_y));
        var pointer = Input.PointerPosition * frame / screen * stretch;
        var centre = Owner.LocalPosition.AsVector2() + frame / 2 * stretch;
        // The picture's centre lands on half its size, which counts pixels from its corner. This
        // holds while one picture pixel covers one frame unit.
        var pixel = pointer - centre + picture.Size / 2;

        TappedColor = picture.PixelAt((int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));
        var verdict = TappedColor.A >= SolidAlpha ? "onclick:have color: " : "not onclick: not colorpixel :";
        Log.Info(FormattableString.Invariant(
            $"{verdict}RGBA({TappedColor.R:F2}, {TappedColor.G:F2}, {TappedColor.B:F2}, {TappedColor.A:F2})"));
    }
}
