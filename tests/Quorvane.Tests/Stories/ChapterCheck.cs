/*
 * Compares a chapter's template, chat tables and trigger table with each other and with the
 * assets, and returns a sentence for each reference that leads nowhere. Faults is the entry: it
 * builds a check, whose constructor loads the template and the tables, and then runs
 * CheckTemplate, CheckChat and CheckTrigger. These cut the ids out of their fields and pass them
 * to small helpers such as Triggers, Part and Row, which end in Require. The faults gather in a
 * sorted set, so a repeated one is listed once and the order is stable.
 */
using System.Xml.Linq;

namespace Quorvane.Tests.Stories;

/// <summary>Proof-reads a chapter without playing it: the game passes over most names that lead nowhere in silence.</summary>
internal sealed class ChapterCheck
{
    private readonly string _script;
    private readonly ChapterSceneGroup _chapter;
    private readonly XElement _chat;
    private readonly Dictionary<string, XElement> _triggers;
    private readonly HashSet<string> _parts;
    private readonly SortedSet<string> _faults = [];

    /// <param name="script">The tables' path below their language, such as "story01/Chapter03".</param>
    private ChapterCheck(string script, string[] languages)
    {
        (_script, Languages) = (script, languages);
        // The chapter is built below an inactive parent, so it is there to be read and not to be
        // played. Its scenes and objects are loaded before Objects or Scenes is used.
        var shelf = new SceneObject("Shelf") { Active = false };
        _chapter = Resources.Template(TemplateOf(script))!.Build(shelf).Require<ChapterSceneGroup>();
        _chapter.ReloadScenesAndObjects();
        // The first language is the reference: part ids come from it alone, and CheckChat compares
        // the others with it. At least one language must therefore be given.
        _chat = Table($"{languages[0]}/{script}");
        _parts = [.. _chat.Elements().Select(part => Value(part, "part_ID"))];
        // Chapter triggers and general triggers share one set of ids. An id that occurs twice
        // makes ToDictionary throw, which ends the check instead of adding a fault.
        _triggers = Table($"SceneHandler/{script}").Elements().Concat(Table("SceneHandler/GeneralTrigger/GTXML").Elements())
            .ToDictionary(trigger => Value(trigger, "trigger_id"));
    }

    private string[] Languages { get; }

    private IEnumerable<GamePlaySceneObjects> Objects => _chapter.Scenes.SelectMany(scene => scene.sceneObjects);

    public static IEnumerable<string> Faults(string script, params string[] languages)
    {
        var check = new ChapterCheck(script, languages);
        check.CheckTemplate();
        check.CheckChat();
        // Triggers numbered 10000 and up are not examined themselves, but they stay in the
        // dictionary and are valid targets for others.
        foreach (var (id, trigger) in check._triggers.Where(pair => pair.Key.ParseInt32() < 10000))
            check.CheckTrigger(id, (TriggerKind)Value(trigger, "trigger_type").ParseInt32(), trigger.Value);
        return check._faults;
    }

    public static string TemplateOf(string script) =>
        script.StartsWith("SideStory") ? $"Prefab/{script}" : $"Prefab/Chapter/{script}";

    /// <summary>
    /// A missing table throws and is not collected as a fault, since nothing could be checked
    /// against it.
    /// </summary>
    private static XElement Table(string path) =>
        XElement.Parse(Resources.Text($"TextAsset/{path}") ?? throw new FileNotFoundException($"TextAsset/{path} is missing."));

    /// <summary>
    /// A missing attribute reads as "", which Require takes for "no reference", so optional
    /// attributes need no test of their own.
    /// </summary>
    private static string Value(XElement element, string attribute) => (string?)element.Attribute(attribute) ?? "";

    /// <summary>
    /// One line per element, made of its part's id and its attributes, as in: part 6: chat_ID="1"
    /// ACID="0". The text itself is left out, so a translation with the same structure gives the
    /// same lines.
    /// </summary>
    private static IEnumerable<string> Outline(XElement chat) => chat.Descendants()
        .Select(node => $"part {Value(node.AncestorsAndSelf("Part").First(), "part_ID")}: {string.Join(' ', node.Attributes())}");

