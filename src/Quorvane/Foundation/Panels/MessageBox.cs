namespace Quorvane;

/// <summary>The scene's one modal dialog. Showing it again replaces what it showed, and the old actions never run.</summary>
public class MessageBox : Panel_UI_Control
{
    private const float NoticeSeconds = 3;

    private readonly Vector2 closepos = new(32000, 0);

    private Button Left_Button = null!;
    private Button Right_Button = null!;
    private Button Middle_Button = null!;
    private Button Whole_Button = null!;
    private Text Left_Label = null!;
    private Text Right_Label = null!;
    private Text Middle_Label = null!;
    private Text MessageBox_Message = null!;
    private Image MessageBox_MiddleImage = null!;
    private MessageBoxCard _card = null!;
    private Action? RightButton_Action;
    private Action? LeftButton_Action;
    private Action? Middle_Button_Action;
    private Action? AfterMessage_Action;
    private Action? WholeButton_Action;
    private MessageBoxType currentMessageType;
    private Routine? _noticeTimer;

    public static MessageBox Share => Shared.Get<MessageBox>()!;

    /// <summary>How many messages the box has shown, so that a caller can tell whether its own is still the one shown.</summary>
    public int Showings { get; private set; }

    private static string OkText => Common_Valuable.GetTextByKey("MessageBox_OK_Text");
    private static string CancelText => Common_Valuable.GetTextByKey("MessageBox_Cancel_Text");

    public static void Reset_Share() => Shared.Forget<MessageBox>();

    /// <param name="on_yes">Runs after OK, the right button, a tap on the page or the end of a notice.</param>
    /// <param name="on_no">Runs after Cancel; in a three-button box, after the middle button instead.</param>
    public void Show(
        MessageBoxType type, string message, Action? on_yes = null, Action? on_no = null, Picture? MessageBoxsprite = null)
    {
        currentMessageType = type;
        IScreenManager.Current?.MessageBoxShown = true;
        ShowNone(message);
        switch (type)
        {
            case MessageBoxType.None:
                AfterMessage_Action = on_yes;
                _noticeTimer = Start(NoneMessageBox_AfterShowAction());
                break;
            case MessageBoxType.OK:
                SetEnabled(true, Middle_Button);
                Middle_Label.Value = OkText;
                Middle_Button_Action = on_yes;
                break;
            case MessageBoxType.OKCancel:
                SetEnabled(true, Right_Button, Left_Button);
                SetOkCancelButtonText(OkText, CancelText);
                (RightButton_Action, LeftButton_Action) = (on_yes, on_no);
                break;
            case MessageBoxType.Loading:
                Start(LoadingMessageBox_AfterShowAction());
                break;
            case MessageBoxType.ImageOnClick:
                Whole_Button.Owner.Active = true;
                SetEnabled(true, Whole_Button);
                MessageBox_MiddleImage.Picture = MessageBoxsprite;
                MessageBox_MiddleImage.Enabled = MessageBoxsprite is not null;
                WholeButton_Action = on_yes;
                break;
            case MessageBoxType.ThreeButton:
                SetEnabled(true, Right_Button, Left_Button, Middle_Button);
                Left_Label.Value = CancelText;
                (RightButton_Action, Middle_Button_Action) = (on_yes, on_no);
                break;
        }

        _card.Arrange();
    }

    /// <summary>Opens the box with a message and no way to dismiss it.</summary>
    public void ShowNone(string message)
    {
        Showings++;
        Open();
        translate_to_center();
        Init_MessageBox();
        MessageBox_Message.Value = message;
        _card.Arrange();
    }

    /// <summary>Presses the default button, as the back key does. A box without buttons stays.</summary>
    public void EndShow()
    {
        switch (currentMessageType)
        {
            case MessageBoxType.OK: MiddleButton_OnClick(); break;
            case MessageBoxType.OKCancel or MessageBoxType.ThreeButton: LeftButton_OnClick(); break;
            case MessageBoxType.ImageOnClick: WholeButton_OnClick(); break;

            // The box stays, and so keeps the back key: the next press would else replace it, and lose its action.
            default: IScreenManager.Current?.MessageBoxShown = IsOpen; break;
        }
    }

