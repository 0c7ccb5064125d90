/*
 * Contact with a piece records it as the candidate and tints the slot; releasing the piece then
 * calls Docking, which snaps it into place and stores its id. Docking and ObjectDetach report +1
 * and -1 to the panel, which judges the row when all slots are filled.
 */
namespace Quorvane;

/// <summary>A place in the drag puzzle's row, which lights up under a piece and docks it.</summary>
public sealed class DragPuzzleSlot : Component, IContactListener
{
    public DragPuzzlePanel parentPanel = null!;
    public DragPuzzleObject? currentDragObject;
    public Color availableColor = Color.White;
    public Color dragOverColor = Color.White;
    public Image slotColor = null!;
    public int puzzleSlot_id;
    public bool isOccupied;
    public string dockedCartID = "";

    public string GetDockedCartID => dockedCartID;

    protected override void OnFirstFrame() => slotColor = Require<Image>();

    public void Init_PuzzleSlot(int id)
    {
        puzzleSlot_id = id;
        dockedCartID = "";
        isOccupied = false;
    }

    public bool Docking()
    {
        // On false the piece returns to its start position.
        if (currentDragObject is null || isOccupied)
            return false;

        currentDragObject.Owner.Position = Owner.Position;
        isOccupied = true;
        slotColor.Enabled = false;
        dockedCartID = currentDragObject.GetPuzzleObjectID;
        // The id must be stored before this call, because filling the last slot makes the panel
        // read all ids at once.
        parentPanel.ChangePuzzleIndex(1);
        return true;
    }

    public void ObjectDetach()
    {
        isOccupied = false;
        slotColor.Enabled = true;
        parentPanel.ChangePuzzleIndex(-1);
        dockedCartID = "";
    }

    public void OnContactEnter(BoxCollider other)
    {
        if (isOccupied || other.Get<DragPuzzleObject>() is not { } piece)
            return;

        currentDragObject = piece;
        slotColor.Color = dragOverColor;
    }

    public void OnContactExit(BoxCollider other)
    {
        // A docked piece stays recorded even when another one brushes past and leaves.
        if (!isOccupied)
            currentDragObject = null;
        slotColor.Color = availableColor;
    }
}
