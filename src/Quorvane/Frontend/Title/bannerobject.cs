namespace Quorvane;

/// <summary>One picture of the title's banner, and what a tap on it does.</summary>
public sealed class bannerobject
{
    public const int Prologue = 1;
    public const int SocialPage = 2;
    public const int Shop = 3;

    public Picture? text;
    public int type;

    /// <summary>The text key of the words shown over the picture, which itself serves every language.</summary>
    public string caption = "";
}
