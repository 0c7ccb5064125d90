namespace Quorvane;

/// <summary>The return button of a detached group of gallery slots: it puts them back in their places.</summary>
public sealed class gallery_return : Component
{
    public SceneObject current_gallery = null!;
    public SceneObject target_gallery = null!;
    public SceneObject backbutton = null!;

    public void click()
    {
        foreach (var slot in current_gallery.Children.ToList())
        {
            slot.SetParent(target_gallery);
            slot.LocalScale = Vector3.One;
            slot.LocalPosition = slot.Require<gallery_show>().daulfy;
            Log.Info($"{slot.LocalPosition}");
        }

        backbutton.Active = true;
        Owner.Active = false;
        current_gallery.Active = false;
    }
}
