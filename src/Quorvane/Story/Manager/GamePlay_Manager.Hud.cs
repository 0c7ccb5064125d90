/*
 * Turns HUD clicks and key presses into opened panels, prompts and server requests. WireHud
 * subscribes the buttons on the first frame, and OnClickKeyBoard checks the keys on every frame.
 * Panels such as settings, map and gallery go through OpenAsCurrent, which notes them in currentUI
 * so that GoBack knows what to close, while previousUI_Panel holds the one to return to. The reply
 * callbacks change the same two fields, and call ShowTotals when new key and diamond totals have
 * arrived.
 */
namespace Quorvane;

// The buttons around the scene, the keys, and which panel the back key closes.
public sealed partial class GamePlay_Manager
{
    /// <summary>
    /// Any other side story gets no response from BagButton_OnClick2, to which both the bag button
    /// and its arrow are wired.
    /// </summary>
    private const int SideStoryWithBag = 10;
    /// <summary>
    /// The shop button asks for this story's list, whichever story is being played.
    /// </summary>
    private const int ShopStory = 1;

    // The first chapter of the first story comments on every use of the tips button.
    private const string TipsRemarkTrigger = "198";

    /// <summary>Deliberately empty: taps are handled by the objects that they hit.</summary>
    public void GetTouchPos()
    {
    }

    /// <summary>Names the panel that the back key closes; null returns to the remembered one, and forgets it.</summary>
    public void SetCurrentUI(Panel_UI_Control? panel)
    {
        // With A remembered, a null makes A current and clears the memory, so a second null leaves
        // nothing current. Passing a panel does not touch previousUI_Panel.
        currentUI = panel ?? previousUI_Panel;
        if (panel == null)
            previousUI_Panel = null;
    }

    public void OnClickKeyBoard()
    {
        // The back key does nothing while isconnecting is set, so it can neither close a panel nor
        // leave the scene in that time.
        if (Input.KeyDown(Key.Escape) && !Common_Valuable.isconnecting)
            GoBack();

        // A second box would replace the one on screen, and the story would lose that one's action.
        if (Input.KeyDown(Key.S) && !messageBox_onShow)
            MessageBox.Share.Show(MessageBoxType.ImageOnClick, "存儲M1",
                () => GamePlay_StorySceneHandler.Share.HandlerSwitcher((int)TriggerKind.Milestone, "5", -1));

        if (Input.KeyDown(Key.F4) && Chat.Share.chat_ui.IsOpen)
        {
            // Looked up at the first press and then kept, so that the release below reaches the
            // same handler.
            skipKeyHandler ??= Chat.Share.chat_ui.SkipButton.Require<Button_PointerEvent_Handler>();
            skipKeyHandler.Set_DownState(true);
        }
        // Not tied to the chat being open: if the chat closes while the key is held, the skip
        // button must still be let go. Before the first press there may be no handler, and nothing
        // happens.
        if (Input.KeyUp(Key.F4))
            skipKeyHandler?.Set_DownState(false);
    }

    public void MenuButton_OnClick() => menubutton.opens = !menubutton.opens;

    public void SettingButton_OnClick() => OpenAsCurrent(Setting_Panel);

    /// <summary>Opens the bag, or refreshes it when it is open.</summary>
    public void BagButton_OnClick()
    {
        bagPanel.Open();
        bagPanel.Setup_player_item_list(Player_Item_List);
    }

    /// <summary>Opens the bag, or, when it is open, the page of the item in hand.</summary>
    public void BagButton_OnClick2()
    {
        if (Common_Valuable.ISsidestory && Common_Valuable.choose_sidestoryid != SideStoryWithBag)
            return;
        if (tutorial_a || tutorial_b || tutorial_c)
            Bag_Button_TutorialLogo.Owner.Active = false;

        if (!bagPanel.IsOpen)
        {
            BagButton_OnClick();
        }
        else if (Geted_Item != null)
        {
            BagItemInformation_Panel.SetUpPanel(Common_Resources.Get_Item(Geted_Item.id));
            BagItemInformation_Panel.Open();
        }
        else
        {
            // With the bag open and no item in hand, the menu and both animators stay as they are.
            return;
        }
        anim.SetBool("show", true);
        menubutton.opens = false;
        menuanim.SetBool("open", false);
    }

