using System.Text.RegularExpressions;
using static Quorvane.Tests.Content.Mention;

namespace Quorvane.Tests.Content;

/// <summary>
/// The ids that the game's C# fixes, read from its text. A way of naming one that is not known here shows up as content
/// that nothing uses.
/// </summary>
internal sealed partial class SourceCode(Dictionary<string, string> textByFile)
{
    private readonly ILookup<string, Mention> _chapterIds = textByFile
        .SelectMany(file => Constants(file.Value).Select(mention => (Class: Path.GetFileName(file.Key).Split('.')[0], mention)))
        .Where(each => each.mention.Thing != Thing.File).ToLookup(each => each.Class, each => each.mention);

    /// <summary>The texts and files that any part of the game may ask for.</summary>
    public IEnumerable<Passage> Passages =>
    [
        .. textByFile.Select(file => new Passage(file.Key, "",
            [.. Of(Thing.Text, TextKeys(file.Value)), .. Constants(file.Value).Where(each => each.Thing == Thing.File)])),
        new("src", "built names", BuiltNames()),
    ];

    public IEnumerable<string> ClassesWithChapterIds => _chapterIds.Select(group => group.Key);

    public static Dictionary<string, string> Read() =>
        Directory.EnumerateFiles(Path.Join(Repository.Root, "src/Quorvane"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), File.ReadAllText);

    public static Mention[] InEveryLanguage(string picture) =>
        picture == "" ? [] : Of(Thing.File, Table.Languages.Select(language => $"Sprite/{language}/{picture}"));

    /// <summary>The triggers, parts and items that a class expects of the chapter in which it stands.</summary>
    public Mention[] ChapterIdsOf(string className) => [.. _chapterIds[className]];

    private static IEnumerable<string> TextKeys(string text) =>
        KeyArgument().Matches(text).Concat(KeyElsewhere().Matches(text))
            .SelectMany(match => Literal().Matches(match.Groups["keys"].Value)).Select(key => key.Groups[1].Value);

    private static IEnumerable<Mention> Constants(string text) =>
        from constant in Constant().Matches(text)
        from number in Number().Matches(constant.Groups["value"].Value)
        from mention in constant.Groups["thing"].Value switch
        {
            "Trigger" => Triggers(number.Value),
            "Parts" => Of(Thing.Part, number.Value),
            "Item" => Needing(Thing.Item, number.Value),
            "Sound" => Sounds(number.Value),
            "Voice" => Voice(number.Value),
            _ => EffectPicture(number.Value),
        }
        select mention;

    private static Mention[] BuiltNames() =>
    [
        .. Sounds(Values<Sound_Type>()),
        .. Values<Music_Name>().SelectMany(Music),
        .. Values<Vocal_Type>().SelectMany(Voice),
        .. Numbered("Ending/story01", Values<Ending>()),
        .. Values<Character>().SelectMany(character => Portraits(character, "normal", "fav_up", "fav_down")),
        .. Of(Thing.Text, Values<Character>().SelectMany(character =>
            Enumerable.Range(1, 3).Select(paragraph => $"C00{character}CharcterIntroduction0{paragraph}"))),
        .. Of(Thing.File, Enumerable.Range(1, 12).Select(picture => $"EventCG/story01/{picture:000}")),
        .. InEveryLanguage("key"),
        .. InEveryLanguage("sidestoryframgment"),
        .. Of(Thing.File, "Advert/Clip", "UI/AppIcon"),
    ];

    private static IEnumerable<string> Values<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Select(each => each.ToString("D"));

    // The first argument of a method that looks a text up, which may choose between several keys.
    [GeneratedRegex("""
        \b(GetTextByKey|Tell|Ask|Words|TextOf|WithCount|text|Announce|AnnounceKey|Box|Fill|OfferAdvert)\((?<keys>[^,(){}]*(\{[^}]*\})?)[,)]
        """)]
    private static partial Regex KeyArgument();

    // A key in a constant, given to a label, chosen with an ending, or paired with a button's action.
    [GeneratedRegex("""
        (const string \w+Key|\.key) = (?<keys>"\w+")|=> \((?<keys>"\w+"), Music_Name|Prompt\.Choose\((?<keys>[^;]*);
        """)]
    private static partial Regex KeyElsewhere();

    [GeneratedRegex("""(?<!\$)"(\w+)["]""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"(const|static readonly) \S+ \w+(?<thing>Trigger|Parts|Item|Sound|Voice|Picture) = (?<value>.*);")]
    private static partial Regex Constant();

    // Ids from 10000 are limits, not names.
    [GeneratedRegex(@"(?<![-\w])\d{1,4}\b")]
    private static partial Regex Number();
}
