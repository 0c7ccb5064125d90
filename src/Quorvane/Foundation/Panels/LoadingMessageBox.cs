using AltDebug;

namespace Quorvane;

/// <summary>The box that covers the screen while the game waits, above all for its server.</summary>
public class LoadingMessageBox : Panel_UI_Control
{
    public Text MessageText = null!;

    private readonly Wait three_s = Wait.Seconds(3);
    private Action? MessageBoxAction;

    public static LoadingMessageBox Share => Shared.Get<LoadingMessageBox>()!;

    public static void Reset_Share() => Shared.Forget<LoadingMessageBox>();

    /// <summary>Shows the message until someone closes the box.</summary>
    public void Show(string message)
    {
        Present(message);
        Start(LoadingMessageBox_AfterShowAction());
    }

    /// <summary>Shows the message for three seconds, and then runs the action.</summary>
    public void Show_None(string message, Action? af = null)
    {
        Present(message);
        MessageBoxAction = af;
        Start(LoadingMessageNone_AfterShowAction());
    }

    private void Present(string message)
    {
        Open();
        Init_MessageBox();
        translate_to_center();
        MessageText.Value = message;
    }

    private void Init_MessageBox()
    {
        MessageText.Value = "";
        MessageBoxAction = null;
    }

    private void translate_to_center() => Owner.LocalPosition = Vector3.Zero;

    private void translate_to_left() => Owner.Move(new Vector3(32000, 0, 0));

    private IEnumerator<Wait> LoadingMessageBox_AfterShowAction()
    {
        Debug.Log("LoadingMessageBox_AfterShowAction");
        while (IsOpen)
            yield return Wait.EndOfFrame;
        translate_to_left();
    }

    private IEnumerator<Wait> LoadingMessageNone_AfterShowAction()
    {
        yield return three_s;
        Close();
        translate_to_left();
        MessageBoxAction?.Invoke();
    }
}
