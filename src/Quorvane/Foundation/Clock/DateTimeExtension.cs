namespace Quorvane;

/// <summary>Rounding of dates.</summary>
public static class DateTimeExtension
{
    /// <summary>The latest multiple of the span that is not after the date.</summary>
    public static DateTime Truncate(this DateTime dateTime, TimeSpan timeSpan) =>
        timeSpan == TimeSpan.Zero ? dateTime : dateTime.AddTicks(-(dateTime.Ticks % timeSpan.Ticks));
}
