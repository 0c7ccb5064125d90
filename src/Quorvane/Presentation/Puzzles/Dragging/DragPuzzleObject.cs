namespace Quorvane;

/// <summary>A cart of the drag puzzle; once the row is right it rolls left until it couples to its neighbour.</summary>
public sealed class DragPuzzleObject : Component, IPointerDown, IPointerUp, IContactListener
{
    private const string SlotTag = "C7PuzzleSlot";

    /// <summary>The piece at the head of the row, which the others roll up to.</summary>
    private const string HeadId = "a";

    /// <summary>World units a second.</summary>
    private const float ParkingSpeed = 0.5f;

    public DragPuzzleSlot? currentTargetSlot;
    public BoxCollider objectCollider = null!;
    public Picture? completedImage;
    public string puzzleObject_id = "";
    public bool onDrag;
    public bool onLocked;
    public bool onParkingStage;
    public int lastSiblingIndex;
    public Vector3 objectStartPos;
    public Vector3 mouseWorldPos;

    /// <summary>From the pointer to the piece, as it was grabbed.</summary>
    public Vector3 deltaPos;

    public Vector3 newPos;

    // The slot that holds the piece: where slots overlap, the one last touched may be another.
    private DragPuzzleSlot? _dockedIn;

    public SceneObject cachedTransform => Owner;

    public string GetPuzzleObjectID => puzzleObject_id;

    protected override void OnFirstFrame()
    {
        objectCollider = Require<BoxCollider>();
        onDrag = onLocked = onParkingStage = false;
    }

    protected override void OnFrame()
    {
        if (onDrag && !onLocked)
        {
            mouseWorldPos = Input.PointerWorld;
            newPos = (mouseWorldPos + deltaPos) with { Z = Owner.Position.Z };
            Owner.Position = newPos;
        }

        if (onParkingStage)
            Owner.Move(new Vector3(-ParkingSpeed * Time.Delta, 0, 0));
    }

    public void Init_PuzzleObject(int dpoLength)
    {
        objectStartPos = Owner.Position;
        lastSiblingIndex = dpoLength - 1;
        _dockedIn = null;
    }

    public void CompletingState()
    {
        onLocked = true;
        onParkingStage = false;
        if (Owner.Position == objectStartPos)
            return;

        if (puzzleObject_id == HeadId)
            Park();
        else
            onParkingStage = true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        onDrag = true;
        if (onLocked)
            return;

        mouseWorldPos = Screen.ToWorld(pointer.Position);
        deltaPos = Owner.Position - mouseWorldPos;
        _dockedIn?.ObjectDetach();
        _dockedIn = null;
        Owner.SiblingIndex = lastSiblingIndex;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onDrag = false;
        if (onLocked)
            return;
        if (currentTargetSlot?.Docking() == true)
            _dockedIn = currentTargetSlot;
        else
            Owner.Position = objectStartPos;
    }

    public void OnContactEnter(BoxCollider other)
    {
        if (other.Owner.Tag == SlotTag)
            currentTargetSlot = other.Get<DragPuzzleSlot>();
        if (onLocked)
            Park();
    }

    public void OnContactExit(BoxCollider other)
    {
        if (other.Owner.Tag == SlotTag)
            currentTargetSlot = null;
    }

    private void Park()
    {
        onParkingStage = false;
        Require<Image>().Picture = completedImage;
    }
}
