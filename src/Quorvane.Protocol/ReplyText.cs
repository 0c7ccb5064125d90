namespace Quorvane.Protocol;

/// <summary>The words that stand in a reply for a list with nothing in it.</summary>
public static class ReplyText
{
    public const string EmptyList = "-1";
    public const string NoPacks = "0";
}
