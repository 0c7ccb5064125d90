namespace Quorvane.Tests.GameplayScreen;

public class GameOverTests : GameplayScreenTest
{
    [Theory]
    [InlineData(101, "", "5")]
    [InlineData(null, "Middle_Button Right_Button", "0")]
    [InlineData(null, "Right_Button Right_Button", "5")]
    public void A_pack_diamonds_or_a_video_lead_back_to_the_checkpoint(int? pack, string taps, string diamondsLeft)
    {
        SetAccount(diamonds: 5, pack: pack);
        Die();
        game.Tap("ReviveButton");
        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(button);

        game.WaitUntil(() => Line == "Careful.");
        Assert.Equal(("990_1", diamondsLeft), (Progress.current_player_item_list, Manager.Diamond_Amount_Text.Value));
        Assert.Null(Manager.Geted_Item);
        Assert.False(game.CanTap("ReviveButton"));
    }

    [Fact]
    public void Without_the_diamonds_the_panel_stays_until_the_back_key_leaves_for_the_title()
    {
        SetAccount(diamonds: 4);
        Die();
        game.Tap("ReviveButton");
        game.Tap("Middle_Button");
        Assert.True(game.Shows(TextOf("NotEnoughDiamond")));
        game.Tap("Left_Button");
        Assert.True(game.CanTap("ReviveButton"));
        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    private void Die()
    {
        Play(Part(1, "Careful.|GIID='990'"));
        Run(TriggerKind.Checkpoint);
        ReadOn();
        Manager.SetGeted_Item(Manager.Add_Item_To_Player_Bag(992));
        Run(TriggerKind.Ending, "1");
        game.WaitUntil(() => game.CanTap("ReviveButton"));
        game.Step();
    }
}
