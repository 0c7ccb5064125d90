namespace Quorvane.Engine;

/// <summary>A template built a piece at a time, as a scene is while it loads: its objects sleep until it is woken.</summary>
public sealed class TemplateBuild
{
    private readonly SceneBuilder _builder = new();
    private readonly IEnumerator<bool> _pieces;

    internal TemplateBuild(FileNode root, SceneObject? parent) => _pieces = _builder.Pieces([root], parent).GetEnumerator();

    /// <summary>The template's top object, once the first piece is built.</summary>
    public SceneObject Root => _builder.Tops[0];

    /// <summary>Builds the next piece, and tells whether any is left. A fault in the file leaves nothing behind.</summary>
    public bool Advance()
    {
        try
        {
            return _pieces.MoveNext();
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    /// <summary>Runs the creation callbacks of what is active and has the pictures made, as a build in one go does.</summary>
    public SceneObject Wake()
    {
        _builder.Wake([.. _builder.Tops]);
        return Root;
    }

    public void Abandon()
    {
        _pieces.Dispose();
        _builder.Abandon();
    }
}
