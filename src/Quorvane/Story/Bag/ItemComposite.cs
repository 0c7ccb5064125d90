namespace Quorvane;

/// <summary>Says what two items make when the first, the held one, is used on the second.</summary>
public static class ItemComposite
{
    private static readonly Dictionary<(int, int), int> Story01Pairs = new() { [(6, 8)] = 9, [(8, 6)] = 9 };

    /// <summary>The trigger string to run once the outputs of the last combination have been announced.</summary>
    public static string afterTriggerString = "";

    /// <summary>What the last lookup in the fixed list of pairs made.</summary>
    public static Item? outputItem;

    /// <summary>The ids of the outputs, separated by ";", or null when the items do not combine.</summary>
    public static string? Try_CompositeV2(Story story, Item A_item, Item B_item) =>
        story == Story.VezazeZaZavavovazav ? Story01_CompositeV2(A_item, B_item) : null;

    public static string? Story01_CompositeV2(Item A_item, Item B_item)
    {
        var rule = Array.FindIndex(A_item.compositeItem_id, id => id != "" && id.ToInt32(0) == B_item.id);
        if (A_item.outputItem_id.ElementAtOrDefault(rule) is not { Length: > 0 } outputs)
            return null;
        afterTriggerString = A_item.postTrigger_id.ElementAtOrDefault(rule) ?? "";
        return outputs;
    }

    /// <summary>Answers from a fixed list of pairs instead of the item table.</summary>
    public static Item? Try_Composite(Story story, Item A_item, Item B_item) =>
        story == Story.VezazeZaZavavovazav ? Story01_Composite(A_item, B_item) : null;

    public static Item? Story01_Composite(Item A_item, Item B_item) => outputItem =
        Story01Pairs.TryGetValue((A_item.id, B_item.id), out var id) ? new Item { id = id, player_geted = true } : null;
}
