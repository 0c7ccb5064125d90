namespace Quorvane.Engine;

/// <summary>A screen effect with a shader of its own in <c>content/Shaders/Screen</c>.</summary>
public abstract class StandardEffect(string shaderName) : MaterialEffect
{
    private protected Material Material => field ??= new Material(Shader.Find("Screen/" + shaderName));
}
