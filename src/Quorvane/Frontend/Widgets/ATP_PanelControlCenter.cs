namespace Quorvane;

/// <summary>Blurs the camera's picture while at least one panel that asks for it is open.</summary>
public class ATP_PanelControlCenter : Component
{
    private const float FullBlur = 2.6f;
    private const float RisePerFrame = 0.18f;
    private const float FallPerFrame = 0.225f;

    public BlurEffect? blurrer;
    public float lastBlurSize;

    /// <summary>How far the blur has risen, from 0 to 1.</summary>
    public float blurTime;

    public float blurSpeed;
    public bool startBlur;
    public int blurActiveCount;

    public static ATP_PanelControlCenter? Share => Shared.Get<ATP_PanelControlCenter>();

    public void SwitchBlurPanel(bool isOpen, int depth)
    {
        if (blurrer is null)
            Adopt(Scenes.FindByName("Camera")?.Get<BlurEffect>());

        if (isOpen)
        {
            if (blurrer is not null && blurActiveCount == 0)
            {
                if (blurrer.Size == FullBlur)
                    return;
                Ramp(blurrer, RisePerFrame);
            }

            blurActiveCount++;
        }
        else
        {
            blurActiveCount = Math.Max(0, blurActiveCount - 1);
            if (blurActiveCount == 0 && blurrer is { Size: > 0 })
                Ramp(blurrer, -FallPerFrame);
        }
    }

    /// <summary>Takes over a camera's blur, at the size that the previous one had reached.</summary>
    public void Adopt(BlurEffect? blur)
    {
        blurrer = blur;
        blurrer?.Size = lastBlurSize;
    }

    protected override void OnFrame()
    {
        if (!startBlur || blurrer is null)
            return;

        blurTime = Math.Clamp(blurTime + blurSpeed, 0, 1);
        blurrer.Size = lastBlurSize = blurTime * FullBlur;
        blurrer.Enabled = blurTime > 0;
        startBlur = blurTime is > 0 and < 1;
    }

    private void Ramp(BlurEffect blur, float speed) => (blur.Enabled, startBlur, blurSpeed) = (true, true, speed);
}
