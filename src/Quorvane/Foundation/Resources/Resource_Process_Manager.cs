/*
 * Puts the folder of a resource kind before a relative path and asks Resources for the sound or
 * pictures there.
 */
namespace Quorvane;

/// <summary>Loads a resource from the folder of its kind.</summary>
public static class Resource_Process_Manager
{
    public static readonly string[] Resource_type_path = ["UI/", "CHARACTER/", "ITEM/", "Audio/", "Text/"];

    /// <summary>
    /// The numbers are indexes into Resource_type_path, so both must keep the same order.
    /// </summary>
    public enum Resource_Type
    {
        UI = 0,
        Character = 1,
        Item = 2,
        Audio = 3,
        Text = 4,
    }

    public static AudioClip? Find_Audio_in_Resource(Resource_Type type, string path) =>
        Resources.Audio(Resource_type_path2(Resource_Type.Audio) + path);

    public static Picture? Find_Sprite_in_Resource(Resource_Type type, string path) =>
        Resources.Picture(Resource_type_path2(type) + path);

    /// <summary>
    /// Keys are positions from 0 in the order Resources returns the pictures, not ids from their
    /// names.
    /// </summary>
    public static Dictionary<int, Picture> Find_Sprite_in_Resource_List(Resource_Type type, string path) =>
        Resources.Pictures(Resource_type_path2(type) + path).Index().ToDictionary();

    /// <summary>
    /// A value outside the table gives an empty prefix, so the path is used as it stands.
    /// </summary>
    public static string Resource_type_path2(Resource_Type RT) => Resource_type_path.ElementAtOrDefault((int)RT) ?? "";
}
