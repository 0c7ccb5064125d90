namespace Quorvane;

/// <summary>The message boxes that several screens show.</summary>
public static class Prompt
{
    /// <summary>An OK box with the text of <paramref name="key"/>.</summary>
    public static void Tell(string key, Action? then = null) =>
        MessageBox.Share.Show(MessageBoxType.OK, Common_Valuable.GetTextByKey(key), then);

    /// <summary>An OK/Cancel box with the text of <paramref name="key"/>.</summary>
    public static void Ask(string key, Action? onYes) =>
        MessageBox.Share.Show(MessageBoxType.OKCancel, Common_Valuable.GetTextByKey(key), onYes);

    /// <summary>A box with Cancel and two actions, each captioned by its text key.</summary>
    public static void Choose(string message, (string Key, Action Run) right, (string Key, Action Run) middle)
    {
        var text = Common_Valuable.GetTextByKey;
        MessageBox.Share.Show(MessageBoxType.ThreeButton, message, right.Run, middle.Run);
        MessageBox.Share.SetUpButtonText(text(right.Key), text("MessageBox_Cancel_Text"), text(middle.Key));
    }

    public static void NotAvailableYet() => MessageBox.Share.Show(MessageBoxType.OK, "暫時沒有此功能，敬請期待。");
}
