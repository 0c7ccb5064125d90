using AltDebug;

namespace Quorvane;

// The keys that a chapter gives away, each once per account.
public sealed partial class GamePlay_Manager
{
    /// <summary>One key, for watching an advert.</summary>
    private const int HiddenKey = 0;

    /// <summary>Two keys for watching an advert, or else a gift key.</summary>
    private const int ClearedChapterKey = 1;

    /// <summary>One key, at once.</summary>
    private const int GiftKey = 2;

    /// <summary>The key boxes still to answer, the shown one first: a box shown over another would lose that one's action.</summary>
    private readonly Queue<(string TextKey, Action Then)> _keyBoxes = new();

    /// <summary>The message box's count of showings when it showed the first of <see cref="_keyBoxes"/>.</summary>
    private int _keyBoxShowing;

    private FreeKey PendingKey => new(freekeyid, freekeytype, freeafterkeytriggerid);

    public void FreeChapterKeyStateSetup(int fkeyid, int fkeytype, string afterkeytriggerid) =>
        (freekeyid, freekeytype, freeafterkeytriggerid) = (fkeyid, fkeytype, afterkeytriggerid);

    // Each claim carries its own key through its requests, since a second one may be made before the first has ended.
    public void Connection_GetPlayerFreeChapterKeyRecord(
        int storyid, int chapterid, int keyid, int keytype, string afterkeytriggerid)
    {
        FreeChapterKeyStateSetup(keyid, keytype, afterkeytriggerid);
        var key = PendingKey;
        Request(success => OnKeyRecord(key, success), server => [
            server._ConnectServer_GetPlayerFreeChapterKeyRecord(storyid, chapterid, keyid)]);
    }

    public void Connection_PlayerGetFreeChapterKey(
        int storyid, int chapterid, int keyid, int keytype, string afterkeytriggerid) =>
        Request(success => OnKeyClaimed(new FreeKey(keyid, keytype, afterkeytriggerid), success), server => [
            server._ConnectServer_PlayerGetFreeChapterKey(storyid, chapterid, keyid),
            server._ConnectServer_AddKey(keytype == ClearedChapterKey ? 2 : 1)]);

    public void GetPlayerFreeChapterKeyRecord_CallBack(bool success) => OnKeyRecord(PendingKey, success);

    public void PlayerGetFreeChapterKey_CallBack(bool success) => OnKeyClaimed(PendingKey, success);

    private void OnKeyRecord(FreeKey key, bool success)
    {
        if (!success)
            return;
        switch (key.Type, Common_Valuable.freekeygot)
        {
            case (HiddenKey or GiftKey, true):
                AnnounceKey("AlreadyGetHideKey_Message", () => GoOnAfterKey(key));
                break;
            case (ClearedChapterKey, true):
                GoOnAfterKey(key);
                break;
            case (HiddenKey, false):
                Prompt.Ask("GetKeyByWatchrewardVideo", () => WatchAdvertForKey(key, onFailure: null));
                break;
            case (ClearedChapterKey, false):
                OfferDoubleKey(key);
                break;
            case (GiftKey, false):
                Debug.Log("GET AD FREE KEY in C0");
                ClaimKey(key);
                break;
        }
    }

    private void OnKeyClaimed(FreeKey key, bool success)
    {
        if (!success || key.Type is not (HiddenKey or ClearedChapterKey or GiftKey))
            return;
        AnnounceKey(key.Type == ClearedChapterKey ? "GetDoubleKey_Message" : "GetKey_Message", () =>
        {
            Connect_Get_PlayerInformation();
            GoOnAfterKey(key);
        });
    }

    private void AnnounceKey(string textKey, Action then)
    {
        _keyBoxes.Enqueue((textKey, then));
        var box = MessageBox.Share;
        if (_keyBoxes.Count > 1 && box.IsOpen && box.Showings == _keyBoxShowing)
            return;
        // A key box that some other box has replaced will not be answered, and must not hold back those after it.
        if (_keyBoxes.Count > 1)
            _keyBoxes.Dequeue();
        ShowKeyBox();
    }

    private void ShowKeyBox()
    {
        Announce(_keyBoxes.Peek().TextKey, "key", () =>
        {
            _keyBoxes.Dequeue().Then();
            if (_keyBoxes.Count > 0)
                ShowKeyBox();
        });
        _keyBoxShowing = MessageBox.Share.Showings;
    }

    private void OfferDoubleKey(FreeKey key)
    {
        MessageBox.Share.Show(MessageBoxType.OKCancel, Common_Valuable.GetTextByKey("GetKeyByWatchrewardVideo_WhenChapterClean"),
            () => WatchAdvertForKey(key, onFailure: () => GoOnAfterKey(key)),
            () =>
            {
                if (PendingKey == key)
                    freekeytype = GiftKey;
                ClaimKey(key with { Type = GiftKey });
            });
        MessageBox.Share.SetOkCancelButtonText(
            Common_Valuable.GetTextByKey("ChooseToWatchAdForExtraKey_Text"),
            Common_Valuable.GetTextByKey("ChooseToNoAdForExtraKey_Text"));
    }

    private void WatchAdvertForKey(FreeKey key, Action? onFailure)
    {
        Report(AnalyticsLogEvent.GetFreeKeyAds);
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, () => ClaimKey(key), "free_key", onFailure);
    }

    private void ClaimKey(FreeKey key) => Connection_PlayerGetFreeChapterKey(
        StoryNumber, Common_Valuable.choose_chapter_id, key.Id, key.Type, key.AfterTrigger);

    private void GoOnAfterKey(FreeKey key) => RunTrigger(key.AfterTrigger);

    private sealed record FreeKey(int Id, int Type, string AfterTrigger);
}
