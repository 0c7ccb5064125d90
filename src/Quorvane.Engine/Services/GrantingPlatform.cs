/*
 * Answers each permission question with yes; Request calls back before it returns, once per list
 * entry and in list order, so a caller must be ready for answers at once.
 */
namespace Quorvane.Engine;

/// <summary>A desktop has no permissions to withhold.</summary>
internal sealed class GrantingPlatform : IPlatformBridge
{
    public int ApiLevel => 23;
    public string PackageName => Device.AppId;

    public bool IsGranted(string permission) => true;

    public void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answer)
    {
        foreach (var permission in permissions)
            answer(permission, PermissionAnswer.Granted);
    }

    public void OpenAppSettings() => Log.Info("There is no app settings page on this device.");
}
