/*
 * Stores the game's device calls as plain state for tests to read. One host serves a driver
 * through its restarts, so clock, random sequence and records carry over.
 */
namespace Quorvane.Testing;

/// <summary>A host without a window, which records what the game asks of the device.</summary>
public sealed class HeadlessHost(string dataDirectory, IReadOnlyList<string> contentFolders, int seed) : IHost
{
    public IReadOnlyList<string> ContentFolders => contentFolders;
    public string DataDirectory => dataDirectory;
    public VirtualClock Clock { get; } = new();
    public Random Random { get; } = new(seed);
    public string ClipboardText { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public int Vibrations { get; private set; }
    public bool HasQuit { get; set; }

    public DeviceInfo Device { get; set; } =
        new(DeviceLanguage.English, "Test bench", "Headless", "test-device", "com.example.quorvane");

    /// <summary>
    /// The game sees only a TimeProvider; tests get the VirtualClock, which they can advance.
    /// </summary>
    TimeProvider IHost.Clock => Clock;

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void Vibrate() => Vibrations++;

    /// <summary>
    /// Only sets a flag, which GameDriver clears at each boot.
    /// </summary>
    public void Quit() => HasQuit = true;
}
