namespace Quorvane;

/// <summary>
/// The base of every screen and dialog. A closed panel stays active, so that its routines go on, but its images, texts,
/// buttons and raw images are disabled. Inactive descendants are never touched.
/// </summary>
public class Panel_UI_Control : Component
{
    private Panel_UI_Control? current_UI;

    public bool IsOpen => current_UI == this;

    /// <summary>Runs when the panel is created.</summary>
    public virtual void Init() { }

    /// <summary>Runs at the end of <see cref="Open"/>.</summary>
    public virtual void Show() { }

    /// <summary>The panel's way back, for its close button and for the back key.</summary>
    public virtual void ExitButton_OnClick() => Close();

    public void Open()
    {
        current_UI = this;
        Owner.Active = true;
        SetEnabled<Image>(true);
        SetAllButImagesEnabled(true);
        Show();
    }

    public void Close()
    {
        SetEnabled<Image>(false);
        invenClose();
    }

    /// <summary>Closes the panel but leaves its images showing.</summary>
    public void invenClose()
    {
        current_UI = null;
        SetAllButImagesEnabled(false);
    }

    public void SwitchUI(Panel_UI_Control Next_UI)
    {
        if (Next_UI != current_UI)
            Close();
        Next_UI.Open();
    }

    protected override void OnCreate() => Init();

    private void SetAllButImagesEnabled(bool enabled)
    {
        SetEnabled<Text>(enabled);
        SetEnabled<Button>(enabled);
        SetEnabled<RawImage>(enabled);
    }

    private void SetEnabled<T>(bool enabled) where T : Component
    {
        foreach (var widget in Owner.GetInTree<T>())
            widget.Enabled = enabled;
    }
}
