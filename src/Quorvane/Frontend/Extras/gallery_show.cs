/*
 * Shows one gallery picture or a lock in its place: the panel sets the slot through setuup on each
 * refresh, and a click on an unlocked slot hands the picture and its number back to the panel.
 */
namespace Quorvane;

/// <summary>One picture slot of the gallery.</summary>
public sealed class gallery_show : Component
{
    public GalleryPanel parents = null!;

    /// <summary>The slot's home position.</summary>
    public Vector3 daulfy;

    public SceneObject? target;

    /// <summary>The button that leaves the full-screen picture.</summary>
    public SceneObject leave = null!;

    public SceneObject? backbutton;
    public SceneObject lockimage = null!;
    public Story gallery_story;
    public int gallery_id;
    public bool show;

    public void setuup(Story s, int id, bool show)
    {
        (gallery_story, gallery_id, this.show) = (s, id, show);
        Require<Image>().Picture = show ? Common_Resources.Get_CGSprite(s, id) : null;
        lockimage.Active = !show;
    }

    public void click()
    {
        if (!show)
            return;
        parents.ShowCG_InCoverImage(Require<Image>().Picture, gallery_id);
        // The panel does not switch this button on when it opens a picture, so the slot has to.
        leave.Active = true;
    }
}
