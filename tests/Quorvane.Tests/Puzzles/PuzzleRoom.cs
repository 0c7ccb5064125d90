namespace Quorvane.Tests.Puzzles;

/// <summary>A chapter of one scene in the real gameplay screen, with one puzzle and a spot that opens it.</summary>
internal sealed class PuzzleRoom : IDisposable
{
    public const int ResultPart = 20;
    public const int SolvedPart = 21;

    /// <summary>The television's chat parts are fixed to this chapter.</summary>
    private const int ChapterNumber = 4;

    private static readonly int[] TriggerIds = [11, 12, 13, 14, 15, 44, 45, 50, 62, 68, 80, 87, 104, 115, 139, 172];
    private static readonly int[] PartIds = [1, 2, 3, 4, 5, 6, ResultPart, SolvedPart, 127, 128, 129];
    private static readonly int[] ItemIds = [101, 102, 402, 403];

    private int _triggersSeen;

    /// <param name="puzzle">The name of a file in Puzzles/, and of its root.</param>
    /// <param name="parameters">Attributes of its include.</param>
    /// <param name="changes">The contents of its include.</param>
    /// <param name="beside">More objects of the chapter.</param>
    public PuzzleRoom(string puzzle, string answer = "", string parameters = "", string changes = "", string beside = "",
        Language language = Language.en)
    {
        Game = new GameDriver(language, withServer: false);
        Game.AddContent($"Prefab/Chapter/story01/Chapter0{ChapterNumber}.xml", $"""
            <Object name="Chapter">
              <ChapterSceneGroup organPanels="{puzzle}{Each(TriggerIds, id => $", Probe{id}")}" />
              <Include file="Chapter/Scene" name="Scene1" background="0001">
                <Include file="Chapter/PuzzleSpot" name="4_1_1" area="1300,130,140,100" puzzle="{puzzle}" answer="{answer}"
                         resultPart="{ResultPart}" solvedPart="{SolvedPart}" />
                <Include file="Chapter/Variable" name="4_1_2" />
              </Include>
              <Include file="Puzzles/{puzzle}" {parameters}>{changes}</Include>
              {beside}
              {Each(TriggerIds, id => $"""<Object name="Probe{id}"><TriggerProbe theorgan_key="{id}" /></Object>""")}
            </Object>
            """);
        AddTable($"SceneHandler/story01/Chapter0{ChapterNumber}", "Chapter", Each(TriggerIds, id =>
            $"""<Trigger trigger_id="{id}" trigger_type="47">{Array.IndexOf(TriggerIds, id) + 1}</Trigger>""") + """
            <Trigger trigger_id="31" trigger_type="31">0;1</Trigger>
            <Trigger trigger_id="46" trigger_type="46">0;0</Trigger>
            <Trigger trigger_id="47" trigger_type="47">0</Trigger>
            <Trigger trigger_id="1" trigger_type="1">1</Trigger>
            """);
        AddTable($"{language}/story01/Chapter0{ChapterNumber}", "Chapter", Each(PartIds, id =>
            $"""<Part part_ID="{id}" chat_type="3"><Line chat_ID="1" ACID="0">Part {id}.</Line></Part>"""));
        AddTable($"{language}/Data/ItemData", "Story", Each(ItemIds, id =>
            $"""<Item itemid="{id}" itemname="Item {id}">A thing.</Item>"""));
        Enter();
    }

    public GameDriver Game { get; }

    public bool IsOpen => Panel.IsOpen;

    public bool IsSolved => Game.Find<GamePlaySceneOrgan>().organ_processed;

    public IEnumerable<int> Bag => GamePlay_Manager.Share.Player_Item_List.Select(item => item.id);

    private static OrganPanel Panel => GamePlay_Manager.Share.current_chapter.organPanels[0];

    /// <summary>Taps the scene's puzzle spot.</summary>
    public void Open()
    {
        Game.Tap("4_1_1");
        Game.Step();
    }

    /// <summary>Runs a trigger kind as the story would; the puzzle is panel 0.</summary>
    public void Run(int kind, string content)
    {
        RunTrigger(kind, content);
        Game.Step(2);
    }

    public void OpenByStory() => Run(31, "0;0");

    public void CloseByStory() => Run(31, "0;1");

    /// <summary>The triggers that have run since the last call, in order and separated by blanks.</summary>
    public string NewTriggers()
    {
        var all = Game.LogLines.Where(line => line.StartsWith(TriggerProbe.Prefix)).ToList();
        var fresh = all[_triggersSeen..].Select(line => line[TriggerProbe.Prefix.Length..]);
        _triggersSeen = all.Count;
        return string.Join(' ', fresh);
    }

    /// <summary>Reads the running conversation to its end and gives its part; null when there is none.</summary>
    public int? ReadPart()
    {
        if (!Chat.Share.Click_Chat)
            return null;

        Game.Wait(1.5f);
        var part = PartIds.Single(id => Game.Shows($"Part {id}."));
        Game.Tap("ChatPanel");
        Game.WaitUntil(() => !Chat.Share.Click_Chat, seconds: 2);
        return part;
    }

    /// <summary>Puts an item into the bag and takes it in hand, as a player would with the puzzle open.</summary>
    public void Hold(int item)
    {
        GamePlay_Manager.Share.SetGeted_Item(null);
        Run(14, $"{item}");
        Game.Tap("BagButton");
        Game.Wait(1);
        Game.Tap($"BagPanel/Slot{Bag.ToList().IndexOf(item) + 1}");
        Game.Tap("BagMask");
        Game.Wait(1);
    }

    public void Reload()
    {
        Game.Restart();
        Enter();
    }

    /// <summary>The result was reported once, and from now on, also after a reload, the spot only talks.</summary>
    public void AssertSolvedForGood()
    {
        Assert.Equal(ResultPart, ReadPart());
        Assert.True(IsSolved);
        Reload();
        Open();
        Assert.False(IsOpen);
        Assert.Equal(SolvedPart, ReadPart());
    }

    /// <summary>Nothing of the panel is drawn or takes a tap.</summary>
    public void AssertGone()
    {
        Assert.Empty(Panel.Owner.GetInTree<Graphic>().Where(graphic => graphic.IsLive).Select(graphic => graphic.Owner.Path));
        Assert.True(Game.CanTap("4_1_1"));
    }

    public void Dispose() => Game.Dispose();

    private static string Each(int[] ids, Func<int, string> row) => string.Concat(ids.Select(row));

    private void AddTable(string path, string root, string rows) =>
        Game.AddContent($"TextAsset/{path}.xml", $"<{root}>{rows}</{root}>");

    private void Enter()
    {
        Common_Valuable.choose_chapter_id = ChapterNumber;
        Game.LoadScene("Main");
        Game.WaitUntil(() => Game.CanTap("4_1_1") && !GamePlay_SceneChange_Manager.Share.sceneChange, seconds: 10);
    }
}
