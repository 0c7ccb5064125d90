namespace Quorvane;

/// <summary>Finds a scene object by its tag.</summary>
public class GameObject_Find_and_Setting
{
    public SceneObject? findwithtap(string tap) => Scenes.FindByTag(tap);
}
