using System.Globalization;

namespace Quorvane;

/// <summary>Moves this device to another account.</summary>
public static class AccountSwitch
{
    private const int IdLength = 9;

    /// <summary>The player id that was typed, or null unless the text is exactly nine digits.</summary>
    public static int? ParseId(string text) =>
        text.Length == IdLength && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>Drops the local game, takes the new id, closes the panel that asked and logs in again.</summary>
    public static void To(int playerId, Panel_UI_Control panel)
    {
        Game.current = new Game();
        Save_Load.Save();
        Save_Load.SaveCheckpoint(true);
        Common_Valuable.player.player_id = playerId;
        Save_Load.SavePrefs();
        ForgetOldAccount();

        panel.Close();
        Title_Manager.Share.OfferLogin();
        Title_Manager.Share.Connect_Login();
    }

    // Replies only ever add to these tables, so the new account would otherwise inherit the old one's entries.
    private static void ForgetOldAccount()
    {
        Common_Valuable.logined = false;
        Common_Valuable.transfercode = "";
        Common_Valuable.PlayerPackageRecord = null;
        Common_Valuable.PlayerAchievementRecord = null;
        Common_Valuable._PlayerSideStoryFragmentRecord = null;
        Common_Valuable.DiamondUsage = null;
        Common_Valuable.runtimeEnabledTipsID.Clear();
        PlayerData.Share.playercurrentstoryrecord = null;
    }
}
