/*
 * Paints a frame in two walks over the scene tree: ordinary objects first, then overlays, which no
 * screen effect therefore touches. When the camera's object has active effects, the first walk
 * goes into an off-screen buffer and each effect hands the picture on until the last one writes to
 * the window. Draw must collect the effects before DrawThroughEffects reads the shared list, and
 * both walks use one drawing context that Enter sets again before each graphic.
 */
namespace Quorvane.Engine;

/// <summary>Draws the scene, passes it through the camera's effects, and draws the overlays on top.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DrawContext _context = new();
    private readonly List<ScreenEffect> _effects = [];
    private readonly SKSurface?[] _buffers = new SKSurface?[2];
    private (SKSizeI Size, GRRecordingContext? Gpu) _bufferKind;

    public Camera? Camera { get; set; }

    public bool IsAnimated => CollectEffects().Exists(static effect => effect.IsAnimated);

    public void Draw(SKSurface surface, Viewport viewport, List<SceneObject> roots)
    {
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(viewport.Area);
        canvas.Translate(viewport.Area.Left, viewport.Area.Top);
        if (CollectEffects().Count == 0)
        {
            DropBuffers();
            DrawLayer(canvas, viewport, roots, overlay: false);
        }
        else
        {
            DrawThroughEffects(surface, viewport, roots);
        }
        DrawLayer(canvas, viewport, roots, overlay: true);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        DropBuffers();
        _context.Dispose();
    }

    private List<ScreenEffect> CollectEffects()
    {
        _effects.Clear();
        // Without a camera the count is null, and comparing with null gives false, so the list
        // stays empty.
        for (var i = 0; i < Camera?.Owner.Components.Count; i++)
        {
            if (Camera.Owner.Components[i] is ScreenEffect { Enabled: true, IsIdle: false } effect)
                _effects.Add(effect);
        }
        return _effects;
    }

    private void DrawThroughEffects(SKSurface surface, Viewport viewport, List<SceneObject> roots)
    {
        var size = viewport.Area.Size;
        // A buffer fits one size and one graphics context, so a change of either needs new ones.
        if (_bufferKind != (size, surface.Context))
            DropBuffers();
        _bufferKind = (size, surface.Context);
        DrawLayer(ClearedBuffer(0), viewport, roots, overlay: false);
        for (var i = 0; i < _effects.Count; i++)
        {
            // The buffers take turns: with three effects the picture goes from 0 to 1, from 1 to
            // 0, then from 0 to the window.
            using var source = _buffers[i % 2]!.Snapshot();
            var target = i == _effects.Count - 1 ? surface.Canvas : ClearedBuffer((i + 1) % 2);
            var saved = target.Save();
            Log.Guard((Effect: _effects[i], source, target, size),
                static pass => pass.Effect.Render(pass.source, pass.target, pass.size));
            // An effect that threw may have left saves or a transform behind, which would displace
            // the overlays drawn next.
            target.RestoreToCount(saved);
        }
    }

    private SKCanvas ClearedBuffer(int index)
    {
        var (size, gpu) = _bufferKind;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var buffer = _buffers[index] ??= gpu is null
            ? SKSurface.Create(info)
            : SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
        buffer.Canvas.Clear(SKColors.Black);
        return buffer.Canvas;
    }

    private void DropBuffers()
    {
        foreach (var buffer in _buffers)
            buffer?.Dispose();
        Array.Clear(_buffers);
    }

    private void DrawLayer(SKCanvas canvas, Viewport viewport, List<SceneObject> roots, bool overlay)
    {
        _context.Canvas = canvas;
        var saved = canvas.Save();
        var origin = canvas.TotalMatrix;
        // Enter replaces the canvas matrix, so the translation made in Draw must be included here.
        // On a 1920 by 1200 surface the scale is 1 and the area starts at y 60, which puts the
        // scene's origin at 60 + 540 = 600; in a buffer it lies at 540.
        var toPixels = Matrix3x2.CreateScale(viewport.Scale, -viewport.Scale) * Matrix3x2.CreateTranslation(
            origin.TransX + viewport.Area.Width / 2f, origin.TransY + viewport.Area.Height / 2f);
        foreach (var root in roots)
            DrawTree(root, new Inherited(toPixels, Alpha: 1, Highlight: 0, InOverlay: false), overlay);
        canvas.RestoreToCount(saved);
    }

    private void DrawTree(SceneObject node, Inherited state, bool overlay)
    {
        // The overlay walk still passes through ordinary objects, because an overlay may lie
        // deeper and takes on their transform, opacity and clipping.
        if (!node.ActiveInTree || node.Overlay && !overlay)
            return;
        var button = node.GetEnabled<Button>();
        // Opacities multiply, so a group at 0.5 inside another at 0.5 shows at 0.25, but the
        // nearest enabled button's highlight replaces the inherited one.
        state = new Inherited(
            node.ToParent * state.ToPixels,
            state.Alpha * (node.GetEnabled<CanvasGroup>()?.Alpha ?? 1) * (button?.Opacity ?? 1),
            button?.Highlight ?? state.Highlight,
            state.InOverlay || node.Overlay);
        if (state.Alpha <= 0)
            return;

        int? unclipped = null;
        if (node.GetEnabled<Clipper>() is not null)
        {
            // The clip covers the node's own graphics and its children, and it stays put when
            // Enter sets another matrix.
            unclipped = _context.Canvas.Save();
            Enter(node, state);
            _context.Canvas.ClipRect(_context.Bounds);
        }
        if (state.InOverlay == overlay)
            DrawGraphics(node, state, button);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], state, overlay);
        // By count, because a graphic that threw may have left saves of its own behind.
        if (unclipped is { } saves)
            _context.Canvas.RestoreToCount(saves);
    }

    private void DrawGraphics(SceneObject node, Inherited state, Button? button)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                continue;
            Enter(node, state);
            if (_context.Scale > 0)
                Log.Guard((graphic, _context), static call => call.graphic.Draw(call._context));
        }
        if (button is { Glows: true })
        {
            Enter(node, state);
            Button.DrawGlow(_context);
        }
    }

    private void Enter(SceneObject node, Inherited state)
    {
        var m = FlipY * state.ToPixels;
        var bounds = node.Bounds;
        _context.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        // With y flipped, the upper edge becomes the top: bounds from y -10 to 30 give top -30 and
        // height 40.
        _context.Bounds = SKRect.Create(bounds.X, -bounds.Max.Y, bounds.Width, bounds.Height);
        // The longer axis counts, so 0 means that the object is flattened both ways, and
        // DrawGraphics skips its graphics.
        _context.Scale = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        _context.Alpha = state.Alpha;
        _context.Highlight = state.Highlight;
    }

    private readonly record struct Inherited(Matrix3x2 ToPixels, float Alpha, float Highlight, bool InOverlay);
}
