namespace Quorvane;

/// <summary>The game's few calls into the platform: permissions, the app's settings page and its package name.</summary>
public static class AndroidUtils
{
    public const int RUNTIME_PERMISSIONS_MIN_SDK_LEVEL = 23;
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string PERMISSION_READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";

    public static int GetSDKLevel() => Device.Platform.ApiLevel;

    // The host's one platform object answers both for the running app and for its permissions.
    public static IPlatformBridge GetCurrentActivity() => Device.Platform;

    public static IPlatformBridge GetPermissionsService() => Device.Platform;

    public static bool RuntimePermissionGranted(string permission) =>
        GetSDKLevel() < RUNTIME_PERMISSIONS_MIN_SDK_LEVEL || GetCurrentActivity().IsGranted(permission);

    public static bool IsPermissionGranted(string permissionName) => GetPermissionsService().IsGranted(permissionName);

    public static void RequestPermission(string permissionName, AndroidPermissionCallback callback) =>
        RequestPermission([permissionName], callback);

    public static void RequestPermission(string[] permissionNames, AndroidPermissionCallback callback) =>
        GetPermissionsService().Request(permissionNames, callback.Deliver);

    public static void OpenAndroidAppOption() => GetCurrentActivity().OpenAppSettings();

    public static string GetObbPath() => GetCurrentActivity().PackageName;
}
