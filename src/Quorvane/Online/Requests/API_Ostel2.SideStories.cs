/*
 * Fetches and reports side stories and the fragments collected for them. Lists go to
 * Common_Valuable under the story that was asked for, since the readers take the number from the
 * request and not from the reply. GetPlayerSideStoryState combines them with the story record and
 * the catalogue, and ReadState uses the same two list readers for a chapter's state.
 */
namespace Quorvane;

// Side stories and their fragments.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> GetPlayerSideStoryFragmentRecord(int storyid) =>
        Exchange(APIRequestFunc.GetPlayerSideStoryFragmentRecord, [storyid], list => ReadFragments(storyid, list));

    /// <summary>
    /// Sends the fragment text as the caller built it and stores nothing here; fetch the fragment
    /// record to refresh the local one.
    /// </summary>
    public IEnumerator<Wait> PlayerGetSideStoryFragment(int storyid, int sidestoryid, string? currentfragmentstring) =>
        Exchange(APIRequestFunc.PlayerGetSideStoryfragment, [storyid, sidestoryid, currentfragmentstring]);

    /// <summary>
    /// The answer is not stored by a reader, so the caller takes it from the shared result's Msg.
    /// </summary>
    public IEnumerator<Wait> GetPlayerSideStoryRecord(int storyid) =>
        Exchange(APIRequestFunc.CheckPlayerSideStoryRecord, [storyid]);

    public IEnumerator<Wait> PlayerUnlockSideStory(int storyid, int sidestoryid) =>
        Exchange(APIRequestFunc.UnlockPlayerSideStory, [storyid, sidestoryid]);

    public IEnumerator<Wait> GetSideStoryState(int storyid) =>
        Exchange(APIRequestFunc.GetSideStoryState, [storyid], list => ReadSideStoryStates(storyid, list));

    public IEnumerator<Wait> SetPlayerSideStoryEmptyRecord(int storyid) =>
        Exchange(APIRequestFunc.InsertPlayerEmptySideStoryRecord, [storyid]);

    public IEnumerator<Wait> GetPlayerSideStoryState(int storyid) =>
        Exchange(APIRequestFunc.Connection_GetPlayerSideStoryState, [storyid], message =>
        {
            // Fragments, side story states, story record and catalogue. The order is this reply's
            // own: in ReadState the states come before the fragments.
            var sections = Sections(message, 4);
            ReadFragments(storyid, sections[0]);
            ReadSideStoryStates(storyid, sections[1]);
            ReadStoryRecord(sections[2]);
            // Replaces the shop's catalogue as well, so no separate request for the items is
            // needed after this one.
            ReadShopItems(sections[3]);
        });

    private static void ReadFragments(int story, string list)
    {
        // An empty list is not parsed, and the fragments held for the story stay as they are.
        if (list != ReplyText.EmptyList)
            Common_Valuable.ParsePlayerSideStoryFragmentRecord((Story)story, list);
    }

    private static void ReadSideStoryStates(int story, string list)
    {
        // The cast to Story does not check the number, so callers must pass one that the enum has.
        if (list != ReplyText.EmptyList)
            Common_Valuable.ParseSideStoryState((Story)story, list);
    }
}
