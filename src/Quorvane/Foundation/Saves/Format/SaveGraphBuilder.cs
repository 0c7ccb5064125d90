/*
 * Build turns a record or collection into a node, and Value calls it again for each member or item
 * that is not null, a text or a primitive. Nodes are remembered by source object, so a record held
 * in two places becomes one node and NrbfWriter gives it one id.
 */
namespace Quorvane;

/// <summary>Describes save records as a graph, giving each collection the members that its .NET class serialises.</summary>
internal sealed class SaveGraphBuilder
{
    // The reader distrusts an array that is much longer than its file, so a collection that has shrunk is trimmed.
    private const int MaxSpareSlots = 64;

    /// <summary>
    /// Compares by reference, so separate records with equal contents stay separate.
    /// </summary>
    private readonly Dictionary<object, NrbfObject> _built = new(ReferenceEqualityComparer.Instance);

    public NrbfObject Build(object source)
    {
        if (_built.TryGetValue(source, out var known))
            return known;

        // The node is remembered only after its members are built, so the source must not contain
        // a cycle.
        return _built[source] = source switch
        {
            List<Game> games => BuildList(games),
            List<int> numbers => BuildList(numbers),
            Queue<ChatLogData> log => BuildQueue(log),
            Dictionary<string, int> map => BuildMap(map),
            Language language => new(typeof(Language), new NrbfMember("value__", (int)language)),
            _ => BuildRecord(source),
        };
    }

    private static NrbfObject BuildMap(Dictionary<string, int> map)
    {
        var pairType = typeof(KeyValuePair<string, int>);
        // Pairs are value types and cannot be null, so this array has exactly one slot per entry
        // and no spare ones.
        object[] pairs =
            [.. map.Select(pair => new NrbfObject(pairType, new("key", typeof(string), pair.Key), new("value", pair.Value)))];

        // The comparer's type is not public, so it is looked up by name; it is written as an
        // object without members.
        var comparer = typeof(object).Assembly
            .GetType("System.Collections.Generic.GenericEqualityComparer`1", throwOnError: true)!.MakeGenericType(typeof(string));
        return new(map.GetType(),
            new("Version", map.Count),
            new("Comparer", new NrbfObject(comparer)),
            new("HashSize", map.Capacity),
            new("KeyValuePairs", new NrbfArray(pairType, pairs, pairs.Length)));
    }

    private NrbfObject BuildRecord(object record) => new(record.GetType(),
        [.. SaveSchema.MembersOf(record.GetType())
            .Select(field => new NrbfMember(field.Name, field.FieldType, Value(field.GetValue(record))))]);

    private NrbfObject BuildList<T>(List<T> list) => new(list.GetType(),
        new("_items", Slots(list, list.Capacity)),
        new("_size", list.Count),
        new("_version", list.Count));

    /// <summary>
    /// Items are laid out from slot 0, whatever the live queue's head. The tail is the next free
    /// slot and wraps when full: 3 of 4 gives 3, 4 of 4 gives 0.
    /// </summary>
    private NrbfObject BuildQueue<T>(Queue<T> queue) => new(queue.GetType(),
        new("_array", Slots(queue, queue.Capacity)),
        new("_head", 0),
        new("_tail", queue.Count == queue.Capacity ? 0 : queue.Count),
        new("_size", queue.Count),
        new("_version", queue.Count));

    /// <summary>
    /// With 5 items, a capacity of 8 stays 8, while 1000 is cut to 69.
    /// </summary>
    private NrbfArray Slots<T>(IReadOnlyCollection<T> items, int capacity) =>
        new(typeof(T), [.. items.Select(item => Value(item))], Math.Min(capacity, items.Count + MaxSpareSlots));

    /// <summary>
    /// A boxed enum is not an int to this test, so Language goes on to Build.
    /// </summary>
    private object? Value(object? source) => source is null or string or int or bool or float ? source : Build(source);
}
