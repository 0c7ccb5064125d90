/*
 * Takes an incoming call from ringing to its end. Show starts the ring and enables both buttons;
 * declining closes at once and runs its trigger, while answering disables the buttons, swaps the
 * text and starts the voice. A delayed ActionAfterAnswered then closes the panel and runs the
 * other trigger. Voice and vibration need StoryLink.Manager and are skipped without it.
 */
namespace Quorvane;

/// <summary>An incoming call, which rings until the player answers and hears its message, or declines.</summary>
public sealed class PhoneCallingOrganPanel : OrganPanel
{
    private const int VibrationEffect = 4;
    private const int RingSound = 43;
    private const int NoVoice = -1;
    private const float SecondsAfterMessage = 1;

    // The screen has a second skin, which is declared but never shown.
    public Picture? AndroidBackGround;
    public Picture? IOSBackGround;
    public Image Calling_BackGround = null!;
    public Button AndroidAnswerButton = null!;
    public Button AndroidDeclineButton = null!;
    public Button? AppleAnswerButton;
    public Button? AppleDeclineButton;
    public Text CallingInfo = null!;
    public Text CallerNameAndroid = null!;
    public Text? CallerNameApple;
    public string incomingKey = "";
    public string voiceMessageKey = "";
    public int VoiceNumber = NoVoice;
    public string DeclineTrigger_String = "";
    public string AfterTrigger_String = "";

    protected override void OnFirstFrame()
    {
        AndroidAnswerButton.Clicked += AnswerButton_OnClick;
        AndroidDeclineButton.Clicked += DeclineButton_OnClick;
        ShowStatus(incomingKey, ringing: true);
    }

    public override void Show()
    {
        Calling_BackGround.Picture = AndroidBackGround;
        AndroidAnswerButton.Owner.Active = true;
        AndroidDeclineButton.Owner.Active = true;
        CallerNameAndroid.Owner.Active = true;
        // Also re-enables the buttons that an earlier answer turned off.
        ShowStatus(incomingKey, ringing: true);
        StoryLink.Manager?.Camera_ImageEffect_Effect(VibrationEffect, null, null);
        StoryLink.PlaySound(RingSound, looping: true);
    }

    public void AnswerButton_OnClick()
    {
        // Turning both buttons off first keeps a second tap from scheduling another end, or from
        // declining, during the message.
        ShowStatus(voiceMessageKey, ringing: false);
        StoryLink.Manager?.Stop_Sound(false);
        // A clip of 4 seconds puts the end 4 + 1 = 5 seconds after the tap; with no voice it comes
        // after 1.
        After(PlayMessage() + SecondsAfterMessage, ActionAfterAnswered);
    }

    public void ActionAfterAnswered()
    {
        Close();
        // Without a manager the call ends here, with the panel closed and no trigger run.
        if (StoryLink.Manager is not { } manager)
            return;

        Log.Info("SHOWING AFTER ANSWERED STRING 1 : " + AfterTrigger_String);
        manager.Stop_Sound(true);
        if (AfterTrigger_String == "")
            return;

        Log.Info("SHOWING AFTER ANSWERED STRING 2 : " + AfterTrigger_String);
        StoryLink.RunTrigger(AfterTrigger_String);
    }

    public void DeclineButton_OnClick()
    {
        Close();
        StoryLink.Manager?.Stop_Sound(true);
        StoryLink.RunTrigger(DeclineTrigger_String);
    }

    /// <summary>Starts the voice and gives its length in seconds: 0 when there is none to hear.</summary>
    private float PlayMessage()
    {
        if (VoiceNumber == NoVoice || StoryLink.Manager is not { } manager)
            return 0;

        manager.Play_Vocal((Vocal_Type)VoiceNumber);
        // Read after Play_Vocal, once the voice has been requested; a source with no clip counts
        // as 0 seconds.
        return manager.Voice_AudioSource.Clip?.Length ?? 0;
    }

    private void ShowStatus(string key, bool ringing)
    {
        CallingInfo.Value = Common_Valuable.GetTextByKey(key);
        AndroidAnswerButton.Interactable = ringing;
        AndroidDeclineButton.Interactable = ringing;
    }
}
