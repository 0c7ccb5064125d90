namespace Quorvane.Engine;

/// <summary>A screen effect that is one pass of the picture through a material.</summary>
public abstract class MaterialEffect : ScreenEffect
{
    /// <summary>The material with this frame's values; without one the picture passes unchanged.</summary>
    protected abstract Material? Prepare();

    /// <summary>Makes the shader's second input, for one that has two.</summary>
    private protected virtual SKShader? SecondInput(SKImage source, SKCanvas target) => null;

    protected internal override void Render(SKImage source, SKCanvas target, SKSizeI size)
    {
        if (Prepare() is not { } material)
        {
            Pass.Copy(source, target, size);
            return;
        }

        using var second = SecondInput(source, target);
        Pass.Through(material, source, target, second);
    }
}
