using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

// The triggers for what the player hears and sees around the story.
public sealed partial class GamePlay_StorySceneHandler
{
    private const int CloseUpSize = 640;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 5;
    private const float FlashlightHoldSeconds = 2;

    /// <summary>Content: a sound; empty stops every sound, and "0" the looping ones.</summary>
    public void PlaySound(string trigger_content) => PlayOrStopSound(trigger_content, looping: false);

    /// <summary>Content: as for <see cref="PlaySound"/>.</summary>
    public void PlaySound_Loop(string trigger_content) => PlayOrStopSound(trigger_content, looping: true);

    /// <summary>Content: the music, or empty for silence.</summary>
    public void PlayMusic(string trigger_content) =>
        PlayMusicByDirectID(trigger_content == "" ? -1 : trigger_content.ParseInt32());

    /// <summary>Content: a voice (-1 stops it), or "voice_flag_trigger id", whose flag makes the trigger wait for it.</summary>
    public IEnumerator<Wait> PlayVoice(string trigger_content) => Numbers(trigger_content, '_') switch
    {
        [var voice] => Speak(voice, wait: false, then: 0),
        [var voice, var flag, var then] => Speak(voice, wait: flag == 0, then),
        _ => throw new FormatException("A voice has one field or three."),
    };

    /// <summary>Content: the pan, see <see cref="GamePlayScene.Move_ContentPosition"/>.</summary>
    public void LookScene(string trigger_content) =>
        SceneChanger.MoveSceneContentPosition(trigger_content == "" ? 0 : trigger_content.ParseInt32());

    /// <summary>Content: "background" for the scene on screen, or "background$scene".</summary>
    public void ChangeSceneBackGround(string trigger_content)
    {
        var fields = trigger_content.Split('$');
        if (fields.Length == 1)
            Debug.Log("CHANGE SCENE BG : " + trigger_content);
        SceneChanger.Change_SceneBackGround(fields[0].ParseInt32(), fields.Length > 1 ? fields[1].ParseInt32() : -1);
    }

    /// <summary>Content: "effect" or "effect_trigger".</summary>
    public void PlayEffect(string trigger_content)
    {
        var fields = trigger_content.Split('_');
        Manager.Camera_ImageEffect_Effect(fields[0].ParseInt32(), fields.ElementAtOrDefault(1), null);
    }

    /// <summary>Content: "effect:parameters". The trigger's id is remembered, to run it again after a reload.</summary>
    public void AdvanceEffectHandler(string trigger_content, int trigger_id)
    {
        if (trigger_content == "")
            return;
        var fields = trigger_content.Split(':');
        Manager.AdvanceCameraEffect(fields[0].ParseInt32(), fields[1], trigger_id);
    }

    /// <summary>Content: "video" or "video_trigger".</summary>
    public void PlayVideo(string trigger_content)
    {
        var fields = trigger_content.Split('_');
        Manager.Play_Video(fields[0].ParseInt32(), fields.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>Content: "width;height", or empty for the usual size.</summary>
    public void SetFocusimage_size(string trigger_content)
    {
        int[] size = trigger_content == "" ? [CloseUpSize, CloseUpSize] : Numbers(trigger_content, ';');
        Chat.Share.chat_ui.SetFocusImageSize(size[0], size[1]);
    }

    /// <summary>Content: "seconds%strength", or empty for a short, light shake.</summary>
    public void ShakeChapterScene(string trigger_content)
    {
        var fields = trigger_content.Split('%');
        Start(trigger_content == ""
            ? Manager.ShakeScene(ShakeSeconds, ShakeStrength)
            : Manager.ShakeScene(fields[0].ToFloat(0), fields[1].ToFloat(0)));
    }

    /// <summary>Content: "1" hides the buttons around the scene, anything else shows them.</summary>
    public void HandleSystemUIShow(string trigger_content) => Manager.EnableSystemUIShow(trigger_content != "1");

    /// <summary>Content: "mode%object id%trigger", and "%seconds" for mode 3; 1 is off, 2 find, 3 hold on, 4 point at.</summary>
    public void EnableFlashLight(string trigger_content)
    {
        if (Chapter.flashLight is not { } light)
        {
            Debug.Log("Flash light not exist in chapter.");
            return;
        }
        var fields = trigger_content.Split('%');
        var mode = fields[0].ParseInt32();
        switch (mode)
        {
            case 1:
                light.SetFlashLightOff();
                break;
            case 2 or 3:
                var seconds = mode == 3 && fields.Length > 3 ? fields[3].ToFloat(0) : FlashlightHoldSeconds;
                light.SetNewSearchTarget(mode, fields[1], fields[2], seconds);
                break;
            case 4:
                light.SetLightPositionToTarget(mode, fields[1], fields[2]);
                break;
        }
    }

    /// <summary>Plays a chat line's sounds, joined by "#"; "-1" stops every sound, and "0" the looping ones.</summary>
    public void PlaySoundByDirectID(string soundString)
    {
        foreach (var sound in soundString.Split('#'))
            PlaySound(sound == None ? "" : sound);
    }

    public void PlayMusicByDirectID(int bgmID)
    {
        if (bgmID == -1)
            Manager.Stop_Music();
        else
            Manager.Play_Music((Music_Name)bgmID);
        if (!Common_Valuable.ISsidestory)
            Manager.UpdateSceneMusicDictionary(bgmID);
    }

    public void PlayVoiceByDirectID(int voiceID)
    {
        if (voiceID == -1)
            Manager.Voice_AudioSource.Stop();
        else
            Manager.Play_Vocal((Vocal_Type)voiceID);
    }

    private static void PlayOrStopSound(string content, bool looping)
    {
        if (content is "" or "0")
            Manager.Stop_Sound(isKillLoopOnly: content == "0");
        else
            Manager.Play_Sound((Sound_Type)content.ParseInt32(), looping);
    }

    private IEnumerator<Wait> Speak(int voice, bool wait, int then)
    {
        PlayVoiceByDirectID(voice);
        while (wait && Manager.Voice_AudioSource.IsPlaying)
            yield return Wait.PhysicsStep;
        if (then != 0)
            HandleTrigger_ByChat(then);
    }
}