    public void AdsGetKeyButton_OnClick()
    {
        if (Common_Valuable.ISsidestory)
            return;
        if (Common_Valuable.non_tipsads || TipsMemo_Panel.showed)
        {
            TipsMemo_Panel.Open();
        }
        else
        {
            Prompt.Ask("Ads_Memo", WatchAdvertForTip);
            // Relabels the box that Ask has just put up, so it has to follow that call.
            MessageBox.Share.SetOkCancelButtonText(
                Common_Valuable.GetTextByKey("AdButton_Name_Text"), Common_Valuable.GetTextByKey("MessageBox_Cancel_Text"));
        }

        // Reached from both branches, and does not wait for the player's answer to the advert
        // question.
        if (StoryNumber == 1 && Progress.current_chapter_no == 1)
            RunTrigger(TipsRemarkTrigger);
    }

    public void AdsGetKeyButton_Disable() => Ads_GetKey_Button.Interactable = false;

    /// <summary>
    /// Makes this memo the one that the tips button offers, and switches the button back on after
    /// AdsGetKeyButton_Disable. The id is kept because WatchAdvertForTip enables whichever tip is
    /// current when it runs.
    /// </summary>
    public void SetTipsText(int memoID)
    {
        TipsMemo_Panel.SetMenotextContent(memoID);
        Common_Valuable.CurrentTipsid = memoID;
        Ads_GetKey_Button.Interactable = true;
    }

    public void MapButton_OnClick()
    {
        // The hint stops only when the click will really open a map; without one the click leads
        // to a message and the hint plays on. White is then set so that the image keeps no tint.
        if (UsableMap != null && Map_Button.Owner.Active && Map_Button.Get<PlayloopAnimation>() is { play: true } hint)
        {
            hint.StopAnimation();
            Map_Button.Image?.Color = Color.White;
        }
        MapButton_OnClick2();
    }

    /// <summary>
    /// Opens the map without touching the hint animation. A missing map and a missing permission
    /// both end in the same message, as UsableMap is null for either.
    /// </summary>
    public void MapButton_OnClick2()
    {
        if (UsableMap is { } map)
            OpenAsCurrent(map);
        else
            Prompt.Tell("mappanel_nomap");
    }

    public void FavButton_OnClick()
    {
        if (!Common_Valuable.ISsidestory)
            OpenAsCurrent(Fav_Panel);
    }

    public void GalleryButton_OnClick()
    {
        if (!Common_Valuable.ISsidestory)
            OpenAsCurrent(Gallery_Panel);
    }

    public void ExtraButton_OnClick()
    {
        if (Common_Valuable.ISsidestory)
            return;
        Report(AnalyticsLogEvent.SideStoryChoosePanelButtonOnClick);
        OpenAsCurrent(Extra_Panel);
    }

    public void LogButton_OnClick() => Chat.Share.LogButton_OnClick();

    /// <summary>The shop opens once its list has arrived.</summary>
    public void ShopPanelButton_OnClick(Panel_UI_Control? lastPanel = null)
    {
        Report(AnalyticsLogEvent.ShopButton_OnClick);
        SetCurrentUI(Shopuipanel);
        previousUI_Panel = lastPanel;
        Connection_GetShopitemlist(ShopStory);
    }

    public void RewardButton_OnClick(Panel_UI_Control? lastPanel = null)
    {
        previousUI_Panel = lastPanel;
        OpenAsCurrent(Reward_Panel);
    }

    public void BagPanelButton_OnOff(bool enable) => Bag_Button.Owner.Active = enable;

