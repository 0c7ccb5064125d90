/*
 * Checks how scene files turn into objects, how their faults are reported, and which paths may be
 * read as content. Each test adds its files through Game, builds or reads them and compares the
 * objects, the error or the text. The ${...} placeholders in the markup are filled by the scene
 * file loader, not by C#.
 */
namespace Quorvane.Engine.Tests;

public sealed class SceneFileTests : EngineTest
{
    [Theory]
    [InlineData("<Nothing />", "Nothing")]
    [InlineData("""<Probe colour="1" />""", "colour")]
    [InlineData("""<Probe number="many" />""", "many")]
    [InlineData("""<Probe partner="Nobody" />""", "Nobody")]
    [InlineData("""<Probe partner="Twin" /><Object name="Twin" /><Object name="Twin" />""", "could be")]
    [InlineData("""<Image picture="No/Picture" />""", "No/Picture")]
    [InlineData("""<Probe /><Button clicked="Probe.Missing" />""", "Missing")]
    [InlineData("""<Object width="3" />""", "width")]
    [InlineData("""<Object name="${who}" />""", "who")]
    [InlineData("""<Include file="No/File" />""", "No/File")]
    [InlineData("""<Include file="Interface/Button" caption="x" />""", "caption")]
    [InlineData("""<Include file="Broken" />""", "includes itself")]
    [InlineData("""<Animator initial="nowhere" />""", "nowhere")]
    [InlineData("<Object></Image>", "Image")]
    public void A_fault_names_file_line_and_culprit_and_leaves_nothing_behind(string line, string culprit)
    {
        // The line under test is the second of the file, so each message must point there, even
        // where the XML itself is malformed.
        Game.AddContent("Broken.xml", $"<Object>\n{line}\n</Object>");
        var error = Assert.Throws<SceneFileException>(() => Resources.Template("Broken")!.Build());
        Assert.StartsWith("Broken.xml, line 2: ", error.Message);
        Assert.Contains(culprit, error.Message);
        // Objects built before the fault was met must not remain as roots.
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Includes_take_parameters_and_changes_and_their_references_stay_with_their_own_copy()
    {
        Game.AddContent("Card.xml", """
            <Object name="Card" size="10,10">
              <Parameter name="number" default="" />
              <Parameter name="marked" default="false" />
              <Probe number="${number}" partner="Face" />
              <Object name="Face"><Probe /></Object>
              <Object name="Mark" if="${marked}" />
            </Object>
            """);
        // First takes the defaults: an empty number leaves the field at 7, and a false marked
        // drops Mark. In the attribute others a comma separates two references, whereas an Item
        // keeps its comma as text.
        var table = Game.Build("""
            <Object>
              <Probe others="First, Second/Face">
                <words><Item>one, two</Item><Item>three</Item></words>
                <entries><Item id="4" wrong="1,2" /><Item /></entries>
              </Probe>
              <Include file="Card" name="First" />
              <Include file="Card" name="Second" number="0.5" marked="true" area="100,80,20,40">
                <Change object="Face"><Probe flag="true" /></Change>
              </Include>
            </Object>
            """).Require<Probe>();

        var (first, second) = (table.others[0], Game.Object("Second").Require<Probe>());
        // Both includes have a partner called Face, yet the change reaches just the one in Second.
        Assert.Equal((7, false, 0.5f, true), (first.number, first.partner!.flag, second.number, second.partner!.flag));
        Assert.Same(second.partner, table.others[1]);
        Assert.Equal("Second", Game.Objects("Mark").Single().Parent!.Name);
        // The area gives left, top, width and height from the top left corner, so the middle is
        // 100 + 20 / 2 = 110 across and 1080 - 80 - 40 / 2 = 980 up.
        Assert.Equal(new Vector2(110, 980), Game.MiddleOf(second.Owner));
        Assert.Equal(["one, two", "three"], table.words);
        Assert.Equal([1, 2], table.entries[0].wrong);
        Assert.Equal([4, 0], table.entries.Select(entry => entry.id));

        // The copy's partner must be its own Face; a reference carried over unchanged would lead
        // back to Second.
        var copy = second.Owner.Copy().Require<Probe>();
        Assert.Same(copy.Owner, copy.partner!.Owner.Parent);
    }

    [Theory]
    [InlineData("../data/secret")]
    [InlineData("Interface/../../data/secret")]
    [InlineData("{0}/secret")]
    [InlineData("Nothing/Here")]
    public void A_resource_is_missing_when_its_path_leaves_the_content(string path)
    {
        Game.AddContent("Interface/Present.txt", "inside");
        File.WriteAllText(Path.Join(Game.DataDirectory, "secret.txt"), "outside");
        // This read shows that a lookup without an extension works, so a null below is due to the
        // path.
        Assert.Equal("inside", Resources.Text("Interface/Present"));
        // Format turns {0} into the data directory, which tests a path that starts there; the
        // other paths pass through unchanged.
        Assert.Null(Resources.Text(string.Format(path, Game.DataDirectory)));
    }
}
