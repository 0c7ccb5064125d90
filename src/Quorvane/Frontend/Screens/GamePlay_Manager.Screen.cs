namespace Quorvane;

public partial class GamePlay_Manager : IScreenManager
{
    Panel_UI_Control IScreenManager.ChapterPanel => chapterendPanel;

    void IScreenManager.OpenShop(Panel_UI_Control? lastPanel) => ShopPanelButton_OnClick(lastPanel);

    void IScreenManager.RefreshPlayerInformation() => Connect_Get_PlayerInformation();
}
