/*
 * Tests the cut scenes that are made of words: title card, instructions, typed text, the news with
 * its ticker, and the credits. The constructor first puts short known texts into the English word
 * table, and the panels look them up by key, so it has to run before a panel is opened. The tests
 * then move a scene on by Play or by taps and check the texts shown, the sounds, the markers and
 * the timing. OpenNews builds the news panel that three of them share.
 */
using System.Xml.Linq;

namespace Quorvane.Tests.Presentation;

public sealed class TextCutSceneTests : CutSceneTest
{
    public TextCutSceneTests()
    {
        (string Key, string Text)[] words =
        [
            ("Chapter0", "Eight nights left"), ("Title_S1C0", "Forty-Four"),
            ("SS_Chapter1", "Side story"), ("SS_Title_S1C1", "Soup"),
            ("A", "Flood news"), ("B", "Door shut"), ("C", "All safe"), ("X", "Line closes"), ("Y", "Pork prices"),
        ];
        // Starts from the real table and replaces only the listed keys, so that other words the
        // game looks up are still found.
        var table = XElement.Parse(Resources.Text("TextAsset/en/Data/Commonword")!);
        // The old rows go first, as a key must not be in the table twice.
        table.Elements().Where(row => words.Any(word => word.Key == row.Attribute("key")?.Value)).Remove();
        // The text is parsed as markup, so a word added above may not hold a bare & or <.
        table.Add(words.Select(word => XElement.Parse($"""<Var key="{word.Key}">{word.Text}</Var>""")));
        Game.AddContent("TextAsset/en/Data/Commonword.xml", table.ToString());
    }

    [Theory]
    [InlineData(false, "Eight nights left", "Forty-Four")]
    [InlineData(true, "Side story", "Soup")]
    public void The_title_card_is_blank_first_and_then_names_what_is_played(bool isSideStory, string caption, string title)
    {
        OpenInclude<ChapterStartAnimationPanel>("""<Include file="CutScenes/TitleCard" name="Panel" />""");
        if (isSideStory)
        {
            StartSideStory();
            RunTrigger(17, "0;0");
        }

        Play(waits: 0, next: 2);
        // The card's first part must be silent as well as blank; sound 56 belongs to the part that
        // shows the words.
        Assert.False(Game.Shows(title) || Sounds.Any());
        Play(waits: 0, next: 2);
        Assert.True(Game.Shows(caption) && Game.Shows(title));
        Assert.Equal([56], Sounds);
    }

    [Fact]
    public void A_reload_during_the_title_card_runs_the_opening_again()
    {
        StartChapter("""<Include file="CutScenes/TitleCard" />""",
            """animationPanels="TitleCard" initial_trigger_string="1;50#51" """,
            TriggerRow(50, 17, "0;0") + TriggerRow(51, 18, "0;2"));

        Reload();

        // The log is kept across the reload, so the second 1 is the opening running again.
        Assert.Equal("1 2 1", Fired);
    }

    [Fact]
    public void The_instructions_show_their_texts_and_their_button_goes_on()
    {
        OpenInclude<InstructionPanel>(
            """<Include file="CutScenes/Instructions" name="Panel" titleKey="A" keys="B,C,X,Y" then="1" />""");
        Play(waits: 0, next: 2);
        Play(waits: 0, next: 2);
        Game.Step();
        Assert.All(["Flood news", "Door shut", "Pork prices"], text => Assert.True(Game.Shows(text)));

        Game.Tap("Begin");
        // Each of the two plays adds a 3, and the button adds the id given as then.
        Assert.Equal("3 3 1", Fired);
    }

    [Fact]
    public void Ten_characters_are_typed_in_two_seconds_and_the_story_goes_on_two_later()
    {
        // "Flood news" has ten characters, so each takes 0.2 s. The first comes at once and four
        // more follow by 0.8 s, which makes "Flood" at 0.9 s. Two seconds of typing and two of
        // waiting leave 4 - 0.9 = 3.1 s.
        var panel = OpenInclude<PostNewsAnimation>("""<Include file="CutScenes/TypedText" name="Panel" key="A" then="1" />""");
        Play(waits: 0, next: 1);
        Game.Wait(0.9f);

        Assert.Equal("Flood", panel.displayTextField.Value);
        Assert.Equal(3.1f, SecondsUntil(() => Fired == "3 1"), Frame);
    }

