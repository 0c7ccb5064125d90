/*
 * Carries five whole numbers of configuration as a text joined by ",", read and written in the
 * same order. Parse keeps a partly filled record, so a short text replaces the leading fields and
 * leaves the others at their initial values.
 */
namespace Quorvane;

/// <summary>The game's configuration, as the login reply tells it.</summary>
public sealed class dbConfigGame : DTOBase
{
    public const string S = ",";

    public int default_key = 1;
    public int default_diamond = 1;
    public int unlockstory;
    public int freekey_claimamount;
    public int freekey_cooldown = 5;

    /// <summary>
    /// A null text gives a record of initial values, so callers get a record in that case too.
    /// </summary>
    public static new dbConfigGame Parse(string? str) => DTOBaseFactory.Parse<dbConfigGame>(str)!;

    /// <summary>
    /// For "3,2" the keys become 3 and the diamonds 2, the third read throws, and freekey_cooldown
    /// stays 5.
    /// </summary>
    public override void SetFromNetString(string str, out string[] split, out int i)
    {
        (split, i) = (str.Split(S), 0);
        default_key = split[i++].ToInt32(0);
        default_diamond = split[i++].ToInt32(0);
        unlockstory = split[i++].ToInt32(0);
        freekey_claimamount = split[i++].ToInt32(0);
        freekey_cooldown = split[i++].ToInt32(0);
    }

    public override string ToNetString() => Join(
        S, default_key, default_diamond, unlockstory, freekey_claimamount, freekey_cooldown);
}
