/*
 * Pins how the string extensions parse, split, encode and substitute text. The parsing tests hand
 * over unreadable or overflowing input and expect a fallback value instead of an exception. One
 * test swaps the thread's current culture and restores it in a finally block, since a changed
 * culture would carry over into later work on that thread.
 */
using System.Globalization;

namespace Quorvane.Tests.Foundation;

public sealed class StringExtensionTests
{
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-3", -3)]
    [InlineData("4.0", 7)]
    [InlineData("1,000", 7)]
    [InlineData("2147483648", 7)]
    [InlineData("", 7)]
    [InlineData(null, 7)]
    public void A_text_that_is_no_integer_gives_the_fallback(string? text, int expected) =>
        Assert.Equal(expected, text.ToInt32(7));

    [Fact]
    public void The_other_parsers_fall_back_too()
    {
        // Each number is one its type cannot hold (short ends at 32767, byte at 255), so overflow
        // takes the fallback just as unreadable text does.
        Assert.Equal((7, 7), ("40000".ToInt16(7), "256".ToByte(7)));
        Assert.Equal((true, false), (" true ".ToBool(false), "1".ToBool(false)));
        Assert.Equal(('a', '?'), ("a".ToChar('?'), "ab".ToChar('?')));
        Assert.Equal((Language.zh_cn, Language.en), ("zh_cn".ToEnum<Language>(), "ZH_CN".ToEnum<Language>()));
        Assert.Equal(DateTime.MinValue, "soon".ToDateTime());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    public void Numbers_and_dates_do_not_depend_on_the_system(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        // German writes a decimal comma and Thai counts Buddhist years, so 2050 would read as 2593
        // there if the current culture leaked in.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal((0.5f, -1500.25), ("0.5".ToFloat(0), "-1,500.25".ToDouble(0)));
            Assert.Equal(("-0.5", "-1;2.5"), ((-0.5f).ToInvariant(), new[] { -1, 2.5 }.ToCSV(";")));
            Assert.Equal(new DateTime(2050, 12, 30, 23, 58, 59),
                Common_Valuable.GetDateByGetLastUpdateTimeStamp(60).ToDateTime());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// One bad pair empties the whole result, whereas FF is valid hex but invalid UTF-8 and so
    /// becomes the replacement character.
    /// </summary>
    [Theory]
    [InlineData("E4-b8-AD", "中")]
    [InlineData("FF", "\uFFFD")]
    [InlineData("41-", "")]
    [InlineData("4G", "")]
    [InlineData("100", "")]
    [InlineData(null, null)]
    public void Hex_coded_text_is_decoded_whole_or_not_at_all(string? coded, string? expected) =>
        Assert.Equal(expected, coded.UTF8Decode());

    [Fact]
    public void Codings_match_their_standards()
    {
        Assert.Equal("61-E4-B8-AD", "a中".UTF8Encode());
        Assert.Equal("?", "zz".TryUTF8Decode("?"));
        Assert.Equal(("5Lit", "中"), ("中".Base64Encode(), "5Lit".Base64Decode()));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".MD5());
    }

    [Fact]
    public void Reads_lists_ranges_and_vectors()
    {
        // The range 1-4 adds only 1, 2 and 4 because 3 is already listed; the reversed range, the
        // letter, the gap and -5 add nothing.
        Assert.Equal([3, 1, 2, 4], "3,1-4, 2 ,x,7-6,,-5".ToIntList());
        // A range that ends at the largest int must stop without its counter overflowing.
        Assert.Equal([int.MaxValue], "2147483647-2147483647".ToIntList());
        Assert.Equal([1, -1, -1], "1;;x".ToIntArray([";"], -1, StringSplitOptions.None));
        Assert.Equal([1, -1], "1;;x".ToIntList([";"], -1, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new Vector3(1, 2.5f, 0), "(1, 2.5, x)".ToVector3());
        Assert.Equal(Vector3.Zero, "1,2".ToVector3());
        Assert.Equal(new Vector2(1, 2), "1,2,3".ToVector2());
        Assert.Equal(new Vector4(1, 0.5f, 0, 1), "RGBA(1.000, 0.500, 0.000, 1.000)".ToVector4());
    }

    [Fact]
    public void Each_replacement_works_on_what_the_last_one_left()
    {
        // Filling {0} first gives "{1}-a{1}-{2}", so the {1} brought in by the first argument is
        // filled as well.
        Assert.Equal("b-ab-{2}", "{1}-{0}-{2}".Interpolate("a{1}", "b"));
        Assert.Equal("", "abc".ReplaceAny(["b", "ac"], null));
    }
}
