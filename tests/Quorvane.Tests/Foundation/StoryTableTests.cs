/*
 * Checks how Common_Resources turns XML tables into chapters, questions, triggers, items and
 * characters. Tests that need their own data add it under unused names such as chapter 42, or in
 * place of the item table, before the first request, and then read it through the same methods as
 * the game. Faults have to name the resource and the place in it, which AssertFault checks. Kinds
 * of table differ in what happens after a fault: a script fails again on the next request, while
 * triggers and items keep what was read.
 */
namespace Quorvane.Tests.Foundation;

public sealed class StoryTableTests() : GameTest(new(Language.en, withServer: false))
{
    private const string Script = "TextAsset/en/story01/Chapter42";
    private const string Triggers = "TextAsset/SceneHandler/story01/Chapter42";
    private const string Items = "TextAsset/en/Data/ItemData";

    /// <summary>
    /// Each access makes a new request, so one access can report a fault and the next return the
    /// entries that were kept.
    /// </summary>
    private static Dictionary<int, SceneHandlerData> ChapterTriggers =>
        Common_Resources.GetSceneHandleContent(42)[Common_Valuable.choose_Story][42];

    [Fact]
    public void Lines_are_read_leniently_and_with_the_attributes_of_their_kind_of_script()
    {
        const string script = """
            <Chapter>
              <Part part_ID="5" chat_type="1">
                <Line chat_ID="2" ACID="1" CLID="1" CLE="5" CRID="" SEB="18" Soundid="9" CP="3;1">Forty-<b>three</b>.</Line>
                <Line>Unnumbered</Line>
              </Part>
              <Part chat_type="3" />
              <Part part_ID="6" chat_type="4" />
            </Chapter>
            """;
        Game.AddContent($"{Script}.xml", script);
        // The same text is registered as a side story, so differences between the two results come
        // from the kind of script.
        Game.AddContent("TextAsset/en/SideStory/story01/SSChapter42.xml", script);

        var parts = Common_Resources.Get_ChatData(42)[42];

        // A part without a number gets the key -1, and the part of type 4 is left out.
        Assert.Equal([5, -1], parts.Keys);
        var (line, aside) = (parts[5][2], Common_Resources.Get_SideStoryChatData(42)[42][5][2]);
        Assert.Equal((42, 5, 1, "Forty-three."), (line.chapter_id, line.part_id, line.chat_type, line.chat_text));
        // An empty attribute reads as 0, as CRID shows, while a missing one gives -1, as for the
        // middle character.
        Assert.Equal((5, 0, -1, "3;1"), (line.charLeftEmotion, line.charRightID, line.charMiddleID, line.next_part_id));
        // The chapter takes SEB and ignores Soundid; the side story does the reverse.
        Assert.Equal(("18", -1, "", 9), (line.soundEffectBefore, line.sound_id, aside.soundEffectBefore, aside.sound_id));
        // The line without a number is kept under 0, but without its text.
        Assert.Null(parts[5][0].chat_text);
    }

    [Fact]
    public void A_question_gathers_its_answers_under_line_one()
    {
        Game.AddContent($"{Script}.xml", """
            <Chapter>
              <Part part_ID="9" chat_type="2">
                <Ask Question="" chat_ID="7" Timer="8" AfterTimePart="12" TimesUpHandleID="4#5" ACID="2">Who?</Ask>
                <Answer Choose="3" ChosenChatPart="11" DiamondAmount="5" HandleTriggerID="1;2">Yui</Answer>
                <Answer Choose="1" ChosenChatPart="10">Ming</Answer>
              </Part>
            </Chapter>
            """);

        var question = Assert.IsType<ChatQuestionData>(Common_Resources.Get_ChatData(42)[42][9][1]);

        Assert.Equal(("Who?", 8, 12), (question.Question, question.timer_times, question.times_up_after_part));
        Assert.Equal(("4#5", "1;2", -1), (question.times_up_handle_id, question.after_choose_trigger[2], question.activeCharID));
        // Choose gives the place among five, counted from 1, whatever the order in the file: Ming
        // goes first and Yui third. Unused places hold an empty text, -1 as the next part and 0
        // diamonds.
        Assert.Equal("Ming||Yui||", string.Join('|', question.choose_text));
        Assert.Equal([10, -1, 11, -1, -1], question.after_choose_chat);
        Assert.Equal([0, 0, 5, 0, 0], question.diamond_amount);
    }

