/*
 * Converts text to a requested type for the attributes and elements of a scene file. Read settles
 * strings, lists, empty texts and references in that order, and leaves the rest to ReadPlain,
 * whose null Read turns into a FormatException. Lists are split at commas and each item goes
 * through Read again. References and delegates are resolved from the scope object, which the other
 * types ignore.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Turns the texts of a scene file into values. A text that cannot be read throws a FormatException.</summary>
internal static class Values
{
    /// <summary>
    /// There is no scope here, so T must not be a reference to an object or component, and a value
    /// type needs a text that is not empty.
    /// </summary>
    public static T Read<T>(string text) => (T)Read(typeof(T), text, scope: null!)!;

    public static object? Read(Type type, string text, SceneObject scope)
    {
        if (type == typeof(string))
            return text;
        // Lists come before the test for empty text, so that "" gives an empty list and not null.
        if (ElementOf(type) is { } element)
            return ListOf(type, [.. Split(text).Select(item => Read(element, item, scope))]);
        if (text.Length == 0)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(SceneObject))
            return References.Find(text, scope);
        if (type.IsAssignableTo(typeof(Component)) || type.IsInterface)
            return References.ComponentOn(References.Find(text, scope), type);
        if (type.IsAssignableTo(typeof(Delegate)))
            return Bindings.Read(type, text, scope);
        return ReadPlain(type, text) ?? throw new FormatException($"\"{text}\" is no {type.Name}.");
    }

    public static float[] Numbers(string text) =>
        [.. Split(text).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// An empty text has no items, where string.Split would return one empty item. Empty items
    /// between commas are kept, and Numbers then fails on them.
    /// </summary>
    public static string[] Split(string text) => text.Length == 0 ? [] : text.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>The type of an array's or list's entries; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    public static IList ListOf(Type type, List<object?> items)
    {
        // The items are gathered in an array first, which a List is then constructed from. A null
        // item becomes the default of a value type, so "1,,2" read as a list of int gives 1, 0, 2.
        var array = Array.CreateInstance(ElementOf(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, array)!;
    }

    private static object? ReadPlain(Type type, string text)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null;
        // The invariant culture keeps "0.5" the same on every machine. A number too large for an
        // integer type throws an OverflowException, which Blame also catches.
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Color))
            return Stage.Current.Content.Palette.TryRead(text, out var color) ? color : null;
        if (type == typeof(Picture))
            return Resources.Picture(text);
        if (type == typeof(AudioClip))
            return Resources.Audio(text);
        if (type == typeof(VideoClip))
            return Resources.Video(text);
        if (type == typeof(Shader))
            return Shader.TryFind(text);
        if (type == typeof(Template))
            return Resources.Template(text);
        // Types with a public static Parse(string) are read by it. Without DoNotWrapExceptions its
        // FormatException would arrive inside a TargetInvocationException, which Blame does not
        // catch.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
        // The count of numbers picks the shape: "5" is (5, 5) as a Vector2, and "1,2" is (1, 2, 0)
        // as a Vector3. A count that does not suit the type gives null, and so a complaint from
        // Read.
        return Numbers(text) switch
        {
            [var both] when type == typeof(Vector2) => new Vector2(both),
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var x, var y] when type == typeof(Vector3) => new Vector3(x, y, 0),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var all] when type == typeof(Vector4) => new Vector4(all),
            [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
            _ => null,
        };
    }
}
