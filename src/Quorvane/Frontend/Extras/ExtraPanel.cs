namespace Quorvane;

/// <summary>A page of extra content whose back button closes it.</summary>
public sealed class ExtraPanel : Panel_UI_Control
{
    public Button BackButton = null!;

    protected override void OnFirstFrame() => BackButton.Clicked += Close;
}
