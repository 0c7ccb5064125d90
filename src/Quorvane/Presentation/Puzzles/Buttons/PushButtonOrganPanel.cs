namespace Quorvane;

/// <summary>A grid of lamps in which a tap toggles a lamp and all around it; it reports nothing to the story.</summary>
public sealed class PushButtonOrganPanel : OrganPanel
{
    private const string FixedLayout = "4#5#1;0;0;0;0%0;1;0;0;0%0;0;1;0;0%0;0;0;1;0";
    private const float CellSize = 170;

    /// <summary>The inactive lamp that every lamp is a copy of.</summary>
    public PushButtonOrgan_Object PBO_Object = null!;

    public SceneObject PBO_Objects_Panel = null!;
    public readonly List<PushButtonOrgan_Object> PBOObject_List = [];

    /// <summary>The number of rows.</summary>
    public int Line;

    /// <summary>The number of lamps in a row.</summary>
    public int Rows;

    protected override void OnFirstFrame()
    {
        test();
        CreateOrgan(theorgan_key);
    }

    public void test() => setOrganKey(FixedLayout);

    /// <summary>Builds "rows#lamps in a row#lamps", where "%" parts the rows, ";" the lamps, and "1" is lit.</summary>
    public void CreateOrgan(string key)
    {
        var fields = key.Split('#');
        Line = fields[0].ParseInt32();
        Rows = fields[1].ParseInt32();
        PBO_Objects_Panel.Size = new Vector2(Rows, Line) * CellSize;
        foreach (var state in fields[2].Split('%', ';'))
            AddLamp(lit: state == "1");
    }

    public void onClick_Action(PushButtonOrgan_Object Action_Button)
    {
        var tapped = PBOObject_List.IndexOf(Action_Button);
        foreach (var (index, lamp) in PBOObject_List.Index())
        {
            var isRightOrLower = index > tapped || index % Rows > tapped % Rows;
            if (tapped >= 0 && AreAdjacent(index, tapped) && (lamp.Owner.Active || !isRightOrLower))
                lamp.setObject_Enable();
        }

        checkOrgan();
    }

    public void checkOrgan()
    {
        if (PBOObject_List.All(lamp => lamp.getEnable()))
            Log.Info("Success");
    }

    /// <summary>True also on a diagonal, and of a lamp and itself.</summary>
    private bool AreAdjacent(int a, int b) => Math.Abs(a / Rows - b / Rows) <= 1 && Math.Abs(a % Rows - b % Rows) <= 1;

    private void AddLamp(bool lit)
    {
        var lamp = PBO_Object.Owner.Copy(PBO_Objects_Panel).Require<PushButtonOrgan_Object>();
        lamp.main = this;
        lamp.startenable = lit;
        lamp.Init();
        lamp.Object_Button.Clicked += lamp.ObjectButton_OnClick;
        lamp.Owner.Active = true;
        PBOObject_List.Add(lamp);
    }
}
