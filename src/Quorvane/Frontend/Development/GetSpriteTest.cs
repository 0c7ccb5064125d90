namespace Quorvane;

/// <summary>Shows a gallery picture, to check that they load.</summary>
public class GetSpriteTest : Component
{
    public Image test_image = null!;

    protected override void OnFirstFrame() => test_image.Picture = Common_Resources.Get_CGSprite(Story.VezazeZaZavavovazav, 5);
}
