/*
 * Turns chat scripts into nested tables of ChatData, fetching a chapter's script when it is first
 * asked for and answering later requests from memory. Both public getters hand ReadScript the
 * story's table, an attribute reader and a fetch delegate; ReadScript then sends parts of type 1
 * and 3 to ReadLines and parts of type 2 to ReadQuestion. Attributes fall through a chain of
 * switches, from the specific reader towards ReadCommonAttribute, which ignores names it does not
 * know. A FormatException thrown while parsing leaves ReadEach as an InvalidDataException that
 * names the resource.
 */
using System.Xml;
using ChatChapters = System.Collections.Generic.Dictionary<int, System.Collections.Generic.Dictionary<int,
    System.Collections.Generic.Dictionary<int, Quorvane.ChatData>>>;

namespace Quorvane;

// Chat scripts, kept by language, story, chapter, part and line.
public static partial class Customer_XML_Process
{
    public static Dictionary<Language, Dictionary<Story, ChatChapters>> _Temp_Chapter_ChatData = [];
    /// <summary>
    /// Kept apart from the main chapters because both are numbered by plain integers: chapter 1 and
    /// side story 1 of the same story would otherwise share a key.
    /// </summary>
    public static Dictionary<Language, Dictionary<Story, ChatChapters>> _Temp_SideStory_ChatData = [];

    /// <summary>The chat script fetched last.</summary>
    public static string? textAsset;

    /// <summary>All chapters of the story read so far; the one asked for is among them unless its script is missing.</summary>
    public static ChatChapters Get_Chapter_ChatData(Language lan, Story sto, int Chapter_id) =>
        ReadScript(_Temp_Chapter_ChatData.Inner(lan).Inner(sto), Chapter_id, ReadChapterAttribute,
            () => (TablePaths.Chat(lan, sto, Chapter_id), Common_Resources.GetText_XML(lan, sto, Chapter_id)));

    /// <summary>
    /// Differs from the main chapters in its table, its resource and its attribute reader; here
    /// Chapter_id is the side story's number.
    /// </summary>
    public static ChatChapters Get_SideStory_ChatData(Language lan, Story sto, int Chapter_id) =>
        ReadScript(_Temp_SideStory_ChatData.Inner(lan).Inner(sto), Chapter_id, ReadSideStoryAttribute,
            () => (TablePaths.SideStoryChat(lan, sto, Chapter_id), Common_Resources.GetSideStoryText_XML(lan, sto, Chapter_id)));

    /// <summary>
    /// Fetching is a delegate so that a chapter already in the table costs no resource load. The
    /// path it returns serves only to name the resource in errors.
    /// </summary>
    private static ChatChapters ReadScript(
        ChatChapters chapters, int chapter, Action<ChatData, XmlAttribute> readAttribute, Func<(string, string?)> fetch)
    {
        if (chapters.ContainsKey(chapter))
            return chapters;

        (var resource, textAsset) = fetch();
        // A missing script is not entered in the table, so the next request fetches again, and
        // callers must be ready for the chapter's key to be absent.
        if (textAsset is null)
        {
            Log.Info($"XML_Chapter:{chapter}Is null{Common_Valuable.choose_Lan};{Common_Valuable.choose_Story}");
            return chapters;
        }

        // Filled on the side and entered in chapters only after the whole script has been read. A
        // faulty script throws before that, so no half-read chapter is kept and a later request
        // reads it again.
        Dictionary<int, Dictionary<int, ChatData>> parts = [];
        ReadEach(resource, textAsset, "Chapter/Part", element =>
        {
            // A part without part_ID gets -1, so a second such part is reported as a duplicate.
            // One without chat_type gets type -1, which neither branch below takes, and is skipped
            // without an error.
            var part = new ScriptPart(chapter, element.Number("part_ID", -1), element.Number("chat_type", -1), element);
            if (part.Type is 1 or 3)
                parts.AddUnique("Part", part.Id, ReadLines(part, readAttribute));
            else if (part.Type is 2)
                parts.AddUnique("Part", part.Id, new() { [1] = ReadQuestion(part) });
        });
        chapters.Add(chapter, parts);
        return chapters;
    }

    /// <summary>
    /// Makes one record for each child element, keyed by chat_id. The reader passed in decides
    /// which attributes count, which is how main chapters and side stories share this loop.
    /// </summary>
    private static Dictionary<int, ChatData> ReadLines(ScriptPart part, Action<ChatData, XmlAttribute> readAttribute)
    {
        Dictionary<int, ChatData> lines = [];
        foreach (var element in part.Children)
        {
            var line = new ChatData();
            part.Stamp(line);
            foreach (XmlAttribute attribute in element.Attributes)
                readAttribute(line, attribute);
            // Has to follow the attribute loop, which is what sets chat_id from "chat_ID".
            lines.AddUnique($"Part {part.Id}: line", line.chat_id, line);
        }

        return lines;
    }