    private void CheckTemplate()
    {
        Triggers(_chapter.initial_trigger_string);
        Parts(_chapter.initial_chat_part);
        foreach (var each in Objects)
        {
            Triggers(each.directTriggerID);
            Parts(each.partOnClick);
            if (each is GamePlaySceneOrgan puzzle)
                Parts(puzzle.Process_Chat_part, puzzle.After_Process_Chat_part);
            // Objects that are not a GamePlayScene_ObjectSet, or have no states, give an empty
            // list here.
            foreach (var state in (each as GamePlayScene_ObjectSet)?.objectState ?? [])
            {
                Triggers(state.trigger_id, state.doorSoundTrigger_id);
                Parts([state.chatPartOnClick, state.itemNotProcessedChat_id, state.organNotProcessedChat_id,
                    state.bothNotProcessedChat_id, state.nextSceneChat_id, state.unlockingChat_id, state.lockingChat_id,
                    .. state.wrongItemChatPart ?? []]);
                Row("ItemData", "itemid", state.usingItemID.ToInvariant());
            }
        }
    }

    private void CheckChat()
    {
        foreach (var language in Languages[1..])
        {
            var (ours, theirs) = (Outline(_chat).ToList(), Outline(Table($"{language}/{_script}")).ToList());
            // Taken both ways, this finds lines that are missing and lines that are extra. Except
            // compares sets, so a different order or number of equal lines goes unnoticed.
            foreach (var line in ours.Except(theirs).Concat(theirs.Except(ours)))
                Fault($"{language} differs in {line}");
        }

        foreach (var part in _chat.Elements().Where(part => Value(part, "chat_type") != "2"))
        {
            // The index starts at 0 and chat_ID at 1: ids 1, 2, 4 are a fault because the third
            // should be 3. Parts of chat_type 2 are exempt.
            if (part.Elements().Where((line, index) => Value(line, "chat_ID") != (index + 1).ToInvariant()).Any())
                Fault($"the lines of part {Value(part, "part_ID")} do not count from 1");
        }

        // The two Elements calls lead to the children of the parts, so attributes of the parts
        // themselves are not looked at. Names without a case below are passed over.
        foreach (var attribute in _chat.Elements().Elements().Attributes())
        {
            var value = attribute.Value;
            switch (attribute.Name.LocalName)
            {
                case "BTID" or "ATID" or "HandleTriggerID" or "TimesUpHandleID": Triggers(value); break;
                // The part is the last field: "5;12" names part 12, and a value without a
                // semicolon is the part itself.
                case "CP" or "ChosenChatPart" or "AfterTimePart": Part(value.Split(';')[^1]); break;
                case "ACID": Row("CharacterData", "name_id", value); break;
                case "GIID": Row("ItemData", "itemid", value); break;
                case "Focusid": Asset("Focus/story01", value); break;
                case "SEB" or "SEA": Array.ForEach(value.Split('#'), sound => Asset("Audio/Sound", sound)); break;
                case "BGMB" or "BGMA": Asset("Audio/Music", value); break;
                case "VOB" or "VOA": Asset("Audio/Vocal", value); break;
            }
        }
    }

