namespace Quorvane;

/// <summary>A caption that fades in, stays, and fades out again after five seconds.</summary>
public class guifade : Component
{
    private const float RisePerSecond = 0.5f;
    private const float FallPerSecond = 1.5f;

    public bool TextIn;
    public bool TextOut;

    private CanvasGroup _group = null!;

    public void FadeIn() => (TextIn, TextOut) = (true, false);

    public void FadeOut() => (TextIn, TextOut) = (false, true);

    public void FadeInandout() => Start(FadeInThenOut());

    public IEnumerator<Wait> LoadTitle()
    {
        Common_Valuable.setNulltoALLShareGameObject();
        var load = Scenes.Load("Title");
        while (!load.IsDone)
            yield return Wait.Seconds(3);
        yield return Wait.PhysicsStep;
    }

    protected override void OnFirstFrame()
    {
        _group = Require<CanvasGroup>();
        FadeInandout();
    }

    protected override void OnFrame()
    {
        if (TextIn)
        {
            _group.Alpha = Math.Min(1, _group.Alpha + RisePerSecond * Time.Delta);
            TextIn = _group.Alpha < 1;
        }
        else if (TextOut)
        {
            _group.Alpha = Math.Max(0, _group.Alpha - FallPerSecond * Time.Delta);
            TextOut = _group.Alpha > 0;
        }
    }

    private IEnumerator<Wait> FadeInThenOut()
    {
        FadeIn();
        yield return Wait.Seconds(5);
        FadeOut();
        yield return Wait.Seconds(1);
    }
}
