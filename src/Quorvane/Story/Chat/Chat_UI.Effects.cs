/*
 * Runs the effects that accompany a line as routines beside the typing. Handheld_Vibrate can start
 * the panel's shaking and, when its pulses are over, either types the line out or releases
 * showing_effect, which blocks advancing. Favourability icons take turns through
 * isPlayingEmotionEffect, which HideEmotion clears.
 */
namespace Quorvane;

// Vibration, the shaking of the panel, and the favourability icon.
public sealed partial class Chat_UI
{
    private const int ShakeCycles = 6;
    private const int IconFadeSteps = 10;

    // In world units.
    private static readonly Vector3[] ShakeMoves =
        [new(0.25f, -0.25f, 0), new(-0.25f, -0.25f, 0), new(0.25f, 0.25f, 0), new(-0.25f, 0.25f, 0)];

    public Image emotionsimage = null!;
    public List<Picture> emotionschangesprite = [];
    public SceneObject? emotionimagestartpoint;
    public SceneObject? emotionimageendpoint;

    /// <summary>A favourability icon is meant to be visible.</summary>
    public bool emotionshowing;

    public bool isPlayingEmotionEffect;
    public readonly Wait Shocktimewaitsec = Wait.Seconds(0.01f);

    /// <summary>
    /// The shaking runs alongside the pulses and is not waited for. Switching IsShock off, or a
    /// failed pulse, ends the pulses early, but the text still follows.
    /// </summary>
    public IEnumerator<Wait> Handheld_Vibrate(int times, float next_effent_sec, bool chat_ui_Shock, bool isShowText)
    {
        var line = _lineNumber;
        if (chat_ui_Shock)
            Start(UI_Efferent_Shock(ShakeCycles));
        var pause = Wait.Seconds(next_effent_sec);
        for (var i = 0; Common_Valuable.IsShock && i < times && TryVibrate(); i++)
            yield return pause;

        // The chat has moved on during the pulses, so the text and showing_effect belong to a
        // newer line.
        if (line != _lineNumber)
            yield break;
        if (isShowText && IsOpen && UI_CD is not null)
            Start(showtext(UI_CD.activeCharID, UI_CD.chat_text));
        else
            showing_effect = false;
    }

    /// <summary>
    /// The four moves add up to zero, so a cycle ends where it began. Six cycles make 24 moves with
    /// a wait of 0.01 seconds after each.
    /// </summary>
    public IEnumerator<Wait> UI_Efferent_Shock(int times)
    {
        for (var cycle = 0; cycle < times; cycle++)
            foreach (var move in ShakeMoves)
            {
                Owner.Move(move);
                yield return Shocktimewaitsec;
            }
        // Leaves the panel exactly at its resting place, without rounding left over from the
        // moves.
        Owner.LocalPosition = Vector3.Zero;
    }

    public IEnumerator<Wait> PlayEmotioneffect(bool isup, int favChar)
    {
        while (isPlayingEmotionEffect)
            yield return A_frame;

        // The icon that this one has waited for has cleared the flag.
        emotionshowing = isPlayingEmotionEffect = true;
        var emotion = isup ? Character_Emotion.FavUp : Character_Emotion.FavDown;
        emotionsimage.Picture = Common_Resources.Get_CharacterSprite((Character)favChar, emotion);
        emotionsimage.Color = Color.White;
        emotionsimage.Enabled = true;
        yield return slow_sec;
        yield return slow_sec;

        // After two seconds at full strength, alpha goes from 0.9 to 0 in ten steps of 0.05
        // seconds.
        for (var left = IconFadeSteps - 1; left >= 0; left--)
        {
            emotionsimage.Color = Color.White.WithAlpha((float)left / IconFadeSteps);
            yield return fast_sec;
        }
        HideEmotion();
    }

    private void HideEmotion()
    {
        emotionsimage.Enabled = false;
        emotionsimage.Picture = null;
        emotionshowing = isPlayingEmotionEffect = false;
    }

    /// <summary>
    /// False stops the caller's loop, so a device that cannot vibrate brings up one message instead
    /// of one per pulse.
    /// </summary>
    private static bool TryVibrate()
    {
        try
        {
            Device.Vibrate();
            return true;
        }
        catch (Exception error)
        {
            MessageBox.Share.Show(MessageBoxType.OK, "Handheld Vibrate exception : " + error.Message);
            return false;
        }
    }
}
