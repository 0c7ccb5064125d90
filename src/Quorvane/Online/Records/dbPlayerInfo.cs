/*
 * Holds a player's login counts and diamond balances, sent as eight fields joined by ";". Parse
 * gives null when the text is null or lacks a field, so callers never get a half-filled player.
 */
namespace Quorvane;

/// <summary>A player's logins and diamonds.</summary>
public sealed class dbPlayerInfo : DTOBase
{
    public const string S = ";";
    public const string TABLE = "dbplayerinfo";

    /// <summary>
    /// Nine names, in the order of the fields below, whereas the text has eight values and starts
    /// at PLY_ID.
    /// </summary>
    public static readonly IReadOnlyList<string> KEYS =
    [
        "PLY_AutoId", "PLY_ID", "PLY_RegisterDate", "PLY_LastLoginDate", "PLY_TotalLogintimes", "PLY_TotalLogindays",
        "PLY_Diamond_Free", "PLY_Diamond_Pay", "PLY_Diamond_Total",
    ];

    /// <summary>
    /// Neither read from the text nor written to it, so it is 0 after parsing.
    /// </summary>
    public int AUTO_ID;
    public int PLY_ID;
    public string RegisterDate = "";
    public string LastLoginDate = "";
    public int TotalLoginTimes;
    public int TotalLoginDays;
    public int Diamond_Free;
    public int Diamond_Pay;
    public int Diamond_Total;

    public static new dbPlayerInfo? Parse(string? str) => DTOBaseFactory.ParseWhole<dbPlayerInfo>(str);

    public override void SetFromNetString(string str, out string[] split, out int i)
    {
        (split, i) = (str.Split(S), 0);
        PLY_ID = split[i++].ToInt32(0);
        RegisterDate = split[i++];
        LastLoginDate = split[i++];
        TotalLoginTimes = split[i++].ToInt32(0);
        TotalLoginDays = split[i++].ToInt32(0);
        Diamond_Free = split[i++].ToInt32(0);
        Diamond_Pay = split[i++].ToInt32(0);
        // Taken as the server sends it, not added up from the free and paid diamonds.
        Diamond_Total = split[i++].ToInt32(0);
    }

    public override string ToNetString() => Join(
        S, PLY_ID, RegisterDate, LastLoginDate, TotalLoginTimes, TotalLoginDays, Diamond_Free, Diamond_Pay, Diamond_Total);
}
