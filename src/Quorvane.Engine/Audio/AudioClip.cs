using NVorbis;

namespace Quorvane.Engine;

/// <summary>A handle to an Ogg Vorbis file, which is decoded as it plays.</summary>
public sealed class AudioClip
{
    private readonly string _file;
    private float? _length;
    private Turn? _turn;

    internal AudioClip(string name, string file) => (Name, _file) = (name, file);

    /// <summary>The resource path.</summary>
    public string Name { get; }

    /// <summary>Seconds, of one turn when the clip loops; 0 when the file cannot be read.</summary>
    public float Length
    {
        get
        {
            if (_length is null)
            {
                using var reader = Open();
                _length = reader is null ? 0 : _turn is { } turn ? turn.Frames / (float)reader.SampleRate
                    : (float)reader.TotalTime.TotalSeconds;
            }
            return _length.Value;
        }
    }

    /// <summary>Set when the file is a loop: it then starts mid-sound and runs on into its own beginning.</summary>
    internal Turn? Cycle
    {
        get
        {
            _ = Length;
            return _turn;
        }
    }

    public override string ToString() => Name;

    internal VorbisReader? Open()
    {
        try
        {
            var reader = new VorbisReader(_file);
            _turn ??= Turn.Of(reader);
            return reader;
        }
        catch (Exception error) when (
            error is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            Log.Error($"The sound {Name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The frames of a loop's turn. The file holds a little of the turn's end before it and of its start after it: a codec
    /// codes the ends of a file apart from each other, so the join is taken from the middle, where it is coded as all the rest.
    /// </summary>
    internal sealed record Turn(int Start, int Frames)
    {
        public static Turn? Of(VorbisReader reader) =>
            int.TryParse(reader.Tags.GetTagSingle("LOOPSTART"), out var start) &&
            int.TryParse(reader.Tags.GetTagSingle("LOOPLENGTH"), out var frames) && start >= 0 && frames > 0
                ? new Turn(start, frames)
                : null;
    }
}
