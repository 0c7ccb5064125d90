namespace Quorvane;

/// <summary>Presents one chat line: portraits, focus picture, name plate and the typed text.</summary>
public sealed partial class Chat_UI : Panel_UI_Control
{
    private const int NoNamePlate = -1;
    private const int PlayerTextType = 1;

    public List<Button> Chat_UI_Onclick_Button = [];
    public Image Left_Sprite = null!;
    public Image Right_Sprite = null!;
    public Image Middle_Sprite = null!;
    public Image Chat_Box_BG = null!;
    public SceneObject Focus_Box_Object = null!;
    public Image Focus_Box_Sprite = null!;
    public SceneObject? Biggest_Focus_Box_Object;
    public Image? Focus_Biggest_Sprite;
    public Text Chat_Text = null!;
    public Image Character_name_background = null!;
    public Text Character_name = null!;
    public Button SkipButton = null!;
    public Button AutoButton = null!;
    public Button LogButton = null!;
    public bool iscalling;
    public Image callingsprite = null!;

    /// <summary>A camera effect of the line is running, and advances are ignored.</summary>
    public bool showing_effect;

    public SizeFitter? fitter;
    public Color light_color = Color.White;
    public Color black_color = new(0.5f, 0.5f, 0.5f, 1);
    public Color Old_yellowlight_color = new(1, 0.75f, 0, 1);
    public Color Old_yellowblack_color = new(0.5f, 0.375f, 0, 1);
    public Color light_blue = new(0.02f, 1, 0.93f, 1);
    public Color Orange = new(1, 0.7f, 0, 1);

    /// <summary>The line on screen.</summary>
    public ChatData? UI_CD;

    public bool autoshow { get; private set; }

    private Vector2? _namePlateHome;

    protected override void OnCreate() => fitter = Chat_Box_BG.Get<SizeFitter>();

    public void SetChat_Message(ChatData Chat_D)
    {
        if (!IsOpen)
            Open();
        DropLine();
        TapArea.Enabled = true;
        UI_CD = Chat_D;
        Chat_Text.Value = "";
        SetChat_Effect();
        Chat.Share.Log_Chat(Chat_D.part_id, Chat_D.chat_id);
        if (Chat_D.getitem_id != -1)
            GamePlay_Manager.Share.Add_Item_To_Player_Bag(Chat_D.getitem_id);
    }

    public bool SetChat_Effect()
    {
        var line = UI_CD!;
        showing_effect = true;
        SetStage(line);
        GamePlay_Manager.Share.Camera_ImageEffect_Effect(line.effectBefore_id, null, showtext(line.activeCharID, line.chat_text));
        return true;
    }

    /// <summary>Closes the panel and drops its line. The phone-call picture comes back with the next line, until effect 87.</summary>
    public void Abandon()
    {
        DropLine();
        HideEmotion();
        showing_effect = false;
        Close();
    }

    public void SetCharacterSprite(int character_id, int character_emotion, int sprite_color, Image CharacterPositionImage)
    {
        if (character_id == -1)
            return;
        var slot = CharacterPositionImage;
        slot.KeepAspect = true;
        slot.Picture = Common_Resources.Get_CharacterSprite((Character)character_id, (Character_Emotion)character_emotion);
        if (sprite_color != 0)
            slot.Color = AdjustColor(sprite_color);
        else
            slot.Color = character_id == UI_CD?.activeCharID ? light_color : black_color;
        slot.Enabled = true;
    }

    public Color AdjustColor(int colorCode) => colorCode switch
    {
        2 => black_color,
        3 => Old_yellowlight_color,
        4 => Old_yellowblack_color,
        5 => Color.Black,
        _ => light_color,
    };

    public void SetChatTextColor(int text_type) => (Character_name.Color, Chat_Text.Color) = text_type switch
    {
        1 or NoNamePlate => (light_blue, Color.White),
        2 => (Color.White, new Color(0.5f, 0.5f, 0.5f, 1)),
        _ => (Orange, Color.White),
    };

    public void SetChatTextColor() => SetChatTextColor(UI_CD?.activeCharID switch
    {
        1 or 8 or 9 => 1,
        16 or 32 => 2,
        _ => 0,
    });

    public void set_autoshow()
    {
        autoshow = !autoshow;
        AutoButton.Require<Image>().Color = autoshow ? light_color : black_color;
    }

