/*
 * Sorts a type into the kind of field an inspector has to draw, and converts values to and from
 * text for the kinds that fit on one line. Both directions use the invariant culture, so 1.5 is
 * written and read with a point whatever the machine's locale.
 */
using System.Globalization;
using static Quorvane.FieldTypeClassification;

namespace Quorvane;

// Field values to and from the text that an inspector shows.
public static partial class ReflectionTool
{
    /// <summary>
    /// A list is classified by its element: List&lt;int&gt; becomes List_ConvertibleFromString, but
    /// List&lt;List&lt;int&gt;&gt; becomes Unknown, since its inner result is itself a list kind.
    /// </summary>
    public static FieldTypeClassification GetFieldTypeClassification(Type? fieldType) => fieldType switch
    {
        null => None,
        _ when IsConvertibleFromString(fieldType) => ConvertibleFromString,
        _ when IsStruct(fieldType) => Struct,
        _ when IsClass(fieldType) => Class,
        _ when IsMadeFrom(fieldType, typeof(List<>)) => GetFieldTypeClassification(fieldType.GetGenericArguments()[0]) switch
        {
            ConvertibleFromString => List_ConvertibleFromString,
            Struct => List_Struct,
            Class => List_Class,
            _ => Unknown,
        },
        _ => Unknown,
    };

    /// <summary>Reads strictly, so a bad text is an error. Null for a type that is not read from text.</summary>
    public static object? StringToFieldValue_Conversion(Type? type, string? fieldValue) => type switch
    {
        _ when type is null || !IsConvertibleFromString(type) => null,
        { IsEnum: true } => Enum.Parse(type, fieldValue!, ignoreCase: true),
        { Name: nameof(Int32) } when fieldValue is null => 0,
        { Name: nameof(Int16) or nameof(Int32) or nameof(Int64) or nameof(Single) or nameof(Double) or nameof(String) } =>
            Convert.ChangeType(fieldValue, type, CultureInfo.InvariantCulture),
        { Name: nameof(Boolean) } => bool.TryParse(fieldValue, out var flag) ? flag : fieldValue.ParseInt32() != 0,
        _ => null,
    };

    /// <summary>
    /// Null classifies as None and gives empty text, as structs, classes and lists of known kinds
    /// do. Unknown still converts, which lets a decimal through.
    /// </summary>
    public static string FieldValueToString_Conversion(object? fieldValue) =>
        GetFieldTypeClassification(fieldValue?.GetType()) is ConvertibleFromString or Unknown
            ? Convert.ToString(fieldValue, CultureInfo.InvariantCulture) ?? ""
            : "";
}
