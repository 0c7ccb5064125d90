namespace Quorvane;

/// <summary>Scales a background to the width of a base rectangle.</summary>
public class BackGround_Scale_Tool : Panel_UI_Control
{
    public Image? BackGround_Image;
    public SceneObject? BackGround_RectTransform;
    public SceneObject Base_RectTransform = null!;

    private float scale_rate;
    private float newposition_y;

    public void Scale_Content()
    {
        Change_Content_Position(-1);
        BackGround_RectTransform?.LocalScale = new Vector3(scale_rate, scale_rate, 0);
    }

    /// <param name="pos">1 lines up the bottom edges, 2 the top edges, and anything else the centres.</param>
    public void Change_Content_Position(int pos)
    {
        if (BackGround_RectTransform is not { } background)
            return;

        scale_rate = Base_RectTransform.Bounds.Width / background.Bounds.Width;
        var overhang = background.Bounds.Height * scale_rate - Base_RectTransform.Bounds.Height;
        newposition_y = pos switch
        {
            1 => overhang / 2,
            2 => -overhang / 2,
            _ => 0,
        };
        background.LocalPosition = new Vector3(0, newposition_y, 0);
    }

    protected override void OnFirstFrame() => Scale_Content();
}
