namespace Quorvane;

/// <summary>Shows the hint that the story has set for the present situation.</summary>
public sealed class TipsMemoPanel : GameplaySidePanel
{
    public Button Exit_Button = null!;
    public Text MenoText = null!;
    public string meno_text_content = "";

    /// <summary>The current tip has been unlocked in this run.</summary>
    public bool showed;

    protected override void OnFirstFrame() => Exit_Button.Clicked += ExitButton_OnClick;

    public override void Show()
    {
        GamePlay_Manager.Share.SetCurrentUI(this);
        MenoText.Value = meno_text_content;
        showed = true;
        CustomAnalyticsManager.logEvent(AnalyticsLogEvent.TipsButtonOnClick + GamePlay_Manager.ChapterCode, false);
    }

    public void SetMenotextContent(int memoID)
    {
        meno_text_content = Common_Valuable.GetTipsTextByid(memoID);
        showed = Common_Valuable.runtimeEnabledTipsID.Contains(memoID);
    }

    public bool GetMemoShowed() => showed;
}
