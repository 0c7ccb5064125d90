namespace Quorvane;

/// <summary>A listening device: three wires must find their sockets before it takes a SIM card from the bag.</summary>
public sealed class EavesdropperOrganPanel : OrganPanel
{
    // Ids in the trigger table of the chapter that holds the device.
    private const string WiredTrigger = "172";
    private const string CardInsertedTrigger = "139";
    private const string ManualUnreadableTrigger = "50";

    private const int NoWire = -1;

    /// <summary>The wires by id (0 red, 1 yellow, 2 blue); one that has passed is in its right socket.</summary>
    public OrganPanel_Object[] Wire_OPO = [];

    public OrganPanel_Object SimCard_OPO = null!;
    public OrganPanel_Object Open_InstuctionManual_OPO = null!;

    // For each wire, its picture in each socket.
    public Picture[] RedWireSprites = [];
    public Picture[] BlueWireSprites = [];
    public Picture[] YellowWireSprites = [];

    public Image[] WireImages = [];
    public Image Redlight = null!;
    public Picture? ManualSprite;
    public Picture? SimSprite;
    public Panel_UI_Control InstuctionManualMessageBox_Panel = null!;
    public Button InstuctionManualMessageBox_Button = null!;
    public Button btnExit = null!;

    /// <summary>Every wire is right.</summary>
    public bool stage2;

    /// <summary>The tint of a selected or used part, and that of a routed wire.</summary>
    public Color[] colors = [Color.White, new(0.5f, 0.5f, 0.5f, 1)];

    /// <summary>A wire is selected.</summary>
    public bool press;

    public int press_id = NoWire;

    private Color Highlight => colors[0];

    private Color Routed => colors[1];

    protected override void OnFirstFrame()
    {
        SimCard_OPO.OrganPanelObject_Button.Clicked += SimCardOPO_OnClick;
        Open_InstuctionManual_OPO.OrganPanelObject_Button.Clicked += InstructionManualButton_OnClick;
        InstuctionManualMessageBox_Button.Clicked += InstuctinManualMessageBoxButton_OnClick;
        btnExit.Clicked += OrganExit;
    }

    public override void Show()
    {
        Redlight.Enabled = false;
        InstuctionManualMessageBox_Panel.Close();
    }

    public void OrganExit() => Close();

    public void SelectWire(int id)
    {
        press = true;
        press_id = id;
        SelectWire_Image();
    }

    /// <summary>Plugs the selected wire into a socket, and ends the selection.</summary>
    public void RouteWire(int position, bool isRight)
    {
        newWire_Sprite(position);
        Wire_OPO[press_id].pass = isRight;
        if (isRight)
            CheckAns();
        press = false;
        press_id = NoWire;
    }

    public Picture[]? GetWireSprite(int id) => id switch
    {
        0 => RedWireSprites,
        1 => YellowWireSprites,
        2 => BlueWireSprites,
        _ => null,
    };

    public void SelectWire_Image() => WireImages[press_id].Color = Highlight;

    public void newWire_Sprite(int newposition_sprite_id)
    {
        WireImages[press_id].Picture = GetWireSprite(press_id)?[newposition_sprite_id];
        WireImages[press_id].Color = Routed;
    }

    public void CheckAns()
    {
        if (!Wire_OPO.All(wire => wire.pass))
            return;

        Redlight.Enabled = true;
        stage2 = true;
        StoryLink.RunTrigger(WiredTrigger);
    }

    public void InstructionManualButton_OnClick()
    {
        if (Open_InstuctionManual_OPO.pass)
            ShowInstructionMessage_OnClick();
        else if (GamePlay_Manager.Share.Geted_Item is null)
            StoryLink.RunTrigger(ManualUnreadableTrigger);
        else
            TryUseItemOn(Open_InstuctionManual_OPO, ManualSprite);
    }

    public void ShowInstructionMessage_OnClick() => InstuctionManualMessageBox_Panel.Open();

    public void InstuctinManualMessageBoxButton_OnClick() => InstuctionManualMessageBox_Panel.Close();

    public void SimCardOPO_OnClick()
    {
        if (stage2 && !SimCard_OPO.pass && TryUseItemOn(SimCard_OPO, SimSprite))
            StoryLink.RunTrigger(CardInsertedTrigger);
    }

    private bool TryUseItemOn(OrganPanel_Object part, Picture? afterwards)
    {
        if (!part.TryUseHeldItem())
            return false;

        part.pass = true;
        var image = part.Require<Image>();
        image.Picture = afterwards;
        image.Color = Highlight;
        return true;
    }
}
