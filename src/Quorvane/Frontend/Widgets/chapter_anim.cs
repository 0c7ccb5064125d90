namespace Quorvane;

/// <summary>Lets the chapter list's closing animation hide the list.</summary>
public class chapter_anim : Component
{
    public SceneObject Allchapter = null!;

    public void closechapter() => Allchapter.Active = false;
}
