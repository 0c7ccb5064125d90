namespace Quorvane;

// The way into the next chapter, and what it costs in keys.
public sealed partial class ChapterEndPanel
{
    // The first chapters can also be opened with a video, so they have a dialog of their own.
    private const int LastChapterWithVideoOffer = 1;

    /// <summary>The next button has been tapped, and ignores further taps.</summary>
    public bool clicked;

    // Story, then chapter, to the keys that unlocking and replaying cost.
    public readonly Dictionary<int, Dictionary<int, int>> chapterkeyamond = [];
    public readonly Dictionary<int, Dictionary<int, int>> chapterreplaykeyamond = [];

    private static int NextChapterId => ChapterId + 1;

    private static int Keys => PlayerData.Share.Key_Total;

    private static UnlockChapterChoosePanel_Special SpecialDialog => Manager.UnlockChapterChoosePanel_Special;

    public void SetClicked() => clicked = false;

    public void setkeystate(int story_id) => KeyCosts.Fill(story_id, chapterkeyamond, chapterreplaykeyamond);

    public void NextChapterButton_OnClick()
    {
        if (GamePlay_StorySceneHandler.Share.isLastChapterOfStory)
        {
            OpenSideStories();
            return;
        }
        if (clicked)
            return;
        clicked = true;
        if (ChapterId < PlayerData.Share.playercurrentstoryrecord?.UnlockChapter_ID)
            Replay();
        else
            Unlock();
    }

    public void ReplayChapterWithUseKey_CallBack01(bool success)
    {
        if (success)
            StartNextChapter();
    }

    /// <summary>Leaves the panel for the chapter after this one, once nothing more is owed for it.</summary>
    public void StartNextChapter()
    {
        PlayChapterNew();
        GamePlay_SceneChange_Manager.Share.setLoadingScene_ToBlack();
        Common_Valuable.choose_chapter_id++;
        Save_Load.SaveMileStone(0);
        Manager.Connection_GetPlayerState_InServer(StoryId, ChapterId);
    }

    private void OpenSideStories()
    {
        GamePlay_StorySceneHandler.Share.isLastChapterOfStory = false;
        anim.Enabled = false;
        Manager.Extra_Panel.closeType = 1;
        Owner.Active = false;
        Manager.ExtraButton_OnClick();
    }

    private void Replay()
    {
        var cost = 0;
        if (!Common_Valuable.infinityreplay && !chapterreplaykeyamond[StoryId].TryGetValue(NextChapterId, out cost))
            return;

        if (cost <= 0)
            StartNextChapter();
        else if (Keys >= cost)
            Confirm(TextOf("EndChapterPanel_ReplaynextChapterwithusekey"),
                () => Manager.Connection_ReplayChapter(StoryId, NextChapterId, ReplayChapterWithUseKey_CallBack01));
        else
        {
            clicked = false;
            var refusal = TextOf("EndChapterPanel_NotEnoughKeyMessage");
            TopUpBox.Show($"{refusal}\n({KeyCosts.NeededText(cost)}){KeyCosts.HeldText}", this);
        }
    }

    private void Unlock()
    {
        if (!chapterkeyamond[StoryId].TryGetValue(NextChapterId, out var cost))
        {
            Prompt.Tell("chapterend_notnextchaptermessage", () =>
            {
                ReturnTitleButton_OnClick();
                clicked = false;
            });
        }
        else if (StoryId == 1 && Keys < cost)
            OfferMoreKeys($"{KeyCosts.LackingText(cost)}\n{KeyCosts.HeldText}");
        else if (StoryId == 1)
            OfferUnlock($"{KeyCosts.NeededText(cost)}\n{KeyCosts.HeldText}", cost);
    }

    private void OfferMoreKeys(string message)
    {
        clicked = false;
        if (ChapterId <= LastChapterWithVideoOffer)
        {
            SpecialDialog.settype(ChapterId == 0 ? 3 : 4, StoryId, NextChapterId, message);
            SpecialDialog.Open();
            return;
        }
        var dialog = Manager.Unlockchapterchoosepanel;
        dialog.SetPanelText(message);
        dialog.SetButtonOnOff(true, true, true);
        dialog.SetButtonText(TextOf("Shop"), TextOf("Roulette_Name_Text"));
        dialog.SetChooseunlockchapter(StoryId, NextChapterId);
        dialog.Open();
    }

    private void OfferUnlock(string message, int cost)
    {
        if (ChapterId > LastChapterWithVideoOffer)
        {
            Confirm(message, () => Manager.Connection_Unlocknewchapter(StoryId, NextChapterId));
            return;
        }
        SpecialDialog.nextchapterkey = cost;
        SpecialDialog.settype(Common_Valuable.vip ? 0 : ChapterId == 0 ? 1 : 2, StoryId, NextChapterId, message);
        SpecialDialog.Open();
    }

    // A refusal with a box of its own ends the request without a callback, so the next button stays spent until the
    // panel is shown again; the title button still leaves.
    private void Confirm(string message, Action pay) => MessageBox.Share.Show(MessageBoxType.OKCancel, message, () =>
    {
        Manager.SetCurrentUI(null);
        pay();
    }, SetClicked);

    private static string TextOf(string key) => Common_Valuable.GetTextByKey(key);
}
