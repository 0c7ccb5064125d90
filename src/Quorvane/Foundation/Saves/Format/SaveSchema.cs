using System.Reflection;
using System.Reflection.Metadata;

namespace Quorvane;

/// <summary>The types that a save file may hold, and the names that they have in it.</summary>
internal static class SaveSchema
{
    public const string GameLibrary = "Quorvane.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>The only objects that reading a file can create, apart from their collections.</summary>
    public static object NewRecord(Type type) => type.Name switch
    {
        nameof(Game) => new Game(),
        nameof(Player_Current_GameplayState) => new Player_Current_GameplayState(-1),
        nameof(ChatLogData) => new ChatLogData(0, 0),
        nameof(LocalPlayerData) => new LocalPlayerData(),
        nameof(Player) => new Player(),
        nameof(Player_Option_Setting) => new Player_Option_Setting(),
        _ => throw new NotSupportedException($"{type} is not a save record."),
    };

    /// <summary>A record's members are its public fields in declared order: to change those is to change the format.</summary>
    public static FieldInfo[] MembersOf(Type record) =>
        [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    public static bool IsInGameLibrary(Type type) => type.Assembly == typeof(Game).Assembly;

    /// <summary>The game's classes go by their bare names; a generic type lists its arguments with their libraries.</summary>
    public static string NameOf(Type type) => type switch
    {
        { IsArray: true } => $"{NameOf(type.GetElementType()!)}[]",
        { IsGenericType: true } => $"{DefinitionOf(type)}[{string.Join(',', type.GenericTypeArguments.Select(Argument))}]",
        _ => IsInGameLibrary(type) ? type.Name : type.FullName!,
    };

    /// <summary>Libraries are not compared: their names and versions depend on the build that wrote the file.</summary>
    public static bool Names(TypeName name, Type type) => type.IsGenericType
        ? name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == DefinitionOf(type)
            && name.GetGenericArguments().Length == type.GenericTypeArguments.Length
            && name.GetGenericArguments().Zip(type.GenericTypeArguments, Names).All(same => same)
        : name.FullName == NameOf(type);

    private static string DefinitionOf(Type generic) => $"{generic.Namespace}.{generic.Name}";

    private static string Argument(Type type) => $"[{NameOf(type)}, {(IsInGameLibrary(type) ? GameLibrary : SystemLibrary)}]";
}
