namespace Quorvane.Engine;

/// <summary>Fades an object's whole tree, and can make it deaf to taps.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false, taps pass through the tree.</summary>
    public bool BlocksTaps { get; set => Set(ref field, value); } = true;

    /// <summary>When false, the tree's controls take taps but ignore them.</summary>
    public bool Interactable { get; set => Set(ref field, value); } = true;
}
