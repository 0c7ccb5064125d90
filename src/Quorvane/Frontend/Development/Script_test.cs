namespace Quorvane;

/// <summary>Shows in the log in which order an overridden method and its base run when they call each other.</summary>
public class Script_test : Component
{
    public Action? t;
    public bool A_Test;

    public virtual void A()
    {
        Log.Info("A");
        if (!A_Test)
        {
            Log.Info("B");
            B();
        }

        Log.Info("D");
    }

    public void B()
    {
        Log.Info("C");
        A_Test = true;
        A();
    }

    protected override void OnCreate() => t = A;
}
