/*
 * Runs the content check over the repository's real content, without a server. The first test
 * wants no faults at all; the second asks, by way of Used, that the story lead to each device and
 * effect family in its list; the third limits the size on disk. The first two each build a
 * GameDriver of their own and dispose of it at the end.
 */
namespace Quorvane.Tests.Content;

public sealed class ContentTests
{
    /// <summary>These do nothing that a player could notice.</summary>
    private static readonly string[] Idle = [nameof(rangedown), nameof(ClipMillionNumberButton_OrganObject)];

    [Fact]
    public void All_that_is_named_exists_and_all_that_exists_is_used_in_every_language()
    {
        using var game = new GameDriver(withServer: false);

        var faults = new ContentCheck(game, new SourceCode(SourceCode.Read())).Faults();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_story_leads_to_everything_that_the_game_can_do()
    {
        using var game = new GameDriver(withServer: false);
        var sources = SourceCode.Read();
        var code = new SourceCode(sources);
        // Class names come from file names here, so a component is demanded only when a source
        // file in these folders bears its name.
        var storyClasses = sources.Keys.Where(file => file.Contains("/Presentation/") || file.Contains("/Story/Scenes/"))
            .Select(Path.GetFileNameWithoutExtension).Except(Idle).ToHashSet();
        // Each id has to be spelled just as the mentions spell it. Range takes a start and a
        // count, so the pictures run from 1401 to 1412.
        string[] devices =
        [
            .. typeof(Launcher).Assembly.GetExportedTypes()
                .Where(type => type.IsSubclassOf(typeof(Component)) && storyClasses.Contains(type.Name))
                .Select(type => type.Name),
            .. code.ClassesWithChapterIds,
            .. Enum.GetValues<TriggerKind>().Select(kind => $"trigger kind {kind}"),
            .. Enumerable.Range(1401, 12).Select(picture => $"achievement {picture}%4"),
            .. Enumerable.Range(1301, 6).Select(ending => $"achievement {ending}%3"),
            .. Enumerable.Range(1101, 5).Select(character => $"achievement {character}%1"),
            .. Enumerable.Range(0, 4).Select(fragment => $"fragment 1;{fragment}"),
            // The game-over screen's fifth ending is not needed: the story tells that ending in lines of its own.
            .. Enumerable.Range(1, 4).Select(ending => $"ending {ending}"),
            "ending plain",
        ];

        var used = new ContentCheck(game, code).Used;

        // One On id in use is enough for a family.
        string[] lacking =
        [
            .. Mention.Of(Thing.Device, devices).Except(used).Select(device => device.Id),
            .. CameraEffects.Families.Where(family => !used.Overlaps(Mention.Of(Thing.Effect, family.On)))
                .Select(family => family.Name),
        ];
        Assert.True(lacking.Length == 0, $"The story has no {string.Join(", ", lacking)}.");
    }

    [Fact]
    public void The_content_stays_under_60_megabytes()
    {
        var files = new DirectoryInfo(Repository.Content).EnumerateFiles("*", SearchOption.AllDirectories);
        // The lower bound of 1 makes an empty folder fail too.
        Assert.InRange(files.Sum(file => file.Length), 1, 60_000_000);
    }
}
