/*
 * Fills a side page from a bag item or from values passed in directly, and makes itself the
 * manager's current UI when shown; filling and showing are separate calls.
 */
namespace Quorvane;

/// <summary>The page that shows an item's name, picture and description.</summary>
public sealed class Bag_ItemInformation_Panel : GameplaySidePanel
{
    public Button ExitButton = null!;
    public Text ItemName = null!;
    public Image ItemImage = null!;
    public Text ItemInformation = null!;

    protected override void OnFirstFrame() => ExitButton.Clicked += ExitButton_OnClick;

    public override void Show() => GamePlay_Manager.Share.SetCurrentUI(this);

    /// <summary>
    /// The picture is looked up by the item's id, since an Item carries only texts.
    /// </summary>
    public void SetUpPanel(Item i) =>
        SetUpPanel(i.itemName, Common_Resources.FocusPicture(i.id), i.itemInformation);

    public void SetUpPanel(string itemname, Picture? sp, string iteminformation)
    {
        ItemName.Value = itemname;
        ItemImage.Picture = sp;
        ItemInformation.Value = iteminformation;
    }
}
