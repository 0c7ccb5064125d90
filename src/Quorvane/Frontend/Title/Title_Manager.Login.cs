/*
 * Takes the player from the login button to the main title panel, and from there back into a saved
 * game. LoginButton_OnClick sends a request whose reply arrives in Login_Callback, which fills the
 * totals, opens the panel and decides whether the continue button works. ContinueButton_OnClick
 * repeats the ownership test, chooses the story and chapter from the save, and asks the server for
 * the state; the reply to that request loads the scene.
 */
namespace Quorvane;

public sealed partial class Title_Manager
{
    /// <summary>
    /// A dark red: 0.40392157 is 103 of 255.
    /// </summary>
    private static readonly Color ContinueShadow = new(0.40392157f, 0, 0, 1);
    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// A save left by another account must not be continued, so the ids have to match before
    /// anything else is looked at.
    /// </summary>
    private static bool SaveIsThisPlayers => Common_Valuable.ply_cur_GPState.ply_id == Common_Valuable.player.player_id;

    private static bool HasCheckpoint => Save_Load.have_checkpoint_data && Save_Load.savedCheckpoint.Count > 0;

    public void LoginButton_OnClick()
    {
        // With an id of -1 there is no account to log in with, so the player picks a login method
        // and no request is sent.
        if (Common_Valuable.player.player_id == -1)
        {
            LoginButton.Owner.Active = false;
            ChooseLoginPanel.Open();
            return;
        }

        SetCurrentUI(MainTitle_Panel);
        seasonImage.Owner.Active = false;
        // A player already logged in only needs fresh information; both requests end in
        // Login_Callback.
        if (Common_Valuable.logined)
            Connect_GetPlayerInformation(Login_Callback, OwnAccount);
        else
            Connect_Login();
    }

    public void Login_Callback(bool success)
    {
        if (!success)
            return;

        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.Login), false);
        ShowPlayer();
        LoginButton.Owner.Active = false;
        seasonImage.Owner.Active = false;
        MainTitle_Panel.Open();
        EnableContinue(CanContinue());
        Connection_GetPlayerBuyPackageRecord();
        // On a first login the first two child captions of the start button, which both need a
        // TextLocalization, switch to the "NewGame" key.
        if (PlayerData.Share.totalLoginTimes <= 1)
        {
            foreach (var caption in StartGameButton.Owner.Children.Take(2))
                caption.Require<TextLocalization>().key = "NewGame";
        }
    }

    /// <summary>Puts the title back before login, so that a login that ends in an error box can be tried again.</summary>
    public void OfferLogin()
    {
        // The main panel keeps the back key even while closed, so Escape still leads to the exit
        // question.
        SetCurrentUI(MainTitle_Panel);
        MainTitle_Panel.Close();
        LoginButton.Owner.Active = true;
    }

    public void ContinueButton_OnClick()
    {
        if (!SaveIsThisPlayers)
            return;

        if (!Common_Valuable.ply_cur_GPState.isplaying)
        {
            if (!HasCheckpoint)
                return;
            // With no game in progress, the first checkpoint becomes the current game and is saved
            // before the story and chapter are read below.
            Game.current = Save_Load.savedCheckpoint[0];
            Save_Load.Save();
        }

        Common_Valuable.choose_Story = (Story)Common_Valuable.ply_cur_GPState.current_story_no;
        Common_Valuable.choose_chapter_id = Common_Valuable.ply_cur_GPState.current_chapter_no;
        Connection_GetContinueGameState_InServer((int)Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id);
    }

    private static bool CanContinue()
    {
        if (!SaveIsThisPlayers)
            return false;
        if (Common_Valuable.ply_cur_GPState.isplaying)
            return true;
        // Loaded before HasCheckpoint is asked, because that also needs an entry in
        // savedCheckpoint.
        if (Save_Load.have_checkpoint_data)
            Save_Load.LoadCheckpoint();
        return HasCheckpoint;
    }

    private void EnableContinue(bool enabled)
    {
        var tint = enabled ? Color.White : Greyed;
        ContinueButton.Interactable = enabled;
        // Grey says enough: the usual fading of a disabled button on top of it would leave nothing to read.
        ContinueButton.Feedback = enabled ? ButtonFeedback.Tint : ButtonFeedback.None;
        ContinueButton.Require<Image>().Color = tint;
        // The button carries two captions; the shadow is skipped here because it has its own
        // colour. First throws if no other caption exists.
        ContinueButton.Owner.GetInTree<Text>().First(caption => caption != ContinueShadowtext).Color = tint;
        if (enabled)
            ContinueShadowtext.Color = ContinueShadow;
    }

    private void ShowPlayer()
    {
        player_id_Text.Value = Common_Valuable.player.player_id.ToInvariant();
        ShowTotals();
    }

    private void ShowTotals()
    {
        diamond_Amount_Text.Value = PlayerData.Share.Diamond_Total.ToInvariant();
        key_Amount_Text.Value = PlayerData.Share.Key_Total.ToInvariant();
    }
}
