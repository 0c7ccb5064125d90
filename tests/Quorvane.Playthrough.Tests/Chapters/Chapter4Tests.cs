namespace Quorvane.Playthrough.Tests;

/// <summary>Old Yu's living room shows what the lines say, as they say it.</summary>
public sealed class Chapter4Tests
{
    [Fact]
    public void The_frame_hangs_straight_while_she_straightens_it_and_crooked_again_once_it_has_swung_back()
    {
        using var player = StoryPlayer.InChapter(4);
        new Autoplayer(player, new Chapter4Guide()).PlayUntil(() => player.Line?.Contains("I straighten it") == true);
        Assert.True(player.Object("Straight").Owner.Active);
        Assert.False(player.Object("Crooked").Owner.Active);

        player.ReadUntil(() => player.Line?.Contains("a key hanging behind it") == true);
        Assert.True(player.Object("Crooked").Owner.Active);
        Assert.False(player.Object("Straight").Owner.Active);
    }

    [Fact]
    public void The_dead_set_lights_nothing_Mings_flask_is_seen_rattling_and_the_key_leaves_the_sofa_when_taken()
    {
        using var player = StoryPlayer.InChapter(4);
        var auto = new Autoplayer(player, new Chapter4Guide());
        auto.PlayUntil(() => player.Line?.Contains("The screen goes dark") == true);
        Assert.True(player.ShowsBackground(1, "0403"));
        Assert.False(player.Object("Flicker").Owner.Active);

        player.ReadUntil(() => player.Line?.Contains("rattling on top of the flask") == true);
        Assert.Equal("Focus/story01/0453", Chat.Share.chat_ui.Focus_Box_Sprite.Picture?.Name);

        auto.PlayUntil(() => player.Line?.Contains("The key is still warm") == true);
        Assert.False(player.Object("OfficeKey").Owner.Active);
        player.CloseAndContinue();
        Assert.False(player.Object("OfficeKey").Owner.Active);
        auto.Finish();
    }
}
