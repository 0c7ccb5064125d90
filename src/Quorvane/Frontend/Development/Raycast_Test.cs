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

        var point = Input.PointerWorld with { Z = 0 };
        Hit = Scenes.FindAll<BoxCollider>().FirstOrDefault(collider => collider.IsLive && collider.Contains(point));
        if (Hit is null)
            return;

        onclick_particleSystem.Owner.Position = point;
        onclick_particleSystem.Play();
    }
}
