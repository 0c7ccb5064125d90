namespace Quorvane;

/// <summary>A bubble that starts somewhere near the bottom of its parent and rises for ten seconds.</summary>
public sealed class bubble : Component
{
    private const float RisePerSecond = 75;

    protected override void OnFirstFrame()
    {
        Owner.LocalPosition = new Vector3(Dice.Range(-130f, 140f), Dice.Range(-350f, -270f), 0);
        Owner.LocalScale = new Vector3(Dice.Range(0.6f, 1.1f), Dice.Range(0.6f, 1.1f), 1);
        Owner.Destroy(10);
    }

    protected override void OnFrame() => Owner.LocalPosition += new Vector3(0, RisePerSecond * Time.Delta, 0);
}
