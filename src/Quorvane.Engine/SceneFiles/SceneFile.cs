/*
 * Turns the XML of a scene file into FileNode trees with nothing left to expand. Read parses the
 * file and calls Open, which collects the parameters and then expands the root. Expand works down
 * the elements and hands Repeat and Include elements to their own methods; Include calls Open
 * again for the other file, one level deeper, and lays its own contents over the result. An
 * instance stands for one file with one set of parameter values, so each include and each repeated
 * value gets a new one.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quorvane.Engine;

/// <summary>Reads a scene file and expands its includes, repeats, conditions and parameters.</summary>
internal sealed partial class SceneFile
{
    /// <summary>
    /// The top file has depth 0 and one at depth 32 may include nothing more, which stops a circle
    /// of includes but also a plain chain of that length.
    /// </summary>
    private const int DeepestInclude = 32;

    private readonly string _path;
    private readonly Dictionary<string, string> _parameters;
    private readonly int _depth;

    private SceneFile(string path, Dictionary<string, string> parameters, int depth) =>
        (_path, _parameters, _depth) = (path, parameters, depth);

    /// <summary>
    /// The Include made here has no attributes, so each parameter of a top file needs a default.
    /// The root must expand to exactly one node, or Single throws.
    /// </summary>
    public static FileNode? Read(string path) =>
        Parse(path) is { } root ? Open(path, root, new FileNode("Include", new FilePlace(path, 1)), depth: 0).Single() : null;

    private static XElement? Parse(string path) => Stage.Current.Content.Load(path, [".xml"], file =>
    {
        try
        {
            return XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new SceneFileException(new FilePlace(path, error.LineNumber), error.Message);
        }
    });

    /// <summary>Expands a file's root, taking its parameters from the attributes of <paramref name="include"/>.</summary>
    private static IEnumerable<FileNode> Open(string path, XElement root, FileNode include, int depth)
    {
        var file = new SceneFile(path, [], depth);
        foreach (var parameter in root.Elements("Parameter"))
        {
            var name = (string?)parameter.Attribute("name")
                ?? throw new SceneFileException(file.PlaceOf(parameter), "A parameter needs a name.");
            // An attribute of the include wins even when it is empty. A default may use parameters
            // declared above it, because they are already in the dictionary.
            file._parameters[name] = include[name]
                ?? (parameter.Attribute("default") is { } fallback ? file.ValueOf(fallback).Text : null)
                ?? throw new SceneFileException(include.Place, $"{path} needs the parameter \"{name}\".");
        }
        foreach (var (name, value) in include.Attributes)
        {
            // Object attributes are let through, as Overrides lays them over the root afterwards.
            if (name != "file" && !file._parameters.ContainsKey(name) && !ObjectAttributes.Has(name))
                throw new SceneFileException(value.Place, $"{path} has no parameter \"{name}\".");
        }
        return file.Expand(root);
    }

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex ParameterUse();

    private IEnumerable<FileNode> Expand(XElement element)
    {
        var node = new FileNode(element.Name.LocalName, PlaceOf(element));
        if (node.Name == "Parameter")
            return [];
        foreach (var attribute in element.Attributes())
            node.Attributes[attribute.Name.LocalName] = ValueOf(attribute);
        // The attributes are filled in first, so the condition can be a parameter. Only "" and
        // "false" in exactly that spelling drop the element. Its children are then not expanded,
        // so an include inside a false condition is not followed.
        if (node.Attributes.Remove("if", out var condition) && condition.Text is "" or "false")
            return [];
        // This must come before the children are expanded, since they may use the "each"
        // parameter, which has no value yet.
        if (node.Name == "Repeat")
            return Repeat(element, node);

        node.Children.AddRange(element.Elements().SelectMany(Expand));
        if (!element.HasElements)
            node.Text = Fill(element.Value, node.Place);
        return node.Name == "Include" ? Include(node) : [node];
    }

    private IEnumerable<FileNode> Repeat(XElement element, FileNode repeat)
    {
        if (repeat["each"] is not { } name || repeat["in"] is not { } values)
            throw new SceneFileException(repeat.Place, "Repeat needs \"each\" and \"in\".");
        // The values form the outer loop: "a, b" over two child elements gives both for a, then
        // both for b. Each value gets a copy of the parameters, so the loop's name is unknown
        // outside the Repeat.
        return values.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).SelectMany(value =>
            element.Elements().SelectMany(new SceneFile(_path, new(_parameters) { [name] = value }, _depth).Expand));
    }

    private List<FileNode> Include(FileNode include)
    {
        var path = include["file"] ?? "";
        if (_depth == DeepestInclude)
            throw new SceneFileException(include.Place, $"{path} includes itself.");
        var source = Parse(path) ?? throw new SceneFileException(include.Place, $"There is no file \"{path}\" to include.");
        // The list is needed because a repeated root is expanded lazily: a second enumeration
        // would make new nodes without the overrides.
        var roots = Open(path, source, include, _depth + 1).ToList();
        foreach (var root in roots)
            Overrides.Apply(root, include);
        // A file with any other root is a loose group of objects or components.
        return [.. roots.SelectMany(root => root.IsObject ? [root] : root.Children)];
    }

    private FileValue ValueOf(XAttribute attribute) => new(Fill(attribute.Value, PlaceOf(attribute)), PlaceOf(attribute));

    /// <summary>
    /// Inserted values are not searched again: with n as 3, "icon${n}" becomes "icon3", but a
    /// "${...}" within a value stays as it is.
    /// </summary>
    private string Fill(string text, FilePlace place) => ParameterUse().Replace(text, use =>
        _parameters.GetValueOrDefault(use.Groups[1].Value)
        ?? throw new SceneFileException(place, $"There is no parameter {use.Value}."));

    private FilePlace PlaceOf(IXmlLineInfo source) => new(_path, source.LineNumber);
}
