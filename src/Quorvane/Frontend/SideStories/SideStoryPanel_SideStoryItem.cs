/*
 * Holds the identity and the three locks of one side story, and turns a tap into either a prompt
 * or a start. The list fills an entry through SetItemObject_V3, while the banner's entry gets its
 * identity from SetNewSeasonButton and is tapped from code. Itembutton_Onclick reads whatever was
 * stored last, so one of these must run before a tap. StartSideStory then records the choice in
 * Common_Valuable and continues through the title or the running game.
 */
namespace Quorvane;

/// <summary>One side story of the list: a tap starts it, or says which lock keeps it closed.</summary>
public class SideStoryPanel_SideStoryItem : Component
{
    /// <summary>The next season's prologue, which is open to everybody.</summary>
    private const int Prologue = 10;

    /// <summary>None on the banner, which asks before it taps its entry.</summary>
    public Button? itembutton;

    public Text StoryTitleText = null!;
    public Text FramgmentcountText = null!;
    public RawImage StoryImageTexture = null!;
    public Story storyID;
    public int sideStoryID;
    public bool storyLock;
    public bool processLock;
    /// <summary>
    /// Starts closed, so a tap on an entry that was never filled gets the fragment prompt instead
    /// of starting a story.
    /// </summary>
    public bool fragmentLock = true;
    public SceneObject Framgmentcount_Object = null!;

    protected override void OnFirstFrame() => itembutton?.Clicked += Itembutton_Onclick;

    /// <summary>Fills the entry of index <paramref name="sidestoryid"/> with its server, progress and fragment locks.</summary>
    public void SetItemObject_V3(
        Story storyid, int sidestoryid, Material? m, int framgmentcount, int sidestorytotalframgment,
        bool ssl, bool mainl, bool fl)
    {
        storyID = storyid;
        // The list counts from 0 but side stories from 1: index 0 of story 1 reads the key
        // "story01sidestory001title", and index 9 is the prologue.
        sideStoryID = sidestoryid + 1;
        StoryTitleText.Value = Common_Valuable.GetTextByKey($"story{(int)storyid:00}sidestory{sideStoryID:000}title");
        StoryImageTexture.Picture = Common_Resources.Get_SideStoryTexture(storyid, sideStoryID);
        (storyLock, processLock, fragmentLock) = (ssl, mainl, fl);
        if (sideStoryID == Prologue)
            AltDebug.Debug.Log($"LOCKSTATE {ssl} {mainl} {fl}");

        // One lock is enough to blacken the picture and show the count, such as "2/5"; an open
        // entry hides both signs.
        var locked = ssl || mainl || fl;
        StoryImageTexture.Color = locked ? Color.Black : Color.White;
        FramgmentcountText.Value = locked ? $"{framgmentcount}/{sidestorytotalframgment}" : "";
        Framgmentcount_Object.Active = locked;
    }

    public void SetNewSeasonButton()
    {
        storyID = Common_Valuable.choose_Story;
        sideStoryID = Prologue;
    }

    public void Itembutton_Onclick()
    {
        if (sideStoryID == Prologue)
        {
            CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.ZidevadIrUvedoRuvozPrologue), false);
            // Clearing the locks before the checks below lets the prologue start whatever the
            // server, progress or fragments said.
            storyLock = processLock = fragmentLock = false;
        }

        // The order decides which message wins when several locks hold: server first, then
        // fragments, then progress.
        if (storyLock)
            Prompt.Tell("SideStoryLockedMessage");
        else if (fragmentLock)
            Prompt.Ask("SideStoryNotEnoughPramgment", null);
        else if (processLock)
            Prompt.Tell("SideStoryNotEnoughProcess");
        else
            StartSideStory();
    }

    private void StartSideStory()
    {
        // The choice is stored before the branch, so both ways of starting find it in place.
        Common_Valuable.choose_Story = storyID;
        Common_Valuable.ISsidestory = true;
        Common_Valuable.choose_sidestoryid = sideStoryID;
        if (Shared.Get<Title_Manager>() is { } title)
        {
            Start(title.LoadingScene());
            return;
        }

        Chat.Share.Reset_ChatData(0, null);
        GamePlay_Manager.Share.StartSideStory();
        GamePlay_Manager.Share.Extra_Panel.Close();
    }
}
