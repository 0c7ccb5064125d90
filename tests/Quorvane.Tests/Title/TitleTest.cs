using System.Text.Json.Nodes;
using Quorvane.Protocol;

namespace Quorvane.Tests.Title;

/// <summary>Plays the title against the real server. The gameplay scene is an empty one, so that no chapter is needed.</summary>
public abstract class TitleTest : GameTest
{
    protected TitleTest() : base(new(Language.en)) => Game.AddContent("Scenes/Main.xml", "<Scene />");

    protected static Title_Manager Manager => Title_Manager.Share;

    protected static int PlayerId => Common_Valuable.player.player_id;

    protected void NewAccountsGet(int keys = 3, params int[] packs) => Game.Serve(content =>
    {
        content["newAccount"]!["keys"] = keys;
        content["newAccount"]!["packs"] =
            new JsonArray([.. packs.Select(pack => new JsonObject { ["story"] = 1, ["pack"] = pack })]);
    });

    protected void LogIn()
    {
        Game.LoadScene("Title");
        Tap("LoginButton");
        if (PlayerId == -1)
            Tap("Guest");
    }

    /// <summary>Taps each object in turn, and lets the requests that it starts come to an end.</summary>
    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Game.Tap(path);
            Settle();
        }
    }

    protected void Settle()
    {
        // One request's callback often starts the next, a frame or two after the first has ended, and its last may load a scene.
        var quietFrames = 0;
        Game.WaitUntil(() => (quietFrames = Shared.Get<LoadingMessageBox>()?.IsOpen == true || Scenes.IsLoading ? 0 : quietFrames + 1) > 5);
    }

    protected void Back()
    {
        Game.Press(Key.Escape);
        Settle();
    }

    /// <summary>Presses the message box's button that has the caption of a text key.</summary>
    protected void Answer(string key = "MessageBox_OK_Text")
    {
        Game.Tap(MessageBox.Share.Owner.GetInTree<Text>().Single(text => text.Value == Words(key)).Owner.Parent!);
        Settle();
    }

    protected void WatchVideo()
    {
        Game.WaitUntil(() => Scenes.Find<AdvertScreen>() is not null, seconds: 1);
        Game.WaitUntil(() => Scenes.Find<AdvertScreen>() is null);
        Settle();
    }

    protected void Fill(string field, string text)
    {
        Game.Tap(field);
        Game.Type(text);
    }

    protected void AssertShows(string key) => Assert.Contains(Words(key), Game.VisibleTexts);

    /// <summary>Asks the server in the game's own session, for what the player would have earned in play.</summary>
    protected string Ask(APIRequestFunc function, params object[] arguments)
    {
        var client = new WireClient(GameSettings.Current.Link, Game.ServerPort)
        {
            PlayerId = PlayerId,
            Password = Common_Valuable.password,
        };
        return Task.Run(() => client.Ask(function, arguments)).Result;
    }

    /// <summary>Clears chapters 0 to <paramref name="last"/>, at no cost in keys, and comes back to the title.</summary>
    protected void ClearChapters(int last)
    {
        for (var chapter = 0; chapter <= last; chapter++)
        {
            if (chapter > 0)
            {
                Ask(APIRequestFunc.AddKey, 1);
                Ask(APIRequestFunc.PlayerUnlockNewStory, 1, chapter);
            }

            Ask(APIRequestFunc.PlayerFinishStory, 1, chapter);
        }

        LogIn();
    }

    protected static void PlayInto(int chapter)
    {
        var state = Common_Valuable.ply_cur_GPState;
        (state.ply_id, state.isplaying, state.current_story_no, state.current_chapter_no) = (PlayerId, true, 1, chapter);
        state.location_scene_no = 2;
        Save_Load.Save();
    }

    protected static void AssertEntered(int chapter) => Assert.Equal(
        ("Main", false, chapter), (Scenes.CurrentName, Common_Valuable.ISsidestory, Common_Valuable.choose_chapter_id));

    protected static void AssertEnteredSideStory(int id) => Assert.Equal(
        ("Main", true, id), (Scenes.CurrentName, Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid));
}
