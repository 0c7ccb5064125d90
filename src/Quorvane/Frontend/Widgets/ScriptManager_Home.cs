namespace Quorvane;

/// <summary>Hands its scene's camera blur to the <see cref="ATP_PanelControlCenter"/>.</summary>
public class ScriptManager_Home : Component
{
    public BlurEffect mCamBlurrer = null!;

    protected override void OnCreate() => ATP_PanelControlCenter.Share?.Adopt(mCamBlurrer);
}
