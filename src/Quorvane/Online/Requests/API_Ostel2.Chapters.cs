/*
 * Asks for the player's state in a story and reports chapters unlocked, finished or replayed. The
 * reporting routines only send, and leave the outcome in the shared result. The two
 * Connection_GetPlayerState routines fetch everything that a chapter needs in one reply, which
 * ReadState splits and passes to the readers that the single requests use.
 */
namespace Quorvane;

// The player's state in a story, and unlocking, finishing and replaying its chapters.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> Check_PlayerStoryState(int story_id) =>
        Exchange(APIRequestFunc.CheckPlayerRecord, [story_id], ReadStoryRecord);

    /// <summary>
    /// Has no reader: after a success the caller finds the message in the shared result's Msg.
    /// </summary>
    public IEnumerator<Wait> GetPlayerUnlockChapterRecord(int story_id) =>
        Exchange(APIRequestFunc.GetPlayerUnlockStoryRecord, [story_id]);

    public IEnumerator<Wait> CPUCR(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.CheckPlayerUnlockStoryRecord, [story_id, chapter_id], Common_Valuable.s_ihr);

    /// <summary>
    /// The dictionary is created at first use. TryAdd keeps the costs first stored for a story, so
    /// a later reply for the same story does not replace them.
    /// </summary>
    public IEnumerator<Wait> GetChapterKeyState(int story_id) => Exchange(
        APIRequestFunc.GetChapterKeyState, [story_id], costs => (Common_Valuable.KeyState ??= []).TryAdd(story_id, costs));

    public IEnumerator<Wait> Connection_GetPlayerState(int story_id, int chapter_id) => Exchange(
        APIRequestFunc.Connection_GetPlayerState, [story_id, chapter_id], state => ReadState(story_id, state, resuming: false));

    /// <summary>
    /// Differs from the routine above in the function asked for and in resuming, which decides
    /// between the story record and the favourability.
    /// </summary>
    public IEnumerator<Wait> Connection_GetPlayerStateContinue(int story_id, int chapter_id) => Exchange(
        APIRequestFunc.Connection_GetPlayerState_Continue,
        [story_id, chapter_id],
        state => ReadState(story_id, state, resuming: true));

    public IEnumerator<Wait> Unlocknewchapter(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.PlayerUnlockNewStory, [story_id, chapter_id]);

    public IEnumerator<Wait> Unlocknewchapter_withAds(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.PlayerUnlockNewStoryWithAds, [story_id, chapter_id]);

    public IEnumerator<Wait> PlayerFinishChapter(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.PlayerFinishStory, [story_id, chapter_id]);

    public IEnumerator<Wait> Replaychapter(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.PlayerReplayKey, [story_id, chapter_id]);

    private static void ReadStoryRecord(string record) => PlayerData.Share.Parse_Storyrecord(record);

    /// <summary>
    /// Stores a combined reply section by section. If a reader throws, the sections before it stay
    /// stored, those after it are skipped, and Exchange takes the success back.
    /// </summary>
    private static void ReadState(int story, string message, bool resuming)
    {
        // In order: paid answers, favourability, side story states, fragments, achievements, story
        // record, and the text for s_ihr. The count is checked first, so a reply of six sections
        // changes nothing.
        var sections = Sections(message, 7);
        ReadPaidAnswers(sections[0]);
        // A resumed game keeps its saved favourability, and has skipped the story list that fetches the record.
        if (resuming)
            ReadStoryRecord(sections[5]);
        else
            ReadFavorability(sections[1]);
        // This reader and the next two do nothing for an empty list, so what was held before
        // stays, unlike the paid answers, which are cleared.
        ReadSideStoryStates(story, sections[2]);
        ReadFragments(story, sections[3]);
        ReadAchievements(story, sections[4]);
        Common_Valuable.s_ihr(sections[6]);
    }
}
