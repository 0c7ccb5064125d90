using System.Globalization;

namespace Quorvane;

/// <summary>The account that a social-network login is linked to, and the countdown stamp of its last connection.</summary>
public sealed record LinkedAccount(int PlayerId, double LastUpdateStamp)
{
    /// <summary>The server's number for the social network.</summary>
    public const int LoginType = 1;

    /// <summary>The server's last answer, "player id;stamp", or null when that was "-1": the login has no account.</summary>
    public static LinkedAccount? LastLookedUp => Common_Valuable.temp_id.Split(';') is [var id, var stamp, ..]
        ? new LinkedAccount(id.ParseInt32(), double.Parse(stamp, CultureInfo.InvariantCulture))
        : null;
}
