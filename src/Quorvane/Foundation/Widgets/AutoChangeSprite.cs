namespace Quorvane;

/// <summary>A background that swaps its picture at random when its animation asks, at most once in five seconds.</summary>
public class AutoChangeSprite : Component
{
    public Animator Ani = null!;
    public Image Background = null!;

    /// <summary>The last of several is never shown.</summary>
    public Picture[] Recycle_Sprite = [];

    /// <summary>Set by the animation "ChangeSprite".</summary>
    public bool change;

    private bool changing;
    private int i;

    public void ChangeImage()
    {
        changing = true;
        ShowRandomPicture();
    }

    protected override void OnFirstFrame()
    {
        ShowRandomPicture();
        Ani.Play("ChangeSprite");
    }

    protected override void OnFrame()
    {
        if (change && !changing)
        {
            change = false;
            ChangeImage();
        }
        else if (DateTimeWithZoneHK.Now.Second % 5 == 0)
        {
            changing = false;
        }
    }

    private void ShowRandomPicture()
    {
        if (Recycle_Sprite.Length == 0)
            return;

        i = Dice.Range(0, Math.Max(1, Recycle_Sprite.Length - 1));
        Background.Picture = Recycle_Sprite[i];
    }
}
