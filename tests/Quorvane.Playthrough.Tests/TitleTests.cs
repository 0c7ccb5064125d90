/*
 * Lets a Monkey loose on the title scene and then checks that the back key alone brings the menu
 * back. Each round loads the scene afresh and ends with a restart, while one Random runs through
 * all twelve, so the rounds differ.
 */
namespace Quorvane.Playthrough.Tests;

public sealed class TitleTests
{
    private static readonly string[] MenuButtons = ["StartButton", "LoginButton", "ChooseLogin/Guest"];

    public static IEnumerable<object[]> Seeds => Endurance.Seeds(quick: 2, thorough: 20);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_tapping_on_the_title_always_leaves_a_way_back_to_its_menu(int seed)
    {
        using var game = new GameDriver(Language.en, seed);
        var random = new Random(seed);
        for (var round = 0; round < 12; round++)
        {
            game.LoadScene("Title");
            new Monkey(game, random).Play(
                actions: 120, stop: () => Scenes.IsLoading || Scenes.CurrentName != "Title" || game.Host.HasQuit);
            game.WaitUntil(() =>
            {
                // Having left the title counts as a way out too, so only a stuck title fails.
                if (Scenes.CurrentName != "Title" || Scenes.IsLoading || MenuButtons.Any(game.CanTap))
                    return true;
                game.Press(Key.Escape);
                game.Step(10);
                return false;
            }, seconds: 3, what: "the back key leads to the menu");
            game.Restart();
        }
    }
}
