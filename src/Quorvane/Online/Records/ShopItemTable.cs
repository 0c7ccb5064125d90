namespace Quorvane;

/// <summary>Looks entries up in the shop's catalogue.</summary>
public static class ShopItemTable
{
    public static List<ShopItem> GetShopitemList(int types) =>
        [.. Common_Valuable.shopitemlist.Where(item => item.shopitemtype == types)];
}
