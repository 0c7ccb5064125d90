namespace Quorvane;

/// <summary>The game clock, which the server shares: UTC plus eight hours, whatever the device's zone.</summary>
public static class DateTimeWithZoneHK
{
    public static DateTime Now => Time.UtcNow.AddHours(8);
}