    public void SetChatMessageSkipButtonOnOff(bool enable)
    {
        SkipButton.Owner.Active = enable;
        // Closing the panel passed the button by while it was inactive.
        if (!IsOpen)
            Close();
    }

    public void SetPhoneCalling_Sprite(bool calling) => callingsprite.Enabled = iscalling = calling;

    public void SetFocusImageSize(int x, int y) => Focus_Box_Sprite.Owner.Size = new Vector2(x, y);

    private void SetStage(ChatData line)
    {
        Left_Sprite.Enabled = Middle_Sprite.Enabled = Right_Sprite.Enabled = false;
        SetCharacterSprite(line.charMiddleID, line.charMiddleEmotion, line.charMiddleColor, Middle_Sprite);
        SetCharacterSprite(line.charLeftID, line.charLeftEmotion, line.charLeftColor, Left_Sprite);
        SetCharacterSprite(line.charRightID, line.charRightEmotion, line.charRightColor, Right_Sprite);
        Character_name.Enabled = true;
        SetSpeaker(line.activeCharID);
        PlaceNamePlate(line);
        SetPhoneCalling_Sprite(iscalling);
        emotionsimage.Enabled = emotionshowing;
        LogButton.Owner.Active = !Common_Valuable.ISsidestory;
        SetFocus(line.focus_item_id);
    }

    private void SetSpeaker(int id)
    {
        var speaker = Common_Resources.CharactersNameAsset.GetValueOrDefault(id);
        var textType = speaker?.text_type ?? NoNamePlate;
        var named = textType != NoNamePlate && UI_CD?.chat_type != PartType.Narration;
        Character_name_background.Enabled = named;
        Character_name.Value = named ? speaker!.name : "";
        SetChatTextColor(textType);
    }

    /// <summary>
    /// Puts the name plate on the side of the one who speaks: at the left; just before the buttons at the right when the
    /// speaker is shown only on the right; in the middle under a speaker who stands in the middle. A voice that is heard but
    /// not seen (a telephone, a wall, a hatch) is someone other than the player, so it stands at the right, or in the middle
    /// while another's portrait is at the right. A name is never to be read as the caption of another's portrait above it,
    /// nor as the player's own.
    /// </summary>
    private void PlaceNamePlate(ChatData line)
    {
        var plate = Character_name_background.Owner;
        _namePlateHome ??= plate.Offset;
        var speaker = line.activeCharID;
        // From the box's own size, not from the last layout, which a line shown on the first frame after a resume precedes.
        var box = Chat_Box_BG.Owner;
        var padding = box.Require<Column>().Padding;
        var width = box.Size.X - padding.X - padding.Z;
        var unseen = speaker != line.charLeftID && speaker != line.charMiddleID && speaker != line.charRightID;
        var player = Common_Resources.CharactersNameAsset.GetValueOrDefault(speaker)?.text_type == PlayerTextType;
        if (unseen && !player)
            plate.Offset = line.charRightID > 0 ? Middle() : BesideTheButtons();
        else if (speaker == line.charLeftID || unseen && line.charLeftID <= 0)
            plate.Offset = _namePlateHome.Value;
        else if (speaker == line.charRightID && speaker != line.charMiddleID)
            plate.Offset = BesideTheButtons();
        else
            plate.Offset = Middle();

        Vector2 Middle() => _namePlateHome.Value with { X = (width - plate.Size.X) / 2 };

        Vector2 BesideTheButtons()
        {
            var controls = LogButton.Owner.Parent!;
            var spacing = controls.Require<Row>().Spacing;
            var shown = controls.Children.Where(button => button.Active).ToList();
            var buttonsWidth = shown.Sum(button => button.Size.X) + spacing * Math.Max(0, shown.Count - 1);
            var buttonsLeft = width + controls.Offset.X - buttonsWidth;
            return _namePlateHome.Value with { X = buttonsLeft - spacing - plate.Size.X };
        }
    }

    private void SetFocus(int id)
    {
        Biggest_Focus_Box_Object?.Active = false;
        var shown = id is not (-1 or 0);
        Focus_Box_Object.Active = shown;
        if (id == -1)
            return;
        Focus_Box_Sprite.Picture = shown ? Common_Resources.FocusPicture(id) : null;
        Focus_Box_Sprite.Enabled = shown;
    }
}
