/*
 * Holds the player's ids, login counts, diamonds and keys, most of them filled from a
 * semicolon-separated reply of the server. OnCreate registers the component with Shared, where
 * Share looks it up, so the component has to exist before Share is used.
 */
namespace Quorvane;

/// <summary>The server's record of the player, kept across scenes. Only the server changes its totals.</summary>
public class PlayerData : Component
{
    public int player_id;
    public string player_fb_id = "";
    public string player_wechat_id = "";
    public string player_google_id = "";
    public string registerDate = "";
    public string lastLoginDate = "";
    public int totalLoginTimes;
    public int totalLoginDays;
    public int Diamond_Free;
    public int Diamond_Pay;
    public int Diamond_Total;
    public int Key_Free;
    public int Key_Pay;
    public int Key_Total;
    public dbPlayerStoryRecord? playercurrentstoryrecord;

    public static PlayerData Share => Shared.Get<PlayerData>()!;

    public dbPlayerStoryRecord? GetStoryRecord => playercurrentstoryrecord;
    public int Get_Key_Total => Key_Total;
    public int Get_Diamond_Total => Diamond_Total;
    public int GetTotalLogin => totalLoginTimes;

    public static void Reset_Share() => Shared.Forget<PlayerData>();

    /// <summary>
    /// Fields go by position. Fewer than eleven throw an IndexOutOfRangeException after the earlier
    /// ones are already stored; extra ones are ignored, and a number that cannot be read becomes 0.
    /// </summary>
    public void Parse_PlayerData(string returndata)
    {
        var fields = returndata.Split(';');
        player_id = fields[0].ToInt32(0);
        registerDate = fields[1];
        lastLoginDate = fields[2];
        totalLoginTimes = fields[3].ToInt32(0);
        totalLoginDays = fields[4].ToInt32(0);
        Diamond_Free = fields[5].ToInt32(0);
        Diamond_Pay = fields[6].ToInt32(0);
        // Taken as sent, not added up from the free and paid amounts.
        Diamond_Total = fields[7].ToInt32(0);
        Key_Free = fields[8].ToInt32(0);
        Key_Pay = fields[9].ToInt32(0);
        Key_Total = fields[10].ToInt32(0);
    }

    public void Parse_Storyrecord(string data) => playercurrentstoryrecord = dbPlayerStoryRecord.Parse(data);

    /// <summary>
    /// The id is set before SavePrefs runs, the same order that AccountSwitch.To keeps.
    /// </summary>
    public void Save_ServerPlayerInformationState()
    {
        Common_Valuable.player.player_id = player_id;
        Save_Load.SavePrefs();
    }

    protected override void OnCreate() => Shared.Claim(this);
}
