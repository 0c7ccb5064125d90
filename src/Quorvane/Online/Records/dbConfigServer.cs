/*
 * Describes a server in eleven fields joined by "," and tells whether a given game version is
 * behind the ones it names. Parse keeps whatever was read before a short text ran out, so the
 * initial values below serve as the fallback. The three Older methods all rest on
 * VersionComparison, which compares dotted numbers from the left until two differ.
 */
namespace Quorvane;

/// <summary>A server's description of itself and of the game versions that it accepts.</summary>
public sealed class dbConfigServer : DTOBase
{
    public const string S = ",";

    public string GameName = "";
    public string Version = "0.00";
    public string MinVersion = "0.00";
    public int IOSChecking;
    public int Status = 1;
    public string AndroidUrl = "";
    public string IOSUrl = "";
    /// <summary>
    /// This field, DataBaseBackUp and ServerOpen take no part in the text, so parsing leaves them
    /// empty.
    /// </summary>
    public string ServerClose = "";
    public string DataBaseBackUp = "";
    public string ServerOpen = "";
    public string ServerIPAddress = "";
    public int ServerPortStart;
    public int ServerPortRange;
    public string IOSVersion = "0.00";

    public static new dbConfigServer Parse(string? str) => DTOBaseFactory.Parse<dbConfigServer>(str)!;

    /// <summary>By the dotted numbers that both have: 1 when <paramref name="v"/> is newer, -1 when older.</summary>
    public static int VersionComparison(string v, string u) =>
        v.Split('.').Zip(u.Split('.'), (a, b) => a.ToInt32(0).CompareTo(b.ToInt32(0))).FirstOrDefault(order => order != 0);

    /// <summary>
    /// The server's version goes first, so a positive order means that cur is behind, and equal
    /// versions give false. With MinVersion "1.10" and cur "1.9" the first numbers tie and 10 beats
    /// 9, so the answer is true; a comparison as text would say the opposite.
    /// </summary>
    public bool OlderThanMinVersion(string cur) => VersionComparison(MinVersion, cur) > 0;

    public bool OlderThanServerVersion(string cur) => VersionComparison(Version, cur) > 0;

    public bool OlderThanServerIOSVersion(string cur) => VersionComparison(IOSVersion, cur) > 0;

    /// <summary>
    /// The values are not escaped, so a comma inside a name or an address would shift the fields
    /// after it.
    /// </summary>
    public override void SetFromNetString(string str, out string[] split, out int i)
    {
        (split, i) = (str.Split(S), 0);
        GameName = split[i++];
        Version = split[i++];
        MinVersion = split[i++];
        IOSChecking = split[i++].ToInt32(0);
        Status = split[i++].ToInt32(0);
        AndroidUrl = split[i++];
        IOSUrl = split[i++];
        ServerIPAddress = split[i++];
        ServerPortStart = split[i++].ToInt32(0);
        ServerPortRange = split[i++].ToInt32(0);
        // Read last: a text of ten fields fills all the others and leaves this one at "0.00".
        IOSVersion = split[i++];
    }

    public override string ToNetString() => Join(
        S, GameName, Version, MinVersion, IOSChecking, Status, AndroidUrl, IOSUrl, ServerIPAddress, ServerPortStart,
        ServerPortRange, IOSVersion);
}
