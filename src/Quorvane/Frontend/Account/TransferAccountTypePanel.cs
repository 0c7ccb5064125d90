/*
 * Routes the player to the panel that issues a transfer code, to the one that accepts a code, or
 * back to the title's main panel, each time through SwitchPanel with this panel as the one to
 * leave.
 */
namespace Quorvane;

/// <summary>The choice between handing this account to another device and taking one over.</summary>
public sealed class TransferAccountTypePanel : Panel_UI_Control
{
    public Button GenTransferCodePanelButton = null!;
    public Button TransferCodeInputPanelButton = null!;
    public Button ExitButton = null!;

    private static Title_Manager Title => Title_Manager.Share;

    protected override void OnFirstFrame()
    {
        GenTransferCodePanelButton.Clicked += () => Title.SwitchPanel(this, Title.GenTransferCodePanel);
        TransferCodeInputPanelButton.Clicked += () => Title.SwitchPanel(this, Title.InputTransferPanel);
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public override void ExitButton_OnClick() => Title.SwitchPanel(this, Title.MainTitle_Panel);
}
