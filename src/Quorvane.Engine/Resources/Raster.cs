namespace Quorvane.Engine;

/// <summary>A picture's pixels at one size, made once by whichever thread gets there first.</summary>
internal sealed class Raster(FilePicture picture, SKSizeI size) : IDisposable
{
    /// <summary>Held while the pixels are made, which can take a tenth of a second.</summary>
    private readonly Lock _making = new();

    /// <summary>Held only for a moment, so that a frame that asks about the pixels never waits for their making.</summary>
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
        lock (_making)
        {
            if (_isMade)
                return;
            var pixels = picture.Decode(size);
            lock (_gate)
            {
                // Disposed meanwhile.
                if (_isMade)
                    pixels?.Dispose();
                else
                    Pixels = pixels;
                _isMade = true;
            }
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
