/*
 * Builds delegates from text that names public methods on scene components. Read splits the text
 * into calls, and ReadOne finds each call's target and binds the method directly if its signature
 * fits the event. Otherwise WithArguments fixes the arguments from the text into an Action, which
 * IgnoringValue wraps for events that carry a value. Objects, methods and arguments are looked up
 * when the text is read, not when the delegate runs.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>Turns "Object:Class.Method(arguments)" into a delegate.</summary>
internal static partial class Bindings
{
    public static Delegate Read(Type delegateType, string text, SceneObject scope)
    {
        var calls = text.Split('|', StringSplitOptions.TrimEntries);
        // The calls run in the order of the text.
        return Delegate.Combine([.. calls.Select(call => ReadOne(delegateType, call, scope))])!;
    }

    private static Delegate ReadOne(Type delegateType, string text, SceneObject scope)
    {
        if (Call().Match(text) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{text}\" is not of the form Object:Class.Method(arguments).");
        var (className, name, arguments) = (parts["class"].Value, parts["method"].Value, parts["arguments"].Value);
        var owner = parts["object"].Success ? References.Find(parts["object"].Value, scope) : scope;
        var target = References.ComponentOn(owner, Stage.Current.Classes.Find(className));
        var methods = Array.FindAll(
            target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public), method => method.Name == name);

        // Without arguments, a method that has the event's own signature receives the event's value.
        var direct = methods.Select(method => Delegate.CreateDelegate(delegateType, target, method, throwOnBindFailure: false));
        // CreateDelegate gives null for a signature that does not fit. For an Action<float>,
        // "Dial.Turn" and "Dial.Turn()" both bind to Turn(float) if there is one.
        if (arguments.Length == 0 && direct.OfType<Delegate>().FirstOrDefault() is { } handler)
            return handler;

        var call = WithArguments(target, methods, Values.Split(arguments), scope)
            ?? throw new FormatException($"{className} has no public method {name} that takes ({arguments}).");
        if (delegateType == typeof(Action))
            return call;
        // The value's type is known only at run time, so IgnoringValue is closed over it by
        // reflection: Action<bool> needs IgnoringValue<bool>.
        var adapter = typeof(Bindings).GetMethod(nameof(IgnoringValue), BindingFlags.NonPublic | BindingFlags.Static)!;
        return (Delegate)adapter.MakeGenericMethod(delegateType.GenericTypeArguments).Invoke(null, [call])!;
    }

    private static Action? WithArguments(Component target, MethodInfo[] methods, string[] texts, SceneObject scope)
    {
        // Overloads are told apart by the number of arguments, not by their types.
        if (Array.Find(methods, method => Accepts(method.GetParameters(), texts.Length)) is not { } chosen)
            return null;
        var arguments = Array.ConvertAll(chosen.GetParameters(), parameter => parameter.Position < texts.Length
            ? Values.Read(parameter.ParameterType, texts[parameter.Position], scope)
            : parameter.DefaultValue);
        // Without this flag, an exception from the method would arrive wrapped in a
        // TargetInvocationException.
        return () => chosen.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>
    /// A method (int, float = 1) accepts one or two texts, but not none or three.
    /// </summary>
    private static bool Accepts(ParameterInfo[] parameters, int given) =>
        parameters.Length >= given && parameters.Skip(given).All(parameter => parameter.IsOptional);

    private static Action<T> IgnoringValue<T>(Action call) => _ => call();

    /// <summary>
    /// "Panel:Menu.Open(1, 2)" gives object "Panel", class "Menu", method "Open" and arguments "1,
    /// 2".
    /// </summary>
    [GeneratedRegex(@"^((?<object>[^:]+):)?(?<class>\w+)\.(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex Call();
}
