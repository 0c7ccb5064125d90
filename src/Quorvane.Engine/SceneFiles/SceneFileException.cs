namespace Quorvane.Engine;

/// <summary>A fault in a scene file. The message starts with the file and the line.</summary>
public sealed class SceneFileException : Exception
{
    internal SceneFileException(FilePlace place, string problem) : base($"{place.File}.xml, line {place.Line}: {problem}")
    {
    }
}
