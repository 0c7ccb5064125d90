namespace Quorvane.Engine;

/// <summary>The picture of a playing video. A frame is decoded only when it is drawn.</summary>
internal sealed class VideoFrames : Picture, IDisposable
{
    private readonly SKCodec _codec;
    private readonly float[] _endTimes;
    private SKBitmap? _bitmap;
    private SKImage? _image;
    private int _decoded = -1;
    private int _wanted;
    private bool _isDisposed;

    private VideoFrames(string name, SKCodec codec) : base(name)
    {
        _codec = codec;
        var elapsed = 0;
        _endTimes = [.. codec.FrameInfo.Select(frame => (elapsed += frame.Duration) / 1000f)];
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public override Vector2 Size { get; }
    public float Length => _endTimes.LastOrDefault();

    public static VideoFrames? Open(VideoClip clip) => SKCodec.Create(clip.File) is { } codec ? new(clip.Name, codec) : null;

    /// <summary>Gives whether another frame is now due.</summary>
    public bool MoveTo(float time)
    {
        var before = _wanted;
        while (_wanted < _endTimes.Length - 1 && _endTimes[_wanted] <= time)
            _wanted++;
        return _wanted != before;
    }

    public override SKImage? Rasterize(float scale)
    {
        if (_isDisposed || _decoded == _wanted)
            return _image;
        _bitmap ??= new SKBitmap(new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        // A frame may be stored as a change to an earlier one, which the bitmap may still hold.
        var builtOn = _codec.GetFrameInfo(_wanted, out var info) ? info.RequiredFrame : -1;
        var options = builtOn >= 0 && builtOn <= _decoded ? new SKCodecOptions(_wanted, _decoded) : new SKCodecOptions(_wanted);
        _codec.GetPixels(_bitmap.Info, _bitmap.GetPixels(), options);
        _decoded = _wanted;
        _image?.Dispose();
        return _image = SKImage.FromPixelCopy(_bitmap.Info, _bitmap.GetPixels());
    }

    public void Dispose()
    {
        _isDisposed = true;
        _image?.Dispose();
        _image = null;
        _bitmap?.Dispose();
        _codec.Dispose();
    }
}
