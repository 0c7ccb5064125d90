namespace Quorvane;

/// <summary>Moves its object to the pointer. Following a held pointer is a development aid, and is switched off.</summary>
public class SwipeTrail : Component
{
    public Camera? RaycastCam;

    private bool test = true;

    // The camera looks straight at the canvas, so the pointer's ray meets the object's plane at the pointer itself.
    public void SwipeTrail_Object() => Owner.Position = Input.PointerWorld with { Z = Owner.Position.Z };

    protected override void OnFirstFrame() => test = false;

    protected override void OnFrame()
    {
        if (test && Input.PointerHeld)
            SwipeTrail_Object();
    }
}
