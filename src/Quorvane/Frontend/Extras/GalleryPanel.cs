/*
 * Fills the slots with one page of the chosen story's pictures and shows a clicked one full
 * screen. Refresh gives each slot its number and whether it is unlocked; a slot calls back
 * ShowCG_InCoverImage, which keeps the number and sets isOpening. The exit button reads that flag
 * to choose between closing the picture and leaving the gallery.
 */
namespace Quorvane;

/// <summary>The gallery: two pages of the story's event pictures, each unlocked by an achievement.</summary>
public sealed class GalleryPanel : Panel_UI_Control
{
    /// <summary>
    /// Has to match the number of slots in Galleryitem: with more slots the second page would
    /// repeat pictures of the first, with fewer some would be skipped.
    /// </summary>
    private const int PicturesPerPage = 6;

    /// <summary>Added to a picture's number, gives that of its alternative version.</summary>
    private const int Alternative = 100;

    public gallery_show[] Galleryitem = [];
    public Button BackButton = null!;
    public Button NextButton = null!;
    public Button PreButton = null!;
    public Button CoverImageReturnButton = null!;

    /// <summary>The page shown, 0 or 1.</summary>
    public int showid;

    /// <summary>Whether a picture is shown full screen.</summary>
    public bool isOpening;

    public Panel_UI_Control CoverImage_Panel = null!;
    public Image CoverImage = null!;
    public Button CoverImageButton = null!;
    public int inwatchingcoverimageid = -1;

    protected override void OnFirstFrame()
    {
        BackButton.Clicked += ExitButton_OnClick;
        NextButton.Clicked += NextButton_OnClick;
        PreButton.Clicked += PreButton_OnClick;
        CoverImageReturnButton.Clicked += CoverImageReturn_Button_OnClick;
        CoverImageButton.Clicked += CoverImageButton_OnClick;
    }

    /// <summary>
    /// Leaves showid alone, so the gallery comes back on the page it was left on.
    /// </summary>
    public override void Show()
    {
        CloseCover();
        Refresh();
    }

    public void Refresh()
    {
        var story = Common_Valuable.choose_Story;
        foreach (var (index, slot) in Galleryitem.Index())
        {
            // Page 0 gives 1 to 6 and page 1 gives 7 to 12. The third slot of page 1 is 6 + 2 + 1
            // = 9, and for a story of value 2 its achievement is 2000 + 400 + 9 = 2409.
            var number = showid * PicturesPerPage + index + 1;
            // An achievement's digits are the story, its kind (4 for a picture) and a two-digit number.
            slot.setuup(story, number, Common_Valuable.CheckPlayerAchievement(story, (int)story * 1000 + 400 + number));
        }
    }

    public void NextButton_OnClick() => TurnTo(1);

    public void PreButton_OnClick() => TurnTo(0);

    public void ShowCG_InCoverImage(Picture? s, int id)
    {
        inwatchingcoverimageid = id;
        CoverImage.Picture = s;
        CoverImage_Panel.Open();
        isOpening = true;
    }

    public void CoverImageButton_OnClick()
    {
        var story = Common_Valuable.choose_Story;
        // Picture 3 has its alternative at 103, and a second click goes back to 3. A picture
        // without an alternative ignores the click.
        if (Common_Resources.Get_CGSprite(story, inwatchingcoverimageid + Alternative) is not { } alternative)
            return;
        CoverImage.Picture =
            CoverImage.Picture == alternative ? Common_Resources.Get_CGSprite(story, inwatchingcoverimageid) : alternative;
    }

    public void CoverImageReturn_Button_OnClick()
    {
        BackButton.Owner.Active = true;
        CoverImageReturnButton.Owner.Active = false;
        CoverImage_Panel.Close();
    }

    public override void ExitButton_OnClick()
    {
        // With a picture open, the first press only closes it, as Show clears isOpening and
        // refreshes the page; the next press leaves.
        if (isOpening)
        {
            Show();
            return;
        }

        Extra_UI.Return();
        Close();
    }

    private void TurnTo(int page)
    {
        // The page is set before Refresh, which works out the picture numbers from it. Only the
        // button to the other page stays visible.
        showid = page;
        NextButton.Owner.Active = page == 0;
        PreButton.Owner.Active = page == 1;
        Refresh();
    }

    private void CloseCover()
    {
        CoverImage_Panel.Close();
        isOpening = false;
    }
}
