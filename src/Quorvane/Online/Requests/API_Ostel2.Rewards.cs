/*
 * Claims the chapters' free keys, counts advertisement clicks, and handles the daily draws for
 * diamonds and keys. The routines that fetch a record copy the server's number into
 * Common_Valuable. Those that update or claim have no reader, so the local counts change only when
 * the matching record is fetched again or other code sets them.
 */
namespace Quorvane;

// The chapters' free keys and the daily draws.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> PlayerGetFreeChapterKey(int storyid, int chapterid, int keyid) =>
        Exchange(APIRequestFunc.PlayerGetChapterFreeKey, [storyid, chapterid, keyid]);

    public IEnumerator<Wait> GetPlayerFreeChapterKeyRecord(int storyid, int chapterid, int keyid) =>
        Exchange(APIRequestFunc.GetPlayerChaprerFreeKeyRecord, [storyid, chapterid, keyid], message =>
        {
            // Only 0 and 1 are answers: 1 sets freekeygot to true and 0 to false. Another number,
            // such as 2, leaves it alone, and the step is still a success.
            if (message.ParseInt32() is (0 or 1) and var claimed)
                Common_Valuable.freekeygot = claimed == 1;
        });

    public IEnumerator<Wait> UpdateAdsClickCount(int ads_id) => Exchange(APIRequestFunc.UpdateAdsClickCount, [ads_id]);

    /// <summary>
    /// The reply is a bare number that replaces the local count.
    /// </summary>
    public IEnumerator<Wait> GetAdsDiamondDailyRemainsRecord() => Exchange(
        APIRequestFunc.GetPlayerTurntableRecord, [], left => Common_Valuable.diamondDailyDrawRemains = left.ParseInt32());

    public IEnumerator<Wait> UpdateAdsDiamondDailyRemainsRecord() => Exchange(APIRequestFunc.UpdatePlayerTurntableRecord, []);

    public IEnumerator<Wait> PlayerGetTurnableRewardRecord(int rewardid) =>
        Exchange(APIRequestFunc.PlayerGetTurntableRewardRecord, [rewardid]);

    /// <summary>
    /// Takes the same argument as PlayerGetTurnableRewardRecord but calls a different server
    /// function.
    /// </summary>
    public IEnumerator<Wait> PlayerGetAdsDiamondReward(int rewardid) =>
        Exchange(APIRequestFunc.PlayerGetTurntableRewardRecord_V2, [rewardid]);

    /// <summary>
    /// The counterpart for keys, with a count of its own, so fetching one kind of draw does not
    /// refresh the other.
    /// </summary>
    public IEnumerator<Wait> GetPlayerAdsKeyRecord() => Exchange(
        APIRequestFunc.GetPlayerAdsGetKeyRecord, [], left => Common_Valuable.keyDailyDrawRemains = left.ParseInt32());

    public IEnumerator<Wait> UpdatePlayerAdsKeyRecord() => Exchange(APIRequestFunc.UpdatePlayerAdsGetKeyRecord, []);

    public IEnumerator<Wait> PlayerGetAdsKeyRewardRecord() => Exchange(APIRequestFunc.PlayerGetAdsKeyRecord, []);
}
