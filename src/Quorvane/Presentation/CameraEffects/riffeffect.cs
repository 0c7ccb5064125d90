namespace Quorvane;

/// <summary>Ripples the whole picture from its object's first frame until that object is hidden.</summary>
public sealed class riffeffect : Component
{
    public RippleEffect? effect;

    protected override void OnFirstFrame()
    {
        effect = Scenes.FindByName("Main Camera")!.Require<RippleEffect>();
        effect.Enabled = true;
    }

    protected override void OnDisable() => effect?.Enabled = false;
}
