using AltDebug;

namespace Quorvane;

/// <summary>A cut-scene in numbered parts: each play shows one part, moves on to the next and continues the story.</summary>
public class AnimationPanel : Panel_UI_Control
{
    /// <summary>The part that the next play shows.</summary>
    public int animationPart = 1;

    public SceneObject? Background;
    public float scale_rate;

    private bool _isSetUp;

    public int GetAnimationPart() => animationPart;

    public void TestAnimation() => Start(Play(""));

    public IEnumerator<Wait> Play(string trigger_id) => PlayThenRun(trigger_id, showsPart: true);

    /// <summary>Shows the saved part again; part 0 stands for a panel that was opened and not yet played.</summary>
    public IEnumerator<Wait> PlayByLoadGame(int savep, string? savet)
    {
        animationPart = savep == 0 ? 1 : savep;
        // A cut-scene inside a gameplay scene comes back before its scene is shown again, which happens in the same call.
        if (!Owner.ActiveInTree)
            yield return Wait.NextFrame;
        for (var play = PlayThenRun(savet, showsPart: savep != 0); play.MoveNext();)
            yield return play.Current;
    }

    /// <summary>Shows the current part and sets the next. The story goes on when this routine ends.</summary>
    public virtual IEnumerator<Wait> PlayFull()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Fits the background to the screen's width.</summary>
    public void Scale_Content()
    {
        if (Background is null || Shared.Get<GamePlay_SceneChange_Manager>() is not { } sceneChanger)
            return;

        var canvasWidth = sceneChanger.CanvasRectTransform.Bounds.Width;
        scale_rate = Math.Max(1920, canvasWidth) / Background.Bounds.Width;
        Background.ScaleTo(scale_rate);
        Debug.Log(FormattableString.Invariant($"Scale_Content:{scale_rate};{canvasWidth}"));
    }

    /// <summary>Start-up work, done before the panel's first frame or first play, whichever comes first.</summary>
    protected virtual void SetUp()
    {
    }

    protected sealed override void OnFirstFrame() => SetUpOnce();

    /// <summary>Rehearses the panel without a story: after a lead-in, a number of plays at even intervals.</summary>
    protected IEnumerator<Wait> Rehearse(float leadIn, int plays, float interval)
    {
        if (leadIn > 0)
            yield return Wait.Seconds(leadIn);

        var pause = Wait.Seconds(interval);
        for (var play = 0; play < plays; play++)
        {
            if (play > 0)
                yield return pause;
            TestAnimation();
        }
    }

    private IEnumerator<Wait> PlayThenRun(string? trigger, bool showsPart)
    {
        Debug.Log("PlayStart");
        if (showsPart && Owner.ActiveInTree)
        {
            SetUpOnce();
            yield return Start(PlayFull());
        }

        // A destroyed panel's chapter is over, and its trigger ids would mean something else in the next.
        if (!IsDestroyed)
            StoryLink.RunTrigger(trigger);
        Debug.Log("PlayEnd");
    }

    private void SetUpOnce()
    {
        if (_isSetUp)
            return;

        _isSetUp = true;
        SetUp();
    }
}
