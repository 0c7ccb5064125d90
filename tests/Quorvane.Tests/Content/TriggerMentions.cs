/*
 * Reads a trigger's content by its kind and gives the mentions in it. In guards the call to Named,
 * which picks fields by position after splitting the content at the separator that the kind uses;
 * TileChange and Parameters take apart the two nested formats. Content with too few fields ends as
 * a mention of a trigger that cannot exist, so it is reported like any other dead lead.
 */
using static Quorvane.Tests.Content.Mention;

namespace Quorvane.Tests.Content;

/// <summary>What the content of each kind of trigger names.</summary>
internal static class TriggerMentions
{
    public static Mention[] In(TriggerKind kind, string content, SourceCode code)
    {
        // The guard works because Named builds whole arrays before it returns. A lazy sequence
        // would throw only when it is read, outside this block.
        try
        {
            // The kind itself is mentioned too, so even a trigger whose content names nothing
            // gives one mention.
            return [new(Thing.Device, $"trigger kind {kind}"), .. Named(kind, content, code)];
        }
        catch (Exception error) when (error is IndexOutOfRangeException or ArgumentOutOfRangeException or FormatException)
        {
            // No trigger has such an id, so this is reported with the place that holds it.
            return [new(Thing.Trigger, $"of kind {kind:D} with the content \"{content}\"")];
        }
    }

    /// <summary>
    /// Of and Triggers give mentions that lead on, while Needing gives those that something else
    /// must lead to. A cut scene or puzzle therefore counts as opened only when its second field is
    /// 0.
    /// </summary>
    private static Mention[] Named(TriggerKind kind, string content, SourceCode code)
    {
        // Splitting at every separator is harmless, since Split gives at least one field: the
        // first and last can always be read, and only later positions can fail.
        var (semi, colon, percent) = (content.Split(';'), content.Split(':'), content.Split('%'));
        var (under, dollar) = (content.Split('_'), content.Split('$'));
        // For a branch on state, 12:1:30:31 names object 12 and triggers 30 and 31, and leaves out
        // the compared value. A chat trigger takes the last field, so both 205 and 3$205 name part
        // 205. ShowObjects cuts two characters off the end of each entry, and a shorter entry
        // throws. A defined kind without an arm names nothing, but a number outside the enum
        // throws and is reported as bad content.
        return kind switch
        {
            TriggerKind.Chat => Of(Thing.Part, dollar[^1]),
            TriggerKind.Scene => Of(Thing.Scene, content),
            TriggerKind.SceneAndChat => [.. Of(Thing.Scene, semi[0]), .. Of(Thing.Part, semi[1])],
            TriggerKind.Ending => Of(Thing.Device, $"ending {(content == "" ? "plain" : content)}"),
            TriggerKind.Countdown => Triggers(percent[1]),
            TriggerKind.HideAllObjects or TriggerKind.AskForReview => Triggers(content),

            TriggerKind.BranchOnAnswer => [.. Needing(Thing.Part, percent[0]), .. Triggers(percent[1..])],
            TriggerKind.BranchOnState or TriggerKind.BranchOnLaterState =>
                [.. Of(Thing.Object, colon[0]), .. Triggers(colon[2], colon[3])],
            TriggerKind.BranchOnFavourability => [.. Of(Thing.Speaker, colon[0]), .. Triggers(colon[2], colon[3])],
            TriggerKind.BranchOnItem => [.. Needing(Thing.Item, semi[0]), .. Triggers(semi[1], semi[2])],
            TriggerKind.BranchOnServerFlag => Triggers(colon[0], colon[1]),

            TriggerKind.ShowObjects => Of(Thing.Object, semi.Where(entry => entry != "").Select(entry => entry[..^2])),
            TriggerKind.SetStates or TriggerKind.NextStates or TriggerKind.PreviousStates =>
                Of(Thing.Object, semi.Select(entry => entry.Split(':')[0])),
            TriggerKind.AddItem => Of(Thing.Item, content),
            TriggerKind.RemoveItem => Needing(Thing.Item, content),
            TriggerKind.Tutorial => code.ChapterIdsOf(nameof(Bag_Panel_ItemObject)),

            TriggerKind.ShowCutScene => semi[1] == "0" ? Of(Thing.CutScene, semi[0]) : Needing(Thing.CutScene, semi[0]),
            TriggerKind.PlayCutScene => [.. Needing(Thing.CutScene, semi[0]), .. Triggers(semi[1..])],
            TriggerKind.ShowPuzzle => semi[1] == "0" ? Of(Thing.Puzzle, semi[0]) : Needing(Thing.Puzzle, semi[0]),
            TriggerKind.PuzzleAnswer or TriggerKind.PuzzleAction => Needing(Thing.Puzzle, semi[0]),
            TriggerKind.PermitTiles or TriggerKind.RedirectTiles =>
                [.. content.Split('#').SelectMany(entry => TileChange(entry.Split('$')))],
            TriggerKind.Tip => Of(Thing.Tip, content),

            TriggerKind.Sound or TriggerKind.LoopingSound => Sounds(content),
            TriggerKind.Music => Music(content),
            TriggerKind.Voice => [.. Voice(under[0]), .. Triggers(under.Skip(2).Where(id => id != "0"))],
            TriggerKind.Video => [.. Numbered("Video", under[0]), .. Triggers(under[1..])],
            TriggerKind.Background => [.. Background(dollar[0]), .. Of(Thing.Scene, dollar[1..])],
            TriggerKind.Effect => [.. Of(Thing.Effect, under[0]), .. Triggers(under[1..])],
            TriggerKind.EffectWithParameters => [new(Thing.Effect, colon[0] + ":"), .. Parameters(colon[0], colon[1].Split('_'))],
            TriggerKind.Flashlight => percent[0] == "1" ? [] : [.. Of(Thing.Object, percent[1]), .. Triggers(percent[2])],

            TriggerKind.Favourability => [.. Of(Thing.Speaker, semi[0]), .. Portraits(semi[0], "fav_up", "fav_down")],
            TriggerKind.Achievement => Of(Thing.Device, $"achievement {content}"),
            TriggerKind.Fragment => Of(Thing.Device, $"fragment {semi[0]};{semi[1]}"),
            TriggerKind.FreeKey => Triggers(colon[2]),
            TriggerKind.Advert => Triggers(colon[1]),
            TriggerKind.Notification => Of(Thing.Text, semi[1]),
            _ => Enum.IsDefined(kind) ? [] : throw new FormatException(),
        };
    }

    /// <summary>A tile's content is "scene" or "scene;part".</summary>
    public static Mention[] Travel(string content) => content.Contains(';') ? Destination(content) : Of(Thing.Scene, content);

    /// <summary>
    /// The second field names nothing and is skipped. From 4$1$2$3;7 come tile 4, scene 2 and the
    /// destination 3;7.
    /// </summary>
    private static Mention[] TileChange(string[] fields) => [.. Of(Thing.Tile, fields[0]), .. fields.Skip(2).SelectMany(Travel)];

    /// <summary>
    /// The effect's number decides which positions hold ids. With effect 2 the fields a_b_30_c_31
    /// give triggers 30 and 31, and fewer than five fields throw, which In turns into a fault.
    /// </summary>
    private static Mention[] Parameters(string effect, string[] fields) => effect switch
    {
        "1" => [.. Triggers(fields[3]), .. EffectPicture(fields[4..])],
        "2" => Triggers(fields[2], fields[4]),
        "3" => EffectPicture(fields[0]),
        _ => [],
    };
}
