/*
 * Reads a built component by reflection and turns its field values into Mentions, which
 * ContentCheck later holds against what exists. In gathers three sources: the component's classes,
 * its public fields, and the trigger of a ButtonOnClick. For the fields, InFields hands each value
 * to InValue, which goes by the value's type first and, for a string or int, by the first row of
 * Fields that fits the class and field name.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using static Quorvane.Tests.Content.Mention;

namespace Quorvane.Tests.Content;

/// <summary>What a component names by number or key. Its pictures and references were found when its file was built.</summary>
internal static class ComponentMentions
{
    /// <summary>The first pattern that fits "Class.field" says what the field's values name.</summary>
    private static readonly (Regex Field, Func<string, Mention[]> Names)[] Fields =
    [
        (new(@"\.(trigger_type|trigger_content)$"), _ => []),
        (new(@"\.triggercontent$"), TriggerMentions.Travel),
        (new(@"(?i)\.\w*tr?igger"), triggers => Triggers(triggers)),
        (new(@"(?i)\.\w*(chat_?part|chat_id|partOnClick)"), part => Of(Thing.Part, part)),
        (new(@"\.(usingItemID|wrongItemID|useitem_id)$"), item => Needing(Thing.Item, item)),
        (new(@"^TextLocalization\.key$|\.(\w+Key|\w*news_content|caption)$"), key => Of(Thing.Text, key)),
        (new(@"^SpriteLocalization\.key$"), SourceCode.InEveryLanguage),
        (new(@"\.(sound_id|clipArrayNum)$"), sound => Sounds(sound)),
        (new(@"\.bgm$"), Music),
        (new(@"\.VoiceNumber$"), Voice),
        (new(@"ViewBG_id$"), Background),
    ];

    /// <summary>
    /// The first row of Fields yields nothing for trigger_content, as what it names hangs on
    /// trigger_type; the button case here reads the two together, and a type of -1 gives nothing.
    /// </summary>
    public static Mention[] In(Component component, SourceCode code) =>
    [
        .. Lineage(component.GetType()).SelectMany(type => code.ChapterIdsOf(type.Name).Append(new(Thing.Device, type.Name))),
        .. InFields(component),
        .. component is ButtonOnClick { trigger_type: not -1 } button
            ? TriggerMentions.In((TriggerKind)button.trigger_type, button.trigger_content, code)
            : [],
    ];

    /// <summary>
    /// Goes from the class up to, but without, Component, so the argument must be Component or
    /// derive from it.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type type) => type == typeof(Component) ? [] : [type, .. Lineage(type.BaseType!)];

    private static IEnumerable<Mention> InFields(object owner) =>
        from member in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        let whole = member.GetValue(owner)
        from value in whole is IList list ? list.Cast<object?>() : [whole]
        from mention in InValue(owner, member, value)
        select mention;

    /// <summary>
    /// A field name that fits no pattern leaves Names null in the default tuple, hence the null
    /// check and the empty result.
    /// </summary>
    private static IEnumerable<Mention> InValue(object owner, FieldInfo member, object? value) => value switch
    {
        GameObjectState or bannerobject => InFields(value),
        OrganPanel panel when owner is not ChapterSceneGroup => Of(Thing.Panel, panel.Owner.Name),
        GamePlaySceneObjects other when owner is GamePlaySceneObjects => Of(Thing.Object, other.sceneItemID),
        // The news counts its headlines in fields that are named after them.
        int when owner is NewsAnimation => [],
        string or int => Fields.FirstOrDefault(each => each.Field.IsMatch($"{owner.GetType().Name}.{member.Name}"))
            .Names?.Invoke(Convert.ToString(value, CultureInfo.InvariantCulture)!) ?? [],
        _ => [],
    };
}
