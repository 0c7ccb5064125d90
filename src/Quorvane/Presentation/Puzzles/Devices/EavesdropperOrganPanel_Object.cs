namespace Quorvane;

/// <summary>A terminal of the listening device: tapped first it selects a wire, tapped second it receives one.</summary>
public sealed class EavesdropperOrganPanel_Object : OrganPanel_Object
{
    public EavesdropperOrganPanel EDOP = null!;

    /// <summary>The wire that it selects, and the socket position that it stands for.</summary>
    public int define_id = -1;

    /// <summary>The wire that belongs at this position.</summary>
    public int correct_id = -1;

    public override void OrganPanelObjectButton_OnClick()
    {
        if (EDOP.press)
            EDOP.RouteWire(define_id, isRight: EDOP.press_id == correct_id);
        else if (!pass)
            EDOP.SelectWire(define_id);
    }
}
