/*
 * Fills an unlock banner and remembers its kind, so that a later tap can open the matching screen.
 * Setup comes first: it stores the kind and sets the text, icon and tap hint. SetupIcon can then
 * put a character's picture over the icon, and MessageBox_Show only plays the animation.
 */
namespace Quorvane;

/// <summary>The banner that announces an unlock; for some kinds, a tap on it opens what was unlocked.</summary>
public class AchieveMessageBox_Panel : Panel_UI_Control
{
    private const int FirstCharacterAchievement = 1101;
    private const int CharacterCount = 5;

    public Button MessageButton = null!;
    public Text MessageText = null!;
    public Image MessageIcon = null!;
    public Text ClickText = null!;
    public Animator Ani = null!;

    /// <summary>For a side story, an ending and a gallery picture, in that order.</summary>
    public Picture[] AchievementIcon = [];

    public Picture[] CharacterIcon = [];

    private Unlock onclicktype;

    /// <summary>
    /// The numbers are what callers pass to Setup as an int. The cast accepts any number, but an
    /// unlisted one matches no case, so the banner keeps its previous contents and a tap does
    /// nothing.
    /// </summary>
    private enum Unlock
    {
        Character = 1,
        SideStory = 2,
        Ending = 3,
        GalleryPicture = 4,
        Location = 6,
    }

    public void Setup(int type)
    {
        onclicktype = (Unlock)type;
        switch (onclicktype)
        {
            // Passes no picture; SetupIcon supplies the character's own.
            case Unlock.Character: Fill("achievemessage_unlockCharacter", tappable: true); break;
            case Unlock.SideStory: Fill("achievemessage_unlockSideStory", tappable: true, AchievementIcon[0]); break;
            case Unlock.Ending: Fill("achievemessage_unlockEnding", tappable: false, AchievementIcon[1]); break;
            case Unlock.GalleryPicture: Fill("achievemessage_unlockCG", tappable: false, AchievementIcon[2]); break;
            case Unlock.Location: Fill("achievemessage_unlockLocation", tappable: true); break;
        }
    }

    /// <param name="charactericon">An achievement id; only those of characters change the icon.</param>
    public void SetupIcon(int charactericon)
    {
        // Id 1103 gives index 2, while 1100 and 1106 fall outside 0 to 4 and leave the icon alone.
        // CharacterIcon therefore needs five entries.
        if (charactericon - FirstCharacterAchievement is >= 0 and < CharacterCount and var index)
            MessageIcon.Picture = CharacterIcon[index];
    }

    public void MessageBox_Show() => Ani.Play("Message_Show");

    public void MessageButton_OnClick()
    {
        switch (onclicktype)
        {
            case Unlock.Character: GamePlay_Manager.Share.FavButton_OnClick(); break;
            case Unlock.SideStory: GamePlay_Manager.Share.GalleryButton_OnClick(); break;
            case Unlock.Location: GamePlay_Manager.Share.MapButton_OnClick2(); break;
        }
    }

    protected override void OnFirstFrame() => MessageButton.Clicked += MessageButton_OnClick;

    private void Fill(string messageKey, bool tappable, Picture? icon = null)
    {
        // Without an icon, the picture already showing stays.
        MessageIcon.Picture = icon ?? MessageIcon.Picture;
        ClickText.Value = tappable ? Common_Valuable.GetTextByKey("achievemessage_clicktext") : "";
        ClickText.Owner.Active = tappable;
        MessageText.Value = Common_Valuable.GetTextByKey(messageKey);
    }
}
