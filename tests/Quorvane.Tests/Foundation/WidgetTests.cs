/*
 * Builds single widgets from short XML scenes and drives them with a simulated pointer and clock.
 * Each test calls Build, which returns the component under test after one frame, then moves the
 * pointer or lets game time pass and reads the component's state. Timings are therefore game time,
 * and the checks depend on the exact sum of the waits before them. No test here needs the server,
 * so the game is created without one.
 */
namespace Quorvane.Tests.Foundation;

public sealed class WidgetTests() : GameTest(new(withServer: false))
{
    /// <summary>
    /// Objects built without an "at" position lie under this point, and local positions are offsets
    /// from it with y pointing up.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void Sliding_off_a_held_button_lets_go_of_it()
    {
        var hold = Build<Button_PointerEvent_Handler>(
            """<Object size="200,200"><Image /><Button_PointerEvent_Handler /></Object>""");

        Game.PointerDown(Middle);
        Assert.True(hold.Get_DownState);

        // The point (1, 1) is far outside the 200 by 200 button around the middle, and the pointer
        // is still down, so leaving alone must end the hold.
        Game.PointerMove(Vector2.One);
        Assert.False(hold.Get_DownState);
    }

    /// <summary>
    /// The width needs a scale of 1000/500 = 2. The picture is then 1000 high over a base of 600,
    /// and half the surplus of 400 is the shift of 200 that brings the lower or upper edges
    /// together; position 3 centres it.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, -200)]
    [InlineData(3, 0)]
    public void A_background_is_scaled_to_its_base_and_lined_up(int position, float y)
    {
        var tool = Build<BackGround_Scale_Tool>("""
            <Object size="1000,600">
              <Object name="Picture" size="500,500" />
              <BackGround_Scale_Tool backGround_RectTransform="Picture" base_RectTransform="." />
            </Object>
            """);

        tool.Change_Content_Position(position);

        Assert.Equal((2, y), (tool.BackGround_RectTransform!.LocalScale.X, tool.BackGround_RectTransform.LocalPosition.Y));
    }

    [Fact]
    public void A_background_changes_its_picture_at_most_once_in_five_seconds()
    {
        var background = Build<AutoChangeSprite>("""
            <Object>
              <Image />
              <Animator><clips><Item name="ChangeSprite" /></clips></Animator>
              <AutoChangeSprite ani="." background="." recycle_Sprite="UI/Key, UI/Diamond" />
            </Object>
            """);
        Game.Wait(1.5f);

        foreach (var isServed in new[] { true, false })
        {
            (background.change, background.Background.Picture) = (true, null);
            // The checks fall about 2.5 and 3.5 seconds into the game. The first request is
            // filled, the second is made too soon and leaves the picture null.
            Game.Wait(1);
            Assert.Equal(isServed, background.Background.Picture is not null);
        }

        // The request is not raised again, so the picture that appears by about 5.5 seconds
        // answers the one that was held over.
        Game.Wait(2);
        Assert.Same(background.Recycle_Sprite[0], background.Background.Picture);
    }

    [Fact]
    public void A_caption_fades_in_for_two_seconds_and_out_after_five()
    {
        var group = Build<CanvasGroup>("""<Object><CanvasGroup alpha="0" /><guifade /></Object>""");

        // The waits add up to 1, 2, 4.8 and 5.7 seconds: half faded in, full, still full just
        // before five seconds, and gone soon after.
        foreach (var (seconds, alpha) in new (float, double)[] { (1, 0.5), (1, 1), (2.8f, 1), (0.9f, 0) })
        {
            Game.Wait(seconds);
            Assert.Equal(alpha, group.Alpha, tolerance: 0.04);
        }
    }

