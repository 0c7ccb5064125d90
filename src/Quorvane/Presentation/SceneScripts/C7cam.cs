namespace Quorvane;

/// <summary>A monitor that jumps at random between the pictures of its cameras.</summary>
public sealed class C7cam : Component
{
    public Picture[] imagearr = [];
    public Image Background = null!;
    public float timer;
    public float changetime;

    /// <summary>Raised from outside to jump at once.</summary>
    public bool change;

    public bool changing;
    public int i;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < changetime && !change)
            return;

        (timer, change) = (0, false);
        i = Dice.Range(0, imagearr.Length);
        Background.Picture = imagearr[i];
    }
}
