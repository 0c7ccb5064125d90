/*
 * Sends favourability, paid answers and the answer record to the server, and reads the first two
 * back into Common_Valuable. The update routines give Exchange no reader, so their outcome shows
 * only in the shared result. The two readers also serve the combined state reply, whose ReadState
 * hands them one section each.
 */
using AltDebug;

namespace Quorvane;

// What the player did inside a chapter: favourability, paid answers and the answer record.
public sealed partial class API_Ostel2
{
    public IEnumerator<Wait> UpdateStoryFavorability(int story_id, string? favorability) =>
        Exchange(APIRequestFunc.UpdateFavorabilityRecord, [story_id, favorability]);

    public IEnumerator<Wait> GetStoryFavorability(int story_id) =>
        Exchange(APIRequestFunc.GetFavorabilityRecord, [story_id], ReadFavorability);

    public IEnumerator<Wait> UpdatePlayerPayQuestionDiamondRecord(int story_id, int chapter_id, string? question_content) =>
        Exchange(APIRequestFunc.UpdateDiamondQuestionRecord, [story_id, chapter_id, question_content]);

    public IEnumerator<Wait> GetPlayerPayQuestionDiamondRecord(int story_id, int chapter_id) =>
        Exchange(APIRequestFunc.GetDiamondQuestionRecord, [story_id, chapter_id], ReadPaidAnswers);

    public IEnumerator<Wait> UpdatePlayerQuestionAnsRecord(int story_id, int chapter_id, string? question_content) =>
        Exchange(APIRequestFunc.UpdateQuestionAnsCount, [story_id, chapter_id, question_content]);

    private static void ReadFavorability(string text)
    {
        // An empty text leaves the favourability already held as it is.
        if (text == "")
            return;
        Debug.Log($"fav string from Server: {text}");
        // Stored before the call below, which is given no argument.
        Common_Valuable.AllChapFav = text;
        Common_Valuable.Handle_Server_Fab();
    }

    // "part_answer" entries, joined by ";".
    private static void ReadPaidAnswers(string list)
    {
        // A new collection replaces the old one before the list is looked at, so an earlier
        // chapter's answers are gone even when this one has none.
        var paid = Common_Valuable.DiamondUsage = [];
        if (list == ReplyText.EmptyList)
        {
            Debug.Log("No diamond usage record yet.");
            return;
        }
        // "2_5;2_7;3_1" gives part 2 the answers 5 and 7, and part 3 the answer 1.
        foreach (var ids in list.Split(';').Select(entry => entry.Split('_')))
        {
            // An entry without "_" throws at ids[1]; Exchange then sets the result to None, while
            // the entries read before it stay.
            var (part, answer) = (ids[0].ParseInt32(), ids[1].ParseInt32());
            // Adds a collection only for a part not seen yet, so the answers already gathered for
            // it are kept.
            paid.TryAdd(part, []);
            paid[part].Add(answer);
        }
    }
}
