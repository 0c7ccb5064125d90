/*
 * Turns a delay, a text and a style number into a notification and hands it to the device; one
 * overload has fixed content, the other looks its text up.
 */
namespace Quorvane;

/// <summary>Schedules the device's local notifications, which outlive the run.</summary>
public class AndroidLocalNotification : Component
{
    private const string Title = "Quorvane";

    public static AndroidLocalNotification Share => Shared.Get<AndroidLocalNotification>()!;

    /// <summary>
    /// Colour channels run from 0 to 1, hence the division by 255.
    /// </summary>
    private static Color Yellow => new(1, 235 / 255f, 4 / 255f, 1);
    private static Color Blue => new(0, 0, 1, 1);
    private static Color Red => new(1, 0, 0, 1);

    public static void Reset_Share() => Shared.Forget<AndroidLocalNotification>();

    /// <summary>Schedules the fixed reminder for this time tomorrow.</summary>
    public void ScheduleNotification() => Device.Notifications.Schedule(
        new Notification(TimeSpan.FromDays(1), Title, "你係唔係收埋左200萬係手機到！", NotificationIcon.Message, Red));

    /// <summary>
    /// The text is looked up at once, in the language chosen at that moment, and an unknown key
    /// throws before anything is scheduled. The type only picks the look: 3 gives a red heart, and
    /// a number outside 0 to 5, such as 7, a white message icon.
    /// </summary>
    public void ScheduleNotification(double sec, string contentkey, int type)
    {
        var text = Common_Valuable.GetTextByKey(contentkey);
        var (icon, color) = type switch
        {
            0 => (NotificationIcon.Bell, Yellow),
            1 => (NotificationIcon.Clock, Color.White),
            2 => (NotificationIcon.Event, Blue),
            3 => (NotificationIcon.Heart, Red),
            4 => (NotificationIcon.Message, Blue),
            5 => (NotificationIcon.Star, Yellow),
            _ => (NotificationIcon.Message, Color.White),
        };
        Device.Notifications.Schedule(new Notification(TimeSpan.FromSeconds(sec), Title, text, icon, color));
    }

    public void CleanNotification() => Device.Notifications.CancelAll();
}
