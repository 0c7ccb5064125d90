namespace Quorvane;

/// <summary>The box that offers the shop or the lucky draw to a player who is short of keys or diamonds.</summary>
public static class TopUpBox
{
    public static void Show(string message, Panel_UI_Control? returnTo = null)
    {
        var manager = GamePlay_Manager.Share;
        MessageBox.Share.Show(MessageBoxType.ThreeButton, message,
            () => manager.ShopPanelButton_OnClick(returnTo), () => manager.RewardButton_OnClick(returnTo));
        MessageBox.Share.SetUpButtonText(
            Common_Valuable.GetTextByKey("Shop"),
            Common_Valuable.GetTextByKey("MessageBox_Cancel_Text"),
            Common_Valuable.GetTextByKey("Roulette_Name_Text"));
    }
}
