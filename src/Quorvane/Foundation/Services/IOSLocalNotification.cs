namespace Quorvane;

/// <summary>The counterpart of <see cref="AndroidLocalNotification"/> for a platform where nothing is scheduled.</summary>
public class IOSLocalNotification : Component
{
    public static IOSLocalNotification Share => Shared.Get<IOSLocalNotification>()!;

    public static void Reset_Share() => Shared.Forget<IOSLocalNotification>();
}
