/*
 * Pairs a place with a piece through contacts and drops. Contact makes a touching piece the
 * current one, and the piece calls checking when the pointer lets it go. A right drop is recorded
 * first, then reported to the panel, and the piece is locked last.
 */
namespace Quorvane;

/// <summary>A place of the jigsaw: any piece snaps onto it, and the right one locks.</summary>
public sealed class Puzzlelocation_Object : Component, IContactListener
{
    public JipsawPuzzlePanel main = null!;
    public BoxCollider Coll_2D = null!;
    public PuzzleObject? currentPuzzle;
    public int puzzleid;
    public bool puzzle_right;

    protected override void OnFirstFrame() => Coll_2D = Require<BoxCollider>();

    public void InitPuzzle(int id)
    {
        puzzleid = id;
        puzzle_right = false;
        setcurrentpuzzle_ToNull();
    }

    public void setcurrentpuzzle(PuzzleObject piece) => currentPuzzle = piece;

    public void setcurrentpuzzle_ToNull() => currentPuzzle = null;

    public bool Get_puzzleLOC_Ans() => puzzle_right;

    public void HalveCollider() => Coll_2D.Size = new Vector2(Owner.Bounds.Width, Owner.Bounds.Height) / 2;

    public void checking()
    {
        // Goes on only for a piece that is no longer held; PuzzleObject clears click before it
        // calls here.
        if (currentPuzzle is not { click: false } piece)
            return;

        piece.Owner.Position = Owner.Position;
        puzzle_right = puzzleid == piece.jipsaw_id;
        if (!puzzle_right)
            return;

        piece.Owner.Rotation = Owner.Rotation;
        main.CheckPass();
        Owner.SiblingIndex = 0;
        piece.Owner.SiblingIndex = 0;
        piece.LockPuzzle();
    }

    public void OnContactStay(BoxCollider other)
    {
        // The first piece to touch stays current until it leaves, so a second one lying over the
        // same place is not snapped by it.
        if (!puzzle_right)
            currentPuzzle ??= other.Get<PuzzleObject>();
    }

    public void OnContactExit(BoxCollider other)
    {
        if (other.Owner == currentPuzzle?.Owner)
            setcurrentpuzzle_ToNull();
    }
}
