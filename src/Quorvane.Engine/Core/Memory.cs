namespace Quorvane.Engine;

/// <summary>Hands back to the system the memory that a scene or chapter left behind.</summary>
public static class Memory
{
    /// <summary>
    /// A plain forced collection frees the objects but keeps the space that they filled committed, and the young
    /// generation's budget with it: thirty to a hundred megabytes after a chapter, holding nothing. This one compacts the
    /// whole heap and returns what is left empty.
    /// </summary>
    public static void Collect() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
