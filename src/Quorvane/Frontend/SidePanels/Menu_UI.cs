namespace Quorvane;

/// <summary>Slides the HUD's menu in and out.</summary>
public sealed class Menu_UI : Panel_UI_Control
{
    public Button Panel_Button = null!;

    /// <summary>The menu is out; the gameplay manager toggles this on the same tap, after the animator has been told.</summary>
    public bool opens;

    /// <summary>The scene keeps the menu as it is.</summary>
    public bool isopen;

    public Animator anim = null!;

    // Wired at creation to be ahead of the manager even when a chapter hides the HUD before the first frame.
    public override void Init() => Panel_Button.Clicked += PanelButton_OnClick;

    public void PanelButton_OnClick()
    {
        if (!isopen)
            anim.SetBool("open", !opens);
    }
}
