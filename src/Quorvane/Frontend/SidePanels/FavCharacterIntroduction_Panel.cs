/*
 * Fills the page from a character id: one normal-mood picture for all images, numbered paragraphs
 * from the text table, and the name. The caller runs SetUp before opening, and leaving returns the
 * back key to the favourability list.
 */
namespace Quorvane;

/// <summary>The page that introduces a character.</summary>
public sealed class FavCharacterIntroduction_Panel : Panel_UI_Control
{
    public Text CharacterName = null!;
    public Text[] CharacterIntroduction_Part = [];
    public Image[] CharacterSprite = [];
    public Button ExitButton = null!;

    protected override void OnFirstFrame() => ExitButton.Clicked += ExitButton_OnClick;

    public override void ExitButton_OnClick()
    {
        GamePlay_Manager.Share.SetCurrentUI(GamePlay_Manager.Share.Fav_Panel);
        Close();
    }

    public void SetUp(int characterid)
    {
        foreach (var image in CharacterSprite)
            image.Picture = Common_Resources.Get_CharacterSprite((Character)characterid, Character_Emotion.Normal);
        // Paragraph numbers start at 1, so character 3's second paragraph has the key
        // "C003CharcterIntroduction02".
        foreach (var (index, paragraph) in CharacterIntroduction_Part.Index())
            paragraph.Value = TextOrEmpty($"C{characterid:000}CharcterIntroduction{index + 1:00}");
        CharacterName.Value = Common_Resources.CharactersNameAsset[characterid].name;
    }

    // Not every character has as many paragraphs as the page has room for.
    private static string TextOrEmpty(string key)
    {
        try
        {
            return Common_Valuable.GetTextByKey(key);
        }
        catch (Exception)
        {
            // A failed lookup blanks the paragraph, which also clears the previous character's
            // text.
            return "";
        }
    }
}
