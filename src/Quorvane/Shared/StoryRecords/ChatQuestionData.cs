namespace Quorvane;

/// <summary>A question of a chat script; entry n - 1 of each array belongs to answer n.</summary>
public class ChatQuestionData : ChatData
{
    public const int MaxAnswers = 5;

    public string? Question;
    public string?[] choose_text = new string?[MaxAnswers];
    public string?[] after_choose_trigger = new string?[MaxAnswers];
    public int[] after_choose_chat = [-1, -1, -1, -1, -1];
    public int[] diamond_amount = new int[MaxAnswers];

    /// <summary>Seconds allowed for answering; -1 is no limit.</summary>
    public int timer_times = -1;

    public int times_up_after_part = -1;
    public string times_up_handle_id = "";
    public string timesUpHandleID = "";
}