    /// <summary>
    /// The rows cover a choice beyond the five places, DiamondAmount written before Choose, a
    /// repeated line number, a part with nothing but a note, a repeated part number and an unclosed
    /// tag. The last is caught by the XML parser, so it is located by line instead of by part.
    /// </summary>
    [Theory]
    [InlineData("""<Part part_ID="7" chat_type="2"><A Choose="6" /></Part>""", "Part 7")]
    [InlineData("""<Part part_ID="7" chat_type="2"><A Choose="1" /><A DiamondAmount="5" Choose="2" /></Part>""", "Part 7")]
    [InlineData("""<Part part_ID="7" chat_type="1"><L chat_ID="3" /><L chat_ID="3" /></Part>""", "Part 7: line \"3\"")]
    [InlineData("""<Part part_ID="7" chat_type="1"><!-- note --></Part>""", "Part 7")]
    [InlineData("""<Part part_ID="7" chat_type="1" /><Part part_ID="7" chat_type="3" />""", "Part \"7\"")]
    [InlineData("<Part>", "line 1")]
    public void A_faulty_script_is_named_with_its_fault_on_every_request(string parts, string where)
    {
        Game.AddContent($"{Script}.xml", $"<Chapter>{parts}</Chapter>");

        AssertFault(() => Common_Resources.Get_ChatData(42), Script, where);
        // Asked again, the table must fail again; a remembered empty result would hide the fault.
        AssertFault(() => Common_Resources.Get_ChatData(42), Script, where);
    }

    [Fact]
    public void Missing_tables_are_empty_and_missing_entries_are_named()
    {
        Assert.Empty(Common_Resources.Get_ChatData(42));
        Assert.Empty(ChapterTriggers);
        // Keys are matched by case: the table does have MessageBox_OK_Text.
        AssertFault(() => Common_Valuable.GetTextByKey("messagebox_ok_text"), "en/Data/Commonword", "messagebox_ok_text");
        AssertFault(() => Common_Valuable.GetTipsTextByid(4242), "en/Data/Tips", "4242");
        AssertFault(() => Common_Resources.Get_Item(4242), Items, "4242");
    }

    [Fact]
    public void A_faulty_trigger_table_is_reported_once_and_keeps_what_came_before_the_fault()
    {
        Game.AddContent($"{Triggers}.xml", """
            <Chapter>
              <Trigger trigger_id="1" trigger_type="word">a;b</Trigger>
              <Trigger trigger_type="2">Unnumbered</Trigger>
              <Trigger trigger_id="1" />
              <Trigger trigger_id="3" />
            </Chapter>
            """);

        AssertFault(() => ChapterTriggers, Triggers, "Trigger \"1\"");

        // The type "word" reads as 0, and the trigger without an id is kept under -1 with no
        // content. The repeated id 1 stops the reading, so trigger 3 is missing although it is
        // well formed.
        Assert.Equal([(1, 0, "a;b"), (-1, 2, "")],
            ChapterTriggers.Values.Select(trigger => (trigger.GetDataID, trigger.GetDatatype, trigger.GetDataContent)));
    }

    [Fact]
    public void Items_list_their_combinations_and_need_a_number_of_charges()
    {
        Game.AddContent($"{Items}.xml", """
            <Story>
              <Item itemid="1" itemname="Torch" compositeitem="3%7" outputitem="5;6">No batteries.</Item>
              <Item itemid="2" charges="many" />
            </Story>
            """);

        AssertFault(() => Common_Resources.Get_Item(1), Items, "Item 2");

        // The fault in item 2 was reported by the first request, and item 1 can still be had
        // afterwards. It has no charges attribute and gets one charge.
        var torch = Common_Resources.Get_Item(1);
        Assert.Equal(("Torch", "No batteries.", 1), (torch.itemName, torch.itemInformation, torch.charges));
        // Percent signs split a list but semicolons do not, so "5;6" stays one entry. A missing
        // attribute gives a list with one empty string, not an empty list.
        Assert.Equal([["3", "7"], ["5;6"], [""]], new[] { torch.compositeItem_id, torch.outputItem_id, torch.postTrigger_id });
    }

    [Fact]
    public void Characters_belong_to_their_story()
    {
        Assert.Equal(-1, Common_Resources.GetCharacterNameXMLDoc()[0].GetTextType);

        // The names of the first story have already been read here, so a result remembered without
        // regard to the story would show up below.
        Common_Valuable.choose_Story = Story.ZidevadIrUvedoRuvoz;

        Assert.Empty(Common_Resources.GetCharacterNameXMLDoc());
    }

    /// <summary>
    /// Prison and a value outside the enumeration both end at the normal face, so a caller need not
    /// check the emotion first.
    /// </summary>
    [Theory]
    [InlineData(Character_Emotion.Smile, "smile")]
    [InlineData(Character_Emotion.FavDown, "fav_down")]
    [InlineData(Character_Emotion.Prison, "normal")]
    [InlineData((Character_Emotion)(-1), "normal")]
    public void A_portrait_falls_back_to_the_normal_face(Character_Emotion emotion, string file) =>
        Assert.Equal($"CHARACTER/0001/{file}", Common_Resources.Get_CharacterSprite(Character.Lin, emotion)?.Name);

    /// <summary>
    /// Compares the message and leaves the type of exception open. A read that does not throw gives
    /// a null message, which fails the checks as well.
    /// </summary>
    private static void AssertFault(Func<object> read, string resource, string where)
    {
        var message = Record.Exception(read)?.Message;
        Assert.Contains(resource, message);
        Assert.Contains(where, message);
    }
}
