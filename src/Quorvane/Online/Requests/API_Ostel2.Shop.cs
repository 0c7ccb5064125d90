/*
 * Fetches the catalogue, its texts and events, the owned packs and the game's configuration, and
 * stores them in Common_Valuable. GetAllShopitemList gets the first three in one reply and passes
 * its sections to the same readers as the single requests.
 */
namespace Quorvane;

// The shop's catalogue, the owned packs and the game's configuration.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> GetConfig_Game() => Exchange(APIRequestFunc.Get_Config_Game, [], ReadConfiguration);

    public IEnumerator<Wait> GetPlayerBuyPackageRecord() => Exchange(APIRequestFunc.GetPlayerBuyPackageRecord, [], message =>
    {
        // For a player without packs the record held before is left untouched.
        if (message != ReplyText.NoPacks)
            Common_Valuable.ParsePlayerPackageRecord(message);
    });

    public IEnumerator<Wait> GetShopItemList() => Exchange(APIRequestFunc.GetShopitemlist, [], ReadShopItems);

    public IEnumerator<Wait> GetShopItemTextList(int lang) => Exchange(APIRequestFunc.GetShopitemtextlist, [lang], ReadShopTexts);

    public IEnumerator<Wait> GetEVTItemList() => Exchange(APIRequestFunc.GetShopEventItemlist, [], ReadShopEvents);

    public IEnumerator<Wait> GetAllShopitemList(int storyid, int lang) =>
        Exchange(APIRequestFunc.Connection_GetShopItemlist, [storyid, lang], message =>
        {
            // Items, texts and events, in that order; with fewer than three sections none of them
            // is stored.
            var sections = Sections(message, 3);
            ReadShopItems(sections[0]);
            ReadShopTexts(sections[1]);
            ReadShopEvents(sections[2]);
        });

    /// <summary>
    /// Also reads the configuration in the new login's reply. A short text still gives a record,
    /// with initial values for what is missing.
    /// </summary>
    private static void ReadConfiguration(string text) => Common_Valuable.dbConfigGame = dbConfigGame.Parse(text);

    /// <summary>
    /// Replaces the whole catalogue that ShopItemTable searches. Malformed entries are left out
    /// without failing the step, and an empty text empties the catalogue.
    /// </summary>
    private static void ReadShopItems(string list) => Common_Valuable.shopitemlist = ShopItem.ParseList(list);

    private static void ReadShopTexts(string list)
    {
        // An empty text keeps the texts already loaded.
        if (list != "")
            Common_Valuable.Parseshopitemtextlist(list);
    }

    private static void ReadShopEvents(string list)
    {
        if (list != ReplyText.EmptyList)
            Common_Valuable.ParseEventitem(list);
    }
}
