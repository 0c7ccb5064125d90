namespace Quorvane;

/// <summary>A moment, given as the wall-clock time of a zone, together with that zone.</summary>
public readonly struct DateTimeWithZone(DateTime dateTime, TimeZoneInfo timeZone)
{
    private readonly DateTime utcDateTime =
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified), timeZone);

    private readonly TimeZoneInfo timeZone = timeZone;

    public DateTime UniversalTime => utcDateTime;
    public TimeZoneInfo TimeZoneInfo => timeZone;
    public DateTime LocalTime => TimeZoneInfo.ConvertTimeFromUtc(utcDateTime, timeZone);
}
