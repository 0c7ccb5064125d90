/*
 * Checks how pointer and key input gets from the screen to objects, through hit tests, taps,
 * buttons, lists and text fields, and how colliders report contacts. Each test builds a scene,
 * drives it through Game and reads the outcome from a component's state, from rendered pixels or
 * from the Probe trace. Points given through At are measured from the screen's centre, with y
 * upwards.
 */
namespace Quorvane.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// Top reaches 200 to either side. Turned by 60 degrees about the y axis it reaches 200 * cos
    /// 60 = 100, so 120 misses; at twice the scale it reaches 400, so 380 hits. The clipper leaves
    /// 50 to a side, the half width of the parent. A clear fill does not keep Top from being hit.
    /// </summary>
    [Theory]
    [InlineData("", "", 180, 0, "Top")]
    [InlineData("""rotation="90" """, "", 180, 0, "Back")]
    [InlineData("""rotation="90" """, "", 0, 180, "Top")]
    [InlineData("""rotation="0,60,0" """, "", 120, 0, "Back")]
    [InlineData("""scale="2,2,0" """, "", 380, 0, "Top")]
    [InlineData("""scale="0" """, "", 0, 0, "Back")]
    [InlineData("""active="false" """, "", 0, 0, "Back")]
    [InlineData("", "<Clipper />", 180, 0, "Back")]
    [InlineData("", "<Clipper />", 40, 0, "Top")]
    [InlineData("", """<CanvasGroup blocksTaps="false" />""", 0, 0, "Back")]
    public void The_hit_test_follows_transforms_clips_and_groups(string placement, string component, int x, int y, string hit)
    {
        Game.Build($"""
            <Object name="Back">
              <Image />
              <Object size="100,100" {placement}>
                {component}
                <Object name="Top" size="400,100"><Image fill="clear" /></Object>
              </Object>
            </Object>
            """);
        Assert.Equal(hit, Input.Hit(At(x, y))?.Name);
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_enabled_graphic_and_up_to_the_nearest_handler()
    {
        Game.Build("""
            <Object name="Panel">
              <Probe /><Button clicked="Probe.Note(panel)" />
              <Object name="Hud" size="100,100" overlay="true"><Image /><Button clicked="Panel:Probe.Note(hud)" /></Object>
              <Object name="Cover"><Image /></Object>
            </Object>
            """);
        Game.Step();
        Traced();
        var hud = Game.Object("Hud");

        Game.Tap(At(0, 0));
        // A button that is switched off still takes the tap, so the panel above it notes nothing.
        hud.Require<Button>().Interactable = false;
        Game.Tap(At(0, 0));
        Assert.Equal("hud", Traced());

        // Without its image Hud cannot be hit; the tap lands on Cover, which has no handler, and
        // climbs to Panel. With Cover's image off too nothing is hit, hence a single note.
        hud.Require<Image>().Enabled = false;
        Game.Tap(At(0, 0));
        Game.Object("Cover").Require<Image>().Enabled = false;
        Game.Tap(At(0, 0));
        Assert.Equal("panel", Traced());
    }

    [Fact]
    public void A_button_shows_its_state_and_a_release_elsewhere_is_no_click()
    {
        // Mid grey leaves room to turn both lighter under the pointer and darker when pressed.
        var button = Game.Build("""<Object size="200,200"><Image fill="#808080" /><Button /></Object>""").Require<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var resting = Game.Pixel(At(0, 0)).R;
        Game.PointerMove(At(0, 0));
        Assert.True(Game.Pixel(At(0, 0)).R > resting);
        Game.PointerDown(At(0, 0));
        Assert.True(Game.Pixel(At(0, 0)).R < resting);
        // The button ends at 100, so the release happens outside it.
        Game.PointerMove(At(300, 0));
        Game.PointerUp();
        Assert.Equal(0, clicks);
        button.Interactable = false;
        Assert.True(Game.Pixel(At(0, 0)).R < resting / 2);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_within_its_ends_without_clicking_its_rows()
    {
        var view = Game.Build("""
            <Object>
              <Include file="Interface/List" size="400,300" spacing="0">
                <Change object="Content">
                  <Repeat each="n" in="1,2,3,4,5,6">
                    <Object name="Row${n}" size="0,100"><Image /><Probe /><Button clicked="Probe.Count" /></Object>
                  </Repeat>
                </Change>
              </Include>
            </Object>
            """).GetInTree<ScrollView>()[0];
        Game.Step();
        // Six rows of 100 in a view of 300 leave 300 to scroll, and Row5 starts 400 down, out of
        // view.
        Assert.False(Game.CanTap("Row5"));

        Game.Drag(At(0, -100), At(0, 60));
        // Position 1 is the top and 0 the end: a drag of 160 out of 300 gives about 1 - 0.53 =
        // 0.47.
        Assert.InRange(view.VerticalPosition, 0.4f, 0.55f);
        // Probe's number starts at 7 and Count raises it, so 7 means that the row was not clicked.
        Assert.All(Scenes.FindAll<Probe>(), row => Assert.Equal(7, row.number));

        Game.Scroll(At(0, 0), -20);
        Assert.Equal(0, view.VerticalPosition);
        Assert.True(Game.CanTap("Row6"));
        Game.Drag(Game.MiddleOf(Game.Object("Handle")), At(190, 500));
        Assert.Equal(1, view.VerticalPosition);
    }

    [Fact]
    public void A_field_edits_at_its_caret_filters_what_is_pasted_and_keeps_its_keys_from_the_game()
    {
        var field = Game.Build("""
            <Object size="400,80">
              <Image /><InputField label="Label" digitsOnly="true" maxLength="6" />
              <Object name="Label"><Text /></Object>
            </Object>
            """).Require<InputField>();
        Game.Type("9");
        Game.Tap(field);
        // The 9 was typed before the field was tapped and is lost. Here the letter is dropped,
        // which gives 124; Left and Backspace then remove the 2 and leave the caret between 1 and
        // 4. Of the pasted digits 56789 four fit into the length of 6, hence 156784.
        Game.Type("1a24");
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        Game.Host.ClipboardText = " 5-6 789";
        Game.Press(Key.Paste);
        Assert.Equal("156784", field.Label.Value);

        Game.Press(Key.F4);
        Assert.False(Input.KeyDown(Key.F4));
        // With its label disabled the field gives up the keys after a step.
        field.Label.Enabled = false;
        Game.Step();
        Game.Press(Key.F4);
        Assert.True(Input.KeyDown(Key.F4));
    }

    [Fact]
    public void What_is_typed_past_the_end_of_a_field_stays_in_sight()
    {
        var field = Game.Build("""<Include file="Interface/Field" size="300,84" />""").Require<InputField>();
        Game.Tap(field);
        Game.Type("WWWWWWWWWWWWWWWW");
        using var before = Game.Render(480);
        // If the view stayed at the start of the text, the added letter would be hidden and both
        // pictures would be equal.
        Game.Type("i");
        using var after = Game.Render(480);
        Assert.False(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    }

    [Fact]
    public void Turned_colliders_report_entering_and_leaving()
    {
        Game.Build("""
            <Object>
              <Object name="Slot" size="100,100"><BoxCollider /></Object>
              <Object name="Piece" size="100,100" at="115,0"><BoxCollider /><Probe /></Object>
            </Object>
            """);
        Game.Step();
        Assert.Equal("Piece.create Piece.first", Traced());
        // Upright, the squares reach 50 + 50 = 100 towards each other, short of the 115 between
        // their centres. Turned by 45 degrees Piece reaches 70.7, and 120.7 exceeds 115, so they
        // touch. Three steps in contact must give one note.
        Game.Object("Piece").Rotate(new Vector3(0, 0, 45));
        Game.Step(3);
        Game.Object("Piece").Move(new Vector3(1, 0, 0));
        Game.Step();
        Assert.Equal("Piece+Slot Piece-Slot", Traced());
    }
}
