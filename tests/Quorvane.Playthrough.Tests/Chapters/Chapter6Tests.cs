namespace Quorvane.Playthrough.Tests;

/// <summary>The bare fuse of chapter 6.</summary>
public sealed class Chapter6Tests
{
    [Fact]
    public void The_bare_fuse_kills_after_a_warning_and_the_checkpoint_leads_on_to_the_end()
    {
        using var player = StoryPlayer.InChapter(6);
        var reckless = new Autoplayer(player, new Chapter6Guide()) { Answers = { [5] = 2, [8] = 2 } };

        reckless.PlayUntil(() => player.GameIsOver);

        Assert.True(player.HasHeard("it will kill you"));
        player.Game.WaitUntil(() => player.Game.Shows(Common_Valuable.GetTextByKey("normal_endingmessage_ELTshock")));

        var careful = new Autoplayer(player, new Chapter6Guide());
        careful.Finish();
        Assert.Equal(1, careful.BadEndings);
    }
}
