namespace Quorvane.Engine;

/// <summary>A component that knows how much room its content would like.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>The height needed at the object's present width.</summary>
    float PreferredHeight { get; }
}
