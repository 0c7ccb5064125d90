using System.Text;

namespace Quorvane;

/// <summary>What every subsystem shares for the whole run: the player's choices, the login and the server's tables.</summary>
public static partial class Common_Valuable
{
    public const string gameversion = "2.10000";

    /// <summary>The session's password. It must never be shown or logged.</summary>
    public static string password = "";

    public static bool logined;

    /// <summary>Set while a request chain runs; the back key is ignored meanwhile.</summary>
    public static bool isconnecting;

    public static string transfercode = "";

    /// <summary>The account that the last linked-login lookup found; "-1" is none.</summary>
    public static string temp_id = "";

    public static Story choose_Story = Story.VezazeZaZavavovazav;
    public static int choose_chapter_id;
    public static int choose_sidestoryid;
    public static bool ISsidestory;

    /// <summary>The tips that the player has paid for with a video in this run.</summary>
    public static List<int> runtimeEnabledTipsID = [];

    private static List<StringBuilder>? _string_number;

    public static Language choose_Lan { get => Options.ply_set_Language; set => Options.ply_set_Language = value; }
    public static float BGM_Volume { get => Options.ply_set_BGM_Volume; set => Options.ply_set_BGM_Volume = value; }
    public static float SE_Volume { get => Options.ply_set_SE_Volume; set => Options.ply_set_SE_Volume = value; }
    public static float VE_Volume { get => Options.ply_set_VE_Volume; set => Options.ply_set_VE_Volume = value; }
    public static bool IsShock { get => Options.ply_set_Shock; set => Options.ply_set_Shock = value; }

    public static List<int> RuntimeEnabledTipsID => runtimeEnabledTipsID;

    public static List<StringBuilder> string_number =>
        _string_number ??= [.. Enumerable.Range(0, 110).Select(number => new StringBuilder(number.ToInvariant()))];

    public static string change_value_des => "0 = Ostel2,other number = Default";

    // The settings in force are a copy: changing them does not change the profile.
    private static Player_Option_Setting Options => field ??= ply_op_set.Copy();

    public static string GetTextByKey(string key) =>
        Customer_XML_Process.Parse_Xml_To_CommonWordsDictionary()[choose_Lan].GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"{TablePaths.CommonWords(choose_Lan)} has no text \"{key}\".");

    public static string GetTipsTextByid(int tipsid) =>
        Customer_XML_Process.Parse_Xml_To_TipsDictionary()[choose_Lan][choose_Story].GetValueOrDefault(tipsid)
        ?? throw new KeyNotFoundException($"{TablePaths.Tips(choose_Lan)} has no tip {tipsid}.");

    public static int M_ScreenStyle() => 0;

    /// <summary>Forgets the singletons of the scene that is about to be left.</summary>
    public static void setNulltoALLShareGameObject()
    {
        Chat.Reset_Share();
        GamePlay_Manager.Reset_Share();
        GamePlay_SceneChange_Manager.Reset_Share();
        TimerHandler.Reset_Share();
        Title_Manager.Reset_Share();
        MessageBox.Reset_Share();
        LoadingMessageBox.Reset_Share();
        Camera_ImageEffect_Manager.Reset_Share();
        GamePlay_StorySceneHandler.Reset_Share();
        IOSLocalNotification.Reset_Share();
    }
}
