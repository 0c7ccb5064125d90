namespace Quorvane.Testing;

/// <summary>Plays the story by real taps, as a person would: each action waits for its moment, and then reads on.</summary>
public sealed partial class StoryPlayer(GameDriver game) : IDisposable
{
    private const Story FirstStory = Story.VezazeZaZavavovazav;

    public GameDriver Game => game;

    public GamePlay_Manager Manager => Shared.Get<GamePlay_Manager>() ?? throw game.Fail("No chapter is being played.");

    /// <summary>The scene on screen, counted from 1.</summary>
    public int Scene =>
        Array.IndexOf(Manager.current_chapter.Scenes, GamePlay_SceneChange_Manager.Share.current_GamePlayScene) + 1;

    public IReadOnlyList<int> Bag => [.. Manager.Player_Item_List.Select(item => item.id)];

    /// <summary>Whether the chapter-end panel is up, and not already fading into the next chapter.</summary>
    public bool ChapterIsCleared => Manager.chapterendPanel is { IsOpen: true, Owner.Active: true, anim.State: "ChapterEnd" };

    /// <summary>Whether a bad ending is offering the way back to the checkpoint.</summary>
    public bool GameIsOver => Manager.gameoverendPanel.IsOpen;

    /// <param name="favourability">Ming's, as the earlier chapters have left it.</param>
    public static StoryPlayer InChapter(int chapter, Language language = Language.en, int favourability = 0) =>
        Begin(new GameDriver(language), player => player.StartChapter(chapter, favourability));

    public static StoryPlayer InSideStory(int sideStory, Language language = Language.en) =>
        Begin(new GameDriver(language), player => player.StartSideStory(sideStory));

    /// <summary>Gives the driver a player who has made a start; should that fail, the driver is not left running.</summary>
    public static StoryPlayer Begin(GameDriver game, Action<StoryPlayer> start)
    {
        var player = new StoryPlayer(game);
        try
        {
            start(player);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>Logs in, tells the server that the earlier chapters are cleared, and enters this one.</summary>
    public void StartChapter(int chapter, int favourability = 0)
    {
        const int story = (int)FirstStory;
        LogIn();
        foreach (var cleared in Enumerable.Range(0, chapter))
        {
            Request(server => [
                server._ConnectServer_PlayerFinishChapter(story, cleared),
                server._ConnectServer_AddKey(1),
                server._ConnectServer_UnlocknewChapter(story, cleared + 1)]);
        }
        if (chapter > 0)
        {
            var record = string.Join('%', Enumerable.Repeat($"1;0_2;{favourability.ToInvariant()}", chapter));
            Request(server => [server._ConnectServer_UpdateFavoravilityRecord(story, record)]);
        }
        Request(server => [server._ConnectServer_CheckPlayerStoryState(story)]);

        (Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id) = (FirstStory, chapter);
        Title_Manager.Share.Connection_GetPlayerState_InServer(story, chapter);
        AwaitGameplay();
    }

    /// <summary>Logs in and enters a side story, whether or not the account has earned it.</summary>
    public void StartSideStory(int sideStory)
    {
        LogIn();
        (Common_Valuable.ISsidestory, Common_Valuable.choose_sidestoryid) = (true, sideStory);
        Title_Manager.Share.Start(Title_Manager.Share.LoadingScene());
        AwaitGameplay();
    }

    /// <summary>Closes the game, starts it again and taps Continue. It does not read on, so a test sees what came back.</summary>
    public void CloseAndContinue(bool crash = false)
    {
        if (!TryCloseAndContinue(crash))
            throw game.Fail("There is nothing to continue.");
    }

    /// <summary>Stays on the title when Continue is greyed out.</summary>
    public bool TryCloseAndContinue(bool crash)
    {
        game.Restart(crash);
        LogIn();
        game.WaitUntil(() => game.CanTap(Title_Manager.Share.StartGameButton));
        if (!game.CanTap("ContinueButton"))
            return false;
        game.Tap("ContinueButton");
        AwaitGameplay();
        return true;
    }

    /// <summary>Asks the server; -1 when no chapter is cleared.</summary>
    public int LastClearedChapter()
    {
        Request(server => [server._ConnectServer_CheckPlayerStoryState((int)FirstStory)]);
        return PlayerData.Share.playercurrentstoryrecord!.CurrentChapter_ID;
    }

    public int Favourability(int character) => Common_Valuable.CurrentChapFav[character.ToInvariant()];

    public void Dispose() => game.Dispose();

    private void LogIn()
    {
        game.LoadScene("Title");
        TapWhenReady("LoginButton");
        if (Common_Valuable.player.player_id == -1)
            TapWhenReady("ChooseLogin/Guest");
        Await(() => Common_Valuable.logined && !Common_Valuable.isconnecting, "the login");
    }

    public void Request(Func<ConnectionManager, IEnumerator<Wait>[]> steps)
    {
        var succeeded = false;
        ConnectionManager.Share.Request(success => succeeded = success, steps);
        game.WaitUntil(() => succeeded);
    }

    public void TapWhenReady(string path)
    {
        game.WaitUntil(() => game.CanTap(path), what: $"{path} can be tapped");
        game.Step();
        game.Tap(path);
    }

    private void AwaitGameplay() => game.WaitUntil(() => Scenes.CurrentName == "Main");
}
