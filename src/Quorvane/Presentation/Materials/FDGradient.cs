namespace Quorvane;

/// <summary>Feeds up to five colour stops to a gradient material, which fills the image on the same object.</summary>
public class FDGradient : Component
{
    public const int MAX_COLORS = 5;

    public Material? GradientMat;
    public int ColorCount;
    public Color[] Colors = new Color[MAX_COLORS];
    public float[] Positions = new float[MAX_COLORS];

    public virtual void UpdateGradient() =>
        GradientMat?.Set("_GradientColors", Colors).Set("_GradientPosition", Positions).Set("_ColorCount", ColorCount);

    protected override void OnCreate()
    {
        Get<Image>()?.Material ??= GradientMat;
        UpdateGradient();
    }
}
