namespace Quorvane;

/// <summary>Gives its object's image, or else its raw image, the current language's version of a picture.</summary>
public class SpriteLocalization : Component
{
    public string key = "";
    public Image? i;
    public RawImage? ri;

    public void SpriteLocalizationChange()
    {
        if (i is not null)
            i.Picture = Common_Resources.GetLanguageSprite(key) ?? i.Picture;
        else if (ri is not null)
            ri.Picture = Common_Resources.GetLanguageTexture(key) ?? ri.Picture;
    }

    protected override void OnFirstFrame()
    {
        (i, ri) = (Get<Image>(), Get<RawImage>());
        SpriteLocalizationChange();
    }
}
