namespace Quorvane.Engine;

public enum NotificationIcon { Bell, Clock, Event, Heart, Message, Star }

/// <summary>A notice for the player after a delay, whether or not the game is still running by then.</summary>
public sealed record Notification(TimeSpan Delay, string Title, string Text, NotificationIcon Icon, Color Color);
