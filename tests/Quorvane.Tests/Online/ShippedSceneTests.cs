/*
 * Plays request chains through the shipped title and game scenes, so that boxes, banners, the back
 * key and scene changes are checked together with the replies. LogInAtTitle brings a test to a
 * logged-in title screen with no request running. From there the tests call the scene managers
 * directly and wait for what appears on the screen.
 */
namespace Quorvane.Tests.Online;

/// <summary>Where the request chains meet the game's real screens.</summary>
public sealed class ShippedSceneTests() : GameTest(new(Language.en))
{
    /// <summary>
    /// A plain text search through all content files, ignoring case, so even a mention in an XML
    /// comment would fail it. Using nameof keeps the search in step with a renamed member.
    /// </summary>
    [Fact]
    public void No_scene_switches_the_virtual_interface_on() => Assert.DoesNotContain(
        Directory.EnumerateFiles(Repository.Content, "*.xml", SearchOption.AllDirectories),
        file => File.ReadAllText(file).Contains(nameof(API_Ostel2._VirtualAPI), StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void The_back_key_is_held_after_a_refusal_until_a_later_request_ends()
    {
        LogInAtTitle();
        // A new player has far fewer than 99 keys, so the server refuses.
        Title_Manager.Share.Connect_UseKey(99);
        Game.WaitUntil(() => Game.ShowsWords("NotEnoughKey"));
        Game.Tap("Middle_Button");
        Game.Step();
        Game.Press(Key.Escape);
        // Closing the box is not enough: the back key still does nothing until another request has
        // ended.
        Assert.False(Game.ShowsWords("exitgame"));

        Title_Manager.Share.Connect_GetPlayerInformation(_ => { }, -1);
        Game.WaitUntil(() => !Common_Valuable.isconnecting);
        Game.Press(Key.Escape);
        Assert.True(Game.ShowsWords("exitgame"));
    }

    [Fact]
    public void In_a_chapter_an_achievement_fills_its_banner_and_a_lock_leads_back_to_the_title()
    {
        // A minimal chapter, added before the game opens it. The names in GamePlayScene must match
        // the object called Room below.
        Game.AddContent("Prefab/Chapter/story01/Chapter00.xml", """
            <Object name="Chapter">
              <ChapterSceneGroup />
              <Object name="Scene1">
                <GamePlayScene BackGround="Room" SceneScroll="Room" />
                <Object name="Room" size="1920,1080"><Image picture="Chat_BackGround/story01/0001" /></Object>
              </Object>
            </Object>
            """);
        Game.AddContent("TextAsset/en/story01/Chapter00.xml", """
            <Chapter><Part part_ID="1" chat_type="1"><Line chat_ID="1" ACID="1">Who is there?</Line></Part></Chapter>
            """);
        LogInAtTitle();
        // Routed only after the login, which therefore reaches the server directly.
        using var relay = new FaultyRelay(GameSettings.Current.Link, Game.ServerPort);
        Game.RouteThrough(relay);
        Title_Manager.Share.Connection_GetPlayerState_InServer(1, 0);
        Game.WaitUntil(() => Scenes.CurrentName == "Main");

        GamePlay_Manager.Share.Connection_PlayerGetAchievement(1, 3, 1301);
        Game.WaitUntil(() => Game.ShowsWords("achievemessage_unlockEnding"));

        // A made-up refusal of the next player information request; confirming its box must lead
        // back to the title.
        relay.Answer("2$707$1104");
        GamePlay_Manager.Share.Connect_Get_PlayerInformation();
        Game.WaitUntil(() => Game.CanTap("Middle_Button"));
        Game.Tap("Middle_Button");
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    private void LogInAtTitle()
    {
        Game.LoadScene("Title");
        foreach (var button in new[] { "LoginButton", "Guest" })
        {
            Game.WaitUntil(() => Game.CanTap(button));
            Game.Tap(button);
        }
        // The login goes on loading after the last tap. Waiting for the shop items and for the
        // connection to end keeps that chain from overlapping the test's own requests.
        Game.WaitUntil(() => Common_Valuable.shopitemlist.Count > 0 && !Common_Valuable.isconnecting);
    }
}
