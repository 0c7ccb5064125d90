/*
 * On a frame with a press, finds a live box collider under the pointer and plays the one particle
 * effect there.
 */
namespace Quorvane;

/// <summary>Plays a particle effect wherever a press hits a collider.</summary>
public class Raycast_Test : Component
{
    public bool test = true;
    public Camera? raycam;
    public ParticleEmitter onclick_particleSystem = null!;
    public BoxCollider? Hit;

    protected override void OnFrame()
    {
        if (!test || !Input.PointerDown)
            return;

        // A miss sets Hit to null. Where colliders overlap, the order of FindAll decides, not
        // their depth.
        Hit = Scenes.FindAll<BoxCollider>().FirstOrDefault(collider => collider.IsLive && collider.Covers(Input.PointerPosition));
        if (Hit is null)
            return;

        onclick_particleSystem.Owner.Position = Input.PointerWorld with { Z = 0 };
        onclick_particleSystem.Play();
    }
}
