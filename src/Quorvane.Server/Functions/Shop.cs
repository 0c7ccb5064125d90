using System.Text;

namespace Quorvane.Server;

/// <summary>The shop's catalogue, and the packs that a player owns. Nothing is sold.</summary>
internal static class Shop
{
    /// <summary>The languages' names, by the number that the game sends.</summary>
    private static readonly string[] Languages = ["en", "zh_tw", "zh_cn", "jp"];

    // After the price: the kind of sale, its first and last time, a limit of none, and "on sale".
    public static string Items(Call call) => Reply.List(
        '#',
        call.Content.Shop.Items.Select(item => Reply.Record(item.Id, item.Type, item.Amount, item.Price, 0, "", "", -1, 1)),
        "");

    public static string Texts(Call call) => TextsIn(call, call.Number(0));

    public static string Events(Call call) => Reply.List('#', call.Content.Shop.Events
        .Where(offer => call.Now <= offer.Ends)
        .Select(offer => Reply.Record(offer.Id, offer.Item, offer.OfferedItem, 0, offer.Ends)));

    /// <summary>All stories share one catalogue, so the story in the first argument makes no difference.</summary>
    public static string Everything(Call call) => Reply.Sections(Items(call), TextsIn(call, call.Number(1)), Events(call));

    public static string OwnedPacks(Call call)
    {
        var packs = call.Db.Rows(
            $"SELECT story, pack FROM packs WHERE player = {call.Player} ORDER BY story, pack",
            row => Reply.Record(row.GetInt32(0), row.GetInt32(1)));
        return Reply.List(':', packs, ReplyText.NoPacks);
    }

    public static void GivePack(Call call, PackContent pack) =>
        call.Db.Execute($"INSERT OR IGNORE INTO packs VALUES ({call.Player}, {pack.Story}, {pack.Pack})");

    private static string TextsIn(Call call, int languageNumber)
    {
        var language = Languages.ElementAtOrDefault(languageNumber) ?? throw new Refusal(APIError.WrongArguments);
        return Reply.List('#', call.Content.Shop.Items.Select(item => Reply.Record(item.Id, HexText(item, language))), "");
    }

    // The scrambler carries only ASCII, so a text travels as its UTF-8 bytes in hexadecimal, joined by "-".
    private static string HexText(ShopItemContent item, string language)
    {
        var text = item.Text.GetValueOrDefault(language) ?? item.Text.GetValueOrDefault(Languages[0], "");
        return BitConverter.ToString(Encoding.UTF8.GetBytes(text));
    }
}