    private void CheckTrigger(string id, TriggerKind kind, string content)
    {
        // Each kind packs its content differently, so all three splits are made beforehand. A
        // split has at least one field, which makes [0], [^1] and [1..] valid for any content; [1]
        // and [2..] rely on the kind having that many.
        var (bySemicolon, byColon, byPercent) = (content.Split(';'), content.Split(':'), content.Split('%'));
        switch (kind)
        {
            case TriggerKind.Chat: Part(content.Split('$')[^1]); break;
            case TriggerKind.Scene: Among("scene", content, _chapter.Scenes.Length, first: 1); break;
            case TriggerKind.SceneAndChat:
                Among("scene", bySemicolon[0], _chapter.Scenes.Length, first: 1);
                Part(bySemicolon[^1]);
                break;
            // The id is all but the last two characters of an entry: "Door:1" gives "Door".
            case TriggerKind.ShowObjects: Array.ForEach(bySemicolon, entry => Object(entry[..^2])); break;
            case TriggerKind.SetStates or TriggerKind.NextStates or TriggerKind.PreviousStates:
                Array.ForEach(bySemicolon, entry => Object(entry.Split(':')[0]));
                break;
            // "Door:1:11:12" checks the object Door and the triggers 11 and 12; the field between
            // them is not checked.
            case TriggerKind.BranchOnState or TriggerKind.BranchOnLaterState: Object(byColon[0]); Triggers(byColon[2..]); break;
            case TriggerKind.BranchOnFavourability or TriggerKind.FreeKey: Triggers(byColon[2..]); break;
            case TriggerKind.BranchOnServerFlag: Triggers(byColon); break;
            case TriggerKind.BranchOnAnswer: Part(byPercent[0]); Triggers(byPercent[1..]); break;
            case TriggerKind.BranchOnItem: Row("ItemData", "itemid", bySemicolon[0]); Triggers(bySemicolon[1..]); break;
            case TriggerKind.AddItem or TriggerKind.RemoveItem: Row("ItemData", "itemid", content); break;
            case TriggerKind.Tip: Row("Tips", "tid", content); break;
            case TriggerKind.Notification: Row("Commonword", "key", bySemicolon[1]); break;
            case TriggerKind.ShowCutScene: Among("cut-scene", bySemicolon[0], _chapter.animationPanels.Length); break;
            case TriggerKind.PlayCutScene:
                Among("cut-scene", bySemicolon[0], _chapter.animationPanels.Length);
                Triggers(bySemicolon[1..]);
                break;
            case TriggerKind.ShowPuzzle or TriggerKind.PuzzleAnswer or TriggerKind.PuzzleAction:
                Among("puzzle", bySemicolon[0], _chapter.organPanels.Length);
                break;
            // In "70%101%0" only 101 is a reference.
            case TriggerKind.Countdown: Triggers(byPercent[1]); break;
            case TriggerKind.Advert: Triggers(byColon[1..]); break;
            case TriggerKind.HideAllObjects or TriggerKind.AskForReview: Triggers(content); break;
            case TriggerKind.Sound or TriggerKind.LoopingSound: Asset("Audio/Sound", content); break;
            case TriggerKind.Music: Asset("Audio/Music", content); break;
            case TriggerKind.Voice: Asset("Audio/Vocal", content.Split('_')[0]); break;
            // "7_12" needs video 0007 and trigger 12.
            case TriggerKind.Video: Asset("Video", content.Split('_')[0]); Triggers(content.Split('_')[1..]); break;
            case TriggerKind.Background: Asset("Chat_BackGround/story01", content.Split('$')[0]); break;
            // Reached by kinds without a case above. Defined ones among them pass unchecked; a
            // number outside the enum is a fault.
            case var _ when !Enum.IsDefined(kind): Fault($"trigger {id} is of no known kind"); break;
        }
    }

    private void Fault(string text) => _faults.Add($"{_script}: {text}");

    /// <summary>
    /// Both "" and "-1" mean that nothing is referred to. The test comes as a function so that such
    /// names cost no lookup.
    /// </summary>
    private void Require(string what, string name, Func<bool> exists)
    {
        if (name is not ("" or "-1") && !exists())
            Fault($"there is no {what} {name}");
    }

    /// <summary>
    /// A string may hold several ids: "11;31" is checked as 11 and 31, and blanks between
    /// separators are ignored.
    /// </summary>
    private void Triggers(params string[] strings)
    {
        foreach (var id in strings.SelectMany(each => each.Split('#', ';')))
            Require("trigger", id, () => _triggers.ContainsKey(id));
    }

    private void Part(string part) => Require("part", part, () => _parts.Contains(part));

    private void Parts(params int[] parts) => Array.ForEach(parts, part => Part(part.ToInvariant()));

    private void Object(string id) => Require("object", id, () => Objects.Any(each => each.sceneItemID == id));

    /// <summary>
    /// Scenes count from 1, cut-scenes and puzzles from 0: with a count of 3, scenes 1 to 3 or
    /// puzzles 0 to 2 pass. Text that is no number fails too.
    /// </summary>
    private void Among(string what, string number, int count, int first = 0) =>
        Require(what, number, () => number.TryParseInt32(out var index) && index >= first && index < first + count);

    private void Row(string table, string column, string key)
    {
        // Each language has its own table, so a row missing from one is reported with that
        // language's name.
        foreach (var language in Languages)
        {
            Require($"{language} {table}", key,
                () => Table($"{language}/Data/{table}").Elements().Any(row => Value(row, column) == key));
        }
    }

    private void Asset(string folder, string id)
    {
        // File names have at least four digits, so sound "20" is looked up as Audio/Sound/0020.
        // The id "0" passes without a file, and a picture, sound or video at the path will do.
        var path = $"{folder}/{id.PadLeft(4, '0')}";
        Require(folder, id,
            () => id == "0" || (Resources.Picture(path) ?? Resources.Audio(path) ?? (object?)Resources.Video(path)) is not null);
    }
}
