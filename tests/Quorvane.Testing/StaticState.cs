using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Testing;

/// <summary>Puts the game's static fields back to what a new process would find.</summary>
internal static class StaticState
{
    private const BindingFlags AllStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] Types = [.. typeof(Launcher).Assembly.GetTypes().Where(IsOurs)];

    private static readonly FieldInfo[] Fields =
        [.. Types.SelectMany(type => type.GetFields(AllStatic)).Where(field => !field.IsLiteral && !field.IsInitOnly)];

    public static unsafe void Reset()
    {
        foreach (var field in Fields)
            field.SetValue(null, null);
        // Reflection runs an initialiser at most once, so it is called through its address.
        foreach (var initializer in Types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
            ((delegate*<void>)initializer.MethodHandle.GetFunctionPointer())();
    }

    private static bool IsOurs(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<');
}
