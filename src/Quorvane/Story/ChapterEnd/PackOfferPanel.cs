namespace Quorvane;

/// <summary>Advertises one of the shop's packs on top of the chapter-end panel.</summary>
public class PackOfferPanel : Panel_UI_Control
{
    public override void ExitButton_OnClick()
    {
        GamePlay_Manager.Share.SetCurrentUI(GamePlay_Manager.Share.chapterendPanel);
        Close();
    }

    public void ShopButton_OnClick()
    {
        Close();
        GamePlay_Manager.Share.ShopPanelButton_OnClick(GamePlay_Manager.Share.chapterendPanel);
    }
}
