/*
 * Fades a photograph from transparent white to full alpha in a routine of its own, so PlayFull
 * returns at once; the part number is left at 1, and another play starts the fade again.
 */
namespace Quorvane;

/// <summary>A photograph that fades in.</summary>
public sealed class S1C6YuPhotoAnimationPanel : AnimationPanel
{
    /// <summary>Alpha per step.</summary>
    public float speed;

    public float refreshtime;
    public Color TempColor;
    public Image YuScary_PhotoImage = null!;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
            Start(FadeIn());
        yield break;
    }

    private IEnumerator<Wait> FadeIn()
    {
        var step = Wait.Seconds(refreshtime);
        YuScary_PhotoImage.Color = TempColor = Color.White.WithAlpha(0);
        // A speed of 0.25 takes four steps; the speed must be above 0 for the loop to end.
        while (YuScary_PhotoImage.Color.A < 1)
        {
            YuScary_PhotoImage.Color = TempColor = TempColor.WithAlpha(TempColor.A + speed);
            yield return step;
        }
    }
}
