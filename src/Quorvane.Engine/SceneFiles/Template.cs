namespace Quorvane.Engine;

/// <summary>An object tree in a file, which can be built any number of times.</summary>
public sealed class Template
{
    private readonly FileNode _root;

    internal Template(FileNode root) => _root = root;

    public SceneObject Build(SceneObject? parent = null)
    {
        var builder = new SceneBuilder();
        var built = builder.Build([_root], parent);
        builder.Wake(built);
        return built[0];
    }
}
