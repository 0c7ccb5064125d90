/*
 * Maps four interface members explicitly onto the gameplay manager's own panel, flag and methods,
 * so callers reach these names only through IScreenManager.
 */
namespace Quorvane;

public partial class GamePlay_Manager : IScreenManager
{
    Panel_UI_Control IScreenManager.ChapterPanel => chapterendPanel;

    bool IScreenManager.MessageBoxShown { set => messageBox_onShow = value; }

    void IScreenManager.OpenShop(Panel_UI_Control? lastPanel) => ShopPanelButton_OnClick(lastPanel);

    void IScreenManager.RefreshPlayerInformation() => Connect_Get_PlayerInformation();
}
