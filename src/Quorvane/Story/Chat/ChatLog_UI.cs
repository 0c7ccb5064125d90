/*
 * Turns the queue of logged part and line ids back into text, looking each entry up in the current
 * chapter's script. SetChatLog_UI_Panel3 builds the text in logtest, and Show copies it to the
 * screen and starts resetfitter, so the log has to be filled before the panel is opened. Speakers
 * get colours in the order they are first met, and that list is kept from one filling to the next.
 */
using System.Text;

namespace Quorvane;

/// <summary>Lets the player read back the latest lines, questions and answers of the chapter.</summary>
public sealed class ChatLog_UI : GameplaySidePanel
{
    // An entry of a question part has one of these as its id, or QuestionEntry plus the number of the answer given.
    public const int QuestionEntry = 1;
    /// <summary>
    /// Lies above the answer entries, which run from 2 to 6 for answers 1 to 5.
    /// </summary>
    public const int TimeOutEntry = 9;

    public Button BackButton = null!;
    public readonly StringBuilder logtest = new();
    public Text UI_LogText = null!;
    public SizeFitter fitter = null!;
    public SizeFitter UI_fitter = null!;
    public Scrollbar? Bar;

    public List<string> colors_Begin =
    [
        "<color=#FFFFFF>", "<color=#00FF00>", "<color=#0000FF>", "<color=#FFFF00>", "<color=#00FFFF>", "<color=#FF00FF>",
        "<color=#B0B0B0>", "<color=#00B000>", "<color=#0000B0>", "<color=#B0B000>", "<color=#00B0B0>", "<color=#B000B0>",
        "<color=#808080>", "<color=#008000>", "<color=#000080>", "<color=#808000>", "<color=#008080>", "<color=#800080>",
        "<color=#404040>", "<color=#004000>", "<color=#000040>", "<color=#404000>", "<color=#004040>", "<color=#400040>",
    ];

    public string colors_End = "</color>";

    /// <summary>Speaker ids in the order first met, which is the order of their colours.</summary>
    public readonly List<int> character_namelist2 = [];

    public readonly Wait a_frame = Wait.EndOfFrame;

    protected override void OnFirstFrame() => BackButton.Clicked += ExitButton_OnClick;

    public override void Show()
    {
        UI_LogText.Value = logtest.ToString();
        Start(resetfitter());
    }

    public void SetChatLog_UI_Panel3(Queue<ChatLogData> q)
    {
        UI_LogText.Value = "";
        logtest.Clear();
        var chapter = Common_Valuable.choose_chapter_id;
        var parts = Common_Resources.Get_ChatData(chapter).GetValueOrDefault(chapter);
        foreach (var entry in q)
        {
            var lines = parts?.GetValueOrDefault(entry.part);
            logtest.Append(lines?.GetValueOrDefault(1) switch
            {
                ChatQuestionData question => Describe(question, entry.id),
                { chat_type: PartType.Speech } when lines.TryGetValue(entry.id, out var line) => Describe(line),
                _ => "",
            });
        }
    }

    /// <summary>Fits the page to the new text, and turns to its latest lines.</summary>
    public IEnumerator<Wait> resetfitter()
    {
        // The inner fitter is off for one frame and on for the next, and the scroll position is
        // set after both, when the page has its new height.
        fitter.Vertical = true;
        UI_fitter.Enabled = false;
        yield return a_frame;
        UI_fitter.Enabled = true;
        yield return a_frame;
        UI_LogText.Owner.GetInParents<ScrollView>()?.VerticalPosition = 0;
    }

    /// <summary>
    /// Entry 3 is answer 2, at index 3 - 1 - 1 = 1 of choose_text. An index out of range leaves the
    /// answer blank.
    /// </summary>
    private static string Describe(ChatQuestionData question, int entry) => entry switch
    {
        QuestionEntry => $"{FixedText.Of("問題:", "Question: ")}{question.Question}\n",
        TimeOutEntry => FixedText.Of("回答:時間完了", "Answer: time ran out") + "\n",
        _ => $"{FixedText.Of("回答:", "Answer: ")}{question.choose_text.ElementAtOrDefault(entry - QuestionEntry - 1)}\n",
    };

    private string Describe(ChatData line)
    {
        var speaker = line.activeCharID;
        if (!character_namelist2.Contains(speaker))
            character_namelist2.Add(speaker);
        // With 24 colours, the 25th speaker gets the first one again.
        var colour = colors_Begin[character_namelist2.IndexOf(speaker) % colors_Begin.Count];
        var name = Common_Resources.CharactersNameAsset.GetValueOrDefault(speaker)?.name;
        // A speaker without a name gets no label and no colon.
        var label = string.IsNullOrEmpty(name) ? "" : name + ":";
        return $"{colour}{label}{Typewriter.ToRichText(line.chat_text ?? "")}{colors_End}\n";
    }
}
