/*
 * Saves a milestone in each of chapters 1 to 3, taps the second, and checks that chapter 2 is
 * entered and is still the saved game after a crash.
 */
namespace Quorvane.Tests.Title;

public sealed class MilestoneTests : TitleTest
{
    [Fact]
    public void A_tapped_milestone_becomes_the_saved_game_and_its_chapter_is_entered()
    {
        LogIn();
        foreach (var chapter in new[] { 1, 2, 3 })
        {
            PlayInto(chapter);
            Save_Load.SaveMileStone(chapter);
        }

        Manager.MS_Panel.Open();
        Game.Step();
        Tap("Milestone2");

        AssertEntered(2);
        Game.Restart(crash: true);
        Assert.Equal(2, Common_Valuable.ply_cur_GPState.current_chapter_no);
    }
}
