/*
 * Follows the panel at the end of a chapter: what the next chapter costs, how its key gate can be
 * left, and where the last chapter leads. Tests first set the account and any following script,
 * then call Finish, which plays the chapter and opens the panel. From there they tap real buttons
 * and wait for a line or for the title scene. One test makes the client's key total differ from
 * the server's to get a refusal.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class ChapterEndTests : GameplayScreenTest
{
    /// <summary>
    /// The account starts with three keys. Opening a locked chapter costs one and leaves 2, and a
    /// replay price of two leaves 1. A chapter already unlocked with no replay price, or covered by
    /// pack 101, asks nothing and leaves 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, null, "UnlockChapterSpecial/Left", "2")]
    [InlineData(3, false, 0, null, "Right_Button", "2")]
    [InlineData(3, true, 0, null, null, "3")]
    [InlineData(3, true, 2, null, "Right_Button", "1")]
    [InlineData(3, true, 2, 101, null, "3")]
    public void The_next_chapter_starts_for_what_it_costs(
        int chapter, bool unlocked, int replayKeys, int? pack, string? confirmation, string keysLeft)
    {
        SetAccount(pack: pack, replayKeys: replayKeys);
        // The next chapter's script has to exist before the button is tapped, since its first line
        // is what the test waits for.
        AddChapter(chapter + 1, Part(1, "Next night."));
        Finish(chapter, unlocked);
        Assert.True(Game.ShowsWords($"ChapterEndDescription_S1C{chapter}"));
        Game.Tap("NextChapterButton");
        if (confirmation is not null)
            Game.Tap(confirmation);

        Game.WaitUntil(() => Line == "Next night.");
        Assert.Equal((chapter + 1, keysLeft), (Progress.current_chapter_no, Manager.Key_Amount_Text.Value));
        ReadOn();
        Game.Press(Key.Escape);
        Assert.True(Game.ShowsWords("ReturnToTitleScene"));
    }

    [Theory]
    [InlineData(1, false, 0, "UnlockChapterSpecial/Close", "open the chapter: 1")]
    [InlineData(3, false, 0, "UnlockChapter/Close", "open the chapter: 1")]
    [InlineData(3, true, 1, "Left_Button", "open the chapter: 2")]
    [InlineData(3, false, 1, "Left_Button", "open the chapter: 1")]
    public void Backing_out_of_the_key_gate_leaves_it_to_be_tried_again(
        int chapter, bool unlocked, int keys, string back, string price)
    {
        SetAccount(keys, replayKeys: 2);
        Finish(chapter, unlocked);
        // Two rounds show that closing the question spends nothing and leaves the button working,
        // with the same price and key count.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Game.Tap("NextChapterButton");
            Assert.True(Game.Shows(price) && Game.Shows($"You have {keys}"));
            Game.Tap(back);
        }
        Game.Press(Key.Escape);
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    [Theory]
    [InlineData(true, "Spend keys to play the next chapter again?")]
    [InlineData(false, "Keys needed to open the chapter: 1.")]
    public void After_the_server_refuses_the_keys_only_the_title_button_works_until_the_panel_is_shown_again(
        bool unlocked, string question)
    {
        SetAccount(keys: 0, replayKeys: 2);
        Finish(chapter: 3, unlocked);
        // The account was spent elsewhere since its totals were read.
        PlayerData.Share.Key_Total = 5;
        Game.Tap("NextChapterButton");
        Assert.True(Game.Shows(question));
        Game.Tap("Right_Button");
        Game.WaitUntil(() => Game.ShowsWords("NotEnoughKey"));
        Game.Tap("Middle_Button");
        Game.Wait(0.5f);

        Game.Tap("NextChapterButton");
        Game.Wait(0.5f);
        // After the refusal the button asks nothing, until Show puts the panel back into its
        // starting state.
        Assert.False(Game.Shows(question) || Game.CanTap("Right_Button"));
        Manager.chapterendPanel.Show();
        Game.Tap("NextChapterButton");
        Assert.True(Game.Shows(question));
        Game.Tap("Left_Button");

        Game.Tap("ReturnTitleButton");
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
        // The title keeps the chapter that was just played as the chosen one.
        Assert.Equal(3, Common_Valuable.choose_chapter_id);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(123, false)]
    public void A_pack_is_offered_after_the_second_night_unless_it_is_owned(int? pack, bool offered)
    {
        SetAccount(pack: pack);
        Finish(chapter: 2);
        Assert.Equal(offered, Game.CanTap("PackOffer123/Close"));
    }

    /// <summary>
    /// The trigger's content decides the way out: empty leads through a message box, "last" through
    /// the side stories, and both end at the title.
    /// </summary>
    [Theory]
    [InlineData("", "Middle_Button")]
    [InlineData("last", "SideStories/Back")]
    public void After_the_final_chapter_the_next_button_ends_at_the_title(string content, string way)
    {
        SetAccount(pack: 125);
        Finish(chapter: 7, content: content);
        Game.Tap("NextChapterButton");
        Player.TapWhenReady(way);
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    /// <summary>
    /// The account must be set before this call. The extra second after the panel opens gives it
    /// time to settle before a test taps its buttons.
    /// </summary>
    private void Finish(int chapter, bool unlocked = false, string content = "")
    {
        Play(chapter: chapter, nextIsUnlocked: unlocked);
        RunTrigger(TriggerKind.ChapterEnd, content);
        Game.WaitUntil(() => Manager.chapterendPanel.IsOpen);
        Game.Wait(1);
    }
}
