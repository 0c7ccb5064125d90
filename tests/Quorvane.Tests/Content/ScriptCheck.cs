/*
 * Walks a script as a graph: names are the nodes, and the passages filed under a name hold the
 * mentions that lead on to others. The constructor collects the places and passages of the built
 * chapter, its chat and its triggers, then Reach marks all that can be come to from Opening.
 * Faults compares the two afterwards, reporting mentions that have no target, needs that nothing
 * fulfils and passages that are never reached.
 */
using System.Xml.Linq;

namespace Quorvane.Tests.Content;

/// <summary>Follows every lead of a script without playing it: the game passes over most dead ones in silence.</summary>
internal sealed class ScriptCheck
{
    /// <summary>
    /// The root of the walk. It holds what the script asks for by itself, and the components that
    /// stand behind no gate.
    /// </summary>
    private static readonly Mention Opening = new(Thing.Device, "opening");

    private readonly ChapterSceneGroup _chapter;
    private readonly HashSet<Mention> _places;
    private readonly ILookup<Mention, Passage> _own;
    private readonly ILookup<Mention, Passage> _shared;
    private readonly HashSet<Mention> _reached = [];

    /// <param name="shared">The items and general triggers, which mean something only inside a script.</param>
    public ScriptCheck(Script script, SceneObject built, ILookup<Mention, Passage> shared, SourceCode code)
    {
        (_chapter, _shared) = (built.Require<ChapterSceneGroup>(), shared);
        // Must come before the places are collected, since they are read from the chapter's
        // Scenes.
        _chapter.ReloadScenesAndObjects();
        // Names that exist without a passage of their own. Scenes count from 1 and tiles from 0,
        // so three scenes give 1 to 3 and three tiles 0 to 2.
        _places =
        [
            .. Mention.Of(Thing.Object, _chapter.Scenes.SelectMany(scene => scene.sceneObjects).Select(each => each.sceneItemID)),
            .. Mention.Of(Thing.Scene, _chapter.Scenes.Select((_, index) => $"{index + 1}")),
            .. Mention.Of(Thing.Tile, _chapter.map?.MapItem.Select((_, index) => $"{index}") ?? []),
        ];
        // One name may gather several passages: each component is filed under its nearest gate, so
        // a panel's name brings in the components inside it. Inactive objects are included because
        // a trigger may show them later.
        _own = built.GetInTree<Component>(includeInactive: true)
            .Select(each => (GateOf(each.Owner), new Passage(script.Template, each.Owner.Name, ComponentMentions.In(each, code))))
            .Append((Opening, new Passage(script.Template, "", AskedOf(script, code))))
            .Concat(Rows(script.Chat(Language.en), Thing.Part, RowMentions.InPart))
            .Concat(TriggerRows(script.Path, code))
            .ToLookup(each => each.Item1, each => each.Item2);
        // Has to be last, as it reads both lookups and the chapter's panels.
        Reach(Opening);
    }

    /// <summary>All that the player can come to, the shared passages included.</summary>
    public IEnumerable<Passage> Reached => _reached.SelectMany(PassagesOf);

    /// <summary>
    /// The script's own passages count even when unreached, the shared ones only when reached;
    /// Union keeps a passage that is in both from being checked twice.
    /// </summary>
    public IEnumerable<Passage> Passages => _own.SelectMany(group => group).Union(Reached);

    public IEnumerable<string> Faults =>
    [
        .. from passage in Passages
            from mention in passage.Mentions
            let fault = FaultOf(mention)
            where fault is not null
            select passage.Fault(fault),
        .. _own.Where(group => !_reached.Contains(group.Key))
            .Select(group => $"{group.First().File}: nothing reaches {group.Key}"),
    ];

    public static IEnumerable<(Mention, Passage)> Rows(Table table, Thing thing, Func<XElement, Mention[]> read) =>
        from row in table.Rows
        let name = new Mention(thing, table.IdOf(row))
        select (name, new Passage(table.File, name.ToString(), read(row)));

    public static IEnumerable<(Mention, Passage)> TriggerRows(string path, SourceCode code) => Rows(Table.Triggers(path),
        Thing.Trigger, row => TriggerMentions.In((TriggerKind)Table.Cell(row, "trigger_type").ToInt32(0), row.Value, code));

    /// <summary>
    /// Mentions with no row or component to hold them; the constructor files them under Opening so
    /// that the walk starts with them.
    /// </summary>
    private static Mention[] AskedOf(Script script, SourceCode code) =>
    [
        .. script.Captions,
        .. script is (IsSideStory: false, Number: 1) ? code.ChapterIdsOf(nameof(GamePlay_Manager)) : [],
        // This trigger is an argument of a button's call, which no field gives away.
        .. Mention.Triggers(XElement.Parse(Resources.Text(script.Template)!).Descendants("Include")
            .Where(include => Table.Cell(include, "file") == "Puzzles/PhoneMessage")
            .Select(include => Table.Cell(include, "exitTrigger"))),
    ];

    /// <summary>What must be opened or shown before an object plays any part.</summary>
    private static Mention GateOf(SceneObject? inner) => inner switch
    {
        null => Opening,
        _ when inner.Components.Any(each => each is OrganPanel or AnimationPanel) => new(Thing.Panel, inner.Name),
        { Active: false } when inner.Get<GamePlaySceneObjects>() is { } hidden => new(Thing.Object, hidden.sceneItemID),
        _ => GateOf(inner.Parent),
    };

    private IEnumerable<Passage> PassagesOf(Mention name) => _own[name].Concat(_shared[name]);

    /// <summary>
    /// Brings a mention to the form used as a key. Cut scenes and puzzles are indexes into the
    /// chapter's panels, so puzzle 2 becomes the name of the third panel's object, which is also
    /// what GateOf gives. Anything else, an index out of range included, keeps its id and has Leads
    /// set, so that a mere need compares equal to the name that was reached.
    /// </summary>
    private Mention NameOf(Mention mention)
    {
        Component[] panels = mention.Thing switch
        {
            Thing.CutScene => _chapter.animationPanels,
            Thing.Puzzle => _chapter.organPanels,
            _ => [],
        };
        return panels.ElementAtOrDefault(mention.Id.ToInt32(-1)) is { } panel
            ? new(Thing.Panel, panel.Owner.Name)
            : mention with { Leads = true };
    }

    private void Reach(Mention name)
    {
        // Marking the name before following it ends the recursion when triggers lead back to each
        // other.
        if (!_reached.Add(name))
            return;
        foreach (var mention in PassagesOf(name).SelectMany(passage => passage.Mentions).Where(mention => mention.Leads))
            Reach(NameOf(mention));
    }

    private string? FaultOf(Mention mention)
    {
        // Existence is tested first, and only for mentions that belong to a script. One that
        // exists can still fail if it is a mere need, such as an item to be removed that nothing
        // ever gives.
        var name = NameOf(mention);
        if (mention.IsOfScript && !_places.Contains(name) && !PassagesOf(name).Any())
            return $"there is no {mention}";
        return mention.Leads || _reached.Contains(name) ? null : $"nothing leads to {name}";
    }
}
