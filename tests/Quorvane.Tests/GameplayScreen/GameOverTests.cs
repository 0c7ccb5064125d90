/*
 * Checks both ways out of a game over: a revive that returns to the checkpoint, and the back key
 * that leaves for the title. The account must be set before Die, which plays to a checkpoint,
 * gains one more item and then triggers the ending. The tests go on from the open revive panel.
 */
namespace Quorvane.Tests.GameplayScreen;

public sealed class GameOverTests : GameplayScreenTest
{
    [Theory]
    [InlineData(101, "", "5")]
    [InlineData(null, "Middle_Button Right_Button", "0")]
    [InlineData(null, "Right_Button Right_Button", "5")]
    public void A_pack_diamonds_or_a_video_lead_back_to_the_checkpoint(int? pack, string taps, string diamondsLeft)
    {
        SetAccount(diamonds: 5, pack: pack);
        Die();
        Game.Tap("ReviveButton");
        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Game.Tap(button);

        Game.WaitUntil(() => Line == "Careful.");
        Assert.Equal(("990_1", diamondsLeft), (Progress.current_player_item_list, Manager.Diamond_Amount_Text.Value));
        Assert.Null(Manager.Geted_Item);
        Assert.False(Game.CanTap("ReviveButton"));
    }

    [Fact]
    public void Without_the_diamonds_the_panel_stays_until_the_back_key_leaves_for_the_title()
    {
        SetAccount(diamonds: 4);
        Die();
        Game.Tap("ReviveButton");
        Game.Tap("Middle_Button");
        Assert.True(Game.ShowsWords("NotEnoughDiamond"));
        Game.Tap("Left_Button");
        Assert.True(Game.CanTap("ReviveButton"));
        Game.Press(Key.Escape);
        Game.WaitUntil(() => Scenes.CurrentName == "Title");
    }

    private void Die()
    {
        Play(Part(1, "Careful.|GIID='990'"));
        RunTrigger(TriggerKind.Checkpoint);
        ReadOn();
        // Item 992 is gained after the checkpoint and set as Geted_Item, so a revive that really
        // restores the checkpoint leaves "990_1" in the bag and Geted_Item null.
        Manager.SetGeted_Item(Manager.Add_Item_To_Player_Bag(992));
        RunTrigger(TriggerKind.Ending, "1");
        Game.WaitUntil(() => Game.CanTap("ReviveButton"));
        Game.Step();
    }
}
