/*
 * Runs ChapterCheck.Faults over story scripts: the real chapters must give an empty list, and a
 * sample chapter with planted mistakes must give the messages listed, once those about ItemData
 * are set aside.
 */
namespace Quorvane.Tests.Stories;

public class StoryContentTests
{
    [Fact]
    public void Every_chapter_names_only_what_exists_and_is_the_same_in_all_languages()
    {
        using var game = new GameDriver(withServer: false);
        var tables = Path.Join(Repository.Content, "TextAsset/SceneHandler");
        var faults = Directory.EnumerateFiles(tables, "*Chapter*.xml", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(tables, file), null).Replace('\\', '/'))
            .SelectMany(script => ChapterCheck.Faults(script, "en", "zh_tw", "zh_cn")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_the_faults_that_are_planted_in_the_sample()
    {
        using var player = SampleChapter.Begin(_ => { });
        player.Game.AddContent("TextAsset/zh_tw/story01/Chapter00.xml", SampleChapter.Source("Chat").Replace(" GIID=\"1\"", ""));

        // A fault reads as a place, a colon and a message, so element 1 of the split is the
        // message, and Distinct folds one mistake reported at several places into a single entry.
        var faults = ChapterCheck.Faults("story01/Chapter00", "en", "zh_tw").Select(fault => fault.Split(": ")[1]).Distinct();

        Assert.Equal(
            ["there is no scene 7", "there is no scene seven", "trigger 203 is of no known kind", "zh_tw differs in part 12"],
            faults.Where(fault => !fault.Contains("ItemData")));
    }
}
