namespace Quorvane;

/// <summary>The kinds of message that a <see cref="NetworkClient"/> exchanges.</summary>
public enum networkHeader
{
    DECK = 1,
    DISCARD = 2,
    ACTION = 3,
    SELF_ACTION = 4,
    TABLE_STATUS = 5,
    NEXT_GAME = 6,
    READY = 7,
    WIN_PATTERN = 8,
    RESUME = 9,
    RESUMEEND = 10,
    RESUMEENDNOW = 11,
    SCORING = 12,
    TABLE = 13,
    REPLAY = 14,
    REPLAYEND = 15,
    REPLAYENDNOW = 16,
    RESUME_FROM_BUG_REPORT = 17,
}

/// <summary>Writes a message kind as it travels.</summary>
public static class networkHeaderExtension
{
    public static string ToStr(this networkHeader header) => APIString.EnumToNumStr(header);
}
