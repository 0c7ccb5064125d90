/*
 * Shows a pack offer whose information pages are optional, so a layout may leave out either page
 * and its buttons. The buttons are wired once on the first frame, and Show closes both pages so
 * that the offer starts uncovered. The information buttons only open and close their pages;
 * leaving the offer itself also moves the back key.
 */
namespace Quorvane;

/// <summary>The offer of one pack, shown between two chapters, with up to two pages of information.</summary>
public sealed class SpecialPackage_Panel : Panel_UI_Control
{
    public Button Exit_Button = null!;
    public Button? informationA_Button;
    public Button? informationB_Button;
    public Panel_UI_Control? informationA_Panel;
    public Panel_UI_Control? informationB_Panel;
    public Button? informationA_PanelExitButton;
    public Button? informationB_PanelExitButton;

    protected override void OnFirstFrame()
    {
        Exit_Button.Clicked += ExitButton_OnClick;
        informationA_Button?.Clicked += InformationA_Button_OnClick;
        informationB_Button?.Clicked += InformationB_Button_OnClick;
        informationA_PanelExitButton?.Clicked += InformationA_ExitButton_OnClick;
        informationB_PanelExitButton?.Clicked += InformationB_ExitButton_OnClick;
    }

    public override void Show()
    {
        informationA_Panel?.Close();
        informationB_Panel?.Close();
    }

    public void InformationA_Button_OnClick() => informationA_Panel?.Open();

    public void InformationB_Button_OnClick() => informationB_Panel?.Open();

    public void InformationA_ExitButton_OnClick() => informationA_Panel?.Close();

    public void InformationB_ExitButton_OnClick() => informationB_Panel?.Close();

    public override void ExitButton_OnClick()
    {
        // The back key goes to the panel where chapters are unlocked, because the offer appears on
        // the way to the next chapter.
        if (IScreenManager.Current is { } screen)
            screen.SetCurrentUI(screen.ChapterPanel);
        Close();
    }
}
