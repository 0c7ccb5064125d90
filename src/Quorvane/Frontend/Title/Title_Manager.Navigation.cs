namespace Quorvane;

public sealed partial class Title_Manager
{
    Panel_UI_Control IScreenManager.ChapterPanel => choose_chapter_panel;

    bool IScreenManager.MessageBoxShown { set => messageBox_onShow = value; }

    protected override void OnFrame()
    {
        if (!Input.KeyDown(Key.Escape) || Common_Valuable.isconnecting)
            return;

        if (messageBox_onShow)
        {
            // Cleared first, because the default button's action may show the next box.
            messageBox_onShow = false;
            MessageBox.Share.EndShow();
        }
        else if (currentUI is null)
            AltDebug.Debug.Log("No panel takes the back key.");
        else if (currentUI == MainTitle_Panel)
        {
            // A chapter load lets go of the shared objects, and a box that has not been shown since the title came up
            // sleeps where no search finds it, so there is nothing to ask with.
            if (Shared.Get<MessageBox>() is not null)
                ExitButton_OnClick();
        }
        else
            currentUI.ExitButton_OnClick();
    }

    public void SetCurrentUI(Panel_UI_Control? control)
    {
        currentUI = control ?? previousUI_Panel;
        if (control is null)
            previousUI_Panel = null;
    }

    /// <summary>Closes one panel, opens another and gives it the back key.</summary>
    public void SwitchPanel(Panel_UI_Control from, Panel_UI_Control to)
    {
        SetCurrentUI(to);
        from.SwitchUI(to);
    }

    /// <summary>Opens a panel over whatever is shown and gives it the back key.</summary>
    public void OpenPanel(Panel_UI_Control panel)
    {
        SetCurrentUI(panel);
        panel.Open();
    }

    public void ShopButton_OnClick(Panel_UI_Control? lastPanel)
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.ShopButton_OnClick), false);
        SetCurrentUI(Shop_Panel);
        previousUI_Panel = lastPanel;
        Connection_GetShopitemlist((int)Story.VezazeZaZavavovazav);
    }

    void IScreenManager.OpenShop(Panel_UI_Control? lastPanel) => ShopButton_OnClick(lastPanel);

    public void RewardButton_OnClick(Panel_UI_Control? lastPanel)
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.LuckydrawButtonOnClick), false);
        previousUI_Panel = lastPanel;
        OpenPanel(Reward_Panel);
    }

    public void ExtramenuButton_OnClick() => SwitchPanel(MainTitle_Panel, Extra_content_panel);

    public void CustomerServiceButton_OnClick() => OpenPanel(CS_Panel);

    public void SettingButton_OnClick() => OpenPanel(Setting_Panel);

    public void TransferAccountButton_Onclick() => OpenPanel(TransferAccountTypePanel);

    public void StartGameButton_OnClick()
    {
        SwitchPanel(MainTitle_Panel, choose_story_panel);
        fog.Stop();
    }

    public void ResetPlayeridPanelButton_OnClick() => MainTitle_Panel.SwitchUI(ResetPlayeridPanel);

    public void MSButton_OnClick()
    {
        if (MS_Panel.IsOpen)
            MS_Panel.Close();
        else
            MS_Panel.Open();
    }

    public void ExitButton_OnClick() => Prompt.Ask("exitgame", Device.Quit);

    // The development buttons are hidden and have nothing to do.
    public void UseKeyButton_OnClick() { }

    public void GetKeyButton_OnClick() { }

    public void MediationButton_OnClick() { }

    public void ShowRewardVideoButton_OnClick() { }

    public void RewardAction() { }

    private void WireButtons()
    {
        LoginButton.Clicked += LoginButton_OnClick;
        CSButton.Clicked += CustomerServiceButton_OnClick;
        StartGameButton.Clicked += StartGameButton_OnClick;
        Setting_Button.Clicked += SettingButton_OnClick;
        ExitGameButton.Clicked += ExitButton_OnClick;
        UseKeyButton.Clicked += UseKeyButton_OnClick;
        GetKeyButton.Clicked += GetKeyButton_OnClick;
        ContinueButton.Clicked += ContinueButton_OnClick;
        LoadMSButton.Clicked += MSButton_OnClick;
        MediationButton.Clicked += MediationButton_OnClick;
        ShowRewardButton.Clicked += ShowRewardVideoButton_OnClick;
        foreach (var button in new[] { ShopButton, KeyButton, DiamondButton })
            button.Clicked += () => ShopButton_OnClick(MainTitle_Panel);
        RouletteButton.Clicked += () => RewardButton_OnClick(MainTitle_Panel);
        TransAccountPanelButton?.Clicked += TransferAccountButton_Onclick;
        ExtraMenuButton?.Clicked += ExtramenuButton_OnClick;
    }
}
