/*
 * Blanks both captions in part 1 and fills them in part 2, setting the title font for the language
 * on each play. The part number stays at 2 afterwards, so further plays sound the gong and fill
 * the captions again.
 */
namespace Quorvane;

/// <summary>The title card of a chapter or side story: blank in part 1, captioned from part 2 on.</summary>
public sealed class ChapterStartAnimationPanel : AnimationPanel
{
    private const int GongSound = 56;

    public Text chapterno_text = null!;
    public Text chaptername_text = null!;

    public IEnumerator<Wait> text() => Rehearse(leadIn: 0, plays: 2, interval: 5);

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
        {
            chapterno_text.Color = chaptername_text.Color = Color.Clear;
            animationPart = 2;
        }
        else if (animationPart == 2)
        {
            ShowCaptions();
        }

        var fonts = FontCollection_Manager.Share;
        chapterno_text.Font = chaptername_text.Font =
            Common_Valuable.choose_Lan == Language.zh_cn ? fonts.font_cn_title : fonts.font_zh_title;
        yield break;
    }

    private void ShowCaptions()
    {
        StoryLink.PlaySound(GongSound);
        // Script 3 of a side story whose story value is 2 gives the keys SS_Chapter3 and
        // SS_Title_S2C3.
        var (prefix, number) = (Common_Valuable.ISsidestory ? "SS_" : "", GamePlay_Manager.ScriptNumber);
        chapterno_text.Value = Common_Valuable.GetTextByKey($"{prefix}Chapter{number}");
        chaptername_text.Value = Common_Valuable.GetTextByKey($"{prefix}Title_S{(int)Common_Valuable.choose_Story}C{number}");
        chapterno_text.Color = chaptername_text.Color = Color.White;
    }
}
