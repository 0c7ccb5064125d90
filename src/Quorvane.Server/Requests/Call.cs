using System.Globalization;

namespace Quorvane.Server;

/// <summary>One request as a function sees it. An argument that is missing or malformed refuses the request.</summary>
/// <param name="Player">Known to exist, except in a login.</param>
/// <param name="Port">The port on which the request came in.</param>
internal sealed record Call(Database Db, ServerContent Content, int Player, string[] Arguments, DateTimeOffset UtcNow, int Port)
{
    /// <summary>The game clock, which is eight hours ahead of UTC.</summary>
    public DateTime Now => UtcNow.UtcDateTime.AddHours(8);

    public DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>The story that the first argument names.</summary>
    public StoryContent Story => Known(Content.Stories.Find(story => story.Id == Number(0)));

    /// <summary>The chapter of <see cref="Story"/> that the second argument names.</summary>
    public ChapterContent Chapter => Known(Story.Chapters.Find(chapter => chapter.Id == Number(1)));

    /// <summary>The side story of <see cref="Story"/> that the second argument names.</summary>
    public SideStoryContent SideStory => Known(Story.SideStories.Find(sideStory => sideStory.Id == Number(1)));

    public static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new Refusal(APIError.WrongArguments);

    public string Text(int index) => Known(Arguments.ElementAtOrDefault(index));

    public int Number(int index) => ParseNumber(Text(index));

    private static T Known<T>(T? value) where T : class => value ?? throw new Refusal(APIError.WrongArguments);
}
