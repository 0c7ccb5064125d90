namespace Quorvane;

/// <summary>What a tap on a scene object with numbered states does.</summary>
public enum SceneObjectType
{
    Door = 1,
    ClickUsed = 2,
}
