namespace Quorvane;

/// <summary>Who plays on this device.</summary>
[Serializable]
public class Player
{
    public string player_name = "";

    /// <summary>-1 until the server assigns one.</summary>
    public int player_id = -1;

    public string player_fb_id = "";
    public string player_wechat_id = "";
    public string player_google_id = "";

    public void SetPlayerID(int playerid) => player_id = playerid;
}
