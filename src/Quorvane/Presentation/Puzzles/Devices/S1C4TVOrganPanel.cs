namespace Quorvane;

/// <summary>The television of chapter 4, whose knob steps from snow through three channels that each start a chat part.</summary>
public sealed class S1C4TVOrganPanel : OrganPanel
{
    private const int ScriptChapter = 4;
    private const float DegreesPerChannel = 45;

    private static readonly int[] ChannelParts = [128, 129, 127];

    public RawImage TVImage_v2 = null!;
    public Button TVButton = null!;
    public Button ExitButton = null!;

    /// <summary>One picture for each position of the knob.</summary>
    public Picture[] TVTexture = [];

    public SceneObject TV_snow = null!;
    public string ExitTrigger = "";

    /// <summary>The knob's position: 0 for snow, else the channel.</summary>
    public int stage;

    protected override void OnFirstFrame()
    {
        TVButton.Clicked += TV_Button_OnClick;
        ExitButton.Clicked += Exit_Button_OnClick;
    }

    public void TV_Button_OnClick()
    {
        stage = (stage + 1) % (ChannelParts.Length + 1);
        var snow = stage == 0;
        TVImage_v2.Picture = TVTexture[stage];
        TV_snow.Active = snow;
        TVButton.Owner.Rotate(new Vector3(0, 0, snow ? ChannelParts.Length * DegreesPerChannel : -DegreesPerChannel));
        if (StoryLink.Manager is not { } manager)
            return;

        if (snow)
        {
            manager.Stop_Music();
            return;
        }

        Chat.Share.set_chat_part(ScriptChapter, ChannelParts[stage - 1]);
        Chat.Share.Chat_Message_onClick();
    }

    public void Exit_Button_OnClick()
    {
        StoryLink.RunTrigger(ExitTrigger);
        Close();
    }
}
