namespace Quorvane.Tests.Stories;

/// <summary>A test that begins in the sample chapter, once its opening is over.</summary>
public abstract class SampleChapterTest : GameTest
{
    protected SampleChapterTest() : this(SampleChapter.AtRest()) { }

    private SampleChapterTest(StoryPlayer player) : base(player.Game) => Player = player;

    protected StoryPlayer Player { get; }

    protected GamePlay_Manager Manager => Player.Manager;
}
