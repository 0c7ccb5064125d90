namespace Quorvane;

/// <summary>The safe's dial, which turns by one step in every frame in which the pointer is dragged around it.</summary>
/// <remarks>
/// A step has as many degrees as the pointer is world units from the middle of the screen. A dial that stands there
/// therefore turns fast by its rim, and degree by degree by its hub.
/// </remarks>
public sealed class ClipOrgan_RotateObject : Component, IPointerDown, IPointerUp
{
    private const int NoValue = -361;
    private const float SmallestStep = 1;
    private const float LargestStep = 9;
    private const int Clockwise = -1;
    private const int Anticlockwise = 1;

    public ClipOrganPanel main = null!;
    public bool puzzle_lock;
    public bool click;

    // The dial and the pointer on the screen.
    public Vector3 V3_targetPos;
    public Vector3 V3_MousePos;

    // In the world: the pointer, the pointer a frame earlier, and the dial's centre.
    public Vector3 V3_NewPos;
    public Vector3 V3_DetlaPos;
    public Vector3 V3_WorldToScreenPointTagPos;

    public int value = NoValue;

    /// <summary>The last step, in degrees.</summary>
    public float magnitude;

    /// <summary>Whole degrees from 0 to 360, both included.</summary>
    private int Angle => (int)MathF.Round((Owner.LocalRotation.Z % 360 + 360) % 360, MidpointRounding.AwayFromZero);

    protected override void OnFrame()
    {
        if (!click || puzzle_lock)
            return;

        TrackPointer();
        magnitude = Math.Clamp(V3_NewPos.Length(), SmallestStep, LargestStep);
        var direction = Direction(V3_NewPos - V3_WorldToScreenPointTagPos, V3_NewPos - V3_DetlaPos);
        if (direction != 0)
        {
            Owner.Rotate(new Vector3(0, 0, direction * magnitude));
            value = Angle;
            main.showTest();
        }

        V3_DetlaPos = V3_NewPos;
    }

    public void Init()
    {
        value = NoValue;
        Owner.LocalRotation = Vector3.Zero;
    }

    public int Get_RotateValue() => value;

    public void OnPointerDown(PointerEvent pointer) => click = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        click = false;
        value = Angle;
        Log.Info($"value: {value}");
        main.pair_key();
    }

    private void TrackPointer()
    {
        var centre = Owner.Position;
        V3_WorldToScreenPointTagPos = centre;
        V3_targetPos = new Vector3(Screen.FromWorld(centre), centre.Z);
        V3_MousePos = new Vector3(Input.PointerPosition, centre.Z);
        V3_NewPos = Input.PointerWorld with { Z = centre.Z };
        if (V3_DetlaPos is { X: 0, Y: 0 })
            V3_DetlaPos = V3_NewPos;
    }

    /// <summary>Which way a motion goes round the centre, from the pointer's side of it; 0 if it does not.</summary>
    private static int Direction(Vector3 side, Vector3 motion)
    {
        if (motion.X == 0)
            return 0;

        var (right, above) = (side.X > 0, side.Y > 0);
        var (rightwards, upwards) = (motion.X > 0, motion.Y > 0);
        if (rightwards == above && upwards != right)
            return Clockwise;
        return rightwards != above && upwards == right ? Anticlockwise : 0;
    }
}
