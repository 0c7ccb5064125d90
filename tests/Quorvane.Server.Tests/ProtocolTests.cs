/*
 * Checks the text layer of the protocol without starting a server: the scrambled form, the game's
 * static string functions, and the composing of requests and replies. Literal strings pin down the
 * formats, and round trips through Encode and Decode cover the characters. Decode answers a text
 * it rejects with an empty string, so the tests read "" as failure.
 */
namespace Quorvane.Server.Tests;

public sealed class ProtocolTests
{
    /// <summary>
    /// Codes 28 to 126, which are 99 characters. Scrambled output must stay within them too, so a
    /// shift past 126 wraps by 99.
    /// </summary>
    private static readonly string EveryCharacter = string.Concat(Enumerable.Range(28, 99).Select(code => (char)code));

    private readonly Scrambler _scrambler = new(ServerTest.Link);

    [Fact]
    public void Every_character_survives_every_row_and_start()
    {
        // A run of one character as long as a row meets every key character of that row.
        var text = string.Concat(EveryCharacter.Select(c => new string(c, Scrambler.RowLength)));
        for (var row = 1; row <= Scrambler.RowCount; row++)
        {
            for (var start = 1; start <= Scrambler.LastStart; start++)
            {
                var scrambled = _scrambler.Encode(text, row, start);
                Assert.False(scrambled.AsSpan().ContainsAnyExceptInRange((char)28, (char)126));
                Assert.True(text == _scrambler.Decode(scrambled), $"row {row}, start {start}");
            }
        }
    }

    [Fact]
    public void Any_printable_key_character_will_do()
    {
        // High keys wrap more than once: '~' shifted by '~' is 126 + 126 = 252, and 252 - 2 * 99 =
        // 54.
        for (var key = ' '; key <= '~'; key++)
        {
            var uniform = WithEveryRow(new string(key, Scrambler.RowLength));
            Assert.Equal(EveryCharacter, uniform.Decode(uniform.Encode(EveryCharacter)));
        }
    }

    /// <summary>
    /// After "M " and the shifted characters come two digits of row, the sum of the shifted codes,
    /// that sum's digit count and two digits of start. 'A' (65) plus 33 is 'b' (98), hence 07, 98,
    /// 2, 01. '~' plus 32 is 158, which wraps to ';' (59). In the third case seven letters use key
    /// positions 60 to 66, and the eighth wraps to the first.
    /// </summary>
    [Theory]
    [InlineData("A", 7, 1, "M b0798201")]
    [InlineData("A~", 50, 60, "M a;50156360")]
    [InlineData("AAAAAAAA", 1, 60, "M aaaaaaab01777360")]
    [InlineData("", 1, 1, "")]
    public void Scrambled_texts_are_as_worked_by_hand(string plain, int row, int start, string expected)
    {
        // The first key character shifts by 33, and all the others by 32.
        var keys = WithEveryRow("!".PadRight(Scrambler.RowLength));
        Assert.Equal(expected, keys.Encode(plain, row, start));
        Assert.Equal(plain, keys.Decode(expected));
    }

    /// <summary>
    /// The sum covers the scrambled characters, so the keys do not matter here. The first eight
    /// cases each spoil one field of the valid "M b0798201".
    /// </summary>
    [Theory]
    [InlineData("M c0798201")] // the sum is wrong
    [InlineData("X b0798201")]
    [InlineData("M b0098201")] // row 0
    [InlineData("M b5198201")]
    [InlineData("M b0798200")] // start 0
    [InlineData("M b0798261")]
    [InlineData("M b0798001")] // a sum of no digits
    [InlineData("M b0798901")]
    [InlineData("M 070101")] // no text
    [InlineData("M 01")]
    [InlineData("M ")]
    public void Malformed_texts_decode_to_nothing(string text) => Assert.Equal("", _scrambler.Decode(text));

    [Fact]
    public void Wholeness_is_told_from_the_sum_as_decoding_tells_it()
    {
        var whole = _scrambler.Encode("2.10000#1$707$", 7, 59);
        string[] texts = [whole, whole.Replace('M', 'X'), $"{whole[..5]}{(char)(whole[5] + 1)}{whole[6..]}", "M 070101", "M 01"];
        // Every prefix is tried too. The comparison groups as (Decode != "") == IsWhole, so both
        // must agree on broken texts as well as whole ones.
        foreach (var text in texts.SelectMany(text => Enumerable.Range(0, text.Length + 1).Select(length => text[..length])))
            Assert.True(_scrambler.Decode(text) != "" == _scrambler.IsWhole(text, Scrambler.CodeSum(text)), text);
    }

