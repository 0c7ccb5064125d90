namespace Quorvane.Engine;

/// <summary>A component that hears when its object's collider overlaps another.</summary>
public interface IContactListener
{
    void OnContactEnter(BoxCollider other) { }

    void OnContactStay(BoxCollider other) { }

    void OnContactExit(BoxCollider other) { }
}
