using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Something that a scene file or an animation can set: a field, a property, an event or an object attribute.</summary>
internal sealed class Member(Type type, Action<object?> set, Func<string, object?>? read = null)
{
    public Type Type => type;

    public static Member Of<T>(Action<T> set) => new(typeof(T), value => set((T)value!));

    /// <summary>The first letter of the name may have either case.</summary>
    public static Member Find(object target, string name)
    {
        var otherCase = (char.IsUpper(name[0]) ? char.ToLowerInvariant(name[0]) : char.ToUpperInvariant(name[0])) + name[1..];
        return Exactly(target, name) ?? Exactly(target, otherCase)
            ?? throw new FormatException($"{target.GetType().Name} has no public member \"{name}\" that can be set.");
    }

    public void Set(object? value) => set(value);

    /// <param name="scope">Where the search for named objects begins.</param>
    public object? Read(string text, SceneObject scope) => read is null ? Values.Read(type, text, scope) : read(text);

    private static Member? Exactly(object target, string name)
    {
        const BindingFlags Plain = BindingFlags.DoNotWrapExceptions;
        return target.GetType().GetMember(name, BindingFlags.Instance | BindingFlags.Public).Select(member => member switch
        {
            FieldInfo { IsInitOnly: false } field => new Member(field.FieldType, value => field.SetValue(target, value)),
            PropertyInfo { SetMethod.IsPublic: true } property =>
                new Member(property.PropertyType, value => property.SetValue(target, value, Plain, null, null, null)),
            EventInfo signal => new Member(signal.EventHandlerType!, value => signal.AddEventHandler(target, (Delegate?)value)),
            _ => null,
        }).FirstOrDefault(member => member is not null);
    }
}
