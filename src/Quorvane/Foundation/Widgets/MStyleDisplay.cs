namespace Quorvane;

/// <summary>Shows its object only in the alternative screen style.</summary>
public class MStyleDisplay : Component
{
    public void Checking() => Owner.Active = Common_Valuable.M_ScreenStyle() != 0;

    protected override void OnFirstFrame() => Checking();
}
