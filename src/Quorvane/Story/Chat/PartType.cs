namespace Quorvane;

/// <summary>The values of a chat part's <c>chat_type</c>.</summary>
internal static class PartType
{
    public const int Speech = 1;
    public const int Question = 2;

    /// <summary>Lines without a name plate, which the log leaves out.</summary>
    public const int Narration = 3;
}
