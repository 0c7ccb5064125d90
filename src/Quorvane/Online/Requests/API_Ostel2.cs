using System.Net;

namespace Quorvane;

/// <summary>The game's road to its server: the endpoint, and one request routine for each server function.</summary>
public sealed partial class API_Ostel2 : API_Client
{
    /// <summary>What separates a request's arguments.</summary>
    public const string A = "#";

    private const int DevelopmentPort = 5000;
    private const int DevelopmentTimeout = 120_000;

    public string _Host = "";
    public int _BasePort = 14000;
    public int _PortRange = 10;
    public int _CurrentPort = DevelopmentPort;

    /// <summary>In milliseconds.</summary>
    public int _Timeout = 5000;

    public bool _BeforeSetConfigServer = true;

    /// <summary>Keeps the port as it is, whichever one a login reply names.</summary>
    public bool localhost;

    /// <summary>For trying scenes without a server: a request that gets no reply counts as an empty success.</summary>
    public bool _VirtualAPI;

    public static API_Ostel2 Share => Shared.Get<API_Ostel2>()!;

    public static string CurrentOS =>
        OrUnknown(() => OperatingSystem.IsIOS() ? "iOS" : OperatingSystem.IsAndroid() ? "Android" : "");

    public static string CurrentModel => OrUnknown(() => Device.Model);

    public static string DeviceId => OrUnknown(() => Device.UniqueId);

    public bool BeforeSetConfigServer
    {
        get => _BeforeSetConfigServer;
        set => _BeforeSetConfigServer = value;
    }

    protected override void OnCreate()
    {
        check_Share();
        PubF.UseKeys(GameSettings.Current.Link);
        SetHostDotmainToIP();
        Initialize1();
    }

    public void check_Share() => Shared.Claim(this);

    /// <summary>Draws one of the server's ports, unless the launch has named one.</summary>
    public void Initialize1() => _CurrentPort = GameSettings.Current.ServerPort ?? _BasePort + Dice.Range(0, _PortRange);

    public void Initialize2()
    {
    }

    public int GetPort(APIRequestFunc Func) => _CurrentPort;

    public void SetupPort(int port)
    {
        if (!localhost)
            _CurrentPort = port;
    }

    public void SetHostDotmainToIP() => _Host = GameSettings.Current.ServerHost;

    public void Config(string ip, int port, int timeout) => (_Host, _CurrentPort, _Timeout) = (ip, port, timeout);

    public void Config_LocalHost()
    {
        localhost = true;
        Config(IPAddress.Loopback.ToString(), DevelopmentPort, DevelopmentTimeout);
    }

    public void Config_Wendric() => Config(GameSettings.Current.DevelopmentHost, DevelopmentPort, DevelopmentTimeout);

    public string GetBasicVerifyString() => RequestText.VerifyField(
        Common_Valuable.gameversion,
        Common_Valuable.player.player_id,
        Common_Valuable.password,
        GameSettings.Current.Link.SessionWord);

    private static string OrUnknown(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return "Unknown";
        }
    }
}
