namespace Quorvane;

/// <summary>A target for scene events that goes straight to the title.</summary>
public sealed class SplashFadeOut : Component
{
    public void ChangeScene() => Scenes.Load("Title", atOnce: true);
}
