namespace Quorvane.Engine;

/// <summary>
/// A component with work to do while its scene loads: after the scene's objects are built and before they wake, so that
/// the frame that switches the scene in need not do it. Its members are set, but no callback of the scene has run yet.
/// </summary>
public interface IPreparesWhileLoading
{
    /// <summary>Runs on the main loop; each element is a pause until the next frame.</summary>
    IEnumerable<bool> PrepareWhileLoading();
}
