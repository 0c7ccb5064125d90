namespace Quorvane.Engine;

/// <summary>Where something stands in a scene file.</summary>
internal readonly record struct FilePlace(string File, int Line)
{
    /// <summary>Runs a step of reading the file, giving its complaint this place.</summary>
    public void Blame(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new SceneFileException(this, error.Message);
        }
    }
}
