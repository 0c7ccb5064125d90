namespace Quorvane.Engine;

public enum PermissionAnswer { Granted, Denied, DeniedForGood }

/// <summary>The phone platform's version, permissions and settings page.</summary>
public interface IPlatformBridge
{
    int ApiLevel { get; }
    string PackageName { get; }

    bool IsGranted(string permission);

    /// <summary>Answers once for each permission.</summary>
    void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answer);

    void OpenAppSettings();
}
