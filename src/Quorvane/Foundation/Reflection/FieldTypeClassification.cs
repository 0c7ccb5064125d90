namespace Quorvane;

/// <summary>How an inspector has to present a field of some type.</summary>
public enum FieldTypeClassification
{
    None = 0,
    Unknown = 1,
    ConvertibleFromString = 2,
    Struct = 3,
    Class = 4,
    List_ConvertibleFromString = 5,
    List_Struct = 6,
    List_Class = 7,
}
