namespace Quorvane;

/// <summary>Makes the image, text or raw image on its object glow and dim.</summary>
public sealed class ImageColorchange : Component
{
    public Color mincolor;
    public Color maxcolor;

    /// <summary>Alpha per frame.</summary>
    public float changespeed = 0.05f;

    public float min;
    public bool stop;
    public bool show = true;
    public Color TempColor = Color.White;

    protected override void OnFrame()
    {
        if (stop || (Get<Image>() ?? Get<Text>() ?? (Graphic?)Get<RawImage>()) is not { } graphic)
            return;

        TempColor = TempColor.WithAlpha(TempColor.A + (show ? changespeed : -changespeed));
        graphic.Color = TempColor;
        show = show ? TempColor.A < 1 : TempColor.A <= min;
    }
}
