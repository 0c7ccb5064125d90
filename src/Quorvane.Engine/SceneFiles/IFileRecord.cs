namespace Quorvane.Engine;

/// <summary>A record that has work to do once a scene file has set all its members.</summary>
internal interface IFileRecord
{
    /// <summary>Throws a FormatException when the members do not make sense together.</summary>
    void Complete(SceneObject owner);
}
