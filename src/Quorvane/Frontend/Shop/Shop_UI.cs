namespace Quorvane;

/// <summary>The shop: two pages of the server's catalogue, with prices, event discounts and owned marks.</summary>
public sealed class Shop_UI : Panel_UI_Control
{
    public Button Close_Button = null!;
    public Button seasonone_Button = null!;
    public Text seasonone_text = null!;
    public Button seasontwo_Button = null!;
    public Text seasontwo_text = null!;
    public Panel_UI_Control seasonone_panel = null!;
    public Panel_UI_Control seasontwo_panel = null!;
    public Shop_UI_ScrollItem[] ShopitemObject = [];
    public Color OpenTabColor = Color.White;
    public Color OtherTabColor = Color.White;

    protected override void OnFirstFrame()
    {
        seasonone_Button.Clicked += SeasononeButton_OnClick;
        seasontwo_Button.Clicked += SeasontwoButton_OnClick;
        Close_Button.Clicked += ExitButton_OnClick;
    }

    public override void Show()
    {
        if (Common_Valuable.shopitemlist.Count > 0)
            Refresh2();
        // Opening the shop has made both pages visible.
        ShowPage(second: seasontwo_panel.IsOpen);
    }

    public void Refresh2()
    {
        foreach (var entry in ShopitemObject)
            entry.SetShopItem2();
    }

    public void SeasononeButton_OnClick() => ShowPage(second: false);

    public void SeasontwoButton_OnClick() => ShowPage(second: true);

    public override void ExitButton_OnClick()
    {
        IScreenManager.Current?.SetCurrentUI(null);
        seasonone_panel.Close();
        seasontwo_panel.Close();
        Close();
    }

    /// <summary>Whether a pack is still worth offering: it is not, once a pack that includes it is owned.</summary>
    public static bool checkbuypermission(int shopitem)
    {
        int[] includedIn = shopitem switch
        {
            101 or 102 => [101, 102],
            111 or 112 => [101, 102, 111, 112],
            131 or 141 or 151 => [101, 102, shopitem],
            _ => [],
        };
        return !includedIn.Any(Common_Valuable.havethispackage);
    }

    public void Connection_SetSideStoryEmtryRecord(int storyid) =>
        ConnectionManager.Share.Request(SideStoryEmtryRecord, server => [
            server._ConnectServer_SetPlayerSideStoryEmptyRecord(storyid)]);

    public void SideStoryEmtryRecord(bool success) { }

    // The shop sells nothing, so the steps of a purchase have nothing to do.
    public void Refresh() { }

    public void SerialCodeButton_OnClick() { }

    public void Connection_ItemConditionChecking(int itemid) { }

    public void ConditionCheckCallBack(bool success) { }

    private void ShowPage(bool second)
    {
        var (shown, hidden) = second ? (seasontwo_panel, seasonone_panel) : (seasonone_panel, seasontwo_panel);
        hidden.SwitchUI(shown);
        seasonone_text.Color = second ? OtherTabColor : OpenTabColor;
        seasontwo_text.Color = second ? OpenTabColor : OtherTabColor;
    }
}
