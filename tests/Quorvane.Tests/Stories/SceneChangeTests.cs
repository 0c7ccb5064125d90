/*
 * Checks moving between scenes: the fade, the music that comes with a scene, travel by map and
 * panning over a scene larger than the screen. Most steps fire a trigger and let the game run
 * until the change has settled; others look at it halfway. GoTo does the former for plain scene
 * changes, while Music and IsChanging read the live state on each use.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SceneChangeTests : SampleChapterTest
{
    private int[] Music => Playing(Manager.Music_AudioSource);

    private static bool IsChanging => GamePlay_SceneChange_Manager.Share.sceneChange;

    [Fact]
    public void A_fade_hides_the_switch_ignores_other_requests_and_ends_with_a_backup()
    {
        var start = Time.Now;
        RunTrigger(TriggerKind.Scene, "2");
        // These come while the fade to scene 2 is running. The second scene request and the tap on
        // the key are dropped, but the background is still applied, to the scene being left.
        RunTrigger(TriggerKind.SceneAndChat, "1;10");
        RunTrigger(TriggerKind.Background, "9003");
        Player.Object("Key").ButtonOnClick();
        Game.WaitUntil(() => Player.Scene == 2);
        // The scene number switches while the screen is fully black, so the middle pixel shows
        // that the switch itself is hidden.
        Assert.Equal(Color.Black, Game.Pixel(new Vector2(960, 540)));
        Game.WaitUntil(() => !IsChanging);

        Assert.InRange(Time.Now - start, 2.5, 2.8);
        Assert.Equal((2, null, true), (Player.Scene, Player.Line, Player.IsShown("Key")));
        Assert.Equal("0$0$9003", Progress.scene_background_change_list);
        Assert.True(Save_Load.have_backupsave_data);
    }

    [Fact]
    public void Each_scene_brings_its_music_unless_the_story_has_chosen_some()
    {
        Assert.Equal([1], Music);
        GoTo(2);
        Assert.Equal([2], Music);
        // Music picked by a trigger outlasts the move to scene 1. Empty content silences it and
        // gives the choice back to the scenes, so scene 2 then brings its own again.
        RunTrigger(TriggerKind.Music, "2");
        GoTo(1);
        Assert.Equal([2], Music);
        RunTrigger(TriggerKind.Music, "");
        Assert.Empty(Music);
        GoTo(2);
        Assert.Equal([2], Music);
    }

    [Fact]
    public void The_map_travels_to_permitted_tiles_and_may_start_a_conversation_there()
    {
        Player.Press("MenuButton", "MenuMap");
        Assert.True(Game.ShowsWords("mappanel_nomap"));
        Player.Confirm();

        RunTrigger(TriggerKind.PermitMap, "0");
        RunTrigger(TriggerKind.PermitTiles, "0$1#1$0");
        RunTrigger(TriggerKind.RedirectTiles, "1$1$2;22");
        // Continuing in between checks that the map and its tiles are restored from the save.
        Player.CloseAndContinue();
        Player.Press("MapButton");
        Game.Tap("Above");
        Game.Wait(2);
        Assert.True(Game.Object("Travel/Stairs").Active);
        // The map button is hidden while the travel picture is showing.
        Assert.False(Manager.Map_Button.Owner.Active);
        Player.Read();
        Assert.Equal((2, "The passage."), (Player.Scene, Player.Heard[^1]));

        // Tile 0 has not been opened to the player, so the scene stays 2.
        Player.Travel(0);
        Assert.Equal(2, Player.Scene);
    }

    [Fact]
    public void A_pan_speeds_up_holds_taps_off_and_stops_at_the_edge()
    {
        GoTo(2);
        var content = Manager.GetScenes(1).SceneScroll!;
        Assert.Equal(540, content.LocalPosition.Y);

        RunTrigger(TriggerKind.Pan, "2");
        Game.Step(2);
        // The moves grow from 1 to 4 to 7 units, 12 in all, which takes the content from 540 to
        // 528.
        Assert.Equal(540 - 1 - 4 - 7, content.LocalPosition.Y);
        Assert.False(Game.CanTap(Player.Object("Exit")));

        (string Pan, float X, float Y)[] cases =
        [
            ("1", 0, 540), ("2", 0, -540), ("3", 0, 540), ("4", 0, -540),
            ("11", 0, 540), ("12", 0, -540), ("31", -840, 0), ("", 0, 0),
        ];
        // The cases share one scroll and run in order, each starting where the last one stopped.
        // The first Read lets the previous pan finish, the second the current one, so the
        // positions are final and can be compared exactly.
        Assert.All(cases, each =>
        {
            Player.Read();
            RunTrigger(TriggerKind.Pan, each.Pan);
            Player.Read();
            Assert.Equal(new Vector3(each.X, each.Y, 0), content.LocalPosition);
        });
    }

    private void GoTo(int scene)
    {
        RunTrigger(TriggerKind.Scene, scene.ToInvariant());
        Player.Read();
    }
}
