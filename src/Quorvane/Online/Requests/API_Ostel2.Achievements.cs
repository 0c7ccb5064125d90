namespace Quorvane;

// Achievements.
public sealed partial class API_Ostel2
{
    /// <summary>Records an achievement and fills the pop-up, which the chain's callback then shows.</summary>
    public IEnumerator<Wait> PlayerGetAchievement(int storyid, int achievementtype, int achievementid) =>
        Exchange(APIRequestFunc.PlayerGetAchievement, [storyid, achievementtype, achievementid], _ =>
        {
            // The player may have left for the title while the request was under way.
            var popUp = Shared.Get<GamePlay_Manager>()?.achievemessage;
            popUp?.Setup(achievementtype);
            popUp?.SetupIcon(achievementid);
        });

    public IEnumerator<Wait> GetPlayerAchievementRecord(int storyid) =>
        Exchange(APIRequestFunc.GetPlayerAchievementRecord, [storyid], list => ReadAchievements(storyid, list));

    private static void ReadAchievements(int story, string list)
    {
        if (list != ReplyText.EmptyList)
            Common_Valuable.ParsePlayerAchievementRecord((Story)story, list);
    }
}
