/*
 * Tests ContentCheck itself by putting faults into the content or the sources and looking for
 * their messages. Changes go through AddContent to the GameDriver, or into the dictionary of
 * sources, while the repository's files are only read here. Both tests end in AssertFinds, which
 * builds the check, so each change must be made before that call. The rows of Plants are planted
 * together and can act on each other, so a new one must not reuse an id by accident.
 */
namespace Quorvane.Tests.Content;

public sealed class PlantedFaultTests
{
    /// <summary>
    /// These paths lack the .xml that the test adds, because the faults name files without it; so
    /// the same constants serve as the place to plant and as the start of an expected message.
    /// </summary>
    private const string Template = "Prefab/Chapter/story01/Chapter01";
    /// <summary>
    /// Ids in a planted trigger follow the format of its kind: in trigger 9011, of kind 16, the
    /// content 77;9011 is a scene and a part, which brings one fault for each.
    /// </summary>
    private const string Triggers = "TextAsset/SceneHandler/story01/Chapter01";
    /// <summary>
    /// Part 9000 is planted in English and, with fewer attributes, in zh_cn, but not in zh_tw. So
    /// zh_cn is reported as built differently and zh_tw as lacking the part.
    /// </summary>
    private const string Chat = "TextAsset/en/story01/Chapter01";
    private const string Words = "TextAsset/en/Data/Commonword";
    private const string Items = "TextAsset/en/Data/ItemData";

    /// <summary>A file, what is added at its end, and the faults that this must bring.</summary>
    private static readonly (string File, string Added, string[] Faults)[] Plants =
    [
        ("Panels/Settings", """<Include file="Interface/Label" name="Odd" key="NoKey" />""", ["Odd: there is no text NoKey"]),
        ("Prefab/SideStory/story01/SSChapter10", """<Object name="Odd"><Image picture="UI/None" /></Object>""", ["UI/None"]),
        ("UI/Spare", "", ["UI/Spare: nothing uses it"]),

        (Template, """<Include file="CutScenes/TypedText" name="Odd" key="NoWords" then="9001" />""",
            [$"{Template}, Odd: there is no text NoWords", "Odd: there is no trigger 9001", "nothing reaches panel Odd"]),
        (Template, """<Include file="Puzzles/Television" />""", [$"{Template}, Television: there is no part 129"]),
        (Template, """<Include file="Chapter/Scene" name="Scene9" background="0101" music="99">""" +
            """<Include file="Chapter/Spot" name="1_9_1" area="0,0,9,9" active="false" part="9000" /></Include>""",
            ["there is no file Audio/Music/0099", $"{Template}: nothing reaches object 1_9_1"]),
        (Template, """<Object name="Giver"><Button /><ButtonOnClick trigger_type="14" trigger_content="9000" /></Object>""", []),
        (Items, """<Item itemid="9000" itemname="Odd" compositeitem="2" outputitem="9001" posttrigger="9002">Odd.</Item>""",
        [
            $"{Items}, item 9000: there is no trigger 9002", "item 9000: there is no item 9001",
            "item 9000: there is no file Focus/story01/9000", "item 9000: nothing leads to item 2",
            "TextAsset/zh_cn/Data/ItemData: 9000 is missing",
        ]),

        (Triggers, Trigger(9010, 2, "1_1_99_0"), [$"{Triggers}, trigger 9010: there is no object 1_1_99"]),
        (Triggers, Trigger(9011, 16, "77;9011"), ["no scene 77", "no part 9011", "nothing reaches trigger 9011"]),
        (Triggers, Trigger(9012, 36, "1:0_1_1_9003_299"), ["no trigger 9003", "no file Camera_Effect_Texture/0299"]),
        (Triggers, Trigger(9013, 17, "99;0"), ["trigger 9013: there is no cutscene 99"]),
        (Triggers, Trigger(9014, 25, "9000"), ["trigger 9014: there is no tip 9000"]),
        (Triggers, Trigger(9015, 19, "") + Trigger(9016, 23, "1_1_1"), ["9015: there is no trigger of kind 19", "of kind 23"]),
        (Triggers, Trigger(9010, 8, "1"), [$"{Triggers}: Trigger \"9010\" occurs twice"]),

        (Chat, """<Part part_ID="9000" chat_type="1">""" +
            """<Line chat_ID="2" ACID="99" CRID="5" CRE="18" SEB="1#999" EBID="5" ATID="1#9004" CP="9005">Odd.</Line></Part>""",
        [
            $"{Chat}: nothing reaches part 9000", $"{Chat}, part 9000: there is no speaker 99", "no file CHARACTER/0005/prison",
            "no file Audio/Sound/0999", "no effect 5", "no trigger 9004", "no part 9005",
            "the lines of part 9000 do not count from 1", "TextAsset/zh_tw/story01/Chapter01: 9000 is missing",
        ]),
        ("TextAsset/zh_cn/story01/Chapter01", """<Part part_ID="9000" chat_type="1"><Line chat_ID="2">怪。</Line></Part>""",
            ["TextAsset/zh_cn/story01/Chapter01: 9000 is not built like the English one"]),

        (Words, """<Var key="Spare">XXXX left</Var>""",
            [$"{Words}: nothing uses text Spare", "zh_tw/Data/Commonword: Spare is missing"]),
        ("TextAsset/zh_cn/Data/Commonword", """<Var key="Spare">还剩</Var>""",
            ["zh_cn/Data/Commonword: Spare is not built like"]),
        ("TextAsset/zh_tw/Data/Tips", """<Tips tid="1">怪。</Tips>""", ["zh_tw/Data/Tips: Tip \"1\" occurs twice"]),
        ("TextAsset/zh_tw/Data/CharacterData", """<Character name_id="98">怪</Character>""",
            ["en/Data/CharacterData: 98 is missing"]),
    ];

