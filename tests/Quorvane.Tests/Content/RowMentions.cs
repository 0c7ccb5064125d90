/*
 * Turns chat parts and item rows into the mentions they hold. InPart sends each attribute of the
 * part's child elements through InAttribute, which chooses by the attribute's name how its value
 * is read. InItem reads fixed columns instead, splitting those that can hold several ids.
 */
using System.Xml.Linq;
using static Quorvane.Tests.Content.Mention;

namespace Quorvane.Tests.Content;

/// <summary>What a chat part or an item names.</summary>
internal static class RowMentions
{
    public static Mention[] InPart(XElement part) => [.. part.Elements().Attributes().SelectMany(InAttribute)];

    public static Mention[] InItem(XElement item) =>
    [
        .. CloseUp(Table.Cell(item, "itemid")),
        .. Needing(Thing.Item, Table.Cell(item, "compositeitem").Split('%')),
        .. Of(Thing.Item, Table.Cell(item, "outputitem").Split('%', ';')),
        .. Triggers(Table.Cell(item, "posttrigger").Split('%')),
    ];

    /// <summary>
    /// A name that is not listed yields nothing, and so does a portrait slot of -1. The emotion
    /// comes from a sibling attribute: CLID is cut to CL, and CLE is looked up on the same element.
    /// </summary>
    private static Mention[] InAttribute(XAttribute attribute) => (attribute.Name.LocalName, attribute.Value) switch
    {
        ("BTID" or "ATID" or "HandleTriggerID" or "TimesUpHandleID", var triggers) => Triggers(triggers),
        ("CP" or "ChosenChatPart" or "AfterTimePart", var next) => Destination(next),
        ("ACID", var speaker) => Of(Thing.Speaker, speaker),
        ("GIID", var item) => Of(Thing.Item, item),
        ("Focusid", var picture) => CloseUp(picture),
        ("EBID" or "EAID", var effect) => Of(Thing.Effect, effect),
        ("SEB" or "SEA", var sounds) => Sounds(sounds.Split('#')),
        ("BGMB" or "BGMA", var music) => Music(music),
        ("VOB" or "VOA", var voice) => Voice(voice),
        (("CLID" or "CMID" or "CRID") and var slot, not "-1" and var character) =>
            Portraits(character, Emotion(Table.Cell(attribute.Parent!, slot[..2] + "E"))),
        _ => [],
    };

    /// <summary>
    /// Numbers count from 1, so 3 takes the entry at index 2; one beyond the list is returned as it
    /// stands.
    /// </summary>
    private static string Emotion(string number) =>
        number == "" ? "normal" : Common_Resources.Emotion.ElementAtOrDefault(number.ToInt32(0) - 1) ?? number;
}
