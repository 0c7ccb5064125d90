namespace Quorvane;

/// <summary>A camera effect drawn with the shader that its scene names; without one the picture passes unchanged.</summary>
public abstract class PostEffectBase : MaterialEffect
{
    public Shader? shader;
    private Material? _material;

    public Material? _Material => _material ??= GetMaterial(shader);

    public static Material? GetMaterial(Shader? shader) => shader is null ? null : new Material(shader);
}
