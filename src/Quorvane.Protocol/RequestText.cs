using System.Globalization;

namespace Quorvane.Protocol;

/// <summary>Writes the envelope of a request, and knows which parts of an exchange must stay out of logs.</summary>
public static class RequestText
{
    /// <summary>The one game version that the server talks to.</summary>
    public const string Version = "2.10000";

    /// <summary>The player id of a device that has no account yet.</summary>
    public const int NoPlayer = -1;

    /// <summary>What a log shows in place of a secret.</summary>
    public const string Withheld = "(withheld)";

    public static string VerifyField(string version, int playerId, string password, string sessionWord) =>
        Join([version, playerId, password, sessionWord]);

    public static string Compose(string verifyField, APIRequestFunc function, params object?[] arguments) =>
        $"{verifyField}${APIString.EnumToNumStr(function)}${Join(arguments)}";

    /// <summary>The request without its verify field, and without a transfer code.</summary>
    public static string ForLog(string request)
    {
        var fields = request.Split('$', 2);
        if (FunctionOf(request) == APIRequestFunc.TransferAccount)
            return $"{APIString.EnumToNumStr(APIRequestFunc.TransferAccount)}${Withheld}";
        return fields[^1];
    }

    /// <summary>Whether the answer to this request carries a session password or a transfer code.</summary>
    public static bool HasSecretReply(string request) =>
        FunctionOf(request)
            is APIRequestFunc.NewVersion_Login or APIRequestFunc.UpdateRandomPassword or APIRequestFunc.GenTransferCode;

    private static APIRequestFunc FunctionOf(string request) =>
        (APIRequestFunc)PubF.Val(request.Split('$').ElementAtOrDefault(1));

    /// <summary>
    /// A text from outside the game, such as the device's model, made fit to send: each separator and each character
    /// outside printable ASCII becomes "?".
    /// </summary>
    /// <remarks>The envelope escapes nothing, so a separator would shift the fields, and the scrambler can turn a
    /// character beyond ASCII into a separator.</remarks>
    public static string Plain(string? text) =>
        string.Concat((text ?? "").Select(c => c is '$' or '#' or < ' ' or > '~' ? '?' : c));

    private static string Join(object?[] parts) =>
        string.Join('#', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture) ?? ""));
}
