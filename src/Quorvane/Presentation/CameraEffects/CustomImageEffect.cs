namespace Quorvane;

/// <summary>Passes the camera's picture through whatever material the scene gives it.</summary>
public sealed class CustomImageEffect : MaterialEffect
{
    public Material? EffectMaterial;

    protected override bool IsIdle => EffectMaterial is null;

    protected override Material? Prepare() => EffectMaterial;
}