    public void SetUpButtonText(string rightbutton_text, string leftbutton_text, string middlebutton_text)
    {
        SetOkCancelButtonText(rightbutton_text, leftbutton_text);
        Middle_Label.Value = middlebutton_text;
    }

    public void SetOkCancelButtonText(string okText, string cancelText) =>
        (Right_Label.Value, Left_Label.Value) = (okText, cancelText);

    /// <param name="langID">0 general, 1 Simplified Chinese, 2 Traditional Chinese: not a <see cref="Language"/>.</param>
    public void SetMessageBoxFonts(int langID)
    {
        Log.Info($"LANG ID : {langID}");
        var fonts = FontCollection_Manager.Share;
        Right_Label.Font = Left_Label.Font = Middle_Label.Font = MessageBox_Message.Font = langID switch
        {
            0 => fonts.font_gl,
            1 => fonts.font_cn,
            2 => fonts.font_zh,
            _ => null,
        };
    }

    public void RightButton_OnClick() => Dismiss(RightButton_Action);
    public void LeftButton_OnClick() => Dismiss(LeftButton_Action);
    public void MiddleButton_OnClick() => Dismiss(Middle_Button_Action);
    public void WholeButton_OnClick() => Dismiss(WholeButton_Action);

    protected override void OnCreate()
    {
        (Left_Button, Left_Label) = Wire("Left_Button", LeftButton_OnClick);
        (Right_Button, Right_Label) = Wire("Right_Button", RightButton_OnClick);
        (Middle_Button, Middle_Label) = Wire("Middle_Button", MiddleButton_OnClick);
        MessageBox_Message = Part<Text>("BackGround/MessageBox_Message");
        MessageBox_MiddleImage = Part<Image>("BackGround/MessageBox_Image");
        _card = Part<MessageBoxCard>("BackGround");
        Whole_Button = Part<Button>("WholePageButton");
        Whole_Button.Clicked += WholeButton_OnClick;

        // A search finds active objects only, so the box must be known before it goes to sleep.
        Shared.Set(Shared.Get<MessageBox>() ?? this);
        Owner.Active = false;
    }

    private static void SetEnabled(bool enabled, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Enabled = button.Require<Image>().Enabled = enabled;
    }

    private (Button, Text) Wire(string name, Action handler)
    {
        var button = Part<Button>($"BackGround/{name}");
        button.Clicked += handler;
        return (button, Part<Text>($"BackGround/{name}/Text"));
    }

    private T Part<T>(string path) where T : Component =>
        Owner.Child(path)?.Get<T>() ?? throw new InvalidDataException($"The message box has no {typeof(T).Name} at {path}.");

    private void Init_MessageBox()
    {
        // A replaced notice's timer would close this box unanswered.
        _noticeTimer?.Stop();
        SetEnabled(false, Left_Button, Right_Button, Middle_Button);
        Whole_Button.Owner.Active = false;
        MessageBox_MiddleImage.Enabled = false;
        SetUpButtonText("", "", "");
        MessageBox_Message.Value = "";
        RightButton_Action = LeftButton_Action = Middle_Button_Action = AfterMessage_Action = WholeButton_Action = null;
    }

    // The box goes away first, so that the action may show it again.
    private void Dismiss(Action? then)
    {
        translate_to_left();
        Close();
        then?.Invoke();
    }

    private void translate_to_center() => Owner.LocalPosition = Vector3.Zero;

    private void translate_to_left()
    {
        Owner.LocalPosition = new Vector3(closepos, 0);
        IScreenManager.Current?.MessageBoxShown = false;
    }

    private IEnumerator<Wait> NoneMessageBox_AfterShowAction()
    {
        yield return Wait.Seconds(NoticeSeconds);
        _noticeTimer = null;
        Dismiss(AfterMessage_Action);
    }

    private IEnumerator<Wait> LoadingMessageBox_AfterShowAction()
    {
        while (IsOpen)
            yield return Wait.EndOfFrame;
        translate_to_left();
    }
}
