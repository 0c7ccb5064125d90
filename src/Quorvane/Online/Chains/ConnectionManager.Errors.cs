using AltDebug;

namespace Quorvane;

// What the player is told when a step fails.
public sealed partial class ConnectionManager
{
    private const string AccountLockedKey = "AccountLockError_Message_Text";

    private static bool IsMaintenanceTime => DateTimeWithZoneHK.Now is { Hour: 10, Minute: <= 10 };

    public IEnumerator<Wait> ShowErrorUI(int index, string title, string content)
    {
        Debug.Log($"ShowErrorUI::{(result.IsSecret ? RequestText.Withheld : result.Msg)}");
        yield return Start(CloseLoadingUI());
        if (BoxFor(result) is var (message, onOk))
        {
            Start(EndWithBox(message, onOk));
        }
        else if (IsMaintenanceTime)
        {
            Start(EndWithBox(Common_Valuable.GetTextByKey("ServerMaintenance_Text"), null));
        }
        else
        {
            Debug.Log("ConnectErrorUnknown");
            ConnectionRetry(index);
        }
    }

    /// <summary>Gives up, and offers to start the whole request again.</summary>
    public void GameRestart()
    {
        Common_Valuable.isconnecting = _waiting.Count > 0;
        Start(EndWithBox(Common_Valuable.GetTextByKey("ConnectErrorUnknown"), _current is null ? r : _current.Restart));
    }

    /// <summary>The error table: the box for a refusal that trying again would not cure.</summary>
    private static (string Message, Action? OnOk)? BoxFor(API_Result failure) => failure.APIError switch
    {
        APIError.WrongVersion => Box("WrongGameVersionGoogle", () => Device.OpenUrl(GameSettings.Current.StoreAddress)),
        APIError.TargetShopItemNotEabled => Box("ShopItem_Invalid_Text"),
        APIError.NotEnoughDiamond => Box("NotEnoughDiamond"),
        APIError.NotEnoughKey => Box("NotEnoughKey"),
        APIError.ChapterCoolDown => Box("ChapterCoolDown"),
        APIError.IncorrectRAPassword => Box("Concurrent_Login_WarningText", Device.Quit),
        APIError.IncorrectTransferCode => Box("TransferCode_ErrorText"),
        APIError.PlayerAccountlock => Box(AccountLockedKey),
        APIError.CustomServerlock => (LockNotice(failure.Error), () => Shared.Get<GamePlay_Manager>()?.LoadTitleScene()),
        _ => null,
    };

    private static (string, Action?) Box(string key, Action? onOk = null) => (Common_Valuable.GetTextByKey(key), onOk);

    // The server's own words are the third ";" part, as hexadecimal UTF-8.
    private static string LockNotice(string error) =>
        error.Split(';') is [_, _, var bytes, ..] && bytes.UTF8Decode() is { Length: > 0 } notice
            ? notice
            : Common_Valuable.GetTextByKey(AccountLockedKey);

    private IEnumerator<Wait> EndWithBox(string message, Action? onOk)
    {
        // A box that is replaced loses its action, which may be the story's only way on. Between two scenes there is no box.
        while (Shared.Get<MessageBox>() is not { IsOpen: false })
            yield return Wait.NextFrame;

        var box = MessageBox.Share;
        box.Show(MessageBoxType.OK, message, onOk);

        // Watches the box instead of its button, because another box may replace it or a scene change may take it away.
        // A refusal leaves the back key held until a later chain ends; the give-up box has released it already.
        while (box is { IsDestroyed: false, IsOpen: true })
            yield return Wait.NextFrame;
        StartNextChain();
    }
}
