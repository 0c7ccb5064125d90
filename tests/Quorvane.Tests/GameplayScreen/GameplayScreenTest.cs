/*
 * Builds a small chapter from strings and drives the gameplay scene through taps, waits and
 * requests. Part and Question write the script's XML, AddChapter registers script, triggers and
 * scene under the paths for that chapter number, and Play adds items and tips before it starts the
 * chapter through StoryPlayer. SetAccount has to come before Play, since it describes the account
 * that a new player receives. ReadOn, Answer, OpenBag and OpenFromMenu then join taps with the
 * waits they need.
 */
using System.Text.Json;

namespace Quorvane.Tests.GameplayScreen;

/// <summary>Plays a made-up chapter of two scenes, with a map, in the real gameplay scene as a logged-in player.</summary>
public abstract class GameplayScreenTest() : GameTest(new(Language.en))
{
    private const string Items = """
        <Story>
          <Item itemid="2" itemname="Register">Forty-three signatures.</Item>
          <Item itemid="990" itemname="Bell" compositeitem="3%991" outputitem="4%992;993" posttrigger="%1">On a red thread.</Item>
          <Item itemid="991" itemname="Page" charges="-1">Floor nine.</Item>
          <Item itemid="992" itemname="Certificate">Unsigned.</Item>
          <Item itemid="993" itemname="Meter" charges="2">Still turning.</Item>
          <Item itemid="994" itemname="Scrap">Part of a rota.</Item>
          <Item itemid="3" /><Item itemid="4" /><Item itemid="5" /><Item itemid="6" />
        </Story>
        """;

    protected StoryPlayer Player => field ??= new StoryPlayer(Game);

    protected static GamePlay_Manager Manager => GamePlay_Manager.Share;

    protected static Player_Current_GameplayState Progress => Common_Valuable.ply_cur_GPState;

    protected static Chat_UI ChatPanel => Chat.Share.chat_ui;

    /// <summary>The line on screen, as far as it has been typed; null between conversations.</summary>
    protected static string? Line => ChatPanel.IsOpen ? ChatPanel.Chat_Text.PlainValue : null;

    protected static bool BoxIsUp => Manager.messageBox_onShow;

    /// <summary>
    /// Read at each use, so the language chosen before Play decides where the script, items and
    /// tips are put.
    /// </summary>
    private static string TextFolder => $"TextAsset/{Common_Valuable.choose_Lan}";

    /// <summary>A part of lines spoken by Lin, each written as "text" or as "text|attributes".</summary>
    protected static string Part(int id, params string[] lines) =>
        $"<Part part_ID='{id}' chat_type='1'>" + string.Concat(lines.Select(line => line.Split('|')).Select((line, index) =>
            $"<Line chat_ID='{index + 1}' {(line[^1].Contains("ACID") ? "" : "ACID='1'")} {line.ElementAtOrDefault(1)}>"
            + $"{line[0]}</Line>")) + "</Part>";

    /// <summary>A question and its answers, each written as "text|attributes".</summary>
    protected static string Question(int id, string question, params string[] answers) =>
        $"<Part part_ID='{id}' chat_type='2'>" + string.Concat(answers.Prepend(question).Select(row => row.Split('|')).Select(
            (row, index) => $"<Row {(index == 0 ? "Question=''" : $"Choose='{index}'")} {row.ElementAtOrDefault(1)}>"
                + $"{row[0]}</Row>")) + "</Part>";

    /// <summary>Gives the player's new account these means; to be called before playing.</summary>
    protected void SetAccount(int keys = 3, int diamonds = 20, int? pack = null, int replayKeys = 0) => Game.Serve(server =>
    {
        object[] packs = pack is null ? [] : [new { story = 1, pack }];
        server["newAccount"] = JsonSerializer.SerializeToNode(new { keys, diamonds, packs });
        // The value replayKeys belongs to the chapters and not to the account, so it is written on
        // each chapter of the first story.
        foreach (var chapter in server["stories"]![0]!["chapters"]!.AsArray())
            chapter!["replayKeys"] = replayKeys;
    });

