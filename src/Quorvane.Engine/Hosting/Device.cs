/*
 * Forwards every member to the current stage, or to the host and device info reached through it,
 * and stores nothing itself. The answers therefore follow Stage.Current when it changes. Platform
 * and RewardedVideo can be replaced, but the replacement belongs to the stage that was current at
 * the time.
 */
namespace Quorvane.Engine;

/// <summary>The device's services, as the game sees them.</summary>
public static class Device
{
    public static string DataDirectory => Host.DataDirectory;
    public static DeviceLanguage Language => Host.Device.Language;
    public static string Model => Host.Device.Model;
    public static string OperatingSystem => Host.Device.OperatingSystem;
    public static string UniqueId => Host.Device.UniqueId;
    public static string AppId => Host.Device.AppId;
    public static NotificationCenter Notifications => Stage.Current.Notifications;
    public static IPlatformBridge Platform { get => Stage.Current.Platform; set => Stage.Current.Platform = value; }

    public static IRewardedVideo RewardedVideo
    {
        get => Stage.Current.RewardedVideo;
        set => Stage.Current.RewardedVideo = value;
    }

    private static IHost Host => Stage.Current.Host;

    public static void OpenUrl(string address) => Host.OpenUrl(address);

    public static void Vibrate() => Host.Vibrate();

    public static void Quit() => Host.Quit();
}
