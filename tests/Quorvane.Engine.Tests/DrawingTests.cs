/*
 * Checks what reaches the screen by building small scenes, rendering them and reading back pixels
 * or the stage's own counters. Colour checks go through AssertPixel, which allows a small
 * difference, while the redraw and cache checks read NeedsDraw and Pictures.Bytes. The constructor
 * adds the Flag picture before each test, a blue field whose left fifth is white, so a sampled
 * colour tells which part of it landed at a point.
 */
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    public DrawingTests() => Game.AddContent("Flag.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <rect width="200" height="100" fill="#00f" /><rect width="40" height="100" fill="#fff" />
        </svg>
        """);

    /// <summary>
    /// The object spans -400 to 400, so a stretched Flag is white from -400 to -240. A border keeps
    /// the white strip 40 wide, which puts -300 in the blue. The region 0.5,0,1,1 is an offset and
    /// a size that wraps: x = 50 reads the picture at 0.5 + 450 / 800 = 1.0625, thus at 0.0625, in
    /// the white. A fill of 0.25 ends at -200; clockwise it covers the upper right quarter.
    /// </summary>
    [Theory]
    [InlineData("""<Image picture="Flag" color="#FF0000" />""", -350, 300, "#FF0000")]
    [InlineData("""<Image picture="Flag" keepAspect="true" />""", -350, 300, "#000000")]
    [InlineData("""<Image picture="Flag" />""", -300, 0, "#FFFFFF")]
    [InlineData("""<Image picture="Flag" border="44,4,4,4" />""", -300, 0, "#0000FF")]
    [InlineData("""<RawImage picture="Flag" region="0,0,0.1,1" />""", 300, 0, "#FFFFFF")]
    [InlineData("""<RawImage picture="Flag" region="0.5,0,1,1" />""", 50, 0, "#FFFFFF")]
    [InlineData("""<Image fillAmount="0.25" />""", -250, 0, "#FFFFFF")]
    [InlineData("""<Image fillAmount="0.25" />""", -150, 0, "#000000")]
    [InlineData("""<Image fillAmount="0.25" fillMethod="clockwise" />""", 100, 100, "#FFFFFF")]
    [InlineData("""<Image fillAmount="0.25" fillMethod="clockwise" />""", 100, -100, "#000000")]
    [InlineData("""<Image radius="400" />""", 380, 380, "#000000")]
    [InlineData("""<Image /><CanvasGroup alpha="0.5" />""", 0, 0, "#808080")]
    [InlineData("""<Image enabled="false" />""", 0, 0, "#000000")]
    [InlineData("""<Clipper /><Object size="1200,100"><Image /></Object>""", 500, 0, "#000000")]
    [InlineData("""<Object overlay="true"><Image fill="#00FF00" /></Object><Object><Image /></Object>""", 0, 0, "#00FF00")]
    public void Widgets_draw_as_they_are_set(string components, float x, float y, string expected)
    {
        Game.Build($"""<Object size="800,800">{components}</Object>""");
        AssertPixel(expected, At(x, y));
    }

    [Fact]
    public void A_pixel_picture_draws_with_its_opacity_and_an_unreadable_one_is_only_logged()
    {
        using var bitmap = new SKBitmap(4, 4);
        // An alpha of 128 over black gives half red, hence #800000 below.
        bitmap.Erase(SKColors.Red.WithAlpha(128));
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Game.AddContent("Veil.png", file.ToArray());
        Game.AddContent("Torn.png", "no picture");
        Game.ExpectError("Torn cannot be read");

        Game.Build("""<Object><Image picture="Veil" /><Object><Image picture="Torn" /></Object></Object>""");
        AssertPixel("#800000", At(0, 0));
    }

    [Fact]
    public void A_wide_window_is_letterboxed_and_its_pixels_map_back_to_the_canvas()
    {
        Game.Build("<Object size=\"4000,4000\"><Image /></Object>");
        using var bitmap = new SKBitmap(400, 90);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Game.Stage.Draw(surface, bitmap.Info.Size);
        // A 16:9 canvas 90 high is 160 wide, which leaves (400 - 160) / 2 = 120 black columns on
        // each side.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.White, SKColors.Black],
            new[] { 119, 120, 279, 280 }.Select(x => bitmap.GetPixel(x, 45)));
        // Screen y grows upwards, so the top left pixel of the canvas maps to y = 1080.
        Assert.Equal(new Vector2(0, 1080), new Viewport(bitmap.Info.Size).ToScreen(new Vector2(120, 0)));
    }

    [Fact]
    public void A_still_picture_ends_up_sharp_when_the_window_grows_in_several_steps()
    {
        Game.Build("""<Object size="1920,960"><Image picture="Flag" /></Object>""");
        Game.Stage.Pictures.PreparesAhead = true;
        foreach (var width in new[] { 320, 480, 1280 })
            Game.Render(width).Dispose();

        // Drawing again just when the stage asks means that the sharp version must request its own
        // frame. The exact byte count also requires that the smaller versions have left the cache.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            if (Game.Stage.NeedsDraw)
                Game.Render(1280).Dispose();
            return Game.Stage.Pictures.Bytes == 4 * 1280 * 640;
        }, TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_stopped_video_leaves_the_screen()
    {
        var player = Game.Build("""<Object><RawImage /><VideoPlayer clip="Advert/Clip" display="." /></Object>""")
            .Require<VideoPlayer>();
        player.Play();
        // Without this render the need to draw could still stem from building the scene instead of
        // from Stop.
        Game.Render(160).Dispose();
        player.Stop();
        Assert.True(Game.Stage.NeedsDraw);
    }

    [Fact]
    public void The_picture_cache_stays_bounded_and_brings_evicted_pictures_back()
    {
        var image = Game.Build("<Object><Image /></Object>").Require<Image>();
        for (var i = 0; i < 40; i++)
        {
            Game.AddContent($"Page{i}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 9">
                  <rect width="16" height="9" fill="#{i:X2}8000" />
                </svg>
                """);
            image.Picture = Resources.Picture($"Page{i}");
            Game.Render().Dispose();
        }
        Assert.InRange(Game.Stage.Pictures.Bytes, 1, 15 * 4 * 1280 * 720);
        // Page0 has no red and Page39, drawn last, has 27 in hex, a gap wide enough for
        // AssertPixel to tell them apart.
        image.Picture = Resources.Picture("Page0");
        AssertPixel("#008000", At(0, 0));
    }
}
