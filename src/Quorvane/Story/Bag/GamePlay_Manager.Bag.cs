/*
 * Keeps the bag as a list of entries found by item id, together with the one item in the player's
 * hand. Adding and removing change the list and then write it to the progress record as text, from
 * which LoadPlayerBag rebuilds it. Names, texts and combination rules are looked up again in the
 * item table.
 */
namespace Quorvane;

// The bag is saved as "id_charges;id_charges"; everything else about an item comes from the item table.
public sealed partial class GamePlay_Manager
{
    private const int UnlimitedCharges = -1;

    public void SetGeted_Item(Item? select_item)
    {
        Geted_Item = select_item;
        // With null the old picture stays in place but is hidden, because the image is disabled
        // below.
        if (select_item is not null)
            Bag_Button_Item_Image.Picture = Common_Resources.FocusPicture(select_item.id);
        Bag_Button_Item_Image.Enabled = select_item is not null;
    }

    public Item? Get_HandItem() => Geted_Item;

    public bool Check_Bag_Item_Exist(int itemid) => FindInBag(itemid) is not null;

    /// <summary>Returns the bag's entry for the item, which is added only if the bag has none.</summary>
    public Item Add_Item_To_Player_Bag(int itemid)
    {
        var entry = FindInBag(itemid);
        if (entry is null)
            Player_Item_List.Add(entry = NewBagEntry(itemid));
        SavePlayerBag();
        return entry;
    }

    /// <summary>Uses one charge of the item.</summary>
    public void Remove_Item_To_Player_Bag(int itemid)
    {
        if (FindInBag(itemid) is { } entry)
        {
            // Unlimited items are only put down. Otherwise 2 charges become 1 and the entry stays,
            // in hand if it was held, while 1 becomes 0 and the entry is discarded.
            if (entry.charges == UnlimitedCharges)
                PutDownHeldItem();
            else if (--entry.charges == 0)
                Discard(entry);
        }
        SavePlayerBag();
    }

    public void Force_Remove_Item_From_Bag(int itemid)
    {
        if (FindInBag(itemid) is { } entry)
            Discard(entry);
        SavePlayerBag();
    }

    public void SavePlayerBag()
    {
        // In a side story or a replay the saved text is left alone, so the bag changes only in
        // memory.
        if (!Common_Valuable.ISsidestory && !replaying)
            Progress.current_player_item_list =
                string.Join(';', Player_Item_List.Select(entry => StoryText.Join('_', entry.id, entry.charges)));
    }

    public void LoadPlayerBag()
    {
        // Emptied in place, since the bag panel works on this same list.
        Player_Item_List.Clear();
        foreach (var saved in Progress.current_player_item_list.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            StoryText.TryRestore($"bag entry \"{saved}\"", () =>
            {
                var fields = StoryText.Numbers(saved, '_');
                var entry = NewBagEntry(fields[0]);
                // The saved count replaces the table's starting charges.
                entry.charges = fields[1];
                Player_Item_List.Add(entry);
            });
        }
        SavePlayerBag();
        BagPanelButton_OnOff(Progress.itempanelpermission);
    }

    private Item? FindInBag(int id) => Player_Item_List.Find(entry => entry.id == id);

    // A copy, since using an item changes its charges.
    private static Item NewBagEntry(int id)
    {
        // Only the Item object is new; its arrays are the table's own, so changing an element
        // through a bag entry would change the table record too.
        var record = Common_Resources.Get_Item(id);
        return new Item
        {
            id = record.id,
            charges = record.charges,
            itemName = record.itemName,
            itemInformation = record.itemInformation,
            compositeItem_id = record.compositeItem_id,
            outputItem_id = record.outputItem_id,
            postTrigger_id = record.postTrigger_id,
        };
    }

    private void Discard(Item entry)
    {
        Player_Item_List.Remove(entry);
        // Puts down whatever is held, even another item, so a caller that wants something in hand
        // must set it afterwards.
        PutDownHeldItem();
    }

    private void PutDownHeldItem()
    {
        SetGeted_Item(null);
        if (bagPanel.IsOpen)
            bagPanel.Init_ItemObject_ToClearColor();
    }
}
