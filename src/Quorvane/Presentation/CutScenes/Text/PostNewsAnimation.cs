/*
 * Shows a looked-up text one character at a time when the panel plays part 1, then waits and runs
 * the follow-up trigger.
 */
namespace Quorvane;

/// <summary>Types a text out slowly and then continues the story.</summary>
public sealed class PostNewsAnimation : AnimationPanel
{
    public Text displayTextField = null!;
    public string textKey = "";
    public string postTriggerID = "";

    private readonly Wait _perCharacter = Wait.Seconds(0.2f);

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
            Start(TypeOut(Common_Valuable.GetTextByKey(textKey)));
        yield break;
    }

    private IEnumerator<Wait> TypeOut(string text)
    {
        // A text of 3 characters appears in steps over 0.6 seconds; an empty one goes straight to
        // the final wait.
        for (var length = 1; length <= text.Length; length++)
        {
            displayTextField.Value = text[..length];
            yield return _perCharacter;
        }

        yield return Wait.Seconds(2);
        StoryLink.RunTrigger(postTriggerID);
    }
}
