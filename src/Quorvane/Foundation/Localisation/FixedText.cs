namespace Quorvane;

/// <summary>
/// The few texts that the game fixes in one Chinese wording for both Chinese languages. Shown on an English screen they
/// would be in the wrong language, so English has its own.
/// </summary>
public static class FixedText
{
    public static string Of(string chinese, string english) =>
        Common_Valuable.choose_Lan == Language.en ? english : chinese;
}
