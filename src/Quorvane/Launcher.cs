namespace Quorvane;

/// <summary>Starts the game on a stage that a host has made.</summary>
public static class Launcher
{
    /// <param name="port">None for one of the server's usual ports.</param>
    public static void UseServer(string host, int? port) =>
        (GameSettings.Current.ServerHost, GameSettings.Current.ServerPort) = (host, port);

    /// <summary>Stores the language in the profile and puts it in force.</summary>
    public static void UseLanguage(Language language)
    {
        Common_Valuable.choose_Lan = Common_Valuable.ply_op_set.ply_set_Language = language;
        Save_Load.SavePrefs();
    }

    public static void Begin() => Scenes.Load("Startup");
}
