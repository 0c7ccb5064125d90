namespace Quorvane.Engine;

/// <summary>Cuts its object's tree to the object's rectangle, for drawing and for taps.</summary>
public class Clipper : Component;
