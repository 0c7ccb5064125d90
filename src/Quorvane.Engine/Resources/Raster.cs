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
    private bool _hasMipmaps;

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

    /// <summary>
    /// Moves the pixels to the graphics card and lets go of the copy in memory, which would otherwise be kept twice over:
    /// once here and once in the card's own cache of what it was sent.
    /// </summary>
    public void Upload(GRContext gpu, bool mipmapped)
    {
        lock (_gate)
        {
            if (Pixels is not { } pixels || pixels.IsTextureBacked && (!mipmapped || _hasMipmaps))
                return;
            if (pixels.ToTextureImage(gpu, mipmapped, budgeted: false) is not { } texture)
                return;
            pixels.Dispose();
            (Pixels, _hasMipmaps) = (texture, mipmapped);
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
