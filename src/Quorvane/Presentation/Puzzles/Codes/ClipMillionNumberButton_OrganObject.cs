namespace Quorvane;

/// <summary>An optional number button beside the number field.</summary>
public sealed class ClipMillionNumberButton_OrganObject : OrganPanel_Object
{
    public ClipMillion_OrganPanel par = null!;
    public int num;

    public override void OrganPanelObjectButton_OnClick() => Log.Info(par.ans.Append(num).ToString());
}
