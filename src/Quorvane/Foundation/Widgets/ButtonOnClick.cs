namespace Quorvane;

/// <summary>Makes its object's button run one story handler.</summary>
public class ButtonOnClick : Component
{
    /// <summary>The handler kind; -1 is none.</summary>
    public int trigger_type = -1;

    public string trigger_content = "";

    public void TextButton_OnClick()
    {
        Log.Info($"{Owner.Name}OnClick");
        if (trigger_type != -1)
            GamePlay_StorySceneHandler.Share.HandlerSwitcher(trigger_type, trigger_content, -1);
    }

    protected override void OnFirstFrame() => Require<Button>().Clicked += TextButton_OnClick;
}
