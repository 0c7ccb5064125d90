/*
 * Decides what a tap on a chapter tile does, from its lock, its key costs, the player's keys and
 * the chapter in play. ObjectButton_OnClick picks one branch, which acts at once or opens a box or
 * dialog whose action goes on to the server through Title. RestartChapter, StartChapter and
 * ContinueChapter lead into the chapter and differ in how much earlier play they discard.
 */
using static Quorvane.Common_Valuable;

namespace Quorvane;

public sealed partial class ChapterChoose_UI_ChooseObject
{
    private static Title_Manager Title => Title_Manager.Share;

    private static int StoryId => (int)choose_Story;

    private static int Keys => PlayerData.Share.Key_Total;

    private bool IsInPlay => ply_cur_GPState.isplaying
        && ply_cur_GPState.current_story_no == StoryId
        && ply_cur_GPState.current_chapter_no == chapter;

    /// <summary>
    /// A cost of zero or less is free for everyone; infinityreplay makes any cost free.
    /// </summary>
    private bool ReplayIsFree => infinityreplay || replay_amount <= 0;

    public void ObjectButton_OnClick()
    {
        if (Title.Loading_tonewscene)
            return;

        // The order matters: a locked tile never reaches the replay branches. At a cost of 2, a
        // player with 1 key is offered other ways to unlock and one with 2 keys the unlock itself.
        if (chapter_lock && Keys < key_amount)
            OfferOtherWaysToUnlock();
        else if (chapter_lock)
            OfferUnlock();
        else if (IsInPlay)
            OfferReplayOrContinue();
        else if (ReplayIsFree)
            StartChapter();
        else
            OfferPaidReplay();
    }

    /// <summary>
    /// Ends in RestartChapter, which replaces the state in play, whereas CallBack02 enters the
    /// chapter without doing so.
    /// </summary>
    public void ReplayChapterWithUseKey_CallBack01(bool success)
    {
        if (success)
            RestartChapter();
    }

    public void ReplayChapterWithUseKey_CallBack02(bool success)
    {
        if (success)
            EnterChapter();
    }

    public void NewGameChapterWithUseKey_CallBack(bool success)
    {
        if (!success)
            return;
        AltDebug.Debug.Log(ply_cur_GPState.current_chapter_no);
        StartChapter();
    }

    private void OfferUnlock()
    {
        // Spending keys on an unlock is offered in this one story only. A chapter that costs
        // nothing passes on to the plain box in any story.
        if (key_amount > 0 && choose_Story != Story.VezazeZaZavavovazav)
            return;

        if (key_amount > 0 && chapter is 1 or 2)
        {
            Title.UnlockChapterChoosePanel_Special.setkey(key_amount);
            // The dialog type is 0 for a vip and otherwise the chapter number, 1 or 2.
            OpenSpecialDialog(vip ? 0 : chapter, $"{KeyCosts.NeededText(key_amount)}\n{KeyCosts.HeldText}");
            return;
        }

        MessageBox.Share.Show(MessageBoxType.OKCancel, KeyCosts.NeededText(key_amount) + KeyCosts.HeldText, () =>
        {
            // Set inside the box's action, so that merely opening the box leaves the chosen
            // chapter as it was.
            choose_chapter_id = chapter;
            Title.Connection_Unlocknewchapter(StoryId, chapter);
        });
    }

    private void OfferOtherWaysToUnlock()
    {
        if (choose_Story != Story.VezazeZaZavavovazav)
            return;

        if (chapter <= 2)
        {
            // Chapter 2 gives type 4 and a lower chapter type 3, apart from the types 0 to 2 that
            // OfferUnlock uses.
            OpenSpecialDialog(chapter == 2 ? 4 : 3, $"{KeyCosts.LackingText(key_amount)}\n{KeyCosts.HeldText}");
            return;
        }

        var dialog = Title.Unlockchapterchoosepanel;
        dialog.SetPanelText(KeyCosts.LackingText(key_amount) + KeyCosts.HeldText);
        dialog.SetButtonOnOff(true, true, true);
        dialog.SetButtonText(GetTextByKey("Shop"), GetTextByKey("Roulette_Name_Text"));
        dialog.SetChooseunlockchapter(StoryId, chapter);
        dialog.Open();
    }

    private void OpenSpecialDialog(int type, string message)
    {
        Title.UnlockChapterChoosePanel_Special.settype(type, StoryId, chapter, message);
        Title.UnlockChapterChoosePanel_Special.Open();
    }

    /// <summary>
    /// Both replay choices lead to RestartChapter: directly when the replay is free, otherwise
    /// after OfferPaidReplay and a successful server call.
    /// </summary>
    private void OfferReplayOrContinue() => Prompt.Choose(
        GetTextByKey("ReplayGame"),
        ("MessageBox_Replay_Text", ReplayIsFree ? RestartChapter : OfferPaidReplay),
        ("MessageBox_Continue_Text", ContinueChapter));

    private void OfferPaidReplay()
    {
        if (Keys >= replay_amount)
        {
            Prompt.Ask(
                "ChapterChoosePanel_ReplayChapter",
                () => Title.Connection_ReplayChapter(StoryId, chapter, ReplayChapterWithUseKey_CallBack01));
            return;
        }

        TopUpBox.Show(KeyCosts.LackingText(replay_amount) + KeyCosts.HeldText, Title.choose_chapter_panel);
    }

    private void ContinueChapter()
    {
        // Nothing is reset and no milestone is saved on this path, so the play so far stands.
        choose_chapter_id = chapter;
        Title.Connection_GetContinueGameState_InServer(StoryId, chapter);
    }

    /// <summary>Starts the chapter from its beginning, even if it is the one in play.</summary>
    private void RestartChapter()
    {
        // The fresh state has to be in place before Save, and Save before the request that
        // EnterChapter sends.
        game.ply_cur_plystate = new Player_Current_GameplayState(player.player_id);
        ResetFavourabilityAtStoryStart();
        Save_Load.Save();
        EnterChapter();
    }

    private void StartChapter()
    {
        ResetFavourabilityAtStoryStart();
        EnterChapter();
    }

    private void EnterChapter()
    {
        Save_Load.SaveMileStone(0);
        choose_chapter_id = chapter;
        Title.Connection_GetPlayerState_InServer(StoryId, chapter);
    }

    // Every later chapter gets its starting favourability from the server.
    private void ResetFavourabilityAtStoryStart()
    {
        if (chapter == 0)
            CurrentChapFav = new() { ["1"] = 0 };
    }
}
