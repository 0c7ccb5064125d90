namespace Quorvane.Tests.Stories;

/// <summary>A test that begins in the sample chapter, once its opening is over.</summary>
public abstract class SampleChapterTest : IDisposable
{
    protected StoryPlayer Player { get; } = SampleChapter.AtRest();

    protected GameDriver Game => Player.Game;

    protected GamePlay_Manager Manager => Player.Manager;

    public void Dispose() => Player.Dispose();
}
