namespace Quorvane;

/// <summary>Makes its object's button open the game's page in the store.</summary>
public class CommentAppButton : Component
{
    protected override void OnFirstFrame() => Get<Button>()?.Clicked += OpenStorePage;

    private static void OpenStorePage()
    {
        Log.Info("OnClick");
        Device.OpenUrl($"market://details?id={Device.AppId}");
    }
}
