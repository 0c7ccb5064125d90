namespace Quorvane;

/// <summary>The overriding half of <see cref="Script_test"/>.</summary>
public class Script_test_Son : Script_test
{
    public override void A()
    {
        base.A();
        Log.Info("AA");
    }

    protected override void OnFirstFrame() => t?.Invoke();
}
