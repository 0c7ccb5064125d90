/*
 * Reads characters, common words, tips and items from XML into dictionaries. Words, tips and items
 * go through ReadOnce, which fills a table the first time its language, or language and story, is
 * asked for; these methods return the whole cache, and the caller picks the entry. Characters are
 * not cached but parsed anew on each call from the text passed in.
 */
using System.Xml;

namespace Quorvane;

// Each language's characters, items, texts and tips.
public static partial class Customer_XML_Process
{
    public static Dictionary<Language, Dictionary<string, string>> _Temp_CommonWordsDictioinary = [];
    public static Dictionary<Language, Dictionary<Story, Dictionary<int, string>>> _Temp_TipsDictioinary = [];
    public static Dictionary<Language, Dictionary<Story, Dictionary<int, Item>>> _Temp_ItemDictionary = [];

    /// <summary>
    /// The selection keeps only the chosen story's characters, comparing its number as text: for
    /// story value 2 it wants story_id='2', and '02' would not match. Null text gives an empty
    /// dictionary.
    /// </summary>
    public static Dictionary<int, CharacterData> Parse_Xml_ToCharacterDictionary(string? characterTextAsset)
    {
        Dictionary<int, CharacterData> characters = [];
        var resource = TablePaths.Characters(Common_Valuable.ply_op_set.ply_set_Language);
        ReadEach(resource, characterTextAsset, $"/Story[@story_id='{Common_Valuable.choose_Story:D}']/Character", element =>
        {
            var id = element.Number("name_id", -1);
            // Without name_id the key is -1 and the name stays empty.
            characters.AddUnique("Character", id, new(id, element.TextWith("name_id"), element.Number("text_type", 0)));
        });
        return characters;
    }

    public static Dictionary<Language, Dictionary<string, string>> Parse_Xml_To_CommonWordsDictionary()
    {
        var language = Common_Valuable.choose_Lan;
        // The resource is loaded inside the lambda, so only for a language not yet in the cache.
        // The empty table is entered before reading; after a fault, later calls return what had
        // been read until then, without throwing.
        ReadOnce(_Temp_CommonWordsDictioinary, language, words => ReadEach(
            TablePaths.CommonWords(language), Common_Resources.GetCommonWordXMLDoc(), "Language/Var",
            element => words.AddUnique("Key", element.GetAttribute("key"), element.TextWith("key"))));
        return _Temp_CommonWordsDictioinary;
    }

    public static Dictionary<Language, Dictionary<Story, Dictionary<int, string>>> Parse_Xml_To_TipsDictionary()
    {
        var language = Common_Valuable.choose_Lan;
        // The path depends on the language alone, but the tips are kept by story too, so choosing
        // another story reads them again.
        ReadOnce(_Temp_TipsDictioinary.Inner(language), Common_Valuable.choose_Story, tips => ReadEach(
            TablePaths.Tips(language), Common_Resources.GetTipsWordXMLDoc(), "Language/Tips",
            element => tips.AddUnique("Tip", element.Number("tid", -1), element.TextWith("tid"))));
        return _Temp_TipsDictioinary;
    }

    public static Dictionary<Language, Dictionary<Story, Dictionary<int, Item>>> Parse_Xml_To_ItemDictionary()
    {
        var language = Common_Valuable.choose_Lan;
        ReadOnce(_Temp_ItemDictionary.Inner(language), Common_Valuable.choose_Story, items => ReadEach(
            TablePaths.Items(language), Common_Resources.GetItemXMLDoc(), "Story/Item", element =>
            {
                var item = ReadItem(element);
                items.AddUnique("Item", item.id, item);
            }));
        return _Temp_ItemDictionary;
    }

    /// <summary>
    /// Splits the id lists at '%': "3%7" becomes "3" and "7". A missing attribute reads as "",
    /// which splits into one empty string, not into an empty array.
    /// </summary>
    private static Item ReadItem(XmlElement element)
    {
        var item = new Item
        {
            id = element.Number("itemid", -1),
            itemName = element.GetAttribute("itemname"),
            itemInformation = element.TextWith("itemid"),
            compositeItem_id = element.GetAttribute("compositeitem").Split('%'),
            outputItem_id = element.GetAttribute("outputitem").Split('%'),
            postTrigger_id = element.GetAttribute("posttrigger").Split('%'),
        };
        // Stricter than Number, which would turn bad text into 0. Without the attribute, charges
        // keeps the default of Item. The id is already set, so the message can name it.
        if (element.GetAttributeNode("charges") is { } charges && !charges.Value.TryParseInt32(out item.charges))
            throw new FormatException($"Item {item.id}: \"charges\" must be a number.");
        return item;
    }
}
