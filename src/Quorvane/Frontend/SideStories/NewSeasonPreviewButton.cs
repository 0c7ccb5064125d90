namespace Quorvane;

/// <summary>The side-story entry behind the title's banner, fixed to the next season's prologue.</summary>
public sealed class NewSeasonPreviewButton : SideStoryPanel_SideStoryItem
{
    protected override void OnFirstFrame()
    {
        SetNewSeasonButton();
        base.OnFirstFrame();
    }
}