    [Fact]
    public void The_games_functions_use_the_same_keys()
    {
        // The static functions take their keys from this call, so it comes first. Rows count from
        // 1, so 0 and 51 give an empty string.
        PubF.UseKeys(ServerTest.Link);
        Assert.Equal(EveryCharacter, _scrambler.Decode(PubF.EncodeStr(EveryCharacter)));
        Assert.Equal(EveryCharacter, PubF.DecodeStr(_scrambler.Encode(EveryCharacter)));
        Assert.Equal(["", ServerTest.Link.ScramblerKeys[0], ""], new[] { 0, 1, 51 }.Select(PubF.getEncodeRndNo));
        Assert.Equal("", PubF.EncodeStr(null) + PubF.DecodeStr(null));
    }

    [Fact]
    public void Positions_count_from_one()
    {
        Assert.Equal(["ab", "abc", "", ""], [PubF.Left("abc", 2), PubF.Left("abc", 9), PubF.Left("a", -1), PubF.Left(null, 1)]);
        Assert.Equal(["de", "abcde", ""], [PubF.Right("abcde", 2), PubF.Right("abcde", 9), PubF.Right("a", -1)]);
        Assert.Equal(["de", "", ""], [PubF.Mid("abcde", 4, 10), PubF.Mid("abcde", 6, 1), PubF.Mid("abcde", 0, 1)]);
        Assert.Equal([1, -1, -1], [PubF.inStr("abc", "a"), PubF.inStr("abc", "x"), PubF.inStr("abc", "")]);
        // Val gives 0 for what is no whole number or does not fit an int.
        Assert.Equal([-12, 0, 0], [PubF.Val(" -12 "), PubF.Val("1.5"), PubF.Val("99999999999")]);
        Assert.Equal(["a", "b::c"], PubF.getData("a::b::c", "::"));
        Assert.Equal(["", ""], PubF.getData("abc", ":"));
    }

    [Fact]
    public void The_digit_form_carries_any_text()
    {
        // Each UTF-8 byte becomes three digits: 'A' is 065, and 鑰 is 233 145 176.
        Assert.Equal("3 065233145176\u001d", PubF.gStrToUTF8("A鑰"));
        Assert.Equal("A鑰", PubF.gUTF8ToStr("3 065233145176\u001d"));
        Assert.Equal("no mark", PubF.gUTF8ToStr("no mark"));
        Assert.Equal("", PubF.gStrToUTF8("") + PubF.gUTF8ToStr("2147483646 065\u001d"));
    }

    [Fact]
    public void Only_outside_text_made_plain_is_changed_and_then_cannot_change_a_requests_fields()
    {
        Assert.Equal("verify$1501$1#a#b$c", RequestText.Compose("verify", TransferAccount, 1, "a#b$c"));
        Assert.Equal("Pixel 9?? ?? x?", RequestText.Plain("Pixel 9#$ 手機 x\n"));
        // Codes below 300 are all tried, then every 97th. The two '$' and one '#' expected are
        // those that Compose itself puts in.
        for (var code = 0; code <= char.MaxValue; code += code < 300 ? 1 : 97)
        {
            var request = RequestText.Compose("verify", TransferAccount, 1, RequestText.Plain($"a{(char)code}b"));
            var received = _scrambler.Decode(_scrambler.Encode(request));
            Assert.Equal((request, 2, 1), (received, received.Count('$'), received.Count('#')));
        }
    }

    [Fact]
    public void Replies_leave_out_an_empty_last_field()
    {
        Assert.Equal(["1$707", "1$707$x"], [APIString.SuccessResponse(707, ""), APIString.SuccessResponse(707, "x")]);
        Assert.Equal(["2$802$1000", "2$1$2$x"], [APIString.ErrorResponse(802, 1000, null), APIString.ErrorResponse(1, 2, "x")]);
        Assert.Equal("vUseKey1$2", APIString.RequestMeaning("v$803$1$2"));
    }

    /// <summary>
    /// Equal rows make the shifts independent of the row chosen, so only its two digits in the
    /// result differ.
    /// </summary>
    private static Scrambler WithEveryRow(string row) => new(new([.. Enumerable.Repeat(row, Scrambler.RowCount)], "abcdefg"));
}
