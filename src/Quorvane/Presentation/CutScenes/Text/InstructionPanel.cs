/*
 * Fills the page once, in SetUp; playing it only moves part 1 on to 2.
 */
namespace Quorvane;

/// <summary>A page with a heading and a few lines of instructions.</summary>
public sealed class InstructionPanel : AnimationPanel
{
    public string titleKey = "";
    public List<string> textKey = [];
    public Text instructionTitle = null!;
    public List<Text> instructions = [];

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
            animationPart = 2;
        yield break;
    }

    protected override void SetUp()
    {
        instructionTitle.Value = Common_Valuable.GetTextByKey(titleKey);
        // Each key needs a Text at the same index, so instructions must be at least as long as
        // textKey; extra entries keep their own text.
        for (var line = 0; line < textKey.Count; line++)
            instructions[line].Value = Common_Valuable.GetTextByKey(textKey[line]);
    }
}
