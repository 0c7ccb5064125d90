/*
 * Builds the template of each script and the screens apart from them, collects a Passage for
 * whatever names something, and compares both ways: names without a thing, and things without a
 * name. The constructor does all the building, so content has to be in place before it runs, and
 * _unbuilt is complete when Faults reads it. Missing looks at passages whether reached or not;
 * Unused goes by Used, which takes only the reached passages of scripts, and only mentions that
 * lead to their thing.
 */
namespace Quorvane.Tests.Content;

/// <summary>Loads all the content, and holds what is named against what exists, both ways.</summary>
internal sealed class ContentCheck
{
    /// <summary>The scene files that are built by themselves, apart from the scripts' templates.</summary>
    private static readonly string[] Screens =
        ["Scenes/Startup", "Scenes/Title", "Scenes/Main", "System/Advert", "System/Notice", "Chapter/Bubble"];

    private readonly GameDriver _game;
    private readonly SceneObject _shelf = new("Shelf") { Active = false };
    private readonly List<string> _unbuilt = [];
    private readonly Script[] _scripts = Script.Offered();
    private readonly ILookup<Mention, Passage> _shared;
    private readonly ScriptCheck[] _checks;
    private readonly Passage[] _outsideScripts;

    public ContentCheck(GameDriver game, SourceCode code)
    {
        _game = game;
        // Keyed by the mention that stands for the row itself, so that Unused can compare the keys
        // with Used; a lookup also lets two rows share one id.
        _shared = ScriptCheck.Rows(Table.Data(Thing.Item), Thing.Item, RowMentions.InItem)
            .Concat(ScriptCheck.TriggerRows("GeneralTrigger/GTXML", code)).ToLookup(each => each.Item1, each => each.Item2);
        // A template that fails to build yields nothing, so its script gets no ScriptCheck and the
        // error is kept in _unbuilt.
        _checks =
        [
            .. from script in _scripts
                from built in Build(script.Template)
                select new ScriptCheck(script, built, _shared, code),
        ];
        // The built trees hang under the inactive shelf, hence includeInactive.
        _outsideScripts =
        [
            .. code.Passages,
            .. from screen in Screens
                from built in Build(screen)
                from component in built.GetInTree<Component>(includeInactive: true)
                select new Passage(screen, component.Owner.Name, ComponentMentions.In(component, code)),
        ];
    }

    /// <summary>All that is named by something that the player can come to.</summary>
    public HashSet<Mention> Used => field ??=
    [
        .. _checks.SelectMany(check => check.Reached).SelectMany(passage => passage.Mentions).Where(mention => mention.Leads),
        .. _outsideScripts.SelectMany(passage => passage.Mentions)
            .Where(mention => mention.Leads && !mention.IsOfScript),
    ];

    /// <summary>
    /// The sorted set lists a message once, however many checks report it.
    /// </summary>
    public SortedSet<string> Faults() =>
        [.. _unbuilt, .. TableCheck.Faults(_scripts), .. _checks.SelectMany(check => check.Faults), .. Missing(), .. Unused()];

    /// <summary>On a hidden shelf, so that nothing wakes, and as an include, since a scene's root is no object.</summary>
    private IEnumerable<SceneObject> Build(string file)
    {
        try
        {
            // A Prefab file puts its own root below the holder, so that child is returned; for
            // other files the holder itself stands in for the root.
            var holder = _game.Build($"""<Object name="Holder"><Include file="{file}" /></Object>""", _shelf);
            return [file.StartsWith("Prefab/") ? holder.Children[0] : holder];
        }
        catch (SceneFileException error)
        {
            _unbuilt.Add(error.Message);
            return [];
        }
    }

    private IEnumerable<string> Missing()
    {
        // Mentions of a thing that has no entry here are passed over by the query below.
        var known = Table.DataThings.ToDictionary(thing => thing, thing => Table.Data(thing).Ids.ToHashSet());
        (known[Thing.File], known[Thing.Effect]) = ([.. Files()], [.. CameraEffects.All]);
        return from passage in _checks.SelectMany(check => check.Passages).Concat(_outsideScripts)
               from mention in passage.Mentions
               where known.TryGetValue(mention.Thing, out var ids) && !ids.Contains(mention.Id)
               select passage.Fault($"there is no {mention}");
    }

    private IEnumerable<string> Unused()
    {
        var named = Used.Where(mention => mention.Thing == Thing.File).Select(mention => mention.Id).ToList();
        // Besides the named files, this excuses those already loaded and the tables that are read
        // by path. For the gallery, a mention of EventCG/story01/0101 also excuses
        // EventCG/story01/1101.
        string[] asked =
        [
            .. named, .. Resources.Loaded,
            // The gallery looks for a second version of each picture.
            .. named.Select(file => file.Replace("EventCG/story01/0", "EventCG/story01/1")),
            .. _scripts.SelectMany(script => Table.Languages.Select(language => script.Chat(language).File)),
            .. _scripts.Select(script => Table.Triggers(script.Path).File),
            .. Table.DataThings.SelectMany(thing => Table.Languages.Select(language => Table.Data(thing, language).File)),
            "TextAsset/SceneHandler/GeneralTrigger/GTXML", "Palette", "server", "settings",
        ];
        // The rows go by Used, so one that is named only in unreached passages, or only with Leads
        // false, counts as unused.
        return
        [
            .. Files().Except(asked).Where(file => !file.StartsWith("Shaders/")).Select(file => $"{file}: nothing uses it"),
            .. from thing in Table.DataThings
                let table = Table.Data(thing)
                from row in Mention.Of(thing, table.Ids).Except(Used)
                select $"{table.File}: nothing uses {row}",
            .. _shared.Where(row => !Used.Contains(row.Key)).Select(row => $"{row.First().File}: nothing uses {row.Key}"),
        ];
    }

    /// <summary>
    /// Without extension and with forward slashes, these ids compare directly with File mentions:
    /// UI/Spare.xml becomes UI/Spare.
    /// </summary>
    private IEnumerable<string> Files() =>
        from folder in _game.Host.ContentFolders
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        select Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
}
