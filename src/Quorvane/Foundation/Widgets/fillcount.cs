namespace Quorvane;

/// <summary>Fills its object's image as far as a scrollbar stands.</summary>
public class fillcount : Component
{
    public Image? bar;
    public Scrollbar target_bar = null!;

    protected override void OnFirstFrame() => bar = Get<Image>();

    protected override void OnFrame() => bar?.FillAmount = target_bar.Value;
}
