/*
 * Answers questions about types, builds instances of types known only at run time, and looks up
 * members by kind. The type tests feed the field classification in the other half of this class.
 * Member lookups go through FlagSets, which yields up to four flag combinations in a fixed order,
 * and then through Members or Member, which choose the reflection call from the name of the type
 * argument. The class keeps no state, so its methods can be called in any order.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane;

/// <summary>Inspects types at run time, for a generic inspector.</summary>
public static partial class ReflectionTool
{
    /// <summary>
    /// Each constant pairs one visibility with one of static or instance, because reflection finds
    /// nothing when either half is missing. The four sets do not overlap, so joining their results
    /// repeats no member.
    /// </summary>
    public const BindingFlags Public_Static_Flag = BindingFlags.Public | BindingFlags.Static;
    public const BindingFlags NonPublic_Static_Flag = BindingFlags.NonPublic | BindingFlags.Static;
    public const BindingFlags Public_Instance_Flag = BindingFlags.Public | BindingFlags.Instance;
    public const BindingFlags NonPublic_Instance_Flag = BindingFlags.NonPublic | BindingFlags.Instance;

    public static bool IsNullable(Type type) => IsMadeFrom(type, typeof(Nullable<>));
    public static bool IsDictionary(Type type) => IsMadeFrom(type, typeof(Dictionary<,>));
    public static bool IsConvertibleFromString(Type type) => type.IsPrimitive || type.IsEnum || type.Name == nameof(String);
    /// <summary>
    /// C# compiles a static class as both abstract and sealed, a pair that cannot be declared by
    /// hand.
    /// </summary>
    public static bool IsStatic(Type type) => type is { IsAbstract: true, IsSealed: true };
    /// <summary>
    /// Arrays and interfaces pass too. Generic types do not, which lets the field classification
    /// reach its separate case for List&lt;T&gt;.
    /// </summary>
    public static bool IsClass(Type type) => type is { IsGenericType: false, IsValueType: false, Name: not nameof(String) };

    /// <summary>A value type of the game or its engine. The engine's vectors count, although it takes them from .NET.</summary>
    public static bool IsStruct(Type type) => type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
        && (type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true
            || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4));

    /// <summary>
    /// The attribute alone is not enough, since closures and other generated types carry it as
    /// well.
    /// </summary>
    public static bool IsAnonymous(Type type) =>
        HasAttribute<CompilerGeneratedAttribute>(type) && type.FullName?.Contains("AnonymousType") == true;

    public static bool IsBackingField(FieldInfo field) => field.Name.Contains("__BackingField");

    /// <summary>
    /// A type is not its own descendant here, and an interface never counts as an ancestor, because
    /// IsSubclassOf follows base classes only.
    /// </summary>
    public static bool CheckInheritance(Type descendant, Type? ancestor) =>
        ancestor is not null && descendant.IsSubclassOf(ancestor);

    public static bool CheckInheritance<T1, T2>() => CheckInheritance(typeof(T1), typeof(T2));

    /// <summary>
    /// Compares exact types, so an attribute derived from T does not count.
    /// </summary>
    public static bool HasAttribute<T>(MemberInfo memberInfo) =>
        memberInfo.GetCustomAttributes(inherit: false).Any(mark => mark.GetType() == typeof(T));

    public static string GetBackingFieldNameFromProperty(string property) => $"<{property}>k__BackingField";

    /// <summary>
    /// "&lt;Speed&gt;k__BackingField" splits into "Speed" and "k__BackingField", and the first
    /// piece is the answer. A name without angle brackets comes back whole; an empty one throws.
    /// </summary>
    public static string GetPropertyNameFromBackingField(string backingFieldName) =>
        backingFieldName.Split(['<', '>'], StringSplitOptions.RemoveEmptyEntries)[0];

    /// <summary>Calls the parameterless constructor, or else the first one with default arguments.</summary>
    public static object ConstructObject(Type type)
    {
        var constructor = GetConstructorByParameterLength(type, 0) ?? type.GetConstructors().FirstOrDefault();

        // Every struct can be made without arguments, but a constructor that it does not declare is not listed.
        if (constructor is null && type.IsValueType)
            return Activator.CreateInstance(type)!;
        if (constructor is null)
            throw new MissingMethodException($"{type} has no public constructor.");
        // One null per parameter. Invoke turns null into zero for a value type, so a constructor
        // taking (int, string) receives 0 and null; optional values declared in its signature are
        // not used.
        return constructor.Invoke(new object?[constructor.GetParameters().Length]);
    }

    /// <summary>
    /// Makes a new element for a list type: List&lt;int&gt; yields 0 through the struct path of
    /// ConstructObject. A type without generic arguments throws on the index.
    /// </summary>
    public static object InnerConstructor(Type listFieldType) => ConstructObject(listFieldType.GetGenericArguments()[0]);

    public static ConstructorInfo? GetConstructorByParameterLength(Type type, int length) =>
        type.GetConstructors().FirstOrDefault(constructor => constructor.GetParameters().Length == length);

    /// <summary>
    /// Fills exactly one type parameter: List&lt;&gt; with int makes a List&lt;int&gt;, whereas
    /// Dictionary&lt;,&gt; throws.
    /// </summary>
    public static object? CreateGenericType(Type genericType, Type innerType, params object?[] innerTypeArgs) =>
        Activator.CreateInstance(genericType.MakeGenericType(innerType), innerTypeArgs);

    /// <summary>
    /// For a dictionary this is the key type. A container that is not generic throws.
    /// </summary>
    public static Type GetInnerType(object container) => container.GetType().GetGenericArguments()[0];

    /// <summary><typeparamref name="T"/> and everything in its assembly that derives from it.</summary>
    public static List<Type> GetAllSubClasses<T>() =>
        [.. typeof(T).Assembly.GetTypes().Where(type => type == typeof(T) || type.IsSubclassOf(typeof(T)))];

    /// <summary>Methods, properties or fields: static before instance ones, and within each the public ones first.</summary>
    public static List<T> CollectMemberInfo<T>(
        Type type, bool includeStatic, bool includeInstance, bool includePublic, bool includePrivate) where T : MemberInfo =>
        [.. FlagSets(includeStatic, includeInstance)
            .Where(flags => flags.HasFlag(BindingFlags.Public) ? includePublic : includePrivate)
            .SelectMany(flags => Members<T>(type, flags))];

    /// <exception cref="AmbiguousMatchException">Several methods of one kind have the name.</exception>
    public static T? GetMemberInfo<T>(Type type, string memberName, bool includeStatic, bool includeInstance)
        where T : MemberInfo =>
        FlagSets(includeStatic, includeInstance).Select(flags => Member<T>(type, memberName, flags)).OfType<T>().FirstOrDefault();

    /// <summary>
    /// The first test guards the second, as GetGenericTypeDefinition throws for a type that is not
    /// generic. A plain class derived from List&lt;int&gt; does not match.
    /// </summary>
    private static bool IsMadeFrom(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// The array order is what callers rely on: CollectMemberInfo lists members in it, and
    /// GetMemberInfo returns the first hit, so a public static member wins over an instance one of
    /// the same name.
    /// </summary>
    private static IEnumerable<BindingFlags> FlagSets(bool includeStatic, bool includeInstance) =>
        new[] { Public_Static_Flag, NonPublic_Static_Flag, Public_Instance_Flag, NonPublic_Instance_Flag }
            .Where(flags => flags.HasFlag(BindingFlags.Static) ? includeStatic : includeInstance);

    /// <summary>
    /// T must be exactly one of the three named types; anything else gives an empty result, not an
    /// error. Private members of base classes are left out, as reflection does not return them
    /// through a derived type.
    /// </summary>
    private static IEnumerable<T> Members<T>(Type type, BindingFlags flags) => typeof(T).Name switch
    {
        nameof(MethodInfo) => type.GetMethods(flags).Cast<T>(),
        nameof(PropertyInfo) => type.GetProperties(flags).Cast<T>(),
        nameof(FieldInfo) => type.GetFields(flags).Cast<T>(),
        _ => [],
    };

    /// <summary>
    /// Null means no match for these flags; GetMemberInfo drops it with OfType and tries the next
    /// set.
    /// </summary>
    private static MemberInfo? Member<T>(Type type, string name, BindingFlags flags) => typeof(T).Name switch
    {
        nameof(MethodInfo) => type.GetMethod(name, flags),
        nameof(PropertyInfo) => type.GetProperty(name, flags),
        nameof(FieldInfo) => type.GetField(name, flags),
        _ => null,
    };
}
