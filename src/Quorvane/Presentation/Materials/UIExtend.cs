/*
 * Grades an image by writing shader values into whatever material it holds at the time; an image
 * without one is left alone. Call cloneSelfMaterial first, or the setters change a material that
 * other images may share.
 */
namespace Quorvane;

/// <summary>Changes the tone, saturation and contrast of one image, through a material of its own.</summary>
public static class UIExtend
{
    private const string CloneName = "cloneMat";

    public static void cloneSelfMaterial(this Image image)
    {
        // The name marks an image that already has its own material, so a second call keeps its
        // grading instead of resetting it.
        if (image.Material?.Name == CloneName || Shader.TryFind("Custom/UI/Base") is not { } shader)
            return;

        image.Material = new Material(shader) { Name = CloneName };
        image.resetDefaultImageEffect();
    }

    public static void setToneIntensity(this Image image, float value) =>
        image.Material?.Set("_ToneIntensity", Math.Clamp(value, -1, 1));

    public static void setSaturation(this Image image, float value) =>
        image.Material?.Set("_Saturation", Math.Clamp(value, 0, 1));

    public static void setContrast(this Image image, float value) => image.Material?.Set("_Contrast", value);

    public static void setToneColor(this Image image, float r, float g, float b, float a) =>
        image.Material?.Set("_ToneColor", new Color(r, g, b, a));

    public static void resetDefaultImageEffect(this Image image)
    {
        image.setToneIntensity(0);
        image.setContrast(1);
        image.setSaturation(1);
        image.setToneColor(1, 1, 1, 1);
    }
}
