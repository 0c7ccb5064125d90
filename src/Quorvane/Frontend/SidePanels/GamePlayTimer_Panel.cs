/*
 * Splits whole seconds into two labels of at least two digits, so 125 shows 02 and 05; opening
 * resets both to 00.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>Shows the story's countdown as minutes and seconds.</summary>
public sealed class GamePlayTimer_Panel : Panel_UI_Control
{
    public Text Min = null!;
    public Text Sec = null!;

    public override void Show() => SetTimerText(0);

    public void SetTimerText(int s)
    {
        Min.Value = (s / 60).ToString("00", CultureInfo.InvariantCulture);
        Sec.Value = (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
