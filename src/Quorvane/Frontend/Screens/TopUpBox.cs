namespace Quorvane;

/// <summary>The box that offers the shop or the lucky draw to a player who is short of keys or diamonds.</summary>
public static class TopUpBox
{
    public static void Show(string message, Panel_UI_Control? returnTo = null) => Prompt.Choose(
        message,
        ("Shop", () => IScreenManager.Current?.OpenShop(returnTo)),
        ("Roulette_Name_Text", () => IScreenManager.Current?.RewardButton_OnClick(returnTo)));
}
