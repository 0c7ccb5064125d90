/*
 * Holds one catalogue entry and converts it to and from nine fields joined by ";", with "#"
 * between the entries of a list. Reading goes through DTOBaseFactory.ParseWhole, which creates an
 * empty entry, has SetFromNetString fill it and turns an exception into null, so an entry is
 * either complete or dropped. The text carries no field names, so SetFromNetString and ToNetString
 * must keep the same order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane;

/// <summary>One entry of the shop's catalogue.</summary>
public sealed class ShopItem : DTOBase
{
    public const string S = ";";
    public const string S1 = "#";
    public const string S2 = "%";
    public const int UNLIMITED_QUOTA = -1;

    /// <summary>
    /// Not part of the text, so a parsed entry starts with UNLIMITED_QUOTA whatever the server
    /// sent.
    /// </summary>
    public int UsedQuota = UNLIMITED_QUOTA;

    /// <summary>
    /// ParseWhole creates the entry through its new() constraint, which needs this constructor.
    /// </summary>
    public ShopItem()
    {
    }

    /// <summary>
    /// The order differs from the text's: the price is the eighth argument here but the fourth
    /// field there.
    /// </summary>
    public ShopItem(
        int id, int type, int amount, int selltype, string starttime, string endtime, int selllimit, double price, int sellstate)
    {
        shopitemid = id;
        shopitemtype = type;
        shopitemamount = amount;
        shopitemprice = price;
        shopitemselltype = selltype;
        shopitem_startselltime = starttime;
        shopitem_endselltime = endtime;
        shopitemselllimit = selllimit;
        shopitemsellstate = sellstate;
    }

    public int shopitemid { get; set; }
    public int shopitemtype { get; set; }
    public int shopitemamount { get; set; }
    public double shopitemprice { get; set; }
    public int shopitemselltype { get; set; }
    public string shopitem_startselltime { get; set; } = "";
    public string shopitem_endselltime { get; set; } = "";
    public int shopitemselllimit { get; set; }
    public int shopitemsellstate { get; set; }

    // These do not travel in the text.
    public bool ISLimitTimeSpan { get; set; }
    public TimeSpan ConditionLimitTimeSpan { get; set; }
    public int ConditionLevel { get; set; } = -1;
    public int Buy { get; set; } = -1;
    public int FreePlay { get; set; } = -1;
    public bool ISTimeSameProduct { get; set; }
    public bool ISTimeSameProductSetting { get; set; }

    /// <summary>
    /// ParseList relies on the null to leave entries out. For "" it gets one empty entry, which
    /// fails at the second field, so the result is an empty list and not null.
    /// </summary>
    public static new ShopItem? Parse(string? str) => DTOBaseFactory.ParseWhole<ShopItem>(str);

    /// <summary>The entries of a list text, without those that are malformed.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static List<ShopItem>? ParseList(string? str) => str?.Split(S1).Select(Parse).OfType<ShopItem>().ToList();

    public static string ToNetString(IEnumerable<ShopItem> items) => DTOBaseFactory.ToNetString(items, S1);

    /// <summary>
    /// Fewer than nine parts make an index run past the end, and that exception is what marks the
    /// entry as malformed. Parts after the ninth are ignored, and i ends at 9.
    /// </summary>
    public override void SetFromNetString(string str, out string[] split, out int i)
    {
        (split, i) = (str.Split(S), 0);
        shopitemid = split[i++].ToInt32(0);
        shopitemtype = split[i++].ToInt32(0);
        shopitemamount = split[i++].ToInt32(0);
        shopitemprice = split[i++].ToDouble(0);
        shopitemselltype = split[i++].ToInt32(0);
        shopitem_startselltime = split[i++];
        shopitem_endselltime = split[i++];
        shopitemselllimit = split[i++].ToInt32(0);
        shopitemsellstate = split[i++].ToInt32(0);
    }

    /// <summary>
    /// Join formats with the invariant culture, so a price of 1.5 is written "1.5" on a device that
    /// uses a decimal comma too.
    /// </summary>
    public override string ToNetString() => Join(
        S, shopitemid, shopitemtype, shopitemamount, shopitemprice, shopitemselltype, shopitem_startselltime,
        shopitem_endselltime, shopitemselllimit, shopitemsellstate);
}
