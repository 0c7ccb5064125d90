namespace Quorvane.Engine;

/// <summary>A picture's pixels at one size, made once by whichever thread gets there first.</summary>
internal sealed class Raster(FilePicture picture, SKSizeI size) : IDisposable
{
    private readonly Lock _gate = new();
    private volatile bool _isMade;
    private bool _isAwaited;

    public SKSizeI Size => size;
    public long Bytes => 4L * size.Width * size.Height;
    public bool IsMade => _isMade;
    public SKImage? Pixels { get; private set; }

    /// <summary>The making that a frame asked for, apart from the preparations in the background.</summary>
    public Task? Making { get; set; }

    /// <summary>Whether a frame went without these pixels, or will want them as soon as they are made.</summary>
    public bool IsAwaited
    {
        get
        {
            lock (_gate)
                return _isAwaited;
        }
    }

    public void Make()
    {
        lock (_gate)
        {
            if (!_isMade)
                Pixels = picture.Decode(size);
            _isMade = true;
        }
    }

    /// <summary>Marks the pixels as awaited, unless they have been made meanwhile.</summary>
    /// <returns>Whether they are still to come.</returns>
    public bool Await()
    {
        lock (_gate)
            return _isAwaited = !_isMade;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isMade = true;
            Pixels?.Dispose();
            Pixels = null;
        }
    }
}
