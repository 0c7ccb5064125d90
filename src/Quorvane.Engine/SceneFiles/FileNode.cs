/*
 * Holds the expanded tree of a scene file, in which each element and each attribute value keeps
 * its place for later complaints.
 */
namespace Quorvane.Engine;

internal readonly record struct FileValue(string Text, FilePlace Place);

/// <summary>An element of a scene file, with its includes, repeats and parameters already expanded.</summary>
internal sealed class FileNode(string name, FilePlace place)
{
    public string Name { get; } = name;
    public FilePlace Place { get; } = place;
    public OrderedDictionary<string, FileValue> Attributes { get; } = [];
    public List<FileNode> Children { get; } = [];
    public string Text { get; set; } = "";
    public bool IsObject => Name == "Object";

    /// <summary>
    /// Null means that the attribute is absent; one written as empty gives "".
    /// </summary>
    public string? this[string attribute] => Attributes.TryGetValue(attribute, out var value) ? value.Text : null;

    /// <summary>
    /// Goes depth first, each object before those inside it, and does not look for objects within
    /// other elements.
    /// </summary>
    public IEnumerable<FileNode> ObjectsBelow() =>
        Children.Where(child => child.IsObject).SelectMany(child => child.ObjectsBelow().Prepend(child));
}
