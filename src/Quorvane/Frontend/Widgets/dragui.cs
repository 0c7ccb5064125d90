namespace Quorvane;

/// <summary>Lets an image be dragged inside an area, and snaps it to its target when the pointer is over that.</summary>
public class dragui : Component
{
    public SceneObject dragArea = null!;
    public Image imageDrag = null!;
    public Image imageTarget = null!;

    protected override void OnFirstFrame()
    {
        var relay = imageDrag.Owner.Add<DragRelay>();
        relay.Dragged += FollowPointer;
        relay.Dragged += SnapToTarget;
    }

    private void FollowPointer(Vector2 pointer)
    {
        if (dragArea.Covers(pointer))
            imageDrag.Owner.LocalPosition = new Vector3(dragArea.ScreenToLocal(pointer), 0);

        // Otherwise the image itself would always be what lies under the pointer.
        imageDrag.BlocksTaps = false;
    }

    private void SnapToTarget(Vector2 pointer)
    {
        if (Input.Hit(pointer)?.Name == "Image Target")
            imageDrag.Owner.Position = imageTarget.Owner.Position;
        imageDrag.BlocksTaps = true;
    }

    private sealed class DragRelay : Component, IPointerDrag
    {
        public event Action<Vector2>? Dragged;

        public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer.Position);
    }
}