    [Fact]
    public void The_news_is_read_a_tap_at_a_time_and_ends_on_the_logo()
    {
        var news = OpenNews();
        RunTrigger(9, "1");
        Play(waits: 0, next: 2);
        Game.Step();
        Assert.Equal("Flood news", news.Newssubtitle.Value);
        Assert.Equal((true, false), (Game.Object("Plate").Active, Game.Object("Photo").Active));
        // The mouth opens and shuts while the news is read, so it must be hidden at some moment
        // within 0.2 s.
        Assert.InRange(SecondsUntil(() => !news.newsreporter_mouth.Enabled), 0, 0.2f);

        Game.Tap("GoOn");
        Assert.Equal(("Door shut", true), (news.Newssubtitle.Value, Game.Object("Photo").Active));
        Game.Tap("GoOn");
        // The last item takes the button away, and from here the ending runs by itself.
        Assert.Equal(("All safe", 1, false), (news.Newssubtitle.Value, news.animationPart, Game.CanTap("GoOn")));

        Assert.Equal(3, SecondsUntil(() => Sounds.Contains(125)), Frame);
        Assert.False(Manager.Music_AudioSource.IsPlaying);
        Assert.Equal(77 * Frame + 3, SecondsUntil(() => Fired == "3 1"), Frame);
        // The mask grows to 1925, just past the screen's 1920. Over 77 frames that is 25 a frame.
        Assert.Equal((false, 1925), (news.Owner.Active, news.Logomask.Size.X));
    }

    [Fact]
    public void The_other_ending_grows_the_logo_to_its_full_size()
    {
        var news = OpenNews();
        // Starts the ending directly, without reading the items first.
        news.Start(news.NewsFinish());

        // The logo grows from 0.5 to 1 in 50 frames, so by 0.01 a frame, with three seconds before
        // and after. The tolerance below allows for one such step.
        Assert.Equal(3 + 50 * Frame + 3, SecondsUntil(() => Fired == "1"), 2 * Frame);
        Assert.Equal(1, news.LogoImage.LocalScale.X, 0.011f);
    }

    /// <summary>
    /// Second lies at the end point and is sent back. It goes to First's place plus First's width,
    /// -100 + 1500 = 1400, but not nearer than the start point: -100 + 200 = 100 would be on the
    /// screen, so 960 is taken.
    /// </summary>
    [Theory]
    [InlineData(1500, 1400)]
    [InlineData(200, 960)]
    public void A_ticker_text_returns_behind_the_one_ahead_but_never_on_the_screen(float widthAhead, float x)
    {
        var news = OpenNews();
        Game.Object("First").Size = new Vector2(widthAhead, 50);
        Game.Step();

        Assert.Equal(new Vector2(x, -500), PlaceOf("Second"), (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(["Line closes", "Pork prices"], news.Othernews.Select(text => text.Value.TrimEnd()));
        Assert.Equal(0, news.whichothernews_content);
    }

    [Fact]
    public void The_credits_scroll_their_whole_height_and_start_over_when_opened_again()
    {
        Open<StafflistPanel>("""StafflistContent="List" speed="50" AllElement="Short, Long" """, Part("List", """
            <Column /><SizeFitter vertical="true" />
            <Object name="Short" size="100,300"><MinimumHeight /></Object>
            <Object name="Long" size="100,1400"><MinimumHeight /></Object>
            """));
        Play(waits: 0, next: 1);

        // The list has to stop at exactly 2480, the screen's 1080 and the 1400 of Long, the taller
        // element.
        Assert.Equal(1, SecondsUntil(() => PlaceOf("List").Y == 1080 + 1400), 2 * Frame);
        Game.Step(3);
        RunTrigger(17, "0;0");
        // Opening the panel again must put the list back at once, before a frame has passed.
        Assert.Equal(Vector2.Zero, PlaceOf("List"));
    }

    /// <summary>
    /// The placements matter to the tests: Second waits at the ticker's end point so that its
    /// return comes in the first frame, and Emblem starts at half size so that it has room to grow.
    /// </summary>
    private NewsAnimation OpenNews() => Open<NewsAnimation>("""
        newsreporter_mouth="Mouth" newspictune="Photo" newsreporter_namepicture="Plate" Newssubtitle="Subtitle"
        Othernews="First, Second" othernews_content="X, Y" startpoint="In" endpoint="Out" news_content="A, B, C"
        LogoBackGround="Logo" LogoImage="Emblem" Logomask="Mask" continueclick_button="GoOn" next_trigger_id="1"
        """,
        Part("Mouth", "<Image />"), Part("Photo", "<Image />"), Part("Plate", "<Image />"), Part("Subtitle", "<Text />"),
        Part("First", "<Text />", """at="-94,-500" """), Part("Second", "<Text />", """at="-2000,0" """),
        Point("In", 960, -500), Point("Out", -2000, -500), Part("Logo", "<Image />"), Part("Mask"),
        Part("Emblem", placement: """scale="0.5,0.5,1" """), Part("GoOn", "<Image /><Button />"));
}
