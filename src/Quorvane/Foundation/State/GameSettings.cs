/*
 * Loads settings.json into one checked object: Load parses the file, the constructor passes its
 * values through Read or ReadLink, and a missing or malformed one stops the load. Current does
 * this on first use and keeps the result; when Load throws, nothing is kept, so the next access
 * tries again. LinkSettings reads its own values from the same path.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorvane;

/// <summary>The deployment's values, read from settings.json in the content folder.</summary>
public sealed class GameSettings
{
    private readonly string _path;

    private GameSettings(string path, JsonElement root)
    {
        // Must be set before the first Read, whose error message names the file.
        _path = path;
        AnalyticsKey = Read(root, "analyticsKey", "^[A-Z0-9]{20}$", "20 capital letters and digits");
        AdvertKey = Read(root, "advertKey", "^[0-9a-f]{8}$", "8 lower-case hexadecimal digits");
        StoreAddress = ReadLink(root, "storeAddress");
        SocialAppLink = ReadLink(root, "socialAppLink");
        SocialPage = ReadLink(root, "socialPage");
        ChatGroupPage = ReadLink(root, "chatGroupPage");
        MessagingAppLink = ReadLink(root, "messagingAppLink");
        SupportAddress = Read(root, "supportAddress", @"^[^@\s]+@[^@\s]+$", "a mail address");
        ServerHost = Read(root, "serverHost", @"^\S+$", "a host name");
        DevelopmentHost = Read(root, "developmentHost", @"^\S+$", "a host name");
        Link = LinkSettings.Load(path);
    }

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why, in one line.</exception>
    public static GameSettings Current => field ??= Load(Resources.FileOf("settings.json") ?? "settings.json");

    /// <summary>What the game and its server must agree on.</summary>
    public LinkSettings Link { get; }

    public string AnalyticsKey { get; }
    public string AdvertKey { get; }
    public string StoreAddress { get; }
    public string SocialAppLink { get; }
    public string SocialPage { get; }
    public string ChatGroupPage { get; }
    public string MessagingAppLink { get; }
    public string SupportAddress { get; }
    public string DevelopmentHost { get; }
    public string ServerHost { get; set; }

    /// <summary>Null lets the game draw one of the server's ten usual ports.</summary>
    public int? ServerPort { get; set; }

    public static GameSettings Load(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // The constructor takes its values out as strings, so the settings outlive the
            // document, which is disposed on return.
            return new GameSettings(path, document.RootElement);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // A value refused by Read is already an InvalidDataException, which the filter does
            // not list, so it passes through without a second path prefix.
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private string ReadLink(JsonElement root, string name) =>
        Read(root, name, @"^[a-z][a-z0-9+.-]*:\S+$", "an address with a scheme, such as https://example.com");

    /// <summary>
    /// The kinds are tested first because TryGetProperty throws on a root that is no object, and
    /// GetString on a number. An advertKey written as 12345678 without quotes therefore ends in the
    /// same one-line message.
    /// </summary>
    private string Read(JsonElement root, string name, string pattern, string expected) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.String && value.GetString() is { } text && Regex.IsMatch(text, pattern)
            ? text
            : throw new InvalidDataException($"{_path}: \"{name}\" must be {expected}.");
}
