namespace Quorvane.Tests.GameplayScreen;

/// <summary>A box or a request that is cut short must leave the player a way on.</summary>
public sealed class InterruptionTests : GameplayScreenTest
{
    [Fact]
    public void The_back_key_cannot_put_another_box_in_place_of_a_notice()
    {
        Play();
        var wentOn = false;
        MessageBox.Share.Show(MessageBoxType.None, "No video", () => wentOn = true);

        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.Wait(3);

        Assert.True(wentOn);
        Assert.False(BoxIsUp);
    }

    [Fact]
    public void An_answer_whose_price_is_refused_is_asked_again_at_that_price()
    {
        SetAccount(diamonds: 5);
        Play(Question(1, "Well?", "Free", "Dear|DiamondAmount='5' ChosenChatPart='2'") + Part(2, "Paid."));
        // Without a refresh, the game goes on believing in all five.
        Player.Request(server => [server._ConnectServer_UseDiamond(1)]);

        Answer(2);
        Game.Tap("Right_Button");
        Game.WaitUntil(() => Game.ShowsWords("NotEnoughDiamond"));
        Player.TapWhenReady("Middle_Button");
        // The back key is held after a refusal until another request has ended.
        Player.Request(server => [server._ConnectServer_Get_PlayerInformation(-1)]);
        Game.Step();
        Game.Press(Key.Escape);
        Game.Tap("Right_Button");
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
        Player.CloseAndContinue();

        Game.WaitUntil(() => Game.Shows("Well?"));
        Assert.True(Game.Shows("x 5"));
    }
}
