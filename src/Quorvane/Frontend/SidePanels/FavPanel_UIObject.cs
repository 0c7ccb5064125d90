/*
 * Switches a character's card between locked and known, and leads from a known card to the
 * introduction page. FavPanel locks the card, then calls LoadProfileInfo if check_charid matched a
 * key; unknowncharter carries that result to the click handler.
 */
namespace Quorvane;

/// <summary>One character's card on the favourability panel, locked until that character has been met.</summary>
public sealed class FavPanel_UIObject : Component
{
    public Picture unknownsprite = null!;
    public Picture charactersprite = null!;
    public Image CharacterImage = null!;
    public SceneObject LockAnimation = null!;
    public Text Name = null!;
    public int charID = -1;
    public Text FavLine_Text = null!;
    public Button Imagebutton = null!;
    public bool unknowncharter = true;

    protected override void OnFirstFrame() => Imagebutton.Clicked += ImageButton_OnClick;

    public bool check_charid(int charid) => charid == charID;

    public void LockObject()
    {
        unknowncharter = true;
        CharacterImage.Picture = unknownsprite;
        LockAnimation.Active = true;
    }

    public void LoadProfileInfo(string favKey, int favValue)
    {
        unknowncharter = false;
        CharacterImage.Picture = charactersprite;
        LockAnimation.Active = false;
        Name.Value = Common_Resources.CharactersNameAsset[charID].name;
        // Values beyond either end share the outermost text, so -5 reads as hatred and 7 as close,
        // while the steps between have one text each.
        FavLine_Text.Value = Common_Valuable.GetTextByKey(favValue switch
        {
            <= -2 => "favourable_hatred",
            -1 => "favourable_disgust",
            0 => "favourable_know",
            1 => "favourable_friendly",
            2 => "favourable_friend",
            >= 3 => "favourable_Close",
        });
    }

    public void ImageButton_OnClick()
    {
        if (unknowncharter)
            return;
        var page = GamePlay_Manager.Share.CharacterIntroduction_Panel;
        // The page receives the back key and its content before it opens, so it does not appear
        // with the previous character's text.
        GamePlay_Manager.Share.SetCurrentUI(page);
        page.SetUp(charID);
        page.Open();
    }
}
