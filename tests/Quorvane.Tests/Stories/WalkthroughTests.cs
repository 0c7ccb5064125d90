/*
 * Plays the sample chapter from its title card into the next one in a single run, where each step
 * depends on the items, scene and progress left by those before it.
 */
namespace Quorvane.Tests.Stories;

public sealed class WalkthroughTests
{
    [Fact]
    public void A_chapter_is_played_from_its_title_card_through_the_key_gate_into_the_next()
    {
        using var player = SampleChapter.Begin(player => player.StartChapter(0));
        player.Game.WaitUntil(() => player.Game.Shows("Title_S1C0"));
        player.Read();
        Assert.Equal(["Evening, Inspector.", "Mind the step.", "Tea?"], player.Heard);
        player.Answer(1);
        player.Tap("Door");
        player.Tap("Torch");
        player.Use(6, on: "Door");
        player.Combine(6, 8);
        player.Tap("Key");
        player.CloseAndContinue();
        player.Use(1, on: "Door");
        player.Tap("Door");
        // Heard collects from the start, so the slice leaves out the three lines checked above.
        Assert.Equal(["Brave.", "Locked.", "A torch opens nothing.", "Light.", "A key.", "The passage."], player.Heard[3..]);
        Assert.Equal(2, player.Scene);
        Assert.Equal([9], player.Bag);

        // A checkpoint made just before the exit gives the clearing of the chapter something to
        // delete.
        RunTrigger(TriggerKind.Checkpoint);
        player.Tap("Exit");
        player.Confirm();
        Assert.True(player.ChapterIsCleared);
        Assert.False(SampleChapter.Progress.isplaying);
        Assert.Empty(Save_Load.savedCheckpoint);
        Assert.Equal("4", player.Manager.Key_Amount_Text.Value);

        player.Press("NextChapterButton", "UnlockChapterSpecial/Left");
        Assert.Equal("He holds out the cup.", player.Question);
        Assert.Equal((1, 1, 1), (SampleChapter.Progress.current_chapter_no, player.Scene, player.Favourability(2)));
        // The left button pays with a key, which takes the 4 seen above to 3.
        Assert.Equal("3", player.Manager.Key_Amount_Text.Value);
        Assert.Empty(player.Bag);
        Assert.Empty(player.Manager.choicesSelection);
        Assert.Single(player.Manager.ChapterLocation.Children);
        // The bag was empty just before, so 102 alone shows that the second string ran.
        RunTrigger(TriggerKind.BranchOnServerFlag, "101:102");
        Assert.Equal([102], player.Bag);
    }
}
