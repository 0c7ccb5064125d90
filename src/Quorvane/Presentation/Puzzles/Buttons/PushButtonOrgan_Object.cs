/*
 * Holds whether one lamp is lit and colours its background to match. A tap goes to the panel,
 * which calls back to toggle this lamp and its neighbours.
 */
namespace Quorvane;

/// <summary>A lamp of the lamp grid.</summary>
public sealed class PushButtonOrgan_Object : Component
{
    public PushButtonOrganPanel main = null!;
    public bool startenable;
    public bool enable;
    public Button Object_Button = null!;
    public Image Object_Button_BackGround = null!;
    public Color Enable_Color = new(1, 0, 0, 1);
    public Color NotEnable_Color = Color.White;

    public void Init()
    {
        // The panel sets startenable before this call, and the colour is read from enable, so the
        // state comes first.
        enable = startenable;
        setObjectButton_BackGroundColor();
    }

    public bool getEnable() => enable;

    /// <summary>Toggles the lamp.</summary>
    public void setObject_Enable()
    {
        enable = !enable;
        setObjectButton_BackGroundColor();
    }

    public void setObjectButton_BackGroundColor() => Object_Button_BackGround.Color = enable ? Enable_Color : NotEnable_Color;

    public void ObjectButton_OnClick() => main.onClick_Action(this);
}
