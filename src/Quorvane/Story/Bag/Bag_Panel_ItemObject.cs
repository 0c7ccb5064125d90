/*
 * Turns a tap on a bag slot into one of three moves, depending on the item that the manager holds.
 * With empty hands the slot's item is picked up; a held item that combines with it uses up a
 * charge of both; any other held item is put down. The outputs of a combination are handed over
 * one at a time, each announced in a message box whose callback leads to the next one or to the
 * closing trigger. Bag_Panel empties its slots before it fills them, so a slot without an item
 * ignores taps.
 */
namespace Quorvane;

/// <summary>One slot of the bag: a tap picks its item up, puts it down, or combines the held item with it.</summary>
public sealed class Bag_Panel_ItemObject : Panel_UI_Control
{
    private const Sound_Type PickUpSound = (Sound_Type)46;
    private const Sound_Type CombinedSound = (Sound_Type)47;
    private const Sound_Type MismatchSound = (Sound_Type)48;
    private const int FirstTutorialItem = 2;
    private const int TorchTutorialItem = 6;
    private const int BatteriesTutorialItem = 8;
    private const string FirstTutorialTrigger = "60";

    public Image Item_Image = null!;
    public Text Item_Name = null!;
    public Button Item_Button = null!;
    public Image UseThisItem_Image = null!;
    public Image TutorialLogo = null!;
    public Item? Object_Item;

    /// <summary>Which of <see cref="outputItemArray"/> is being announced.</summary>
    public int listingIndex;

    public string[] outputItemArray = [];

    public Item? ObjectItem { set => Object_Item = value; }

    private static GamePlay_Manager Manager => GamePlay_Manager.Share;

    private static Bag_Panel Bag => Manager.bagPanel;

    private static bool HasTutorial => Common_Valuable.choose_Story == Story.VezazeZaZavavovazav;

    protected override void OnFirstFrame() => Item_Button.Clicked += Item_Button_OnClick;

    /// <summary>
    /// Marks the slot by comparing ids, not references, and only for an id above 0.
    /// </summary>
    public override void Show() =>
        UseThisItem_Image.Enabled = Object_Item is { id: > 0 } && Manager.Geted_Item?.id == Object_Item.id;

    public void Empty()
    {
        Object_Item = null;
        Item_Image.Picture = null;
        Item_Image.Enabled = false;
        Item_Name.Value = "";
        ClearMarks();
    }

    public void Fill(Item item)
    {
        Object_Item = item;
        Item_Image.Picture = Common_Resources.FocusPicture(item.id);
        // Hints belong to the first story only: item 2 follows one tutorial flag, while items 6
        // and 8 show theirs when either of two flags is set.
        TutorialLogo.Owner.Active = HasTutorial && item.id switch
        {
            FirstTutorialItem => Manager.tutorial_a,
            TorchTutorialItem or BatteriesTutorialItem => Manager.tutorial_b || Manager.tutorial_c,
            _ => false,
        };
        Open();
    }

    public void ClearMarks()
    {
        disable_isUsingItem();
        TutorialLogo.Owner.Active = false;
    }

    public void enable_isUsingItem() => UseThisItem_Image.Enabled = true;

    public void disable_isUsingItem() => UseThisItem_Image.Enabled = false;

    public void Item_Button_OnClick()
    {
        TutorialLogo.Owner.Active = false;
        if (Object_Item is not { } item)
            return;

        // The combination is tried before the ids are compared. Tapping the held item again, when
        // it has no rule with itself, therefore puts it down without the failure message.
        if (Manager.Geted_Item is not { } held)
            PickUp(item);
        else if (ItemComposite.Try_CompositeV2(Common_Valuable.choose_Story, held, item) is { } outputs)
            Combine(held, item, outputs);
        else
            PutDown(mismatch: held.id != item.id);

        // Clearing the flag keeps later taps on this item from running the trigger again while the
        // flag stays false.
        if (HasTutorial && Manager.tutorial_a && item.id == FirstTutorialItem)
        {
            Manager.tutorial_a = false;
            GamePlay_StorySceneHandler.Share.DirectTriggerByID(FirstTutorialTrigger);
        }
    }

    /// <summary>
    /// Runs as the callback of each box but the last. With outputs "9;10", the box for 9 leads
    /// here, the index goes from 0 to 1, and 10 is handed over as the last.
    /// </summary>
    public void Output_Action()
    {
        listingIndex++;
        HandOverOutput();
    }

    public void AfterItemComposite_Action()
    {
        // This static string was set when the pair matched, so it must stay unchanged until the
        // last box calls back.
        Log.Info(ItemComposite.afterTriggerString);
        if (ItemComposite.afterTriggerString != "")
            GamePlay_StorySceneHandler.Share.DirectTriggerByID(ItemComposite.afterTriggerString);
    }

    private void PickUp(Item item)
    {
        Manager.SetGeted_Item(item);
        // Clears the marks on the whole row first; done afterwards, it would erase this slot's own
        // mark.
        Bag.Init_ItemObject_ToClearColor();
        Bag.ItemObjectToRed(this);
        Manager.Play_Sound(PickUpSound, false);
    }

    private static void PutDown(bool mismatch)
    {
        Manager.SetGeted_Item(null);
        Bag.Init_ItemObject_ToClearColor();
        if (!mismatch)
            return;
        Manager.Play_Sound(MismatchSound, false);
        MessageBox.Share.Show(MessageBoxType.ImageOnClick, Common_Valuable.GetTextByKey("item_composite_failure"));
    }

    private void Combine(Item held, Item item, string outputs)
    {
        outputItemArray = outputs.Split(';');
        listingIndex = 0;
        // Both removals come before the handover because a removal can put down the held item,
        // which would undo the new output being held.
        Manager.Remove_Item_To_Player_Bag(held.id);
        Manager.Remove_Item_To_Player_Bag(item.id);
        HandOverOutput();
        if (outputItemArray.Length == 1)
            Log.Info("Showing message box for after item composite");
    }

    private void HandOverOutput()
    {
        // If the bag already has this item, its existing entry is returned and gains no charges.
        var output = Manager.Add_Item_To_Player_Bag(outputItemArray[listingIndex].ParseInt32());
        Manager.SetGeted_Item(output);
        if (Bag.IsOpen)
            Manager.BagButton_OnClick();
        Manager.Play_Sound(CombinedSound, false);

        var isLast = listingIndex == outputItemArray.Length - 1;
        MessageBox.Share.Show(MessageBoxType.ImageOnClick, Common_Valuable.GetTextByKey("item_composite"),
            isLast ? AfterItemComposite_Action : Output_Action, null,
            Common_Resources.FocusPicture(output.id));
        // The callback for the last box does not read the index, so it can be reset while that box
        // is still showing.
        if (isLast)
            listingIndex = 0;
    }
}
