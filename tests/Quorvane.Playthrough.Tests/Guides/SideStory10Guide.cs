namespace Quorvane.Playthrough.Tests;

/// <summary>The ferry pier: three things to look at, and then the notice board.</summary>
public sealed class SideStory10Guide : ChapterGuide
{
    public override int Number => 10;

    public override bool IsSideStory => true;

    public override Move[] Moves => [Tap("Ferry"), Tap("Turnstile"), Tap("Timetable"), Tap("Lifebuoy"), Press("LeavePier")];
}
