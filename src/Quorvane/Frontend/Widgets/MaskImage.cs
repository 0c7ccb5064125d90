namespace Quorvane;

/// <summary>Marks an image that serves as a mask.</summary>
public class MaskImage : Component;
