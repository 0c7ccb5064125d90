/*
 * Converts dates to second counts and back to text. Each kind of stamp has its own reference date,
 * so it must be read back by the method of its kind.
 */
using System.Globalization;

namespace Quorvane;

// Stamps are whole seconds on the game clock. Plain ones count up from 1970; "last update" ones count down to 2050.
public static partial class Common_Valuable
{
    public static DateTime MaxDateTime => new(2050, 12, 30, 23, 59, 59);
    public static DateTime Coordinated_Universal_Time_HK => new(1970, 1, 1);

    public static double GetTimeStamp => WholeSeconds(DateTimeWithZoneHK.Now - Coordinated_Universal_Time_HK);
    public static double GetLastUpdateTimeStamp => GetLastUpdateTimeStamp_withdate(DateTimeWithZoneHK.Now);

    /// <summary>
    /// Later dates give smaller stamps, so ascending order puts the newest first. 2050-12-30
    /// 23:58:59 gives 60.
    /// </summary>
    public static double GetLastUpdateTimeStamp_withdate(DateTime date) => WholeSeconds(MaxDateTime - date);

    public static string GetDateByGetTimeStamp(double timestamp) =>
        DateText(Coordinated_Universal_Time_HK.AddSeconds(timestamp));

    public static string GetDateByGetLastUpdateTimeStamp(double timestamp) => DateText(MaxDateTime.AddSeconds(-timestamp));

    /// <summary>
    /// Halves go to the even second: 2.5 becomes 2, and 3.5 becomes 4.
    /// </summary>
    private static double WholeSeconds(TimeSpan span) => Math.Round(span.TotalSeconds, MidpointRounding.ToEven);

    private static string DateText(DateTime date) => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
