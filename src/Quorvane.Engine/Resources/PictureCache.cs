using System.Diagnostics;

namespace Quorvane.Engine;

/// <summary>Keeps the pixels of recently used pictures within a budget, and makes them ahead of need on another thread.</summary>
public sealed class PictureCache : IDisposable
{
    private const int ScreensInBudget = 12;
    private const int ScreenBytes = 4 * Screen.Width * Screen.Height;
    private const int LongestSide = 4096;

    /// <summary>How much a vector picture may be magnified before it is drawn again, larger.</summary>
    private const float Tolerance = 1.2f;

    /// <summary>The same for one that fills the screen already: it is being zoomed, which hides the blur.</summary>
    private const float ZoomTolerance = 2;

    /// <summary>Pixels this much wider than they are drawn are drawn through smaller copies of themselves.</summary>
    internal const float ShrinkForMipmaps = 1.7f;

    /// <summary>How long a frame waits, in all, for pictures that it needs and that are not made yet.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(25);

    private readonly Dictionary<FilePicture, CachedPicture> _entries = [];
    private Task _worker = Task.CompletedTask;
    private volatile bool _hasNewPixels;
    private long _frame;
    private TimeSpan _waited;

    /// <summary>The graphics card that the frame being drawn goes to, if it goes to one.</summary>
    private GRContext? _gpu;

    /// <summary>Pixels per canvas unit in the window.</summary>
    public float DisplayScale { get; set; } = 1;

    /// <summary>Off unless the host has a window: without one, most pictures are never drawn.</summary>
    public bool PreparesAhead { get; set; }

    public long Bytes => _entries.Values.Sum(entry => entry.Bytes);

    /// <summary>Whether pixels that a frame went without, or sharper ones, have been made since.</summary>
    internal bool HasNewPixels => _hasNewPixels;

    /// <summary>Done when every picture asked for so far has been made.</summary>
    internal Task Prepared => _worker;

    private long Budget => (long)(ScreensInBudget * ScreenBytes * Math.Max(0.4f, DisplayScale * DisplayScale));

    /// <summary>Starts making a picture's pixels, unless that would push out what was drawn or asked for just now.</summary>
    /// <param name="magnification">Canvas units per unit of the picture.</param>
    public void Prepare(Picture? picture, float magnification = 1)
    {
        if (!PreparesAhead || picture is not FilePicture file)
            return;
        if (_entries.TryGetValue(file, out var known))
        {
            known.LastUse = _frame;
            return;
        }
        var raster = new Raster(file, SizeFor(file, magnification * DisplayScale));
        if (!MakeRoom(raster.Bytes))
            return;
        _entries[file] = new CachedPicture(raster) { LastUse = _frame };
        MakeAside(raster);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
        _entries.Clear();
        _worker.Wait();
    }

    internal void BeginFrame(float displayScale, GRContext? gpu)
    {
        (DisplayScale, _gpu) = (displayScale, gpu);
        _hasNewPixels = false;
        _waited = TimeSpan.Zero;
        _frame++;
    }

    internal void EndFrame() => _gpu = null;

    internal SKImage? Get(FilePicture picture, float scale)
    {
        var wanted = SizeFor(picture, scale);
        if (!_entries.TryGetValue(picture, out var entry))
        {
            entry = new CachedPicture(new Raster(picture, wanted));
            MakeRoom(entry.Bytes);
            _entries[picture] = entry;
        }
        (entry.LastUse, entry.WasShown) = (_frame, true);
        entry.AdoptSharper();
        var tolerance = entry.Current.Size.Width + 1 >= Screen.Width * DisplayScale ? ZoomTolerance : Tolerance;
        if (entry.Sharper is null && wanted.Width > entry.Current.Size.Width * tolerance)
            Sharpen(entry, new Raster(picture, wanted));
        var pixels = PixelsOf(entry.Current);
        if (_gpu is null || pixels is null)
            return pixels;
        // A drawing in memory that wants them later, such as a mask or the window's icon, reads them back from the card.
        entry.Current.Upload(_gpu, mipmapped: entry.Current.Size.Width > picture.Size.X * scale * ShrinkForMipmaps);
        return entry.Current.Pixels;
    }

    /// <summary>
    /// Waits a moment for pixels that are not made yet: a detailed picture takes a tenth of a second, and rather than hold
    /// the frame up for it, it shows a frame or two late.
    /// </summary>
    private SKImage? PixelsOf(Raster raster)
    {
        if (PreparesAhead && !raster.IsMade)
        {
            var start = Stopwatch.GetTimestamp();
            raster.Making ??= Task.Run(() => Make(raster));
            var isMade = _waited < LongestWait && raster.Making.Wait(LongestWait - _waited);
            _waited += Stopwatch.GetElapsedTime(start);
            if (!isMade && raster.Await())
                return null;
        }
        raster.Make();
        return raster.Pixels;
    }

    private static SKSizeI SizeFor(FilePicture picture, float scale)
    {
        var natural = picture.Size;
        var size = natural * (picture.IsVector ? Math.Min(scale, LongestSide / Math.Max(natural.X, natural.Y)) : 1);
        return new SKSizeI(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    /// <summary>The blurrier pixels stay on screen meanwhile, so a zoom or a resized window never stalls.</summary>
    private void Sharpen(CachedPicture entry, Raster sharper)
    {
        MakeRoom(sharper.Bytes);
        entry.Sharper = sharper;
        if (!PreparesAhead)
        {
            sharper.Make();
            entry.AdoptSharper();
            return;
        }
        sharper.Await();
        MakeAside(sharper);
    }

    private void MakeAside(Raster raster) => Enqueue(() => Make(raster));

    private void Make(Raster raster)
    {
        raster.Make();
        if (raster.IsAwaited)
            _hasNewPixels = true;
    }

    private void Enqueue(Action work) => _worker = _worker.ContinueWith(_ => work(), TaskScheduler.Default);

    private bool MakeRoom(long needed)
    {
        var excess = Bytes + needed - Budget;
        if (excess <= 0)
            return true;
        // What the last frame showed is probably still on the screen, and what was prepared and not yet shown is still to come.
        var idle = _entries.Where(pair => pair.Value.LastUse < _frame - 1)
            .OrderBy(pair => (!pair.Value.WasShown, pair.Value.LastUse)).ToList();
        foreach (var (picture, entry) in idle)
        {
            excess -= entry.Bytes;
            entry.Dispose();
            _entries.Remove(picture);
            if (excess <= 0)
                return true;
        }
        return false;
    }
}
