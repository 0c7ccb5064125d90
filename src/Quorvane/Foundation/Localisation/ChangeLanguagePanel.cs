/*
 * Turns a click on a language button into a confirmation box, whose OK action stores the choice in
 * the player's settings and runs ChangeText. ChangeText copies that stored setting into the
 * language in force and broadcasts to the localised texts and sprites, so the setting has to be
 * written first. The first frame also runs ChangeText, which applies the stored language without a
 * click.
 */
namespace Quorvane;

/// <summary>Lets the player choose the display language, and applies it to the scene at once.</summary>
public class ChangeLanguagePanel : Panel_UI_Control
{
    public Button BackButton = null!;
    public Button ZhTWButton = null!;
    public Button EnglishButton = null!;
    public Button ZhCNButton = null!;
    public Button JPButton = null!;

    /// <summary>The root of what is localised again; the main camera unless set.</summary>
    public SceneObject? Canvas_Object;

    public void ChangeText()
    {
        // Comes before the broadcasts because TextLocalization reads choose_Lan to pick its font
        // and size.
        Common_Valuable.choose_Lan = Common_Valuable.ply_op_set.ply_set_Language;
        Common_Resources.CharactersNameAsset = null;
        Canvas_Object ??= Scenes.FindByName("Main Camera");
        Canvas_Object?.Broadcast<TextLocalization>(text => text.TextLocalizationChange());
        Canvas_Object?.Broadcast<SpriteLocalization>(sprite => sprite.SpriteLocalizationChange());
    }

    public override void ExitButton_OnClick()
    {
        if (Shared.Get<Title_Manager>() is { } title)
            title.SetCurrentUI(title.Setting_Panel);
        Close();
    }

    public void ZhTWButton_OnClick() => Offer(Language.zh_tw, Common_Valuable.GetTextByKey("SettingTranslateToCHT_Title_Text"));
    public void ZhCNButton_OnClick() => Offer(Language.zh_cn, Common_Valuable.GetTextByKey("SettingTranslateToCHS_Title_Text"));
    public void EnglishButton_OnClick() => Offer(Language.en, "Translate English?");
    public void JPButton_OnClick() => Offer(Language.jp, "言語を日本語に変換する?");

    protected override void OnFirstFrame()
    {
        BackButton.Clicked += ExitButton_OnClick;
        ZhTWButton.Clicked += ZhTWButton_OnClick;
        ZhCNButton.Clicked += ZhCNButton_OnClick;
        EnglishButton.Clicked += EnglishButton_OnClick;
        JPButton.Clicked += JPButton_OnClick;
        // Hidden after wiring, which leaves the two Chinese choices on show.
        EnglishButton.Owner.Active = false;
        JPButton.Owner.Active = false;
        ChangeText();
    }

    /// <summary>
    /// Passes no cancel action, so Cancel closes the box and leaves the language as it was.
    /// </summary>
    private void Offer(Language language, string question) => MessageBox.Share.Show(MessageBoxType.OKCancel, question, () =>
    {
        Common_Valuable.ply_op_set.ply_set_Language = language;
        ChangeText();
    });
}
