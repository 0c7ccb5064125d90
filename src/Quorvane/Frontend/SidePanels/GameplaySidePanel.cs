namespace Quorvane;

/// <summary>A panel over the gameplay scene that hands the back key on when it is left.</summary>
public abstract class GameplaySidePanel : Panel_UI_Control
{
    public override void ExitButton_OnClick()
    {
        GamePlay_Manager.Share.SetCurrentUI(null);
        Close();
    }

    /// <summary>Closes the panel for the story, which must not take the back key from another panel opened over it.</summary>
    public void Withdraw()
    {
        if (GamePlay_Manager.Share.currentUI == this)
            ExitButton_OnClick();
        else if (IsOpen)
            Close();
    }
}
