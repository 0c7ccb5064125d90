/*
 * Holds the costs, lock state, images and texts of one chapter tile. ChapterChoose_UI calls the
 * setters while it lays out the list, and the tap handling reads chapter, key_amount,
 * replay_amount and chapter_lock to choose its branch.
 */
namespace Quorvane;

/// <summary>One tile of the chapter list; a tap unlocks, starts, continues or replays its chapter.</summary>
public sealed partial class ChapterChoose_UI_ChooseObject : Component
{
    private static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f, 1);

    public Button ObjectButton = null!;
    public Image Lock_Image = null!;
    public Image Clear_Image = null!;
    public Text RemainingTime_Text = null!;
    public Image Chapter_Image = null!;
    public Text ChapterName = null!;
    public Text ChapterDescription = null!;
    public SceneObject KeyImage = null!;
    public Text keyamount = null!;
    public int chapter;
    /// <summary>
    /// Until the list sets real values, a tile counts as locked and costs one key.
    /// </summary>
    public int key_amount = 1;
    public int replay_amount = 1;
    public bool chapter_lock = true;

    public void set_chapterlock(bool is_lock)
    {
        chapter_lock = is_lock;
        Lock_Image.Owner.Active = is_lock;
    }

    public void setkeyamountObject()
    {
        KeyImage.Active = true;
        // Copies key_amount at this moment; a cost set later does not change the label.
        keyamount.Value = $" x {key_amount}";
    }

    public void setlockbutton()
    {
        // Disables the button itself, whereas set_chapterlock leaves a locked tile open to taps,
        // so that an unlock can be offered.
        ObjectButton.Interactable = false;
        Require<Image>().Color = OutOfReach;
        Lock_Image.Owner.Active = true;
        setkeyamountObject();
    }

    public void setChapter(int choose_chapter)
    {
        chapter = choose_chapter;
        var story = Common_Valuable.choose_Story;
        // Text keys are built from the story's number and the chapter: story 1, chapter 3 reads
        // "ChapterUITitle_S1C3".
        ChapterName.Value = Common_Valuable.GetTextByKey($"ChapterUITitle_S{(int)story}C{chapter}");
        ChapterDescription.Value = Common_Valuable.GetTextByKey($"Description_S{(int)story}C{chapter}");
        Chapter_Image.Picture = Common_Resources.Get_Chaptersprite(story, chapter);

        var fonts = FontCollection_Manager.Share;
        // Simplified Chinese takes font_cn, and every other language takes font_zh.
        ChapterName.Font = ChapterDescription.Font = Common_Valuable.choose_Lan == Language.zh_cn ? fonts.font_cn : fonts.font_zh;
    }

    public void setTimevalue(string text) => RemainingTime_Text.Value = text;

    public void setclear_image(bool enable) => Clear_Image.Owner.Active = enable;

    public void setChapter_keyamount(int keyneed) => key_amount = keyneed;

    public void setChapter_replaykeyamount(int keyneed) => replay_amount = keyneed;

    public void showobject()
    {
        foreach (var part in new Component[] { ObjectButton, RemainingTime_Text, Chapter_Image, ChapterName, ChapterDescription })
            part.Enabled = true;
    }
}