    [Fact]
    public void The_check_names_each_fault_that_is_planted_in_the_content()
    {
        using var game = new GameDriver(withServer: false);
        // All plants for one file go in at once. The fault that trigger 9010 occurs twice depends
        // on it, since its two rows are separate plants.
        foreach (var plants in Plants.GroupBy(plant => plant.File + ".xml"))
        {
            var file = Path.Join(Repository.Content, plants.Key);
            // A file that the repository lacks starts as an empty object, so a plant can bring a
            // new file even when it adds no text.
            var text = File.Exists(file) ? File.ReadAllText(file) : "<Object></Object>";
            // The last closing tag is the root's, so the additions become the root's last
            // children; in the empty object above they go in at index 8. Without any closing tag
            // the index would be -1 and Insert would throw.
            game.AddContent(plants.Key, text.Insert(text.LastIndexOf("</"), string.Concat(plants.Select(plant => plant.Added))));
        }

        AssertFinds(game, SourceCode.Read(), Plants.SelectMany(plant => plant.Faults));
    }

    [Fact]
    public void The_check_names_each_id_that_the_code_fixes_or_builds_in_vain()
    {
        using var game = new GameDriver(withServer: false);
        var server = File.ReadAllText(Path.Join(Repository.Content, "server.json"));
        // Turns side story 10 into 11. The file must hold this exact spelling, or Replace changes
        // nothing and the expected SSChapter11 fault does not come.
        game.AddContent("server.json", server.Replace("\"id\": 10,", "\"id\": 11,"));
        // Copies each SSChapter10 file under the new number, so that story 11 has its own files
        // but still lacks its title text and background, two of the faults expected below.
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "SSChapter10.xml", SearchOption.AllDirectories))
            game.AddContent(Path.GetRelativePath(Repository.Content, file).Replace("10.xml", "11.xml"), File.ReadAllText(file));
        var sources = SourceCode.Read();
        // This is only text for SourceCode to search, so it need not compile. The cast of 998 must
        // be read as a sound and padded to 0998, the string split at its semicolon, and NoKey
        // found inside a conditional.
        sources["src/LinkPanel.Odd.cs"] = """
            private const Sound_Type OddSound = (Sound_Type)998;
            private const string OddTrigger = "9001;9002";
            void Odd() => Prompt.Tell(odd ? "NoKey" : "Shop");
            """;

        AssertFinds(game, sources,
        [
            "src/LinkPanel.Odd.cs: there is no file Audio/Sound/0998", "src/LinkPanel.Odd.cs: there is no text NoKey",
            "there is no trigger 9002", "SSChapter11: there is no text SS_Title_S1C11",
            "there is no file SideStoryBackGround/story01/011",
        ]);
    }

    /// <summary>
    /// The content goes in as raw XML, so a special character in it must come already escaped.
    /// </summary>
    private static string Trigger(int id, int kind, string content) =>
        $"""<Trigger trigger_id="{id}" trigger_type="{kind}">{content}</Trigger>""";

    private static void AssertFinds(GameDriver game, Dictionary<string, string> sources, IEnumerable<string> expected)
    {
        var faults = string.Join('\n', new ContentCheck(game, new SourceCode(sources)).Faults());
        // An expected text need only occur somewhere in the joined faults, so a short piece such
        // as UI/None will do, and further faults do not fail the test. Assert.All tries all of
        // them before it fails, so one run shows each that is not found.
        Assert.All(expected, fault => Assert.True(faults.Contains(fault), $"Not found: {fault}"));
    }
}
