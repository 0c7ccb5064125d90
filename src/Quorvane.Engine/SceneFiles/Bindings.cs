using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>Turns "Object:Class.Method(arguments)" into a delegate.</summary>
internal static partial class Bindings
{
    public static Delegate Read(Type delegateType, string text, SceneObject scope) =>
        Delegate.Combine([.. text.Split('|', StringSplitOptions.TrimEntries).Select(call => ReadOne(delegateType, call, scope))])!;

    private static Delegate ReadOne(Type delegateType, string text, SceneObject scope)
    {
        if (Call().Match(text) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{text}\" is not of the form Object:Class.Method(arguments).");
        var owner = parts["object"].Success ? References.Find(parts["object"].Value, scope) : scope;
        var type = Stage.Current.Classes.Find(parts["class"].Value);
        var target = owner.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? throw new FormatException($"The object \"{owner.Name}\" has no {type.Name}.");
        var methods = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.Name == parts["method"].Value).ToList();

        // Without arguments, a method that has the event's own signature receives the event's value.
        var arguments = parts["arguments"].Value;
        if (arguments.Length == 0 && methods.Select(method => Delegate.CreateDelegate(delegateType, target, method, false))
                .FirstOrDefault(direct => direct is not null) is { } handler)
            return handler;

        var call = WithArguments(target, methods, Values.Split(arguments), scope)
            ?? throw new FormatException($"{type.Name} has no public method {parts["method"].Value} that takes ({arguments}).");
        return delegateType == typeof(Action) ? call : (Delegate)typeof(Bindings)
            .GetMethod(nameof(IgnoringValue), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(delegateType.GenericTypeArguments).Invoke(null, [call])!;
    }

    private static Action? WithArguments(Component target, List<MethodInfo> methods, string[] texts, SceneObject scope)
    {
        var method = methods.Find(method => method.GetParameters() is var all
            && all.Length >= texts.Length && all.Skip(texts.Length).All(parameter => parameter.IsOptional));
        if (method is null)
            return null;
        var arguments = method.GetParameters()
            .Select((parameter, i) => i < texts.Length ? Values.Read(parameter.ParameterType, texts[i], scope) : parameter.DefaultValue)
            .ToArray();
        return () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static Action<T> IgnoringValue<T>(Action call) => _ => call();

    [GeneratedRegex(@"^((?<object>[^:]+):)?(?<class>\w+)\.(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex Call();
}
