/*
 * Turns server.json into a tree of records and rejects bad values before a caller sees them. Load
 * deserializes the text strictly, which settles its shape, then runs Check for the rules that the
 * types can't express: counts that aren't negative, unique shop ids, and events that name existing
 * items. Constructing the records directly skips these checks.
 */
using System.Text.Json;

namespace Quorvane.Server;

/// <summary>The game's economy, as server.json gives it.</summary>
internal sealed record ServerContent(
    NewAccountContent NewAccount, List<StoryContent> Stories, DailyDrawContent DailyDraws, ShopContent Shop)
{
    /// <summary>
    /// Strict matching is case-sensitive and refuses unknown members, so the naming policy is what
    /// lets "newAccount" in the file reach NewAccount.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <exception cref="InvalidDataException">A member is missing, unknown or out of range.</exception>
    public static ServerContent Load(string path)
    {
        try
        {
            var content = JsonSerializer.Deserialize<ServerContent>(File.ReadAllText(path), Strict)
                ?? throw new InvalidDataException("It is empty.");
            content.Check();
            return content;
        }
        catch (JsonException error)
        {
            // Malformed JSON surfaces as the same exception type that Check throws; errors from
            // reading the file pass through unchanged.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private void Check()
    {
        // The smaller of a chapter's two costs is negative exactly when at least one of them is: 3
        // and -1 give -1.
        int[] counts =
        [
            NewAccount.Keys, NewAccount.Diamonds, DailyDraws.KeyDraws, DailyDraws.DiamondDraws,
            .. DailyDraws.DiamondsByRewardId.Values,
            .. Stories.SelectMany(story => story.Chapters).Select(chapter => Math.Min(chapter.UnlockKeys, chapter.ReplayKeys)),
            .. Stories.SelectMany(story => story.SideStories).Select(sideStory => sideStory.Fragments),
        ];
        if (counts.Any(count => count < 0))
            throw new InvalidDataException("A balance, cost, limit, reward or fragment count is negative.");
        // The set serves twice: ids 1, 2, 2 shrink to two entries against three items, which
        // reveals the duplicate, and the event check below looks ids up in it.
        var items = Shop.Items.Select(item => item.Id).ToHashSet();
        if (items.Count != Shop.Items.Count)
            throw new InvalidDataException("Two shop items have the same id.");
        if (Shop.Events.Find(offer => !items.Contains(offer.Item) || !items.Contains(offer.OfferedItem)) is { } stray)
            throw new InvalidDataException($"Shop event {stray.Id} names an item that the shop does not have.");
    }
}

internal sealed record NewAccountContent(int Keys, int Diamonds, List<PackContent> Packs);

internal sealed record PackContent(int Story, int Pack);

internal sealed record StoryContent(int Id, List<ChapterContent> Chapters, List<SideStoryContent> SideStories);

/// <summary>
/// A parameter with a default may be left out of the file; the others must be present.
/// </summary>
internal sealed record ChapterContent(int Id, int UnlockKeys, int ReplayKeys, bool UnlockByAdvert = false);

internal sealed record SideStoryContent(int Id, int Fragments, int RequiredChapter, bool Closed = false);

internal sealed record DailyDrawContent(int KeyDraws, int DiamondDraws, Dictionary<int, int> DiamondsByRewardId);

internal sealed record ShopContent(List<ShopItemContent> Items, List<ShopEventContent> Events);

/// <param name="Text">The item's name, by the name of the language.</param>
internal sealed record ShopItemContent(int Id, int Type, int Amount, decimal Price, Dictionary<string, string> Text);

/// <summary>An offer that shows one item in place of another, until a time on the game clock.</summary>
internal sealed record ShopEventContent(int Id, int Item, int OfferedItem, DateTime Ends);
