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

    public static void NotAvailableYet() => MessageBox.Share.Show(MessageBoxType.OK, "暫時沒有此功能，敬請期待。");
}
