namespace Quorvane.Engine;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>Where resources are looked for, in order.</summary>
    IReadOnlyList<string> ContentFolders { get; }

    string DataDirectory { get; }
    TimeProvider Clock { get; }
    Random Random { get; }
    DeviceInfo Device { get; }
    string ClipboardText { get; }

    void OpenUrl(string address);

    void Vibrate();

    void Quit();
}
