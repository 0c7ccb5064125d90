namespace Quorvane.Playthrough.Tests;

/// <summary>The ninth floor in 2004: three neighbours, the cupboard, the sheet, and the cupboard again.</summary>
public sealed class SideStory1Guide : ChapterGuide
{
    public override int Number => 1;
    public override bool IsSideStory => true;

    public override Move[] Moves =>
    [
        Tap("Bell"), Tap("Cupboard"), Tap("Home"), Tap("Pots"), Tap("Washing"), Tap("Stairs"),
        Tap("Soup"), Tap("Blanket"), Tap("Brass bell"), Tap("Cupboard"), Tap("Home"), Tap("Sheet"), Tap("Cupboard"),
    ];
}
