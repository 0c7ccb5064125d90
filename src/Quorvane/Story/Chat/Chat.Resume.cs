namespace Quorvane;

// The resume record is "chapter;part;line" of the line on screen, and empty between conversations.
public sealed partial class Chat
{
    /// <summary>A scene change has written the record, which the end of the conversation must not empty.</summary>
    public bool isPreviousSavedByTrigger;

    public void SaveChatRecord(bool chatend, int chapter, int part, int chat_id)
    {
        // A resume that runs a conversation again must not lose the line it is to return to.
        if (Common_Valuable.ISsidestory || GamePlay_Manager.Share.replaying)
            return;
        var state = Common_Valuable.ply_cur_GPState;
        if (!chatend)
            state.current_chatdata = StoryText.Join(';', chapter, part, chat_id);
        else if (isPreviousSavedByTrigger)
            isPreviousSavedByTrigger = false;
        else
            state.current_chatdata = "";
    }

    public void Set_Chat_Part_By_LoadSave(string save_chatdata)
    {
        if (string.IsNullOrEmpty(save_chatdata))
            return;
        var numbers = Array.ConvertAll(save_chatdata.Split(';'), piece => piece.ToInt32(-1));
        if (numbers is not [var chapter, var part, var line, ..] || !CanResumeAt(chapter, part, line))
        {
            Log.Warning($"The saved chat position \"{save_chatdata}\" is not in this chapter's script.");
            return;
        }
        (chap, p, c) = (chapter, part, line);
        Chat_Message_onClick();
    }

    // A script that has not loaded yet gets the benefit of the doubt: showing the line loads it again.
    private bool CanResumeAt(int chapter, int part, int line) =>
        chapter == Common_Valuable.choose_chapter_id
        && (CD?.ContainsKey(chapter) != true || FindLine(chapter, part, line) is not null);
}
