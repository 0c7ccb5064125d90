namespace Quorvane.Engine;

/// <summary>An object tree in a file, which can be built any number of times.</summary>
public sealed class Template
{
    private readonly FileNode _root;

    internal Template(FileNode root) => _root = root;

    public SceneObject Build(SceneObject? parent = null)
    {
        var build = BuildInPieces(parent);
        while (build.Advance())
        {
        }
        return build.Wake();
    }

    /// <summary>Builds nothing yet: each <see cref="TemplateBuild.Advance"/> builds a piece.</summary>
    public TemplateBuild BuildInPieces(SceneObject? parent = null) => new(_root, parent);
}
