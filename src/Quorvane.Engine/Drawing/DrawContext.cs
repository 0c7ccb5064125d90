namespace Quorvane.Engine;

/// <summary>What a graphic draws with. The canvas is set to the graphic's own units, with y pointing down.</summary>
public sealed class DrawContext : IDisposable
{
    private const int MostTintFilters = 256;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<(SKColor Tint, float Highlight), SKColorFilter> _tintFilters = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The object's rectangle.</summary>
    public SKRect Bounds { get; internal set; }

    /// <summary>Pixels per local unit.</summary>
    public float Scale { get; internal set; }

    /// <summary>The opacity left by the canvas groups and disabled buttons above.</summary>
    public float Alpha { get; internal set; }

    /// <summary>How far a button's state moves colours towards white (above 0) or black (below 0).</summary>
    internal float Highlight { get; set; }

    /// <summary>The shared paint, reset, for shapes and text in the given colour.</summary>
    public SKPaint Paint(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = Shade(color);
        return _paint;
    }

    /// <summary>The shared paint, reset, for pixels multiplied by the given colour.</summary>
    public SKPaint TintPaint(Color tint)
    {
        var paint = Paint(Color.White.WithAlpha(tint.A));
        var key = (Tint: tint.WithAlpha(1).ToSkia(), Highlight);
        if (key == (SKColors.White, 0))
            return paint;
        if (!_tintFilters.TryGetValue(key, out var filter))
        {
            if (_tintFilters.Count == MostTintFilters)
                DropTintFilters();
            var (keep, lift) = (1 - Math.Abs(Highlight), Math.Max(0, Highlight));
            _tintFilters[key] = filter = SKColorFilter.CreateColorMatrix(
                [tint.R * keep, 0, 0, 0, lift, 0, tint.G * keep, 0, 0, lift, 0, 0, tint.B * keep, 0, lift, 0, 0, 0, 1, 0]);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>A colour as it appears under the current opacity and highlight.</summary>
    public SKColor Shade(Color color) =>
        Color.Lerp(color, Highlight > 0 ? Color.White : Color.Black, Math.Abs(Highlight))
            .WithAlpha(Math.Clamp(color.A, 0, 1) * Alpha).ToSkia();

    public void Dispose()
    {
        DropTintFilters();
        _paint.Dispose();
    }

    private void DropTintFilters()
    {
        foreach (var filter in _tintFilters.Values)
            filter.Dispose();
        _tintFilters.Clear();
    }
}
