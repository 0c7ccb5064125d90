/*
 * Keeps pending notices in a list and rewrites the whole JSON file after each change, so they
 * outlast the process. The constructor loads that file. Each ShowDue call takes at most one due
 * entry, and none while the previous card still exists.
 */
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>Keeps scheduled notifications in the data folder, and shows each in the window once it is due.</summary>
public sealed class NotificationCenter
{
    private readonly string _file;
    private readonly List<Scheduled> _scheduled;
    private SceneObject? _showing;

    internal NotificationCenter(string dataDirectory)
    {
        _file = Path.Join(dataDirectory, "notifications.json");
        _scheduled = File.Exists(_file) ? Read() : [];
    }

    public IReadOnlyList<Notification> Pending => _scheduled.ConvertAll(entry => entry.Notification);

    public void Schedule(Notification notification)
    {
        // Stored as a moment, not a delay: 30 minutes asked for at 10:00 is due at 10:30, even
        // after a restart.
        _scheduled.Add(new Scheduled(Time.UtcNow + notification.Delay, notification));
        Write();
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        Write();
    }

    internal void ShowDue()
    {
        // Takes the first due entry in order of scheduling, which need not be the one due
        // earliest.
        if (_scheduled.Count == 0 || _showing is { IsDestroyed: false }
            || _scheduled.Find(static entry => entry.Due <= Time.UtcNow) is not { } due)
            return;
        // Removed and stored before showing, so a notice whose card fails is not tried again on
        // every call.
        _scheduled.Remove(due);
        Write();
        Log.Guard(due.Notification, Show);
    }

    private void Show(Notification notification)
    {
        _showing = Resources.Template("System/Notice")?.Build();
        _showing?.Require<NoticeCard>().Show(notification);
    }

    private List<Scheduled> Read()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<List<Scheduled>>(File.ReadAllText(_file)) ?? [];
            // JSON may hold null entries or ones without a notification, which Show could not use.
            return stored.FindAll(entry => entry?.Notification is not null);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stored notifications cannot be read: {error.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            File.WriteAllText(_file, JsonSerializer.Serialize(_scheduled));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The list in memory stays as changed, so this run carries on with it.
            Log.Error($"The notifications cannot be stored: {error.Message}");
        }
    }

    private sealed record Scheduled(DateTime Due, Notification Notification);
}
