using System.Globalization;

namespace Quorvane;

/// <summary>A discount: until its deadline one catalogue item is offered at the price of another.</summary>
public sealed record ShopEvent(int Id, int ItemId, int ReplacementId, DateTime Deadline)
{
    /// <summary>Reads "event id;item id;replacement id;start;deadline", or gives null for a malformed record.</summary>
    public static ShopEvent? Parse(string record) =>
        record.Split(';') is [var id, var item, var replacement, _, var deadline, ..]
        && int.TryParse(id, CultureInfo.InvariantCulture, out var eventId)
        && int.TryParse(item, CultureInfo.InvariantCulture, out var itemId)
        && int.TryParse(replacement, CultureInfo.InvariantCulture, out var replacementId)
        && DateTime.TryParse(deadline, CultureInfo.InvariantCulture, out var date)
            ? new ShopEvent(eventId, itemId, replacementId, date)
            : null;
}
