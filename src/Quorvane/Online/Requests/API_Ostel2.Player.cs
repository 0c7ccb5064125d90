namespace Quorvane;

// Login, the player's record and the two currencies.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> Login() => Exchange(APIRequestFunc.Login, [], ReadLogin);

    public IEnumerator<Wait> Login_NewVersion(string? Devicename) =>
        Exchange(APIRequestFunc.NewVersion_Login, [RequestText.Plain(Devicename)], message =>
        {
            var sections = message.Split('&');
            ReadLogin(sections[0]);
            ReadConfiguration(sections[1]);
            Common_Valuable.password = sections[2];
            SetupPort(sections[3].ParseInt32());
        });

    /// <summary>Fetches the own record for -1; any other player that it fetches becomes this device's account.</summary>
    public IEnumerator<Wait> Get_Ply_info(int ply_id)
    {
        var isOwn = ply_id == RequestText.NoPlayer;
        // An iterator, so that the own id is read when the step starts: an earlier step may be the login that assigns it.
        yield return Start(Exchange(APIRequestFunc.Get_ply_info, [isOwn ? Common_Valuable.player.player_id : ply_id], message =>
        {
            PlayerData.Share.Parse_PlayerData(message);
            if (!isOwn)
                PlayerData.Share.Save_ServerPlayerInformationState();
        }));
    }

    public IEnumerator<Wait> UpdatePassword() =>
        Exchange(APIRequestFunc.UpdateRandomPassword, [], message => Common_Valuable.password = message);

    public IEnumerator<Wait> UpdateLastloginDevice(string? DeviceName) =>
        Exchange(APIRequestFunc.UpdateLastLoginDevice, [RequestText.Plain(DeviceName)]);

    public IEnumerator<Wait> Add_Diamond(int diamond_Amount) => Exchange(APIRequestFunc.AddDiamond, [diamond_Amount]);

    public IEnumerator<Wait> Add_Key(int key_Amount) => Exchange(APIRequestFunc.AddKey, [key_Amount]);

    public IEnumerator<Wait> Use_Diamond(int diamond_Amount) => Exchange(APIRequestFunc.UseDiamond, [diamond_Amount]);

    public IEnumerator<Wait> Use_Key(int key_Amount) => Exchange(APIRequestFunc.UseKey, [key_Amount]);

    private static void ReadLogin(string playerRecord)
    {
        PlayerData.Share.Parse_PlayerData(playerRecord);
        Common_Valuable.logined = true;
        if (Common_Valuable.player.player_id == RequestText.NoPlayer)
            PlayerData.Share.Save_ServerPlayerInformationState();
    }
}
