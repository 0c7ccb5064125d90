/*
 * Write buffers one whole message: header, library, root object, the queued objects, end mark.
 * Writing an object's members may meet further nodes; Schedule gives each an id and queues it, and
 * the loop in WriteMessage drains the queue until no new node turns up. Value types are the
 * exception and are written in place. All records share one id counter, and the order of the
 * writes is the file format itself, so no step can be moved.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quorvane;

/// <summary>Writes a graph as MS-NRBF records: breadth first, each object once, and each class described once.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Nodes compare by reference, so two nodes with equal contents get two ids, while one node
    /// reached twice gets one.
    /// </summary>
    private readonly Dictionary<NrbfNode, int> _objectIds = [];
    /// <summary>
    /// Maps a type to the id of the first object written of it, which later objects name instead of
    /// repeating the members. For a value type that id is negative.
    /// </summary>
    private readonly Dictionary<Type, int> _describedClasses = [];
    private readonly Queue<NrbfNode> _pending = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    /// <summary>
    /// The numbers are codes written to the file and cannot be reassigned.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// WriteTypeDetails finds these by the .NET type name, so a member must be spelled like its
    /// type: Single, not Float.
    /// </summary>
    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Write(NrbfObject root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8);
        new NrbfWriter(output).WriteMessage(root);
        return bytes.ToArray();
    }

    /// <summary>
    /// An enum is not primitive to reflection, so Language falls through to the last arm and is
    /// written like a class with one member.
    /// </summary>
    private static BinaryType KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => BinaryType.Primitive,
        _ when type == typeof(string) => BinaryType.String,
        _ when type == typeof(int[]) => BinaryType.PrimitiveArray,
        _ => SaveSchema.IsInGameLibrary(type) ? BinaryType.Class : BinaryType.SystemClass,
    };

    private void WriteMessage(NrbfObject root)
    {
        // After the root come the id of the headers, of which there are none, and the format's version, 1.0.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(SaveSchema.GameLibrary);

        // The root's id is stored before its members are written, so a reference back to it
        // resolves to 1 instead of queuing it again.
        WriteObject(root, _objectIds[root] = RootId);
        while (_pending.TryDequeue(out var node))
        {
            if (node is NrbfArray array)
                WriteArray(array, _objectIds[node]);
            else
                WriteObject((NrbfObject)node, _objectIds[node]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(NrbfObject node, int id)
    {
        // Later objects of a type carry no member list, so all nodes of one type must have the
        // same members in the same order.
        if (_describedClasses.TryAdd(node.Type, id))
            DescribeClass(node, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _describedClasses[node.Type]);

        foreach (var member in node.Members)
            WriteValue(member.Value);
    }

    private void DescribeClass(NrbfObject node, int id)
    {
        var isOurs = SaveSchema.IsInGameLibrary(node.Type);
        var record = isOurs
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(SaveSchema.NameOf(node.Type));
        output.Write(node.Members.Length);
        foreach (var member in node.Members)
            output.Write(member.Name);
        // The format wants columns: all names, then all kinds, then the extra details of those
        // kinds that have any. Values carry no type of their own if primitive, so a reader depends
        // on these.
        foreach (var member in node.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in node.Members)
            WriteTypeDetails(member.Type);
        if (isOurs)
            output.Write(LibraryId);
    }

    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // An int[] is described by its element, so both int and int[] write the code of
                // Int32, 8.
                output.Write((byte)Enum.Parse<PrimitiveType>((type.GetElementType() ?? type).Name));
                break;
            case BinaryType.SystemClass:
                output.Write(SaveSchema.NameOf(type));
                break;
            case BinaryType.Class:
                output.Write(SaveSchema.NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteArray(NrbfArray array, int id)
    {
        // Capacity must be at least the number of items. Three items in a capacity of 4 leave one
        // spare slot, which must still be written because the length announced is the capacity.
        var spare = array.Capacity - array.Items.Length;
        if (array.ElementType == typeof(int))
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Capacity);
            WriteTypeDetails(array.ElementType);
            Array.ForEach(array.Items, WriteValue);
            // Numbers have no null record, so spare slots are filled with four zero bytes each.
            output.Write(new byte[spare * sizeof(int)]);
            return;
        }

        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Capacity);
        output.Write((byte)KindOf(array.ElementType));
        WriteTypeDetails(array.ElementType);
        Array.ForEach(array.Items, WriteValue);
        WriteNulls(spare);
    }

    /// <summary>
    /// Primitives are written bare, so the value must match the member's declared type. Each text
    /// gets a fresh id, even when equal to an earlier one. The value-type case has to stand before
    /// the general node case, which would write a reference instead.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: WriteNulls(1); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                output.Write(text);
                break;

            // Nothing can refer to a value type's instance: it stands in its place, under a negative id.
            case NrbfObject { Type.IsValueType: true } inline: WriteObject(inline, -++_lastId); break;
            case NrbfNode node: Begin(SerializationRecordType.MemberReference, Schedule(node)); break;
        }
    }

    private void WriteNulls(int count)
    {
        // Zero writes nothing, 1 a single null, 2 to 255 a count in one byte, and 256 or more a
        // count in four bytes. The test for the largest range must come before the one for more
        // than 1.
        switch (count)
        {
            case 1: Begin(SerializationRecordType.ObjectNull); break;
            case > byte.MaxValue: Begin(SerializationRecordType.ObjectNullMultiple, count); break;
            case > 1:
                Begin(SerializationRecordType.ObjectNullMultiple256);
                output.Write((byte)count);
                break;
        }
    }

    private int Schedule(NrbfNode node)
    {
        // A known node is not queued again, which keeps shared nodes single and lets cycles end.
        // The id is valid before the object is written, so references may point forward.
        if (_objectIds.TryGetValue(node, out var id))
            return id;

        _pending.Enqueue(node);
        return _objectIds[node] = ++_lastId;
    }

    /// <summary>
    /// Writes the record's type byte, then each number as four little-endian bytes. Counts of
    /// another width must be written by the caller.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
