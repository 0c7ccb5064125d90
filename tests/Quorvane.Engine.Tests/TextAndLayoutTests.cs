/*
 * Builds small trees of objects from markup and checks how text breaks, shrinks, overflows and
 * takes colour, and how columns, grids and turned parents place things. The line-breaking theories
 * share LaidOut, which joins the lines into one string. A text answers for itself straight after a
 * change, while the fitted column is read after Game.Step has laid it out.
 */
namespace Quorvane.Engine.Tests;

public sealed class TextAndLayoutTests : EngineTest
{
    // At size 40 a Chinese character is 40 wide, so the box holds five.
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。」六", "一二三四|五。」六")]
    [InlineData("一二三四「五六", "一二三四|「五六")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("<color=#FF0000>一二三</color><b>四五</b>六七", "一二三四五|六七")]
    [InlineData("1 <2> </color>", "1 <2>|</color>")]
    [InlineData("一二三四五誰？", "一二三四|五誰？")]
    [InlineData("一二三四五轉。\n一二三四五六", "一二三四|五轉。|一二三四|五六")]
    [InlineData("一二三四阿琳六", "一二三四|阿琳六")]
    [InlineData("一二三四什麼六七", "一二三四|什麼六七")]
    [InlineData("一二三四9月六", "一二三四|9月六")]
    [InlineData("一二三，歡迎六", "一二三，|歡迎六")]
    public void Lines_break_between_words_and_characters_but_not_before_closing_marks(string text, string lines) =>
        Assert.Equal(lines, LaidOut(text, characters: 5));

    // A box of ten characters: a clause that ends within three of the line's end ends the line, one further back does not.
    [Theory]
    [InlineData("一二三四五六七，八九十一二", "一二三四五六七，|八九十一二")]
    [InlineData("一二，三四五六七八九十一", "一二，三四五六七八九|十一")]
    [InlineData("one two three, four five six", "one two three, four|five six")]
    public void A_Chinese_line_ends_at_a_clause_near_its_end_rather_than_inside_a_word(string text, string lines) =>
        Assert.Equal(lines, LaidOut(text, characters: 10));

    [Fact]
    public void A_colour_tag_colours_its_own_characters_in_a_fallback_font()
    {
        Game.Build("""
            <Object size="800,600">
              <Text font="No Such Family" fontSize="400" value="國&lt;color=#FF0000&gt;國&lt;/color&gt;" color="#00FF00" />
            </Object>
            """);
        using var picture = Game.Render(480);
        // One row of pixels crosses both characters. At 400 wide in a box of 800 they meet in the
        // middle of the picture, at x 240, with green to the left and red to the right.
        var lit = Enumerable.Range(0, 480).Select(x => (x, Color: picture.GetPixel(x, 135))).ToList();
        Assert.All(lit.Where(pixel => pixel.Color.Green > 200), pixel => Assert.InRange(pixel.x, 140, 240));
        Assert.All(lit.Where(pixel => pixel.Color.Red > 200), pixel => Assert.InRange(pixel.x, 240, 340));
        // Assert.All passes on an empty list, so these two prove that both colours were drawn.
        Assert.Contains(lit, pixel => pixel.Color.Red > 200);
        Assert.Contains(lit, pixel => pixel.Color.Green > 200);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_reports_when_even_that_fails()
    {
        // Five characters fit at size 30 (150 / 5), above the minimum of 28. Six would need 25,
        // and a second line of 28 finds no room in a height of 44.
        var label = Game.Build("""<Object size="150,44"><Text fontSize="40" minFontSize="28" value="一二三四五" /></Object>""")
            .Require<Text>();
        Assert.False(label.Overflows);
        label.Value += "六";
        Assert.Single(Game.ClippedTexts);
    }

    [Fact]
    public void Blanks_at_the_end_of_an_unwrapped_text_widen_it()
    {
        var label = Game.Build("""<Object><Text fontSize="40" wrap="false" value="一二     " /></Object>""").Require<Text>();
        // The two characters take 80, so at least 20 must come from the blanks.
        Assert.InRange(label.PreferredWidth, 100, 200);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_text_and_grid()
    {
        var column = Game.Build("""
            <Object size="220,0">
              <Column padding="10" spacing="5" stretch="true" fitChildren="true" /><SizeFitter vertical="true" />
              <Object name="Words"><Text fontSize="40" lineSpacing="1" value="一" /></Object>
              <Object active="false" size="10,500" />
              <Object><Grid cell="90,30" spacing="10,10" /><Object /><Object /><Object name="Third" /></Object>
            </Object>
            """);
        Game.Step();
        // The inner width of 200 holds two cells of 90 and their gap, so three cells make two
        // rows: 30 + 10 + 30 = 70. The inactive child adds neither height nor spacing.
        Assert.Equal(10 + 40 + 5 + 70 + 10, column.Size.Y);

        Game.Object("Words").Require<Text>().Value = "一二三四五六";
        Game.Step();
        // Six characters need 240 of the 200 there are, so a second line adds 40 to the 135.
        Assert.Equal(175, column.Size.Y);
        // Third starts the grid's second row: x is -110 + 10 + 45 and y is -87.5 + 10 + 15, from
        // the column's middle.
        Assert.Equal(At(-55, -62.5f), Game.MiddleOf(Game.Object("Third")));
    }

    [Fact]
    public void World_positions_count_a_hundred_units_through_scaled_and_turned_parents()
    {
        Game.Build("""<Object at="100,0" scale="2,2,0" rotation="90" size="10,10"><Object name="Child" at="50,0" /></Object>""");
        var child = Game.Object("Child");
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), child.Position) < 1e-4f);
        // The way back has to work despite the parent's z scale of 0: (-200, 0) from the parent,
        // turned back and halved, is (0, 100).
        child.Position = new Vector3(-1, 0, 0);
        Assert.True(Vector3.Distance(new Vector3(0, 100, 0), child.LocalPosition) < 1e-3f);
    }

    /// <summary>The lines of a text at size 40 in a box as wide as so many Chinese characters, joined by "|".</summary>
    private string LaidOut(string text, int characters)
    {
        var label = Game.Build($"""<Object size="{characters * 40 + 5},400"><Text fontSize="40" /></Object>""").Require<Text>();
        // Set after building, since a raw tag or line break would not survive in an XML attribute.
        label.Value = text;
        return string.Join('|', label.Lines);
    }
}
