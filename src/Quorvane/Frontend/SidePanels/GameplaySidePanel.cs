namespace Quorvane;

/// <summary>A panel over the gameplay scene that hands the back key on when it is left.</summary>
public abstract class GameplaySidePanel : Panel_UI_Control
{
    public override void ExitButton_OnClick()
    {
        GamePlay_Manager.Share.SetCurrentUI(null);
        Close();
    }
}