    /// <summary>
    /// Gathers all children into one question: each child may add an answer, the question's text or
    /// the timer's settings. When two children set the same plain field, the later one wins.
    /// </summary>
    private static ChatQuestionData ReadQuestion(ScriptPart part)
    {
        var question = new ChatQuestionData();
        foreach (var element in part.Children)
        {
            part.Stamp(question);
            // Starts afresh for each child, so an answer's attributes cannot land in the slot of
            // the answer before it.
            var answer = -1;
            foreach (XmlAttribute attribute in element.Attributes)
            {
                var (text, number) = (attribute.Value, attribute.Value.ToInt32(0));
                switch (attribute.Name)
                {
                    case "Choose":
                        // Set before Slot() is called, since Slot() reads it. Choose="3" gives
                        // answer 3 and index 2; Choose="0" or a value that is no number gives 0,
                        // which Slot() refuses.
                        answer = number;
                        question.choose_text[Slot()] = element.InnerText;
                        break;
                    case "HandleTriggerID": question.after_choose_trigger[Slot()] = text; break;
                    case "ChosenChatPart": question.after_choose_chat[Slot()] = number; break;
                    case "DiamondAmount": question.diamond_amount[Slot()] = number; break;
                    // The attribute only marks the element; the question itself is the element's
                    // text.
                    case "Question": question.Question = element.InnerText; break;
                    case "Timer": question.timer_times = number; break;
                    case "AfterTimePart": question.times_up_after_part = number; break;
                    case "TimesUpHandleID": question.times_up_handle_id = text; break;
                    case "EndPart": question.ending_id = number; break;
                    default: ReadCommonAttribute(question, attribute); break;
                }
            }

            // Turns the answer's number, counted from 1, into an array index. Attributes are read
            // in the order they are written, so "DiamondAmount" ahead of "Choose" still finds -1
            // and throws. The limit comes from MaxAnswers but the message spells out 5, so change
            // them together.
            int Slot() => answer is >= 1 and <= ChatQuestionData.MaxAnswers
                ? answer - 1
                : throw new FormatException($"Part {part.Id}: an answer must begin with a \"Choose\" from 1 to 5.");
        }

        return question;
    }

    /// <summary>
    /// Handles the sound attributes of main chapters and passes other names on to
    /// ReadLineAttribute. Numbers that cannot be read become 0.
    /// </summary>
    private static void ReadChapterAttribute(ChatData line, XmlAttribute attribute)
    {
        var (text, number) = (attribute.Value, attribute.Value.ToInt32(0));
        switch (attribute.Name)
        {
            case "SEB": line.soundEffectBefore = text; break;
            case "SEA": line.soundEffectAfter = text; break;
            case "BGMB": line.bgmBefore = number; break;
            case "BGMA": line.bgmAfter = number; break;
            case "VOB": line.voiceBefore = number; break;
            case "VOA": line.voiceAfter = number; break;
            default: ReadLineAttribute(line, attribute); break;
        }
    }

    private static void ReadSideStoryAttribute(ChatData line, XmlAttribute attribute)
    {
        var number = attribute.Value.ToInt32(0);
        switch (attribute.Name)
        {
            case "Soundid": line.sound_id = number; break;
            case "Musicid": line.music_id = number; break;
            // Known here and in questions only; on a main chapter's line "EndPart" runs through
            // the chain unread.
            case "EndPart": line.ending_id = number; break;
            default: ReadLineAttribute(line, attribute); break;
        }
    }

    /// <summary>
    /// Takes what lines of both script kinds share. ReadQuestion bypasses it, so "BackGroundID" or
    /// "CP" on a question has no effect.
    /// </summary>
    private static void ReadLineAttribute(ChatData line, XmlAttribute attribute)
    {
        var (text, number) = (attribute.Value, attribute.Value.ToInt32(0));
        switch (attribute.Name)
        {
            case "BackGroundID": line.background_id = number; break;
            case "ACID": line.activeCharID = number; break;
            case "CMID": line.charMiddleID = number; break;
            case "CME": line.charMiddleEmotion = number; break;
            case "CMC": line.charMiddleColor = number; break;
            case "CRID": line.charRightID = number; break;
            case "CRE": line.charRightEmotion = number; break;
            case "CRC": line.charRightColor = number; break;
            case "CLID": line.charLeftID = number; break;
            case "CLE": line.charLeftEmotion = number; break;
            case "CLC": line.charLeftColor = number; break;
            case "EBID": line.effectBefore_id = number; break;
            case "EAID": line.effectAfter_id = number; break;
            case "GIID": line.getitem_id = number; break;
            case "BTID": line.BeforeTriggerID = text; break;
            case "ATID": line.AfterTriggerID = text; break;
            case "CP": line.next_part_id = text; break;
            default: ReadCommonAttribute(line, attribute); break;
        }
    }

    // What lines and questions have in common.
    private static void ReadCommonAttribute(ChatData line, XmlAttribute attribute)
    {
        var number = attribute.Value.ToInt32(0);
        switch (attribute.Name)
        {
            // One attribute sets both the id and the text, so an element without "chat_ID" gets no
            // text from here.
            case "chat_ID": (line.chat_id, line.chat_text) = (number, attribute.OwnerElement!.InnerText); break;
            case "CharacterID": line.character_id = number; break;
            case "Characteremotion": line.character_emotion = number; break;
            case "SecondCharacterID": line.second_character_id = number; break;
            case "SecondCharacteremotion": line.second_character_emotion = number; break;
            case "ThirdCharacterID": line.third_character_id = number; break;
            case "ThirdCharacteremotion": line.third_character_emotion = number; break;
            case "Imageposition": line.image_position = number; break;
            case "Focusid": line.focus_item_id = number; break;
        }
    }

    private sealed record ScriptPart(int Chapter, int Id, int Type, XmlElement Element)
    {
        /// <summary>
        /// Checked lazily, as the loops in ReadLines and ReadQuestion reach each child. Blank space
        /// between elements does no harm, because XmlDocument drops it by default; comments between
        /// parts are passed over too, as the selection picks elements.
        /// </summary>
        public IEnumerable<XmlElement> Children => Element.ChildNodes.Cast<XmlNode>().Select(child =>
            child as XmlElement ?? throw new FormatException($"Part {Id} holds a comment or a text outside its lines."));

        /// <summary>
        /// Copies the part's own values into a record, so that it still tells where it belongs once
        /// taken out of the tables.
        /// </summary>
        public void Stamp(ChatData line) => (line.chapter_id, line.part_id, line.chat_type) = (Chapter, Id, Type);
    }
}
