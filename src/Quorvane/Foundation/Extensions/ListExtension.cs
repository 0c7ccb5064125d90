using System.Globalization;
using System.Reflection;

namespace Quorvane;

/// <summary>Utilities over lists, arrays and dictionaries.</summary>
public static class ListExtension
{
    public static void Clean<T>(this List<T> list) => list.RemoveAll(element => element is null);

    public static List<T> Clone<T>(this List<T> listToClone) => [.. listToClone];

    public static V? GetValue<K, V>(this IDictionary<K, V> dict, K key) => dict.TryGetValue(key, out var value) ? value : default;

    public static V GetValue<K, V>(this IDictionary<K, V> dict, K key, V defaultValue) =>
        dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static T GetValue<T>(this T[]? list, int index, T defaultValue) =>
        list is not null && index >= 0 && index < list.Length ? list[index] : defaultValue;

    public static void SetValue<K, V>(this IDictionary<K, V> dict, K key, V val) => dict[key] = val;

    public static bool TryDelete<K, V>(this IDictionary<K, V> dict, K key) => dict.Remove(key);

    public static K[] Keys<K, V>(this IDictionary<K, V> dict) => [.. dict.Keys];

    public static V[] Values<K, V>(this IDictionary<K, V> dict) => [.. dict.Values];

    public static void Shuffle<T>(this List<T> list)
    {
        var random = new Random();
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Sorts by the first comparison that tells two elements apart. The sort is not stable.</summary>
    public static void SmartSort<T>(this List<T> list, bool reverse, params Comparison<T>[] comparisons) => list.Sort((x, y) =>
    {
        var order = Math.Sign(comparisons.Select(compare => compare(x, y)).FirstOrDefault(result => result != 0));
        return reverse ? -order : order;
    });

    /// <summary>The elements from <paramref name="start"/> on; null for a null or empty array.</summary>
    public static T[]? SubArray<T>(this T[]? list, int start) => list.SubArray(start, int.MaxValue);

    public static T[]? SubArray<T>(this T[]? list, int start, int length) =>
        list is null or [] ? null : [.. list.Skip(start).Take(length)];

    /// <summary>Joins the elements' texts. Nothing is quoted or escaped.</summary>
    public static string ToCSV<T>(this T[]? list, string separator) => Join(list ?? [], separator);

    public static string ToCSV<T>(this List<T>? list, string separator) => Join(list ?? [], separator);

    /// <summary>One line for each row, every line ending in a line feed.</summary>
    public static string ToCSV<T>(this T[,]? list, string separator) => list is null || list.Length == 0
        ? ""
        : string.Concat(list.Cast<T>().Chunk(list.GetLength(1)).Select(row => Join(row, separator) + "\n"));

    /// <summary>Joins the values of the object's public fields, writing "nil" for null.</summary>
    public static string ToCSVByReflection(this object obj, string separator) => Join(
        obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(obj) ?? "nil"),
        separator);

    private static string Join<T>(IEnumerable<T> elements, string separator) => string.Join(separator, elements.Select(element =>
        Convert.ToString(element ?? throw new ArgumentException("An element is null."), CultureInfo.InvariantCulture)));
}
