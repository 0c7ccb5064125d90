namespace Quorvane;

/// <summary>The title's extra menu, which leads to the gallery and the side stories.</summary>
public sealed class Extra_UI : Panel_UI_Control
{
    public Button CGButton = null!;
    public Button ExtraButton = null!;
    public Button ExitButton = null!;

    private static Title_Manager Title => Title_Manager.Share;

    /// <summary>Goes back from the gallery or the side stories: to this menu on the title, to the game in a chapter.</summary>
    public static void Return()
    {
        if (Shared.Get<Title_Manager>() is { } title)
            title.ExtramenuButton_OnClick();
        else
            IScreenManager.Current?.SetCurrentUI(null);
    }

    protected override void OnFirstFrame()
    {
        CGButton.Clicked += CGButton_OnClick;
        ExtraButton.Clicked += ExtraButton_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public void CGButton_OnClick()
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.GalleryPanelButtonOnClick), false);
        Title.Connection_GetPlayerAchievementRecord((int)Story.VezazeZaZavavovazav, GetPlayerAchievementRecord_CallBack);
    }

    public void GetPlayerAchievementRecord_CallBack(bool success)
    {
        if (success)
            Title.SwitchPanel(this, Title.CG_Panel);
    }

    public void ExtraButton_OnClick()
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.SideStoryChoosePanelButtonOnClick), false);
        Title.SwitchPanel(this, Title.Extra_Panel);
    }

    public override void ExitButton_OnClick() => Title.SwitchPanel(this, Title.MainTitle_Panel);
}
