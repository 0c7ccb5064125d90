/*
 * Plays chapter 0 with its guide up to a chosen moment, then checks what the player sees there.
 * One test keeps tapping past the end of the run to see that the next line is not skipped; the
 * other follows the pictures of the carton and the keypad lamp through the story and a reload.
 */
namespace Quorvane.Playthrough.Tests;

public sealed class Chapter0Tests
{
    private const string Sprites = "SceneObjectSprites/story01/";
    private const string DarkBox = Sprites + "0001", OpenBox = Sprites + "0002", LitBox = Sprites + "0010";
    private const string RedLamp = Sprites + "0011", GreenLamp = Sprites + "0012";

    [Fact]
    public void Taps_that_carry_on_after_the_run_do_not_pass_the_line_that_follows_it()
    {
        using var player = StoryPlayer.InChapter(0);
        var game = player.Game;
        new Autoplayer(player, new Chapter0Guide()).PlayUntil(() => game.CanTap("Run/Stride"));

        // A frightened player taps five times a second for a good two seconds after the run has ended, while the grain
        // holds the first line.
        var ended = -1f;
        var anywhere = new Vector2(640, 400);
        while (ended < 0 || Time.Now - ended < 2.5f)
        {
            // The clock starts at the first line after the run, and the taps go on for 2.5 seconds
            // from there.
            if (ended < 0 && !game.CanTap("Run/Stride") && player.Line is not null)
                ended = Time.Now;
            game.Tap(anywhere);
            game.Step(5);
        }

        Assert.Contains("Steel.", player.Line);
        // With the taps over, the chat box must come to show the current line in full.
        game.Wait(10);
        Assert.Equal(player.Line, Chat.Share.chat_ui.Chat_Text.PlainValue);
    }

    [Fact]
    public void The_box_goes_dark_with_the_lamp_and_the_keypad_turns_green_when_the_code_opens_the_door()
    {
        using var player = StoryPlayer.InChapter(0);
        var auto = new Autoplayer(player, new Chapter0Guide());

        auto.PlayUntilSaying("Ming? The door's locked.");
        Assert.True(player.ObjectShows("Carton", LitBox));
        Assert.True(player.ObjectShows("KeypadLamp", RedLamp));
        // The same carton is checked on both sides of this line, so the change of picture must
        // come with the words.
        player.ReadUntil(() => player.IsSaying("pitch dark"));
        Assert.True(player.ObjectShows("Carton", DarkBox));

        auto.PlayUntil(() => player.HasHeard("Cold air creeps in"));
        Assert.True(player.ObjectShows("KeypadLamp", GreenLamp));
        player.CloseAndContinue();
        Assert.True(player.ObjectShows("KeypadLamp", GreenLamp));
        Assert.True(player.ObjectShows("Carton", OpenBox));
    }
}
