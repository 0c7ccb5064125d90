namespace Quorvane;

/// <summary>Marks the object that shows an item's description.</summary>
public class ItemInformationPanel : Component;
