namespace Quorvane;

/// <summary>A player's progress in one story.</summary>
public sealed class dbPlayerStoryRecord : DTOBase
{
    public const string S = ";";
    public const string S1 = "#";

    public int PLY_ID;
    public int Story_ID;

    /// <summary>The last chapter cleared; -1 before the first.</summary>
    public int CurrentChapter_ID;

    public int UnlockChapter_ID;

    /// <summary>When the next chapter opens, in seconds before <see cref="Common_Valuable.MaxDateTime"/>; or empty.</summary>
    public string Chapter_Waittime = "";

    public int PLY_SeasonPass;

    public static new dbPlayerStoryRecord? Parse(string? str) => DTOBaseFactory.ParseWhole<dbPlayerStoryRecord>(str);

    public override void SetFromNetString(string str, out string[] split, out int i)
    {
        (split, i) = (str.Split(S), 0);
        PLY_ID = split[i++].ToInt32(0);
        Story_ID = split[i++].ToInt32(0);
        CurrentChapter_ID = split[i++].ToInt32(0);
        UnlockChapter_ID = split[i++].ToInt32(0);
        Chapter_Waittime = split[i++];
        PLY_SeasonPass = split[i++].ToInt32(0);
    }

    public override string ToNetString() => Join(
        S, PLY_ID, Story_ID, CurrentChapter_ID, UnlockChapter_ID, Chapter_Waittime, PLY_SeasonPass);
}
