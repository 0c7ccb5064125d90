namespace Quorvane;

/// <summary>An object of the graph to be written. Its values are nodes, texts, primitives or null.</summary>
internal abstract class NrbfNode(Type type)
{
    public Type Type => type;
}

/// <summary>An instance of a class or of a value type.</summary>
internal sealed class NrbfObject(Type type, params NrbfMember[] members) : NrbfNode(type)
{
    public NrbfMember[] Members => members;
}

/// <summary>An array with spare slots after its items, as a collection keeps them.</summary>
internal sealed class NrbfArray(Type elementType, object?[] items, int capacity) : NrbfNode(elementType.MakeArrayType())
{
    public Type ElementType => elementType;
    public object?[] Items => items;
    public int Capacity => capacity;
}

/// <summary>One member of an object, with its declared type.</summary>
internal sealed record NrbfMember(string Name, Type Type, object? Value)
{
    public NrbfMember(string name, int value) : this(name, typeof(int), value) { }

    public NrbfMember(string name, NrbfNode value) : this(name, value.Type, value) { }
}
