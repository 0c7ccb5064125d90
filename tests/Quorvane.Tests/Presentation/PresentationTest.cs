using SkiaSharp;

namespace Quorvane.Tests.Presentation;

/// <summary>Plays a tiny chapter in the real gameplay scene. Its marker triggers do nothing but note that they ran.</summary>
public abstract class PresentationTest() : GameTest(new(Language.en, withServer: false))
{
    protected const float Frame = Time.Delta;
    protected const string Picture = "Effects/Brush";

    /// <summary>Runs a night that rises to 0.8 in two seconds.</summary>
    protected const int NightTrigger = 200;

    private const string MarkPrefix = "marker ";
    private static readonly int[] Markers = [1, 2, 3, 30, 120, 122, 126];

    protected static GamePlay_Manager Manager => GamePlay_Manager.Share;

    /// <summary>The marker triggers that have run so far, as "1 2 1".</summary>
    protected string Fired =>
        string.Join(' ', Game.LogLines.Where(line => line.StartsWith(MarkPrefix)).Select(line => line[MarkPrefix.Length..]));

    /// <summary>The ids of the sound effects that are playing.</summary>
    protected static int[] Sounds => Playing(Manager.Sound_AudioSources);

    /// <param name="objects">Go into the chapter after its only scene, the store room.</param>
    /// <param name="chapter">Further attributes of the chapter's root component.</param>
    /// <param name="triggers">Further rows of its trigger table.</param>
    protected void StartChapter(string objects = "", string chapter = "", string triggers = "")
    {
        var markers = string.Join(',', Markers);
        AddChapterFile("Prefab/Chapter", "Prefab/SideStory", $$"""
            <Object name="Fixture">
              <ChapterSceneGroup organPanels="{{string.Join(',', Markers.Select(id => $"Marker{id}"))}}" {{chapter}} />
              <Object name="Scene1">
                <GamePlayScene BackGround="Room" SceneScroll="Room" />
                <Object name="Room" size="1920,1080">
                  <Image picture="Chat_BackGround/story01/0001" />
                  <Object name="0_1_1 Switch" at="400,200" size="100,100"><GamePlaySceneObjects /></Object>
                </Object>
              </Object>
              <Repeat each="id" in="{{markers}}">
                <Object name="Marker${id}"><Marker id="${id}" /></Object>
              </Repeat>
              {{objects}}
            </Object>
            """);
        AddChapterFile("TextAsset/SceneHandler", "TextAsset/SceneHandler/SideStory", $"""
            <Chapter>
              {string.Concat(Markers.Select((id, index) => TriggerRow(id, 47, $"{index}")))}
              {TriggerRow(NightTrigger, 36, "1:0_0.8_2_-1")}
              {triggers}
            </Chapter>
            """);
        AddChapterFile("TextAsset/en", "TextAsset/en/SideStory", """
            <Chapter><Part part_ID="1" chat_type="1"><Line chat_ID="1" ACID="1">Who is there?</Line></Part></Chapter>
            """);
        EnterGameplay();
    }

    /// <summary>Closes the game and goes on with the saved chapter; the scene has run its first frame.</summary>
    protected void Reload()
    {
        Game.Restart();
        Game.LoadScene("Main");
    }

    protected static void StartSideStory()
    {
        (Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid) = (true, 1);
        Manager.StartSideStory();
    }

    /// <summary>Plays on until something holds, and gives how many seconds that took.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var began = Time.Now;
        Game.WaitUntil(condition, seconds: 30);
        return Time.Now - began;
    }

    /// <summary>A small picture of the screen, as its pixels' colours.</summary>
    protected SKColor[] Look()
    {
        using var bitmap = Game.Render(width: 480);
        return bitmap.Pixels;
    }

    /// <summary>The mean difference of two pictures' channels, from 0 to 255.</summary>
    protected static double Difference(SKColor[] first, SKColor[] second) => first.Zip(second, (a, b) =>
        (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0).Average();

    protected static void AssertNear(Color expected, Color actual, float tolerance = 0.03f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Expected {expected}, saw {actual}.");

    private void EnterGameplay()
    {
        Game.LoadScene("Main");
        Game.WaitUntil(() => !GamePlay_SceneChange_Manager.Share.sceneChange);
        Game.Wait(2);
    }

    private void AddChapterFile(string chapterFolder, string sideStoryFolder, string text)
    {
        Game.AddContent($"{chapterFolder}/story01/Chapter00.xml", text);
        Game.AddContent($"{sideStoryFolder}/story01/SSChapter01.xml", text);
    }

    public sealed class Marker : OrganPanel
    {
        public int id;

        public override void StartOrganAction() => Log.Info(MarkPrefix + id);
    }
}
