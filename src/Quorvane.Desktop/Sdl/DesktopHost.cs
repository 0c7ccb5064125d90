/*
 * Gives the engine what it asks of the machine: folders, clock, clipboard, device details and
 * links. Quitting is only a request: Quit raises a flag that GameLoop reads before each turn, so
 * the turn under way finishes first.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The phone's services, as a desktop can give them.</summary>
public sealed class DesktopHost(string dataDirectory) : IHost
{
    private volatile bool _wantsToQuit;

    public static string ContentDirectory { get; } = Path.Join(AppContext.BaseDirectory, "content");

    public IReadOnlyList<string> ContentFolders { get; } = [ContentDirectory];
    public string DataDirectory => dataDirectory;
    public TimeProvider Clock => TimeProvider.System;
    public Random Random { get; } = new();
    public string ClipboardText => SDL_GetClipboardText() ?? "";
    public bool WantsToQuit => _wantsToQuit;

    /// <summary>
    /// Gathered at the first read and then kept. Sixteen of the hash's 32 bytes make an id of 32
    /// hex digits, the same at each start while the machine keeps its name.
    /// </summary>
    public DeviceInfo Device => field ??= new DeviceInfo(
        PreferredLanguage(),
        Model: $"Desktop {RuntimeInformation.RuntimeIdentifier}",
        RuntimeInformation.OSDescription,
        UniqueId: Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16),
        AppId: "com.example.quorvane");

    public void OpenUrl(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Nothing here opens {address}: {SDL_GetError()}");
    }

    public void Vibrate() => Log.Info("Vibrate");

    public void Quit() => _wantsToQuit = true;

    private static unsafe DeviceLanguage PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first locale counts, and its names become managed strings before the list is
        // freed. With no locale both are null, which ends as Other.
        var (language, country) = count > 0
            ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : default;
        SDL_free(locales);
        // Order matters: zh with HK is Traditional, while zh with CN or with no country falls
        // through to Simplified.
        return (language, country) switch
        {
            ("zh", "TW" or "HK" or "MO" or "Hant") => DeviceLanguage.TraditionalChinese,
            ("zh", _) => DeviceLanguage.SimplifiedChinese,
            ("en", _) => DeviceLanguage.English,
            ("ja", _) => DeviceLanguage.Japanese,
            _ => DeviceLanguage.Other,
        };
    }
}
