namespace Quorvane;

/// <summary>A part of a puzzle panel that can be tapped, carries a solved flag and may ask for a bag item.</summary>
public class OrganPanel_Object : Component
{
    public bool pass;
    public int chatPart = -1;
    public int useitem_id = -1;
    public Button OrganPanelObject_Button = null!;

    protected override void OnCreate() => OrganPanelObject_Button.Clicked += OrganPanelObjectButton_OnClick;

    public virtual void OrganPanelObjectButton_OnClick()
    {
    }

    /// <summary>Spends a charge of the held item and empties the hand, if it is the item that this part asks for.</summary>
    public bool TryUseHeldItem()
    {
        var manager = GamePlay_Manager.Share;
        if (manager.Geted_Item?.id != useitem_id)
            return false;

        manager.Remove_Item_To_Player_Bag(useitem_id);
        manager.SetGeted_Item(null);
        return true;
    }
}
