/*
 * Tests the extras of the title screen: side stories with their locks, and the gallery of earned
 * pictures. The server's content and the player's rewards are set up first, then the panels are
 * walked by taps and judged by their texts, by what can be tapped and by the colour drawn on
 * screen.
 */
using Quorvane.Protocol;

namespace Quorvane.Tests.Title;

public sealed class ExtrasTests : TitleTest
{
    /// <summary>
    /// The locks are checked in order: closed, then fragments, then chapters. With 3 of 4 fragments
    /// the refusal names fragments although chapter 7 is cleared, and with all 4 chapter 6 is still
    /// one short.
    /// </summary>
    [Theory]
    [InlineData(true, "1:0:1:0", -1, "SideStoryLockedMessage", "2/4")]
    [InlineData(false, null, -1, "SideStoryNotEnoughPramgment", "0/4")]
    [InlineData(false, "1:0:1:1", 7, "SideStoryNotEnoughPramgment", "3/4")]
    [InlineData(false, "1:1:1:1", 6, "SideStoryNotEnoughProcess", "4/4")]
    [InlineData(false, "1:1:1:1", 7, null, "")]
    public void A_side_story_names_its_first_lock_or_starts(
        bool closed, string? fragments, int cleared, string? refusal, string count)
    {
        Game.Serve(content => content["stories"]![0]!["sideStories"]![0]!["closed"] = closed);
        LogIn();
        ClearChapters(cleared);
        if (fragments is not null)
            Ask(APIRequestFunc.PlayerGetSideStoryfragment, 1, 1, fragments);
        Tap("ExtrasButton", "SideStoriesCard");
        Assert.Equal(count, Game.TextOf("SideStory1/Fragments"));
        Assert.False(Game.Object("SideStory2").Active || Game.Object("SideStory10/Locked").Active);

        Tap("SideStory1");
        if (refusal is null)
            AssertEnteredSideStory(1);
        else
            AssertShows(refusal);
    }

    [Fact]
    public void The_back_key_cannot_slip_in_between_a_reply_and_the_list_that_it_fills()
    {
        LogIn();
        Tap("ExtrasButton");
        Game.Tap("SideStoriesCard");
        // Escape is pressed as soon as the reply is in. It must find the list already open and
        // close it; a list that opened afterwards would leave SideStory1 open to taps.
        Game.WaitUntil(() => !Common_Valuable.isconnecting);
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.False(Game.CanTap("SideStory1"));
    }

    [Fact]
    public void The_prologue_opens_through_every_lock()
    {
        // Side story 10 is closed here, and the new account has neither fragments nor cleared
        // chapters, so every lock of the test above applies.
        Game.Serve(content => content["stories"]![0]!["sideStories"]![1]!["closed"] = true);
        LogIn();
        Tap("ExtrasButton", "SideStoriesCard", "SideStory10");
        AssertEnteredSideStory(10);
    }

    [Fact]
    public void The_gallery_shows_earned_pictures_full_screen_with_their_other_version()
    {
        foreach (var (number, color) in new[] { ("003", "red"), ("103", "blue"), ("012", "lime") })
        {
            // Each picture is one flat colour, so a single pixel tells which is showing. Picture
            // 103 is the other version of 003, while 012 has none.
            Game.AddContent($"EventCG/story01/{number}.svg",
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 16 9'><rect width='16' height='9' fill='{color}'/></svg>");
        }

        LogIn();
        Ask(APIRequestFunc.PlayerGetAchievement, 1, 4, 1403);
        Ask(APIRequestFunc.PlayerGetAchievement, 1, 4, 1412);
        Tap("ExtrasButton", "GalleryCard", "Slot6");
        Assert.False(Game.CanTap("FullPicture"));

        Assert.Equal(new Color(1, 0, 0, 1), ColorAfterTapping("Slot3"));
        Assert.Equal(new Color(0, 0, 1, 1), ColorAfterTapping("FullPicture"));
        Assert.Equal(new Color(1, 0, 0, 1), ColorAfterTapping("FullPicture"));
        Back();
        // Slot6 on the second page is picture 12, earned by 1412. Tapping it at full size keeps it
        // lime, as there is no other version to turn to.
        Tap("Gallery/Next", "Slot6");
        Assert.Equal(new Color(0, 1, 0, 1), ColorAfterTapping("FullPicture"));

        // The return button only closes the picture: the first back after it lays the gallery out again, the second leaves.
        Tap("Cover/Return", "Gallery/Back");
        Assert.True(Game.CanTap("Slot6") && !Game.CanTap("GalleryCard"));
        Tap("Gallery/Back");
        Assert.True(Game.CanTap("GalleryCard"));
    }

    private Color ColorAfterTapping(string path)
    {
        Tap(path);
        return Game.Pixel(new Vector2(960, 540));
    }
}
