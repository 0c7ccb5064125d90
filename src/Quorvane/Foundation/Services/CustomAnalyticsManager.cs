/*
 * Turns session starts and events into lines of the diagnostic log, which appear only while
 * Debug.Enable is set. The other reporting calls accept their arguments and do nothing. The
 * reporting methods are static and need no instance; OnCreate registers the component for Share.
 */
using AltDebug;

namespace Quorvane;

/// <summary>Where the game reports its analytics events. No service stands behind it: nothing leaves the device.</summary>
public class CustomAnalyticsManager : Component
{
    public static CustomAnalyticsManager Share => Shared.Get<CustomAnalyticsManager>()!;
    public static string apiKey => GameSettings.Current.AnalyticsKey;

    public static bool isAnalyticsOn() => true;

    public static void startSession(string apiKey, bool enableLogging) => Debug.Log("Analytics startSession");

    public static void logEvent(string eventName, bool isTimed) => Debug.LogWarning($"Analytics Log: {eventName}");

    /// <summary>
    /// Each parameter prints as a bracketed pair, so level = 3 becomes [level, 3]. The line is
    /// built before Debug checks its switch, so a null dictionary throws even with logging off. The
    /// timed flag is not used.
    /// </summary>
    public static void logEvent(string eventName, Dictionary<string, string> parameters, bool isTimed) =>
        Debug.LogWarning($"Analytics Log: {eventName}, Parmeter: {string.Join(", ", parameters)}");

    public static void onEndSession() { }
    public static void addUserCookie(string key, string value) { }
    public static void clearUserCookies() { }
    public static void setContinueSessionMillis(long milliseconds) { }
    public static void onPageView() { }
    public static void onError(string errorId, string message, string errorClass) { }
    /// <summary>
    /// Leaves Debug.Enable as it is, so event lines neither start nor stop here.
    /// </summary>
    public static void setLogEnabled(bool enable) { }
    public static void endTimedEvent(string eventName) { }
    public static void endTimedEvent(string eventName, Dictionary<string, string> parameters) { }
    public static void setUserID(string userId) { }
    public static void setAge(int age) { }

    protected override void OnCreate() => Shared.Claim(this);

    /// <summary>The calls that a service's own client would take.</summary>
    public static class Analytics
    {
        public static void LogEvent(string name, bool boolean) { }
        public static void LogEvent(string name, object obj, bool boolean) { }
    }
}
