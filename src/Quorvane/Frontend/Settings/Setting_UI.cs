/*
 * Binds the sound, music, voice and vibration controls to the shared settings, in the title scene
 * and in gameplay alike. A handler stores its value both in the live setting and in the player's
 * option set, applies it to whichever scene manager exists, and raises the changed flag. The ways
 * out, namely back, quit and return to title, go through SaveChanges, which writes the preferences
 * if that flag is up. Title and GamePlay are looked up on each use and may be null, hence the
 * conditional calls.
 */
namespace Quorvane;

/// <summary>The settings of both scenes: each change is heard at once, and the profile is written on leaving.</summary>
public sealed partial class Setting_UI : Panel_UI_Control
{
    public Button Back_Button = null!;
    public Button? Save_Button;
    public Button? Load_Button;
    public Button Exit_Button = null!;
    public Button ReturnTitle_Button = null!;
    public Button? Switch_Login_Button;
    public Scrollbar Sound_ScrollBar = null!;
    public Scrollbar Music_ScrollBar = null!;
    public Scrollbar Voice_ScrollBar = null!;
    public Toggle ShockToggle = null!;
    public bool changed;

    /// <summary>None in the gameplay scene, whose story tables are loaded in one language.</summary>
    public ChangeLanguagePanel? LanguagePanel;

    public Button LanguagePanel_Button = null!;

    private static Title_Manager? Title => Shared.Get<Title_Manager>();

    private static GamePlay_Manager? GamePlay => Shared.Get<GamePlay_Manager>();

    protected override void OnFirstFrame()
    {
        Back_Button.Clicked += ExitButton_OnClick;
        Exit_Button.Clicked += ExitEndGameButton_OnClick;
        ReturnTitle_Button.Clicked += ReturnTitleButton_OnClick;
        LanguagePanel_Button.Clicked += LanguagePanelButton_OnClick;
        Switch_Login_Button?.Owner.Active = false;

        // The bars take their stored values before the handlers are attached, so filling them in
        // does not count as a change by the player.
        Sound_ScrollBar.Value = Common_Valuable.SE_Volume;
        Music_ScrollBar.Value = Common_Valuable.BGM_Volume;
        Voice_ScrollBar.Value = Common_Valuable.VE_Volume;
        Log.Info(FormattableString.Invariant($"VE:{Common_Valuable.VE_Volume}"));
        Sound_ScrollBar.Changed += SoundScrollBar_OnChange;
        Music_ScrollBar.Changed += MusicScrollBar_OnChange;
        Voice_ScrollBar.Changed += VoiceScrollBar_OnChange;
        ShockToggle.Changed += ShockToggle_OnChange;
    }

    public override void Show()
    {
        LanguagePanel?.Close();
        // Going through the handler brings the toggle into line with the stored setting.
        ShockToggle_OnChange(Common_Valuable.IsShock);
    }

    public void SoundScrollBar_OnChange(float value)
    {
        // Stored before the gameplay call below, which is not passed the volume.
        Common_Valuable.SE_Volume = Common_Valuable.ply_op_set.ply_set_SE_Volume = value;
        Title?.Sound_AudioSource.Volume = value;
        GamePlay?.SetSoundEffectTracksVolume();
        changed = true;
    }

    public void MusicScrollBar_OnChange(float value)
    {
        Common_Valuable.BGM_Volume = Common_Valuable.ply_op_set.ply_set_BGM_Volume = value;
        (Title?.Music_AudioSource ?? GamePlay?.Music_AudioSource)?.Volume = value;
        changed = true;
    }

    public void VoiceScrollBar_OnChange(float value)
    {
        Common_Valuable.VE_Volume = Common_Valuable.ply_op_set.ply_set_VE_Volume = value;
        // Only the gameplay scene has a voice source to adjust here; on the title the value is
        // just stored.
        GamePlay?.Voice_AudioSource.Volume = value;
        changed = true;
    }

    public void ShockToggle_OnChange(bool value)
    {
        Common_Valuable.IsShock = Common_Valuable.ply_op_set.ply_set_Shock = value;
        ShockToggle.IsOn = value;
        changed = true;
    }

    public void LanguagePanelButton_OnClick()
    {
        if (LanguagePanel is not null)
            Title?.OpenPanel(LanguagePanel);
    }

    public override void ExitButton_OnClick()
    {
        // In gameplay there is no title manager, so this passes null and the manager picks the
        // panel to return to.
        IScreenManager.Current?.SetCurrentUI(Title?.MainTitle_Panel);
        SaveChanges();
        Close();
    }

    public void ExitEndGameButton_OnClick() => Prompt.Ask("exitgame", () =>
    {
        // Saving has to come before quitting, and neither happens unless the player confirms.
        SaveChanges();
        Device.Quit();
    });

    public void ReturnTitleButton_OnClick() => Prompt.Ask("ReturnToTitleScene", () =>
    {
        Log.Info("RETURN CLICKED");
        SaveChanges();
        Common_Valuable.ISsidestory = false;
        GamePlay?.LoadTitleScene();
    });

    /// <summary>
    /// Clearing the flag afterwards keeps a second exit from writing the same preferences again.
    /// </summary>
    private void SaveChanges()
    {
        if (changed)
            Save_Load.SavePrefs();
        changed = false;
    }
}
