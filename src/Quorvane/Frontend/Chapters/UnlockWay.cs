namespace Quorvane;

/// <summary>The look of an unlock dialog's button, whose role changes from one showing to the next.</summary>
public sealed class UnlockWay : Component
{
    public SceneObject MainFace = null!;

    /// <summary>The words above a price in keys.</summary>
    public SceneObject KeyWords = null!;

    public Text Caption = null!;
    public Color MainColor;
    public Color PlainColor;

    public void Dress(bool isMain, bool takesKeys)
    {
        MainFace.Active = Caption.Bold = isMain;
        Caption.Color = isMain ? MainColor : PlainColor;
        KeyWords.Active = takesKeys;
    }
}
