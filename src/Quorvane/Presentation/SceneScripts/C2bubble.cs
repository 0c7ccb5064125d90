namespace Quorvane;

/// <summary>Lets a new bubble rise every one and a half seconds.</summary>
public sealed class C2bubble : Component
{
    public float timer;
    public Template bubble = null!;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < 1.5f)
            return;

        timer = 0;
        bubble.Build(Owner);
    }
}
