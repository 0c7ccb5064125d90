/*
 * Steps through a list of subtitles, one for each play, while OnFrame keeps the ticker and the
 * reporter's mouth moving. A tap leads through TestAnimation to the next play, and
 * whichnews_content holds the place in the list. The play that puts up the last subtitle also
 * signs off: it stops the mouth, disables the button and starts the closing routine. That routine
 * ends by hiding the panel and running the next trigger.
 */
namespace Quorvane;

/// <summary>A news broadcast: one subtitle a tap, other headlines in a ticker, and the station's logo at the end.</summary>
public sealed class NewsAnimation : AnimationPanel
{
    private const int ClosingSound = 125;
    private const string HeadlineGap = "          ";

    public Image newsreporter_mouth = null!;
    public Image newspictune = null!;
    public Image newsreporter_namepicture = null!;
    public Text Newssubtitle = null!;
    public List<Text> Othernews = [];
    public string next_trigger_id = "";
    public Image? LogoBackGround;
    public SceneObject LogoImage = null!;
    public Vector3 t;
    public SceneObject Logomask = null!;
    public List<string> news_content = [];
    public int whichnews_content;
    public int whichothernews_content = 1;
    public List<string> othernews_content = [];
    public Button continueclick_button = null!;
    public SceneObject startpoint = null!;
    public SceneObject endpoint = null!;
    public bool newsreporter_talking;
    public float timer;
    public float waittime = 0.1f;
    public bool mouth_check;
    public bool _showing_chat;

    /// <summary>World units per frame.</summary>
    public float roundtext_speed = 0.06f;

    private readonly Wait _logoStep = Wait.Seconds(0.025f);
    private readonly Wait _logoPause = Wait.Seconds(3);

    public void continueclick_button_onclick()
    {
        if (_showing_chat)
            _showing_chat = false;
        else
            TestAnimation();
    }

    public override IEnumerator<Wait> PlayFull()
    {
        var part = animationPart;
        if (part == 1)
        {
            whichnews_content = 0;
            Newssubtitle.FontSize = Common_Valuable.choose_Lan == Language.jp ? 48 : 72;
        }

        // The index goes up as the subtitle is read, so below it already counts the subtitles
        // shown. news_content needs at least three keys, because the end is tested only from part
        // 3 on.
        PutUpSubtitle(news_content[whichnews_content++]);
        animationPart++;
        if (part <= 2)
            newsreporter_namepicture.Owner.Active = true;
        if (part == 2)
            newspictune.Owner.Active = true;
        if (part > 2 && whichnews_content >= news_content.Count)
            SignOff();
        yield break;
    }

    /// <summary>The ending in which the logo grows.</summary>
    public IEnumerator<Wait> NewsFinish()
    {
        yield return _logoPause;
        LogoBackGround?.Owner.Active = true;
        var scale = LogoImage.LocalScale.AsVector2();
        // Growth stops as soon as either axis reaches 1; from 0.5 that takes about 50 steps, or
        // 1.25 seconds.
        do
        {
            scale += new Vector2(0.01f);
            LogoImage.ScaleTo(scale);
            yield return _logoStep;
        } while (scale is { X: < 1, Y: < 1 });

        yield return _logoPause;
        EndBroadcast();
    }

    /// <summary>The ending in which a mask widens over the logo.</summary>
    public IEnumerator<Wait> NewsFinish2()
    {
        // This pause leaves the last subtitle on screen for three seconds, as SignOff runs in the
        // same play that put it up.
        yield return _logoPause;
        StoryLink.Manager?.Stop_Music();
        StoryLink.PlaySound(ClosingSound);
        if (LogoBackGround != null)
        {
            LogoBackGround.Owner.Active = true;
            Logomask.Size = Vector2.Zero;
            // Both sides must reach their limit. The height does so after 54 steps but the width
            // needs 77, about 1.9 seconds, so the mask ends at 1925 by 1540.
            while (Logomask.Size.X < 1920 || Logomask.Size.Y < 1080)
            {
                Logomask.Size += new Vector2(25, 20);
                yield return _logoStep;
            }

            yield return _logoPause;
        }

        EndBroadcast();
    }

    protected override void SetUp()
    {
        newspictune.Owner.Active = newsreporter_namepicture.Owner.Active = false;
        LogoBackGround?.Owner.Active = false;
        continueclick_button.Clicked += continueclick_button_onclick;
        // Only the first ticker text is filled here, which is why whichothernews_content starts at
        // 1; the others get a headline when they wrap round.
        Othernews[0].Value = Headline(0);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        for (var index = 0; index < Othernews.Count; index++)
            MoveTickerText(index);

        // The mouth flips once for each mouth_check, which is set below when waittime has passed,
        // so the flip comes on the following frame.
        if (newsreporter_talking && mouth_check)
            (newsreporter_mouth.Enabled, mouth_check) = (!newsreporter_mouth.Enabled, false);
        if (timer > waittime)
            (mouth_check, timer) = (true, 0);
    }

    private void PutUpSubtitle(string key)
    {
        _showing_chat = newsreporter_talking = true;
        Newssubtitle.Value = Common_Valuable.GetTextByKey(key);
        // The flag is down again when this method returns, so the next tap goes on to the next
        // subtitle.
        _showing_chat = false;
        newsreporter_mouth.Enabled = true;
    }

    private void SignOff()
    {
        // The button is disabled so that a tap during the closing routine cannot start the
        // broadcast again from part 1.
        newsreporter_talking = continueclick_button.Enabled = false;
        (animationPart, whichnews_content) = (1, 0);
        Start(NewsFinish2());
    }

    private void EndBroadcast()
    {
        Owner.Active = false;
        StoryLink.RunTrigger(next_trigger_id);
    }

    private void MoveTickerText(int index)
    {
        var ticker = Othernews[index];
        ticker.Owner.Move(new Vector3(-roundtext_speed, 0, 0));
        if (ticker.Owner.Spot.X > endpoint.Spot.X)
            return;

        // The text ahead is the previous one in the list; adding Count keeps index 0 from giving
        // -1, so with three texts 0 follows 2.
        var ahead = Othernews[(index + Othernews.Count - 1) % Othernews.Count].Owner;
        t = new Vector3(ahead.Spot.X + ahead.Size.X, startpoint.Spot.Y, 0);
        // The text joins the tail of the one ahead, but never enters left of the start point. With
        // the start at 960, a tail at 1100 is used, while a tail at 700 gives way to 960.
        ticker.Owner.LocalPosition = t.X < startpoint.Spot.X ? startpoint.LocalPosition : t;
        ticker.Value = Headline(whichothernews_content);
        // The remainder brings the ticker back to the first headline after the last, so
        // othernews_content must not be empty.
        whichothernews_content = (whichothernews_content + 1) % othernews_content.Count;
    }

    private string Headline(int index) => Common_Valuable.GetTextByKey(othernews_content[index]) + HeadlineGap;
}
