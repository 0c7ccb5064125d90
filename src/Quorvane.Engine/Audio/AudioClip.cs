using NVorbis;

namespace Quorvane.Engine;

/// <summary>A handle to an Ogg Vorbis file, which is decoded as it plays.</summary>
public sealed class AudioClip
{
    private readonly string _file;
    private float? _length;

    internal AudioClip(string name, string file) => (Name, _file) = (name, file);

    /// <summary>The resource path.</summary>
    public string Name { get; }

    /// <summary>Seconds; 0 when the file cannot be read.</summary>
    public float Length
    {
        get
        {
            if (_length is null)
            {
                using var reader = Open();
                _length = (float)(reader?.TotalTime.TotalSeconds ?? 0);
            }
            return _length.Value;
        }
    }

    public override string ToString() => Name;

    internal VorbisReader? Open()
    {
        try
        {
            return new VorbisReader(_file);
        }
        catch (Exception error) when (
            error is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            Log.Error($"The sound {Name} cannot be read: {error.Message}");
            return null;
        }
    }
}
