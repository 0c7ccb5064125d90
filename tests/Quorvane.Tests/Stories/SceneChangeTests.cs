using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class SceneChangeTests : IDisposable
{
    private readonly StoryPlayer _player = AtRest();

    private GameDriver Game => _player.Game;

    private int[] Music => Playing(_player.Manager.Music_AudioSource);

    private static bool IsChanging => GamePlay_SceneChange_Manager.Share.sceneChange;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_fade_hides_the_switch_ignores_other_requests_and_ends_with_a_backup()
    {
        var start = Time.Now;
        _player.Run(TriggerKind.Scene, "2");
        _player.Run(TriggerKind.SceneAndChat, "1;10");
        _player.Run(TriggerKind.Background, "9003");
        _player.Object("Key").ButtonOnClick();
        Game.WaitUntil(() => _player.Scene == 2);
        Assert.Equal(Color.Black, Game.Pixel(new Vector2(960, 540)));
        Game.WaitUntil(() => !IsChanging);

        Assert.InRange(Time.Now - start, 2.5, 2.8);
        Assert.Equal((2, null, true), (_player.Scene, _player.Line, _player.IsShown("Key")));
        Assert.Equal("0$0$9003", Progress.scene_background_change_list);
        Assert.True(Save_Load.have_backupsave_data);
    }

    [Fact]
    public void Each_scene_brings_its_music_unless_the_story_has_chosen_some()
    {
        Assert.Equal([1], Music);
        GoTo(2);
        Assert.Equal([2], Music);
        _player.Run(TriggerKind.Music, "2");
        GoTo(1);
        Assert.Equal([2], Music);
        _player.Run(TriggerKind.Music, "");
        Assert.Empty(Music);
        GoTo(2);
        Assert.Equal([2], Music);
    }

    [Fact]
    public void The_map_travels_to_permitted_tiles_and_may_start_a_conversation_there()
    {
        _player.Press("MenuButton", "MenuMap");
        Assert.True(_player.ShowsText("mappanel_nomap"));
        _player.Confirm();

        _player.Run(TriggerKind.PermitMap, "0");
        _player.Run(TriggerKind.PermitTiles, "0$1#1$0");
        _player.Run(TriggerKind.RedirectTiles, "1$1$2;22");
        _player.CloseAndContinue();
        _player.Press("MapButton");
        Game.Tap("Above");
        Game.Wait(2);
        Assert.True(Game.Object("Travel/Stairs").Active);
        Assert.False(_player.Manager.Map_Button.Owner.Active);
        _player.Read();
        Assert.Equal((2, "The passage."), (_player.Scene, _player.Heard[^1]));

        _player.Travel(0);
        Assert.Equal(2, _player.Scene);
    }

    [Fact]
    public void A_pan_speeds_up_holds_taps_off_and_stops_at_the_edge()
    {
        GoTo(2);
        var content = _player.Manager.GetScenes(1).SceneScroll!;
        Assert.Equal(540, content.LocalPosition.Y);

        _player.Run(TriggerKind.Pan, "2");
        Game.Step(2);
        Assert.Equal(540 - 1 - 4 - 7, content.LocalPosition.Y);
        Assert.False(Game.CanTap(_player.Object("Exit")));

        (string Pan, float X, float Y)[] cases =
        [
            ("1", 0, 540), ("2", 0, -540), ("3", 0, 540), ("4", 0, -540),
            ("11", 0, 540), ("12", 0, -540), ("31", -840, 0), ("", 0, 0),
        ];
        Assert.All(cases, each =>
        {
            _player.Read();
            _player.Run(TriggerKind.Pan, each.Pan);
            _player.Read();
            Assert.Equal(new Vector3(each.X, each.Y, 0), content.LocalPosition);
        });
    }

    private void GoTo(int scene)
    {
        _player.Run(TriggerKind.Scene, scene.ToInvariant());
        _player.Read();
    }
}