    public void EnableSystemUIShow(bool enable)
    {
        // Without the permission the map button is left alone, so showing the HUD again cannot
        // reveal a map that the player has yet to receive.
        if (Progress.mappermission)
            Map_Button.Owner.Active = enable;
        ShowHud(enable);
    }

    private MapPanel? UsableMap => Progress.mappermission ? current_chapter.map : null;

    /// <summary>
    /// The event is logged under the text of the value itself, so renaming an enum member would
    /// rename the event.
    /// </summary>
    private static void Report(AnalyticsLogEvent what) => CustomAnalyticsManager.logEvent(what.ToString(), false);

    /// <summary>
    /// Must run once per scene: a second run would subscribe each handler again, and one click on
    /// the menu button would then toggle it twice and appear to do nothing.
    /// </summary>
    private void WireHud()
    {
        Setting_Button.Clicked += SettingButton_OnClick;
        Bag_Button.Clicked += BagButton_OnClick2;
        Bag_Arrow_Button.Clicked += BagButton_OnClick2;
        Ads_GetKey_Button.Clicked += AdsGetKeyButton_OnClick;
        Menu_Button.Clicked += MenuButton_OnClick;
        Map_Button2.Clicked += MapButton_OnClick2;
        Map_Button.Clicked += MapButton_OnClick;
        Gallery_Button.Clicked += GalleryButton_OnClick;
        Extra_Button.Clicked += ExtraButton_OnClick;
        Fav_Button.Clicked += FavButton_OnClick;
        Log_Button.Clicked += LogButton_OnClick;
        // Lambdas are needed because the handler has an optional parameter, which a plain method
        // reference would not fill in. No panel is passed, so none is remembered behind the shop.
        AddKeyButton.Clicked += () => ShopPanelButton_OnClick();
        AddDiamondButton.Clicked += () => ShopPanelButton_OnClick();
        ShowTotals();
    }

    /// <summary>
    /// Copies the totals from the shared PlayerData and asks the server for nothing. Until that
    /// object exists, the texts keep what they show.
    /// </summary>
    private void ShowTotals()
    {
        if (Shared.Get<PlayerData>() is not { } player)
            return;
        Key_Amount_Text.Value = player.Key_Total.ToInvariant();
        Diamond_Amount_Text.Value = player.Diamond_Total.ToInvariant();
    }

    private void ShowHud(bool shown)
    {
        menubutton.Owner.Active = shown;
        Bag_Button.Owner.Active = shown;
        Ads_GetKey_Button.Owner.Active = shown;
        // An open bag is closed whether the HUD is being shown or hidden.
        if (bagPanel.IsOpen)
            bagPanel.ExitButton_OnClick();
    }

    /// <summary>
    /// Leaves previousUI_Panel as it was, so a caller that wants a way back sets it separately, as
    /// RewardButton_OnClick does.
    /// </summary>
    private void OpenAsCurrent(Panel_UI_Control panel)
    {
        SetCurrentUI(panel);
        panel.Open();
    }

    /// <summary>
    /// Handles one layer for each press: a message box first, then the current panel, and only with
    /// neither of them the question about returning to the title.
    /// </summary>
    private void GoBack()
    {
        if (messageBox_onShow)
        {
            // Cleared first, as the box's action may show another box.
            messageBox_onShow = false;
            MessageBox.Share.EndShow();
        }
        else if (currentUI != null)
        {
            currentUI.ExitButton_OnClick();
        }
        else
        {
            Prompt.Ask("ReturnToTitleScene", () =>
            {
                Common_Valuable.ISsidestory = false;
                LoadTitleScene();
            });
        }
    }

    private void WatchAdvertForTip()
    {
        Report(AnalyticsLogEvent.WatchAdsToSeeTips);
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, TipsMemo_Panel.Open, "tips");
        Common_Valuable.runtimeEnabledTipsID.Add(Common_Valuable.CurrentTipsid);
        Report(AnalyticsLogEvent.TipsAdsOnClick);
    }
}
