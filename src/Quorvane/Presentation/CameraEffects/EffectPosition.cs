namespace Quorvane;

/// <summary>Nine points of the screen that a camera effect can start from.</summary>
public sealed class EffectPosition : Component
{
    public SceneObject Left_Top = null!;
    public SceneObject Center_Top = null!;
    public SceneObject Right_Top = null!;
    public SceneObject Left_Center = null!;
    public SceneObject Center_Center = null!;
    public SceneObject Right_Center = null!;
    public SceneObject Left_Bottom = null!;
    public SceneObject Center_Bottom = null!;
    public SceneObject Right_Bottom = null!;
}
