namespace Quorvane.Engine;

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

internal readonly record struct FileValue(string Text, FilePlace Place);

/// <summary>An element of a scene file, with its includes, repeats and parameters already expanded.</summary>
internal sealed class FileNode(string name, FilePlace place)
{
    public const string Object = "Object";

    public string Name { get; } = name;
    public FilePlace Place { get; } = place;
    public OrderedDictionary<string, FileValue> Attributes { get; } = [];
    public List<FileNode> Children { get; } = [];
    public string Text { get; set; } = "";

    public string? this[string attribute] => Attributes.TryGetValue(attribute, out var value) ? value.Text : null;

    public IEnumerable<FileNode> ObjectsBelow() =>
        Children.Where(child => child.Name == Object).SelectMany(child => child.ObjectsBelow().Prepend(child));
}
