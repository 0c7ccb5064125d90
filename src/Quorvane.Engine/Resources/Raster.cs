namespace Quorvane.Engine;

/// <summary>A picture's pixels at one size, made once by whichever thread gets there first.</summary>
internal sealed class Raster(FilePicture picture, SKSizeI size) : IDisposable
{
    private readonly Lock _gate = new();
    private volatile bool _isMade;

    public SKSizeI Size => size;
    public long Bytes => 4L * size.Width * size.Height;
    public bool IsMade => _isMade;
    public SKImage? Pixels { get; private set; }

    public void Make()
    {
        lock (_gate)
        {
            if (!_isMade)
                Pixels = picture.Decode(size);
            _isMade = true;
        }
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