    [Fact]
    public void The_blur_rises_with_the_first_panel_and_falls_after_the_last()
    {
        var centre = Build<ATP_PanelControlCenter>(
            """<Object name="Camera"><BlurEffect enabled="false" /><ATP_PanelControlCenter /></Object>""");
        var blur = centre.Require<BlurEffect>();

        // Two panels are opened, so the first close must leave the blur at full size even after
        // nine frames; only the second brings it to 0 and disables the effect.
        foreach (var (open, frames, size) in new[] { (true, 6, 2.6f), (true, 1, 2.6f), (false, 9, 2.6f), (false, 5, 0) })
        {
            centre.SwitchBlurPanel(open, 0);
            Game.Step(frames);
            Assert.Equal((size, size > 0), (blur.Size, blur.Enabled));
        }
    }

    /// <summary>
    /// The up arrow hides at the top, but not in the moment before the down arrow, which runs after it, moves the list
    /// away. A down arrow that hid itself at its last story moves nothing, so the list stays at the top.
    /// </summary>
    [Theory]
    [InlineData("Bar, Bar, Bar", 0, true)]
    [InlineData("Bar, Bar", 1, false)]
    public void A_story_arrow_scrolls_to_the_end_and_gives_way_to_the_other(string stories, float end, bool upShows)
    {
        // With two dollar signs the doubled braces are filled in by C#, while ${arrow} reaches the
        // scene builder untouched for its Repeat element.
        var bar = Build<Scrollbar>($$"""
            <Object name="List">
              <Object name="Bar"><Scrollbar value="1" handle="Handle" /><Object name="Handle" /></Object>
              <Repeat each="arrow" in="Up,Down">
                <Object name="${arrow}"><choose_story target="Bar" story="{{stories}}" up="Up" down="Down" /></Object>
              </Repeat>
            </Object>
            """);
        var (up, down) = (bar.Owner.Parent!.Child("Up")!, bar.Owner.Parent.Child("Down")!);
        Assert.False(up.Active);

        down.Require<choose_story>().Decrement();
        Game.Wait(1.1f);

        // With three stories the list scrolls from 1 at the top to 0 at the bottom, so the down
        // arrow hides and the up arrow shows.
        Assert.Equal((end, upShows, false), (bar.Value, up.Active, down.Active));
    }

    [Fact]
    public void A_dragged_image_snaps_to_its_target()
    {
        var drag = Build<dragui>("""
            <Object name="Area">
              <Object name="Image Target" size="200,200" at="400,0"><Image /></Object>
              <Object name="Piece" size="100,100"><Image /></Object>
              <dragui dragArea="." imageDrag="Piece" imageTarget="Image Target" />
            </Object>
            """);

        Game.PointerDown(Middle);
        Game.PointerMove(Middle + new Vector2(100, 50));
        Assert.Equal(new Vector3(100, 50, 0), drag.imageDrag.Owner.LocalPosition);

        // The pointer is now inside the target, which spans 300 to 500 across and -100 to 100
        // upwards, so the piece jumps to the target's centre instead of following the pointer to
        // (350, 50).
        Game.PointerMove(Middle + new Vector2(350, 50));
        Assert.Equal(new Vector3(400, 0, 0), drag.imageDrag.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(-20, 0)]
    public void A_tap_reads_the_picture_under_the_pointer(float y, float alpha)
    {
        // Only the upper half of the picture is painted, so a tap 20 above its middle reads alpha
        // 1 and one 20 below reads 0; the clear half still takes the tap.
        Game.AddContent("UI/TopHalf.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="50" /></svg>""");
        var probe = Build<ButtonGetPixelOnClick>(
            """<Object size="100,100" at="300,0"><Image picture="UI/TopHalf" /><Button /><ButtonGetPixelOnClick /></Object>""");

        Game.PointerDown(Middle + new Vector2(300, y));
        Game.PointerUp();

        Assert.Equal(alpha, probe.TappedColor.A);
    }

    /// <summary>
    /// The XML must hold at least one T, as the first one found is returned. The single frame lets
    /// the scene run once before the test touches it.
    /// </summary>
    private T Build<T>(string xml) where T : Component
    {
        var root = Game.Build(xml);
        Game.Step();
        return root.GetInTree<T>()[0];
    }
}
