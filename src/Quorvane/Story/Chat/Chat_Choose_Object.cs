/*
 * Holds what one answer leads to and what it costs, as filled in by Chat_Choose_UI for each
 * question. A click on a free answer closes the question and processes the answer at once. A
 * priced one first checks the diamonds, then asks for confirmation and sends the payment, and its
 * callback processes the answer on success.
 */
namespace Quorvane;

/// <summary>One answer button of the question panel, free or priced in diamonds.</summary>
public sealed class Chat_Choose_Object : Component
{
    public Button Choose_Button = null!;
    public Text Choose_Button_Text = null!;
    public Image Button_Background = null!;
    public Image Diamond_Sprite = null!;
    public Text Diamond_Amount_Text = null!;

    /// <summary>From 1 to 5.</summary>
    public int Answer_id;

    public int Chapter_id;
    public int CurrentPart_id;
    public int NextPart_id;
    public string? handleTriggerID;
    public int need_diamondamount;

    private static Chat_Choose_UI Panel => Chat.Share.chat_choose_ui;

    public void Set_Chat_Information(int ans_id, int chapter_id, int current_part_id, int next_part_id, string? triggerID)
    {
        // The slot counts from 0 and the id from 1, so slot 0 becomes answer 1.
        Answer_id = ans_id + 1;
        Chapter_id = chapter_id;
        CurrentPart_id = current_part_id;
        NextPart_id = next_part_id;
        handleTriggerID = triggerID;
    }

    /// <summary>
    /// Zero or less means free; the panel passes -1 for an answer that is free or already paid for.
    /// </summary>
    public void Set_Diamondamount(int amount)
    {
        need_diamondamount = amount;
        Diamond_Sprite.Enabled = amount > 0;
        Diamond_Amount_Text.Value = amount > 0 ? $"x {amount}" : "";
    }

    public void Set_ButtonBackground(Picture background) => Button_Background.Picture = background;

    public void Choose_Button_Onclick()
    {
        // Clicks are refused for the first second of a question, while Protectedclick runs.
        if (!Panel.canclick)
            return;
        if (need_diamondamount <= 0)
        {
            // Closes first, because the answer's follow-up may open another question on this same
            // panel.
            Panel.Finish_show();
            ProcessChosenAnswer();
        }
        else if (PlayerData.Share.Diamond_Total < need_diamondamount)
            TopUpBox.Show(Common_Valuable.GetTextByKey("ChatChoose_NotEnoughDiamondMessage"));
        else
            ConfirmPrice();
    }

    /// <summary>
    /// Records and logs the choice before the follow-up, which may log entries of its own.
    /// </summary>
    public void ProcessChosenAnswer()
    {
        GamePlay_Manager.Share.SaveChoicesSelectionRecord(CurrentPart_id, Answer_id);
        Chat.Share.Log_Chat(CurrentPart_id, ChatLog_UI.QuestionEntry + Answer_id);
        Chat_Choose_UI.FollowUp(handleTriggerID, Chapter_id, NextPart_id);
    }

    /// <summary>
    /// A failed payment records nothing and does not process the answer. A successful one is noted
    /// in DiamondUsage, so that the answer is offered free when the question comes up again.
    /// </summary>
    public void UpdatePlayerPayQuestionDiamondRecord_CallBack(bool success)
    {
        if (!success)
            return;
        var paid = (Common_Valuable.DiamondUsage ??= []).Inner(CurrentPart_id);
        if (!paid.Contains(Answer_id))
            paid.Add(Answer_id);
        Panel.Finish_show();
        ProcessChosenAnswer();
        GamePlay_Manager.Share.Connect_Get_PlayerInformation();
    }

    public void LogPriceEvent(string name) =>
        CustomAnalyticsManager.logEvent($"{name}{GamePlay_Manager.ChapterCode}P{CurrentPart_id}", false);

    private void ConfirmPrice()
    {
        var question = Panel.Data;
        var message = Common_Valuable.GetTextByKey("ChatChoose_PaidDiamondMessage")
            .Replace("XXXX", need_diamondamount.ToInvariant());
        MessageBox.Share.Show(MessageBoxType.OKCancel, message, () =>
        {
            // A timed question may have run out behind the box.
            if (Panel.showing && Panel.Data == question)
                Pay();
        });
    }

    /// <summary>
    /// The request goes out before AwaitPayment, whose routine takes the payment as settled once
    /// the connection is no longer busy.
    /// </summary>
    private void Pay()
    {
        GamePlay_Manager.Share.Connection_UpdatePlayerPayQuestionDiamondRecord(
            (int)Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id, $"{CurrentPart_id}_{Answer_id}",
            need_diamondamount, UpdatePlayerPayQuestionDiamondRecord_CallBack);
        Panel.AwaitPayment();
        LogPriceEvent("DiamondchooseAns");
    }
}
