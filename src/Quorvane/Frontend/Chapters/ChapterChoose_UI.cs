/*
 * Lays out the chapter tiles whenever the list is shown. Show takes the player's current story
 * record, has KeyCosts fill the two cost tables, and lets LayOut pass each tile its costs, lock,
 * clear mark and time; a tile's index in the array is its chapter number. After that the scrollbar
 * is reset and a pack offer, if one is due, is opened.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>The chapter list: one tile for each chapter, laid out from the player's progress and the story's key costs.</summary>
public sealed class ChapterChoose_UI : Panel_UI_Control
{
    /// <summary>World units from one tile to the next.</summary>
    private const float TilePitch = 4.4f;

    public Button ExitButton = null!;
    public ChapterChoose_UI_ChooseObject[] ChapterChooseObjects = [];
    public Button BuyAllChapterButton = null!;
    public SceneObject Chapterfile = null!;
    public Scrollbar bar = null!;
    public SceneObject ScrollContent = null!;
    public Animator anim = null!;
    public Panel_UI_Control S1sp02 = null!;
    public Panel_UI_Control S1sp04 = null!;
    public Panel_UI_Control S1sp07 = null!;

    /// <summary>Story, then chapter, to the keys that unlock it.</summary>
    public readonly Dictionary<int, Dictionary<int, int>> chapterkeyamond = [];

    /// <summary>Story, then chapter, to the keys that replay it.</summary>
    public readonly Dictionary<int, Dictionary<int, int>> chapterreplaykeyamond = [];

    protected override void OnFirstFrame()
    {
        ExitButton.Clicked += ExitButton_OnClick;
        BuyAllChapterButton.Clicked += BuyAllChapterButton_OnClick;
        foreach (var tile in ChapterChooseObjects)
            tile.ObjectButton.Clicked += tile.ObjectButton_OnClick;
    }

    public override void Show()
    {
        // The story record has to be loaded before the panel is shown, as a null one would throw
        // on the next line.
        var record = PlayerData.Share.playercurrentstoryrecord!;
        // Has to precede the loop, because LayOut indexes the tables by story and would throw on a
        // missing one.
        setkeystate(record.Story_ID);
        foreach (var (chapter, tile) in ChapterChooseObjects.Index())
            LayOut(tile, chapter, record);
        bar.Value = 0;
        if (anim.State is null)
            anim.Play("default chapter");
        if (PackOffers.Due(S1sp02, S1sp04, S1sp07) is { } offer)
            Title_Manager.Share.OpenPanel(offer);
    }

    public void setkeystate(int story_id) => KeyCosts.Fill(story_id, chapterkeyamond, chapterreplaykeyamond);

    public override void ExitButton_OnClick()
    {
        bar.Value = 0;
        Chapterfile.Active = false;
        Title_Manager.Share.SwitchPanel(this, Title_Manager.Share.choose_story_panel);
    }

    /// <summary>
    /// Below 0.4 the content moves one tile to the right, by 4.4. From 0.4 on it goes back by a
    /// tenth of its width, so by 8.8 for a width of 88.
    /// </summary>
    public void LeftArrow_OnClick() => Scroll(ScrollContent.LocalPosition.X < 0.4f ? TilePitch : ScrollContent.Size.X / -10);

    /// <summary>
    /// The mirror case: -4.4 while the content is right of minus its width, otherwise a tenth of
    /// the width forward.
    /// </summary>
    public void RightArrow_OnClick() =>
        Scroll(ScrollContent.LocalPosition.X > -ScrollContent.Size.X ? -TilePitch : ScrollContent.Size.X / 10);

    public void BuyAllChapterButton_OnClick() => Prompt.NotAvailableYet();

    private void Scroll(float worldUnits) => ScrollContent.Move(new Vector3(worldUnits, 0, 0));

    private void LayOut(ChapterChoose_UI_ChooseObject tile, int chapter, dbPlayerStoryRecord record)
    {
        // A chapter without a cost entry does not exist in this story, and its tile is hidden.
        var exists = chapterkeyamond[record.Story_ID].TryGetValue(chapter, out var unlockCost);
        tile.Owner.Active = exists;
        if (exists)
        {
            // The cost has to be set before setlockbutton or setkeyamountObject, which write it
            // into the label.
            tile.setChapter_keyamount(unlockCost);
            tile.setTimevalue("");
            tile.setChapter_replaykeyamount(chapterreplaykeyamond[record.Story_ID][chapter]);
        }

        tile.set_chapterlock(chapter > record.UnlockChapter_ID);
        tile.setclear_image(chapter <= record.CurrentChapter_ID);
        // With CurrentChapter_ID and UnlockChapter_ID both 3, tiles 0 to 3 are unlocked and marked
        // clear, tile 4 is locked but shows its price and unlock time, and tile 5 onwards cannot
        // be tapped. With UnlockChapter_ID 4, tile 4 is open and neither branch applies.
        if (chapter > record.CurrentChapter_ID + 1)
            tile.setlockbutton();
        else if (chapter == record.CurrentChapter_ID + 1 && chapter == record.UnlockChapter_ID + 1)
        {
            tile.setkeyamountObject();
            tile.setTimevalue(UnlockTime(record.Chapter_Waittime));
        }

        tile.setChapter(chapter);
    }

    private static string UnlockTime(string stamp)
    {
        if (stamp is "" or " ")
            return "";
        // The stamp counts seconds back from MaxDateTime, so a larger stamp is an earlier time; 60
        // means one minute before it.
        var time = Common_Valuable.MaxDateTime.AddSeconds(-stamp.ParseInt32());
        return $"{Common_Valuable.GetTextByKey("UnlockTime")}:{time.ToString("dd/MM HH:mm", CultureInfo.InvariantCulture)}";
    }
}
