/*
 * Fills one shop entry from the shared catalogue, starting from the fixed shopitem_id.
 * SetShopItem2 finds the item, resets name, price and event marks, checks whether the pack is
 * already covered by an owned one, and only for a buyable pack looks for a discount. During a
 * discount shopitem and evtid describe the replacement and its event, while shopitem_id and the
 * displayed name stay those of the usual item.
 */
namespace Quorvane;

/// <summary>One entry of the shop; it is hidden while the server's catalogue lacks its item.</summary>
public sealed class Shop_UI_ScrollItem : Component
{
    public Text ItemName = null!;
    public Text MainItemPrice = null!;

    /// <summary>The usual price, shown beside an event's.</summary>
    public Text Item_DiscountPrice = null!;

    public SceneObject? DicountObject;
    public SceneObject? DeadLineObject;
    public Button? button;
    public int shopitem_id = -1;
    public int evtid = -1;
    public bool canbuy = true;
    public SceneObject alreadyBuy = null!;
    public ShopItem? shopitem;
    public string USDtext = "USD";

    public void SetShopItem(ShopItem item)
    {
        shopitem = item;
        var names = Common_Valuable.shopitemtextlist.GetValueOrDefault(Common_Valuable.choose_Lan);
        // A missing language table or a missing name gives an empty caption instead of an
        // exception.
        ItemName.Value = names?.GetValueOrDefault(item.shopitemid)?.UTF8Decode() ?? "";
    }

    public void SetShopItem2()
    {
        shopitem = FindInCatalogue(shopitem_id);
        Owner.Active = shopitem is not null;
        if (shopitem is null)
            return;

        SetShopItem(shopitem);
        MainItemPrice.Value = PriceOf(shopitem);
        // Clears what an earlier refresh may have left, since an event can be gone by now and the
        // returns below skip ShowDiscount.
        ShowEventMarks(false);
        evtid = -1;
        if (IScreenManager.Current is not null)
            canbuy = Shop_UI.checkbuypermission(shopitem_id);
        alreadyBuy.Active = !canbuy;
        if (!canbuy)
            return;

        // The events are read in order up to this item's first; one that cannot be read ends the entry's refresh there.
        foreach (var record in Common_Valuable.eventitem?.Values ?? Enumerable.Empty<string>())
        {
            if (ShopEvent.Parse(record) is not { } discount)
            {
                Log.Error($"The shop event \"{record}\" cannot be read.");
                return;
            }
            if (discount.ItemId != shopitem_id)
                continue;
            // If the catalogue lacks the replacement, the usual price stays and the search still
            // ends here.
            if (FindInCatalogue(discount.ReplacementId) is { } replacement)
                ShowDiscount(discount, replacement);
            return;
        }
    }

    private void ShowDiscount(ShopEvent discount, ShopItem replacement)
    {
        evtid = discount.Id;
        shopitem = replacement;
        // The usual price must be copied before the next line overwrites it: with 30 discounted to
        // 10, this label gets 30 and the main one 10.
        Item_DiscountPrice.Value = MainItemPrice.Value;
        MainItemPrice.Value = PriceOf(replacement);
        ShowEventMarks(true);
        // Month and day are padded to two digits, so month 3 reads 03.
        DeadLineObject?.Require<Text>().Value = Common_Valuable.GetTextByKey("VIPPack1_Deadline_Text")
            .Replace("XXXX", $"{discount.Deadline.Year}")
            .Replace("YY", $"{discount.Deadline.Month:00}")
            .Replace("ZZ", $"{discount.Deadline.Day:00}");
    }

    private void ShowEventMarks(bool shown)
    {
        Item_DiscountPrice.Owner.Active = shown;
        DicountObject?.Active = shown;
        DeadLineObject?.Active = shown;
    }

    private string PriceOf(ShopItem item) => FormattableString.Invariant($"{USDtext} {item.shopitemprice}");

    private static ShopItem? FindInCatalogue(int id) => Common_Valuable.shopitemlist.Find(item => item.shopitemid == id);
}
