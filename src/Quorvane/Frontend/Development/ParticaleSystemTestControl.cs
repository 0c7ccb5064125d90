namespace Quorvane;

/// <summary>Lets buttons play, pause and stop a particle effect.</summary>
public class ParticaleSystemTestControl : Component
{
    public ParticleEmitter testPS = null!;

    public void Play() => testPS.Play();
    public void Pause() => testPS.Pause();
    public void StopEmit() => testPS.StopEmitting();
}
