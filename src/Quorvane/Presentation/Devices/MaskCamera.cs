namespace Quorvane;

/// <summary>A dirty mirror that the player wipes; after six seconds of wiping it clears by itself and ends in a scare.</summary>
public sealed class MaskCamera : Component
{
    private const float WipeSeconds = 6;
    private const float MiddleSeconds = 8;
    private const float EndSeconds = 12;
    private const float ClearingPerSecond = 0.25f;
    private const float TexelsPerUnit = 100;

    // The mask lies over the middle of the screen, 16 by 12 world units large.
    private static readonly Vector2 MaskSize = new(1600, 1200);

    public Material EraserMaterial = null!;
    public float count;
    public bool allclear;
    public bool clear;
    public Image blur = null!;
    public SceneObject cover = null!;
    public SceneObject scare = null!;
    public Image mirrorImageClean = null!;
    public Image imageSwitch = null!;
    public string middleTrigger = "";
    public string endTrigger = "";
    public bool firstFrame;

    /// <summary>In texels from the mask's bottom-left corner.</summary>
    public Vector2? newHolePosition;

    private RenderTarget Mask => field ??= Require<RenderTarget>();

    public void ZoomOutFace() => scare.Require<Animator>().Enabled = true;

    public void CutHole(float imageWidth, float imageHeight, float x, float y)
    {
        var brush = EraserMaterial.MainTexture!.Size;
        var image = new Vector2(imageWidth, imageHeight);
        var corner = (new Vector2(x, y) - brush / 2) / image;
        Mask.DrawQuad(EraserMaterial, new Rect(corner.X, corner.Y, brush.X / image.X, brush.Y / image.Y));
    }

    protected override void OnFirstFrame()
    {
        firstFrame = true;
        var middle = blur.Owner.Position * TexelsPerUnit;
        blur.Material?.Set("_Mask", Mask).Set("_MaskCenter", MaskSize / 2 + new Vector2(middle.X, -middle.Y));
    }

    protected override void OnFrame()
    {
        newHolePosition = Input.PointerHeld ? Input.PointerWorld.AsVector2() * TexelsPerUnit + MaskSize / 2 : null;
        if (count < WipeSeconds && newHolePosition is { X: >= 0, Y: >= 0 } hole && hole.X < MaskSize.X && hole.Y < MaskSize.Y)
            count += Time.Delta;

        if (count >= WipeSeconds && !allclear)
            Reveal();

        // The panel has been closed.
        if (allclear && !imageSwitch.Enabled)
            blur.Enabled = mirrorImageClean.Enabled = scare.Active = false;
    }

    protected override void OnAfterRender()
    {
        if (firstFrame)
            Mask.Clear();
        firstFrame = false;

        // One brush print a frame: a stroke faster than the brush is wide leaves dirt between its prints.
        if (newHolePosition is { } hole)
            CutHole(MaskSize.X, MaskSize.Y, hole.X, hole.Y);
    }

    private void Reveal()
    {
        count += Time.Delta;
        cover.Active = false;
        blur.Color = blur.Color.WithAlpha(Math.Max(0, blur.Color.A - ClearingPerSecond * Time.Delta));

        if (count > MiddleSeconds && !clear)
        {
            clear = true;
            StoryLink.RunTrigger(middleTrigger);
        }

        if (count > EndSeconds)
        {
            allclear = scare.Active = true;
            StoryLink.RunTrigger(endTrigger);
            After(0.5f, ZoomOutFace);
        }
    }
}
