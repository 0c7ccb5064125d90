using System.Globalization;

namespace Quorvane;

/// <summary>One entry of a quick-time schedule: seconds from the start of the run, and a speed from 1 (slowest).</summary>
public sealed record qtedata(float time, int type)
{
    /// <summary>Reads "time;type".</summary>
    public static qtedata Parse(string entry)
    {
        var fields = entry.Split(';');
        return new(float.Parse(fields[0], CultureInfo.InvariantCulture), fields[1].ParseInt32());
    }

    public float GetTime() => time;

    public new int GetType() => type;
}
