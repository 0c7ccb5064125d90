namespace Quorvane;

/// <summary>Shows the bag's items in a row of slots, which grows when they do not fit.</summary>
public sealed class Bag_Panel : Panel_UI_Control
{
    public Button MaskPanel_Button = null!;
    public Image maskbutton = null!;
    public Animator anim = null!;
    public Bag_Panel_ItemObject[] ItemObjects = [];

    /// <summary>The manager's own list, never a copy.</summary>
    public List<Item> player_item_list = [];

    protected override void OnFirstFrame() => MaskPanel_Button.Clicked += ExitButton_OnClick;

    /// <summary>Lets the bag slide away; the inherited operation, which the story uses, hides it at once.</summary>
    public new void ExitButton_OnClick()
    {
        anim.SetBool("show", false);
        maskbutton.Enabled = false;
        invenClose();
    }

    public void Setup_player_item_list(List<Item> item_list)
    {
        player_item_list = item_list;
        Init_ItemObject();
    }

    public void Init_ItemObject()
    {
        foreach (var slot in ItemObjects)
            slot.Empty();
        Setup();
    }

    public void Setup()
    {
        while (ItemObjects.Length < player_item_list.Count)
        {
            var last = ItemObjects[^1].Owner;
            ItemObjects = [.. ItemObjects, last.Copy(last.Parent).Require<Bag_Panel_ItemObject>()];
        }
        foreach (var (slot, item) in ItemObjects.Zip(player_item_list))
            slot.Fill(item);
    }

    public void Init_ItemObject_ToClearColor()
    {
        foreach (var slot in ItemObjects)
            slot.ClearMarks();
    }

    public void ItemObjectToRed(Bag_Panel_ItemObject IO) => IO.enable_isUsingItem();
}