    /// <summary>Adds a chapter, which opens with part 1 if the script has one.</summary>
    protected void AddChapter(int chapter, string script, string triggers = "")
    {
        // The closing quote keeps part 12 from passing for part 1. Without a part 1 the opening
        // chapter is -1, so a test can run its own triggers before any line is spoken.
        var opening = script.Contains("part_ID='1'") ? chapter : -1;
        Game.AddContent($"{TextFolder}/story01/Chapter{chapter:00}.xml", $"<Chapter>{script}</Chapter>");
        Game.AddContent($"TextAsset/SceneHandler/story01/Chapter{chapter:00}.xml", $"<Chapter>{triggers}</Chapter>");
        // With two dollar signs only {{opening}} is filled in here; ${number} stays in the text
        // for Repeat, which makes Scene1 and Scene2. A tile's content is a scene number, with a
        // part to play after the semicolon: "2;9" leads to scene 2 and part 9.
        Game.AddContent($"Prefab/Chapter/story01/Chapter{chapter:00}.xml", $$"""
            <Object name="Chapter">
              <ChapterSceneGroup Scenes="Scene1, Scene2" map="Map" initial_chat_chapter="{{opening}}" initial_chat_part="1" />
              <Repeat each="number" in="1,2">
                <Object name="Scene${number}" size="1920,1080" active="false">
                  <Image picture="Chat_BackGround/story01/0001" />
                  <GamePlayScene BackGround="." />
                </Object>
              </Repeat>
              <Include file="Panels/Map/Map" picture="UI/Gameplay/dawn" tiles="Here, There, Barred">
                <Change object="Plan">
                  <Include file="Panels/Map/Tile" name="Here" key="Menu_Map" here="0" content="1" at="-400,0" />
                  <Include file="Panels/Map/Tile" name="There" key="Menu_Gallery" here="1" content="2;9" changetype="1" />
                  <Include file="Panels/Map/Tile" name="Barred" key="Menu_Settings" here="1" content="2" permission="false"
                           at="400,0" />
                </Change>
              </Include>
            </Object>
            """);
    }

    protected void Play(string script = "", string triggers = "", int chapter = 0, bool nextIsUnlocked = false)
    {
        Game.AddContent($"{TextFolder}/Data/ItemData.xml", Items);
        Game.AddContent($"{TextFolder}/Data/Tips.xml", "<Language><Tips tid='1'>Count again.</Tips></Language>");
        AddChapter(chapter, script, triggers);
        Player.StartChapter(chapter);
        // The key is added before the unlock because an unlock costs one, and an account without
        // keys would otherwise be refused.
        if (nextIsUnlocked)
            Player.Request(server => [server._ConnectServer_AddKey(1), server._ConnectServer_UnlocknewChapter(1, chapter + 1)]);
        Game.Step();
    }

    /// <summary>Waits for the line to be typed out, and taps for whatever follows it.</summary>
    protected void ReadOn()
    {
        // Typing and effects have a flag each, so both must be down before the tap.
        Game.WaitUntil(() => !ChatPanel.showing && !ChatPanel.showing_effect && Game.CanTap("ChatPanel"));
        Game.Tap("ChatPanel");
    }

    protected void Answer(int number)
    {
        // Answers ignore taps during the first second, so tapping at once would leave the question
        // open.
        Game.WaitUntil(() => Chat.Share.chat_choose_ui.canclick);
        Game.Tap($"Answer{number}");
    }

    protected void OpenBag(params int[] newItems)
    {
        // The items go in before the bag is opened; with none given, the bag is opened as it is.
        foreach (var item in newItems)
            Manager.Add_Item_To_Player_Bag(item);
        Game.Tap("BagButton");
        Game.Wait(0.3f);
    }

    protected void OpenFromMenu(string entry)
    {
        // The button toggles the menu, so a tap while it is open would close it and put the entry
        // out of reach.
        if (!Manager.menubutton.opens)
            Game.Tap("MenuButton");
        Game.Wait(0.3f);
        Game.Tap(entry);
    }
}
