namespace Quorvane.Engine;

/// <summary>A component that draws in its object's rectangle. A disabled one neither draws nor blocks a tap.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public bool BlocksTaps { get; set => Set(ref field, value); } = true;

    protected internal abstract void Draw(DrawContext context);
}
