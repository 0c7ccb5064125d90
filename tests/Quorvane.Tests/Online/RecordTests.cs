/*
 * Round-trips text records through their parsers and writers, and pins what happens to text that
 * is short, empty or null. The configuration record fills gaps with its defaults, while incomplete
 * story and shop records are refused. The version comparison works on dotted numbers, and the
 * minimum-version check follows from its sign.
 */
using System.Globalization;

namespace Quorvane.Tests.Online;

public sealed class RecordTests
{
    private const string Item = "101;2;3;0.99;5;from;until;8;9";

    [Fact]
    public void Every_record_writes_back_what_it_read_in_any_culture()
    {
        // Culture-sensitive code would write 0.99 as 0,99 and -1 as ~1 here, which would break the
        // round trip.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            (string Text, Func<string, DTOBase?> Parse)[] records =
            [
                ("1,2,3,4,6", dbConfigGame.Parse),
                ("name,2.1,2.0,1,0,a,i,host,14000,10,2.2", dbConfigServer.Parse),
                ("1;then;now;4;5;6;7;8", dbPlayerInfo.Parse),
                ("7;1;-1;0;;6", dbPlayerStoryRecord.Parse),
                (Item, ShopItem.Parse),
            ];
            Assert.All(records, record => Assert.Equal(record.Text, record.Parse(record.Text)?.ToString()));
            Assert.Equal(Item, new ShopItem(101, 2, 3, 5, "from", "until", 8, 0.99, 9).ToNetString());
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    /// <summary>
    /// Null leaves all five defaults, but an empty string still counts as one field, which reads as
    /// 0. A sixth field is ignored.
    /// </summary>
    [Theory]
    [InlineData(null, "1,1,0,0,5")]
    [InlineData("", "0,1,0,0,5")]
    [InlineData("3,4", "3,4,0,0,5")]
    [InlineData("x,2,3,4,6,extra", "0,2,3,4,6")]
    public void A_configuration_keeps_its_defaults_where_the_text_ends(string? text, string expected) =>
        Assert.Equal(expected, dbConfigGame.Parse(text).ToNetString());

    [Fact]
    public void Other_records_are_whole_or_none()
    {
        Assert.Null(dbPlayerStoryRecord.Parse("7;1;-1;0;"));
        Assert.Null(dbPlayerInfo.Parse(null));
        // The middle entry has eight fields instead of nine, so it is dropped while its neighbours
        // stay.
        Assert.Equal($"{Item}#{Item}", ShopItem.ToNetString(ShopItem.ParseList($"{Item}#1;2;3;4;5;6;7;8#{Item}")));
        Assert.Empty(ShopItem.ParseList(""));
        Assert.Null(ShopItem.ParseList(null));
        // Unlike the record's own Parse, this list reader accepts entries with fewer than six
        // fields.
        Assert.Equal([7, 8], DTOBaseFactory.ParseList<dbPlayerStoryRecord>("7|8;1", "|").Select(record => record.PLY_ID));
    }

    /// <summary>
    /// 2.10 beats 2.9 because 10 is more than 9 as a number; 2.1 equals 2.1.5 because the third
    /// number has no partner.
    /// </summary>
    [Theory]
    [InlineData("2.10", "2.9", 1)]
    [InlineData("1.99", "2.0", -1)]
    [InlineData("2.1", "2.1.5", 0)]
    public void Versions_compare_by_the_numbers_that_both_have(string v, string u, int order)
    {
        Assert.Equal(order, dbConfigServer.VersionComparison(v, u));
        Assert.Equal(order > 0, new dbConfigServer { MinVersion = v }.OlderThanMinVersion(u));
    }
}
