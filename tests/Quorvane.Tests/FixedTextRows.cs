namespace Quorvane.Tests;

/// <summary>Test rows for a text fixed in the code: the Chinese languages show it as written, English has its own.</summary>
public static class FixedTextRows
{
    public static TheoryData<Language, string> Of(string chinese, string english) =>
        new() { { Language.en, english }, { Language.zh_tw, chinese }, { Language.zh_cn, chinese } };
}
