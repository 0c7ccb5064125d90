using PostProcess;

namespace Quorvane;

/// <summary>Lets an animation clip ask the camera for a blink, by raising <see cref="blink1"/>.</summary>
public sealed class blink : Component
{
    public bool blink1;
    public string afterTriggerID = "";
    public int blinkNum;
    public float delaySecs;
    public BlinkEffect be = null!;

    protected override void OnFirstFrame() => be = Scenes.FindByName("Main Camera")!.Require<BlinkEffect>();

    protected override void OnFrame()
    {
        if (!blink1)
            return;

        be.SetBlinkAttributes(afterTriggerID, blinkNum, delaySecs);
        be.Blink();
        blink1 = false;
        Log.Info("BLINK CALLED WITH " + blink1);
    }
}
