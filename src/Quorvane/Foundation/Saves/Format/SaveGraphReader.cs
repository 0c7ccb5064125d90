using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace Quorvane;

/// <summary>
/// Builds save records from decoded MS-NRBF records. The type that is expected decides what is created; the names in
/// the file are only compared with it.
/// </summary>
internal sealed class SaveGraphReader(int fileLength)
{
    private readonly Dictionary<(ClassRecord, Type), object?> _built = [];

    // A few bytes can claim an array of any length. An honest file has more bytes than all its arrays have slots.
    private long _slotsLeft = fileLength;

    public T Read<T>(object? stored) => Read(stored, typeof(T)) is T value ? value : throw Unexpected(typeof(T));

    private static InvalidDataException Unexpected(Type expected) => new($"A {expected.Name} was expected.");

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    private object? Read(object? stored, Type type)
    {
        if (stored is null || stored.GetType() == type)
            return stored ?? (type.IsValueType ? throw Unexpected(type) : null);
        if (stored is not ClassRecord record || !SaveSchema.Names(record.TypeName, type))
            throw Unexpected(type);

        return _built.TryGetValue((record, type), out var known) ? known : _built[(record, type)] = Build(record, type);
    }

    private object? Build(ClassRecord record, Type type) => type switch
    {
        _ when type == typeof(List<Game>) => ReadList<Game>(record),
        _ when type == typeof(List<int>) => ReadList<int>(record),
        _ when type == typeof(Queue<ChatLogData>) => ReadQueue<ChatLogData>(record),
        _ when type == typeof(Dictionary<string, int>) => ReadMap(record),
        _ when type == typeof(KeyValuePair<string, int>) =>
            KeyValuePair.Create(Member<string>(record, "key"), Member<int>(record, "value")),

        // An unknown language is no reason to give up a profile, and with it the player's account.
        _ when type == typeof(Language) => (Language)Member<int>(record, "value__") is var language && Enum.IsDefined(language)
            ? language
            : null,
        _ => ReadRecord(record, type),
    };

    // A member that is null in the file keeps the record's default.
    private object ReadRecord(ClassRecord record, Type type)
    {
        var fields = SaveSchema.MembersOf(type);
        Require(record.MemberNames.ToHashSet().SetEquals(fields.Select(field => field.Name)),
            $"A {type.Name} has other members.");

        var target = SaveSchema.NewRecord(type);
        foreach (var field in fields)
        {
            if (Read(record.GetRawValue(field.Name), field.FieldType) is { } value)
                field.SetValue(target, value);
        }

        return target;
    }

    private List<T> ReadList<T>(ClassRecord list)
    {
        var (slots, size) = (Slots(list, "_items"), Member<int>(list, "_size"));
        Require(size >= 0 && size <= slots.Length, "A list's size does not fit its array.");
        return [.. slots.Take(size).Select(Read<T>)];
    }

    private Queue<T> ReadQueue<T>(ClassRecord ring)
    {
        var (slots, head, size) = (Slots(ring, "_array"), Member<int>(ring, "_head"), Member<int>(ring, "_size"));
        Require(size >= 0 && size <= slots.Length && head >= 0 && head <= slots.Length, "A queue does not fit its array.");

        var queue = new Queue<T>(slots.Length);
        for (var i = 0; i < size; i++)
            queue.Enqueue(Read<T>(slots[(head + i) % slots.Length]));
        return queue;
    }

    // A map that never held an entry is written without its pairs.
    private Dictionary<string, int> ReadMap(ClassRecord map) => map.HasMember("KeyValuePairs")
        ? new(Slots(map, "KeyValuePairs").Select(Read<KeyValuePair<string, int>>))
        : [];

    private T Member<T>(ClassRecord record, string name) => Read<T>(record.GetRawValue(name));

    private object?[] Slots(ClassRecord collection, string name)
    {
        var array = collection.GetRawValue(name) as ArrayRecord;
        Require(array is { Rank: 1 }, $"{name} is not an array.");
        Require((_slotsLeft -= array.Lengths[0]) >= 0, $"{name} is longer than the file can hold.");
        return array switch
        {
            SZArrayRecord<int> numbers => [.. numbers.GetArray().Cast<object>()],
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException($"{name} holds neither numbers nor records."),
        };
    }
}
