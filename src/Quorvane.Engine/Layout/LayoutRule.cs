namespace Quorvane.Engine;

/// <summary>A component that sizes or places objects whenever the layout has changed.</summary>
public abstract class LayoutRule : Component
{
    internal abstract void Apply();

    protected override void OnCreate() => Stage.Current.Layout.Add(this);

    private protected void Rearrange<T>(ref T field, T value)
    {
        if (Set(ref field, value))
            Owner?.InvalidateLayout();
    }
}
