/*
 * Copies the camera's picture to the target and then draws one texture over all of it, with
 * Intensity as its opacity and Blend choosing the blend mode.
 */
namespace Quorvane.Engine;

/// <summary>Lays a picture over the whole screen.</summary>
public sealed class OverlayEffect : ScreenEffect
{
    public OverlayBlend Blend { get; set => Set(ref field, value); }

    /// <summary>From 0, unseen, to 1.</summary>
    public float Intensity { get; set => Set(ref field, value); }

    public Picture? Picture { get; set => Set(ref field, value); }

    /// <summary>
    /// Rules out the missing picture, which Render takes for granted when it builds the texture.
    /// </summary>
    protected internal override bool IsIdle => Intensity <= 0 || Picture is null;

    protected internal override void Render(SKImage source, SKCanvas target, SKSizeI size)
    {
        Pass.Copy(source, target, size);
        using var picture = Pass.Texture(Picture!, size);
        // An Intensity above 1 covers no more than 1 does.
        using var paint = new SKPaint
        {
            Shader = picture,
            ColorF = new SKColorF(1, 1, 1, Math.Min(1, Intensity)),
            BlendMode = Blend == OverlayBlend.Overlay ? SKBlendMode.Overlay : SKBlendMode.SrcOver,
        };
        target.DrawRect(SKRect.Create(size), paint);
    }
}
