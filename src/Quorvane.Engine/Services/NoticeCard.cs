namespace Quorvane.Engine;

/// <summary>The card that shows a notification for a few seconds.</summary>
public sealed class NoticeCard : Component
{
    public Text Title { get; set; } = null!;
    public Text Message { get; set; } = null!;
    public Image Icon { get; set; } = null!;

    /// <summary>One picture for each <see cref="NotificationIcon"/>, in order.</summary>
    public Picture[] Icons { get; set; } = [];

    public void Dismiss() => Owner.Destroy();

    internal void Show(Notification notification)
    {
        Owner.KeepAcrossScenes();
        (Title.Value, Message.Value) = (notification.Title, notification.Text);
        (Icon.Picture, Icon.Color) = (Icons.ElementAtOrDefault((int)notification.Icon), notification.Color);
    }
}
