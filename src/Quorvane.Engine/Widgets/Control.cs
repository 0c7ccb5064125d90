namespace Quorvane.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>Live and interactable, with no canvas group above that forbids it.</summary>
    public bool CanInteract
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.GetEnabled<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return IsLive && Interactable;
        }
    }
}
