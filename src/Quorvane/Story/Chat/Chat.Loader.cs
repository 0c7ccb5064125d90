/*
 * Fills CD with the script that ScriptNumber selects, from the side story or the chapter
 * resources. Reset_ChatData starts GetChatdata, which calls TryLoad and, on failure, starts itself
 * again with a higher count until it gives up through ShowLoadFailure. The optional callback
 * travels along and runs once CD holds the wanted chapter.
 */
namespace Quorvane;

// Loading the script, with retries.
public sealed partial class Chat
{
    private const int MostRetries = 5;

    /// <summary>The script: chapter, then part, then line number.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, ChatData>>>? CD;

    public readonly Wait retrysecond = Wait.Seconds(2);

    /// <summary>Tells the player that the chapter cannot be played, and leads back to the title.</summary>
    public static void ShowLoadFailure() =>
        MessageBox.Share.Show(MessageBoxType.OK, Common_Valuable.GetTextByKey("ChapterLoadFailed_Message"), () =>
        {
            Common_Valuable.ISsidestory = false;
            GamePlay_Manager.Share.LoadTitleScene();
        });

    public void Reset_ChatData(int retrytime, Action? act = null) => Start(GetChatdata(retrytime, act));

    /// <summary>
    /// Count 0 tries at once and counts 1 to 5 wait two seconds first, so six tries fail before the
    /// player is told.
    /// </summary>
    public IEnumerator<Wait> GetChatdata(int retrytime, Action? act = null)
    {
        if (retrytime != 0)
            yield return retrysecond;
        if (TryLoad(act))
            yield break;
        if (retrytime < MostRetries)
            Reset_ChatData(retrytime + 1, act);
        else
            ShowLoadFailure();
    }

    private bool TryLoad(Action? onLoaded)
    {
        try
        {
            var id = GamePlay_Manager.ScriptNumber;
            CD = Common_Valuable.ISsidestory ? Common_Resources.Get_SideStoryChatData(id) : Common_Resources.Get_ChatData(id);
            if (!CD.ContainsKey(id))
                return false;
            // Inside the try, so an exception from the callback is logged and counts as a failed
            // load.
            onLoaded?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    private ChatData? FindLine(int chapter, int part, int line) =>
        CD?.GetValueOrDefault(chapter)?.GetValueOrDefault(part)?.GetValueOrDefault(line);
}
