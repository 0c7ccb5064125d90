namespace Quorvane;

/// <summary>A jigsaw piece, which hangs from the pointer by its centre until it locks into its place.</summary>
public sealed class PuzzleObject : Component, IPointerDown, IPointerUp, IContactListener
{
    /// <summary>Smaller than the piece, so that it touches only the place that it mostly covers.</summary>
    private const float ColliderShare = 0.75f;

    public Vector2 Pointerposition;
    public Vector2 DeltaPointerposition;
    public BoxCollider? col2D;
    public int jipsaw_id = -1;
    public bool puzzle_lock;
    public Puzzlelocation_Object? currentPuzzleLOC;
    public Vector3 V3_targetPos;
    public Vector3 V3_MousePos;
    public Vector3 V3_NewPos;

    /// <summary>The local position that the piece starts from; zero until it is first asked for.</summary>
    public Vector3 BaseTransform;

    public bool click;

    private BoxCollider Collider => col2D ??= Require<BoxCollider>();

    protected override void OnFirstFrame() => setcollidersize();

    protected override void OnFrame()
    {
        if (!click || puzzle_lock)
            return;

        V3_targetPos = Owner.Position;
        V3_MousePos = Input.PointerWorld;
        V3_NewPos = V3_MousePos with { Z = V3_targetPos.Z };
        Owner.Position = V3_NewPos;
        Owner.SiblingIndex++;
    }

    public int Get_Jipsaw() => jipsaw_id;

    public bool GetOnClick_State() => click;

    public void Init_JipsawSetting(int id)
    {
        jipsaw_id = id;
        puzzle_lock = false;
        currentPuzzleLOC = null;
        Collider.Enabled = true;
    }

    public void ReturntoBaseLocation()
    {
        if (BaseTransform is { X: 0, Y: 0 })
            BaseTransform = Owner.LocalPosition;
        Owner.LocalPosition = BaseTransform;
    }

    public void LockPuzzle()
    {
        puzzle_lock = true;
        Collider.Enabled = false;
    }

    public void setcollidersize() => Collider.Size = new Vector2(Owner.Bounds.Width, Owner.Bounds.Height) * ColliderShare;

    public void OnPointerDown(PointerEvent pointer) => click = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        click = false;
        if (!puzzle_lock)
            currentPuzzleLOC?.checking();
    }

    public void OnContactStay(BoxCollider other)
    {
        if (other.Get<Puzzlelocation_Object>() is { } place)
            currentPuzzleLOC = place;
    }

    // A place that is still under the piece reports again in the same physics step.
    public void OnContactExit(BoxCollider other) => currentPuzzleLOC = null;
}
