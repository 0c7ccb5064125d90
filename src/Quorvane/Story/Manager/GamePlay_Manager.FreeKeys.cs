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

    public void FreeChapterKeyStateSetup(int fkeyid, int fkeytype, string afterkeytriggerid) =>
        (freekeyid, freekeytype, freeafterkeytriggerid) = (fkeyid, fkeytype, afterkeytriggerid);

    public void Connection_GetPlayerFreeChapterKeyRecord(
        int storyid, int chapterid, int keyid, int keytype, string afterkeytriggerid)
    {
        FreeChapterKeyStateSetup(keyid, keytype, afterkeytriggerid);
        Request(GetPlayerFreeChapterKeyRecord_CallBack, server => [
            server._ConnectServer_GetPlayerFreeChapterKeyRecord(storyid, chapterid, keyid)]);
    }

    public void Connection_PlayerGetFreeChapterKey(
        int storyid, int chapterid, int keyid, int keytype, string afterkeytriggerid) =>
        Request(PlayerGetFreeChapterKey_CallBack, server => [
            server._ConnectServer_PlayerGetFreeChapterKey(storyid, chapterid, keyid),
            server._ConnectServer_AddKey(keytype == ClearedChapterKey ? 2 : 1)]);

    public void GetPlayerFreeChapterKeyRecord_CallBack(bool success)
    {
        if (!success)
            return;
        switch (freekeytype, Common_Valuable.freekeygot)
        {
            case (HiddenKey or GiftKey, true):
                Announce("AlreadyGetHideKey_Message", "key", GoOnAfterKey);
                break;
            case (ClearedChapterKey, true):
                GoOnAfterKey();
                break;
            case (HiddenKey, false):
                Prompt.Ask("GetKeyByWatchrewardVideo", () => WatchAdvertForKey(onFailure: null));
                break;
            case (ClearedChapterKey, false):
                OfferDoubleKey();
                break;
            case (GiftKey, false):
                Debug.Log("GET AD FREE KEY in C0");
                ClaimKey();
                break;
        }
    }

    public void PlayerGetFreeChapterKey_CallBack(bool success)
    {
        if (!success || freekeytype is not (HiddenKey or ClearedChapterKey or GiftKey))
            return;
        Announce(freekeytype == ClearedChapterKey ? "GetDoubleKey_Message" : "GetKey_Message", "key", () =>
        {
            Connect_Get_PlayerInformation();
            GoOnAfterKey();
        });
    }

    private void OfferDoubleKey()
    {
        MessageBox.Share.Show(MessageBoxType.OKCancel, Common_Valuable.GetTextByKey("GetKeyByWatchrewardVideo_WhenChapterClean"),
            () => WatchAdvertForKey(onFailure: GoOnAfterKey),
            () =>
            {
                freekeytype = GiftKey;
                ClaimKey();
            });
        MessageBox.Share.SetOkCancelButtonText(
            Common_Valuable.GetTextByKey("ChooseToWatchAdForExtraKey_Text"),
            Common_Valuable.GetTextByKey("ChooseToNoAdForExtraKey_Text"));
    }

    private void WatchAdvertForKey(Action? onFailure)
    {
        Report(AnalyticsLogEvent.GetFreeKeyAds);
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, ClaimKey, "free_key", onFailure);
    }

    private void ClaimKey() => Connection_PlayerGetFreeChapterKey(
        StoryNumber, Common_Valuable.choose_chapter_id, freekeyid, freekeytype, freeafterkeytriggerid);

    private void GoOnAfterKey() => RunTrigger(freeafterkeytriggerid);
}
