namespace Quorvane;

// Typing a line out, and reading on in auto mode.
public sealed partial class Chat_UI
{
    public readonly Wait slow_sec = Wait.Seconds(1);
    public readonly Wait me_sec = Wait.Seconds(0.1f);
    public readonly Wait fast_sec = Wait.Seconds(0.05f);
    public readonly Wait A_frame = Wait.EndOfFrame;

    // Routines outlive the line that started them; each stops once this number is no longer the one it began with.
    private int _lineNumber;

    /// <summary>A line is being typed.</summary>
    public bool showing { get; private set; }

    /// <summary>The skip button was held when the last line had been typed out.</summary>
    public bool skipshow { get; private set; }

    private Button TapArea => Require<Button>();

    private Button_PointerEvent_Handler SkipHold => SkipButton.Require<Button_PointerEvent_Handler>();

    public void set_showing()
    {
        showing = false;
        TapArea.Enabled = false;
    }

    public void set_skipshow() => skipshow = !skipshow;

    /// <summary>The chat has moved on: the line on screen neither types on nor advances the chat by itself.</summary>
    public void DropLine()
    {
        _lineNumber++;
        showing = false;
    }

    public IEnumerator<Wait> showtext(int charID, string? chattext)
    {
        var line = ++_lineNumber;
        showing = true;
        showing_effect = false;
        SetSpeaker(charID);

        var text = Typewriter.ToRichText(chattext ?? "");
        foreach (var step in Typewriter.Steps(text))
        {
            var cutShort = step.CanSkip && (!showing || SkipHold.Get_DownState);
            Chat_Text.Value = cutShort ? text : step.Shown;
            yield return A_frame;
            if (!cutShort)
                yield return me_sec;
            if (line != _lineNumber)
                yield break;
            if (cutShort)
                break;
        }

        showing = false;
        skipshow = SkipHold.Get_DownState;
        if (autoshow)
        {
            yield return slow_sec;
            if (line != _lineNumber)
                yield break;
            skipshow = false;
            SkipHold.Set_DownState(false);
            Chat.Share.Chat_Message_onClick();
            yield return fast_sec;
        }
        TapArea.Enabled = IsOpen;
        Chat.Share.skip_press = true;
    }

    /// <summary>Plays the line on screen from its before-effect to its after-triggers, without the runner's help.</summary>
    public IEnumerator<Wait> MessageShow_Full()
    {
        if (UI_CD is not { } line)
            yield break;
        GamePlay_Manager.Share.Camera_ImageEffect_Effect(line.effectBefore_id, null, null);
        Chat.Share.TriggerBeforeChat(line.chapter_id, line.part_id, line.chat_id);
        SetStage(line);
        yield return Start(showtext(line.activeCharID, line.chat_text));
        GamePlay_Manager.Share.Camera_ImageEffect_Effect(line.effectAfter_id, null, null);
        Chat.Share.TriggerAfterChat(line.chapter_id, line.part_id, line.chat_id);
    }
}
