/*
 * Checks the shop's prices, event discounts, ownership marks and pages. OpenShop signs in and
 * opens the panel, so accounts and content served by a test must be set before it. Event records
 * can also be given straight to ParseEventitem, which lets a test try records that cannot be read.
 */
namespace Quorvane.Tests.Title;

public sealed class ShopTests : TitleTest
{
    [Fact]
    public void An_event_shows_both_prices_and_an_item_that_the_server_lacks_is_hidden()
    {
        Game.Serve(content =>
        {
            content["shop"]!["events"]![0]!["ends"] = "2030-04-05T23:59:59";
            // The panel still has an entry for item 141, which must be made inactive when the
            // server does not list it.
            content["shop"]!["items"]!.AsArray().RemoveAll(item => (int)item!["id"]! == 141);
        });
        OpenShop();

        string[] expected = ["Complete collection", "USD 6.99", "USD 9.99", "Until 05/04/2030"];
        Assert.Empty(expected.Except(Game.VisibleTexts));
        Assert.Equal("USD 6.99", Game.TextOf("Pack101/Price"));
        Assert.False(Game.Object("Pack141").Active);
    }

    [Fact]
    public void An_event_that_cannot_be_read_leaves_undiscounted_the_entries_whose_own_event_comes_after_it()
    {
        OpenShop();
        // Borrows the fields from the fourth on out of the record now loaded, so that only the
        // fields put before them are changed.
        var dates = string.Join(';', Common_Valuable.eventitem![1].Split(';')[3..]);
        Common_Valuable.ParseEventitem($"2;131#3;111;112;{dates}");
        Game.ExpectError("cannot be read");
        // Leaves and reopens the shop, so that it shows its prices from the changed record.
        Back();
        Tap("ShopButton");

        // Pack101 keeps its event price, 6.99 instead of 9.99: one unreadable event must not undo
        // the others.
        Assert.Equal(("USD 6.99", "USD 4.99"), (Game.TextOf("Pack101/Price"), Game.TextOf("Pack111/Price")));
        Assert.Equal(("USD 3.99", "USD 1.99"), (Game.TextOf("Pack131/Price"), Game.TextOf("Pack141/Price")));
    }

    [Theory]
    [InlineData(101, new[] { 101, 111, 131, 141, 151 })]
    [InlineData(112, new[] { 111 })]
    [InlineData(131, new[] { 131 })]
    public void A_pack_marks_everything_that_it_includes_as_owned(int pack, int[] marked)
    {
        NewAccountsGet(keys: 3, pack);
        OpenShop();
        // Goes by whether the mark is really drawn, not by a flag.
        var owned = Game.Find<Shop_UI>().ShopitemObject.Where(entry => GameDriver.IsDrawn(entry.alreadyBuy.Require<Image>()));
        // The order counts too: the marked ids must follow that of ShopitemObject.
        Assert.Equal(marked, owned.Select(entry => entry.shopitem_id));
        Assert.Equal(pack != 101, Game.ShowsWords("Shop_Discount"));
    }

    [Fact]
    public void Exactly_one_page_is_shown_however_the_shop_was_left()
    {
        OpenShop();
        Tap("SeasonTwoTab");
        Assert.Equal((false, true), (Game.Shows("USD"), Game.ShowsWords("Shop_Season2_Empty")));
        Back();
        // The shop was left on the second season's page; this other way in must bring back the
        // first page alone.
        Tap("Diamonds");
        Assert.Equal((true, false), (Game.Shows("USD"), Game.ShowsWords("Shop_Season2_Empty")));
    }

    [Theory]
    [InlineData("1;101;102;0", true)]
    [InlineData("1;101;cheap;0;2030-04-05", true)]
    [InlineData("1;101;102;0;soon", true)]
    [InlineData("1;101;999;0;2030-04-05", false)]
    public void A_broken_event_leaves_the_usual_price(string record, bool unreadable)
    {
        // The last row names item 999 and causes no reading error, yet pack 101 must have its
        // usual price there too.
        Common_Valuable.ParseEventitem(record);
        if (unreadable)
            Game.ExpectError("cannot be read");
        OpenShop();
        Assert.Equal(("USD 9.99", "USD 0.99"), (Game.TextOf("Pack101/Price"), Game.TextOf("Pack151/Price")));
    }

    private void OpenShop()
    {
        LogIn();
        Tap("ShopButton");
    }
}
