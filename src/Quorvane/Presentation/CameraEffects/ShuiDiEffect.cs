/*
 * Hands the ring's settings and its present distance to the shader for each picture, and restarts
 * the ring by moving waveStartTime.
 */
namespace Quorvane;

/// <summary>A ring that spreads over the picture, again and again, as from a drop of water.</summary>
public sealed class ShuiDiEffect : PostEffectBase
{
    private const float LastWaveDistance = 1.5f;

    public float distanceFactor = 60;
    public float timeFactor = -30;
    public float totaFactor = 1;
    public float waveWidth = 0.3f;
    public float waveSpeed = 0.3f;
    public Color color = Color.White;
    public float waveStartTime;

    protected override bool IsAnimated => true;

    protected override Material? Prepare()
    {
        var wave = (Time.Now - waveStartTime) * waveSpeed;
        // At a speed of 0.3 a ring takes 5 seconds to reach 1.5. The picture that resets the clock
        // still uses the old distance; the next starts near 0.
        if (wave >= LastWaveDistance)
            waveStartTime = Time.Now;

        return _Material?
            .Set("_distanceFactor", distanceFactor)
            .Set("_timeFactor", timeFactor)
            .Set("_totaFactor", totaFactor)
            .Set("_waveWidth", waveWidth)
            .Set("_curwaveDistance", wave)
            .Set("_MainColor", color);
    }
}
