/*
 * Updates the player's lasting records in Common_Valuable and passes the results to
 * GamePlay_Manager's server connections. Achievements and fragments are checked against the local
 * record first, and that record is written before the server is told. OfferAdvert stands between
 * the player and two of the rewards: it asks first, then hands the reward to the advert manager as
 * a callback. The favourability check and the reward video lead on to further triggers through
 * DirectTriggerByID.
 */
using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

// The triggers that reach beyond the chapter: favourability, achievements, fragments, keys, tips and notifications.
public sealed partial class GamePlay_StorySceneHandler
{
    // Unlike the story's flags, a fragment record follows the server: "0:1:0" has the second of three.
    private const string Collected = "1";
    /// <summary>
    /// Also fills the places that a short record does not reach yet.
    /// </summary>
    private const string Missing = "0";

    /// <summary>Content: "character;0;value" sets the favourability, and "character;1;amount" adds to it.</summary>
    public void ChangeFavorability(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        var (character, sets, amount) = (fields[0].ParseInt32(), fields[1].ParseInt32() == 0, fields[2].ParseInt32());
        // The record is keyed by the text of the field, not by the parsed number. For an unknown
        // character, before is 0, so adding starts from 0.
        var known = Common_Valuable.CurrentChapFav.TryGetValue(fields[0], out var before);
        var after = Common_Valuable.CurrentChapFav[fields[0]] = sets ? amount : before + amount;

        // The emotion effect plays only when the value moves, and a first value that is set stays
        // silent. With no record, "3;0;5" stores 5 without an effect, while "3;1;5" also stores 5
        // but shows a rise.
        if (after != before && (known || !sets))
        {
            Chat.Share.chat_ui.emotionshowing = true;
            Start(Chat.Share.chat_ui.PlayEmotioneffect(after > before, character));
        }
        Debug.Log($"{Common_Resources.CharactersNameAsset.GetValueOrDefault(character)?.name} favorability is now {after}");
    }

    /// <summary>Content: "character:least value:trigger if it is reached:trigger if not".</summary>
    public void CheckMinimalFavorability(string trigger_content)
    {
        if (trigger_content == "")
            return;
        var fields = trigger_content.Split(':');
        var known = Common_Valuable.CurrentChapFav.TryGetValue(fields[0], out var value);
        if (!known)
            Debug.Log("There is no fav record for this character.");
        // The least value itself counts as reached: "3:10:501:502" runs 501 at 10 and 502 at 9. A
        // character without a record takes the last trigger, even if the least value is 0 or less.
        DirectTriggerByID(fields[known && value >= fields[1].ParseInt32() ? 2 : 3]);
    }

    /// <summary>Content: "achievement%type".</summary>
    public void AchieveMessage(string trigger_content)
    {
        var fields = trigger_content.Split('%');
        var (achievement, type) = (fields[0].ParseInt32(), fields[1].ParseInt32());
        // An achievement already held ends the trigger here, so neither the record nor the server
        // hears of it twice.
        if (Common_Valuable.CheckPlayerAchievement(Common_Valuable.choose_Story, achievement))
            return;
        // The type goes first in the stored text, the reverse of the order in the content.
        Common_Valuable.AddPlayerGetAchievement(Common_Valuable.choose_Story, achievement, Join(';', type, achievement));
        Manager.Connection_PlayerGetAchievement(StoryNumber, type, achievement);
    }

    /// <summary>Content: "side story;fragment", for an advert, or with ";0" for free. Fragments count from 0.</summary>
    public void GetSideStoryFragment(string trigger_content)
    {
        Debug.Log("Get Side Story Fragment");
        var fields = trigger_content.Split(';');
        var (story, sideStory, fragment) = (Common_Valuable.choose_Story, fields[0].ParseInt32(), fields[1].ParseInt32());
        var state = Common_Valuable.GetSideStoryState(story, sideStory);
        // The number of fragments comes from this state, so without it no record of the right
        // length could be built.
        if (state == "")
        {
            Log.Warning($"The server has not described side story {sideStory}, so its fragment {fragment} is skipped.");
            return;
        }

        var count = state.Split(';')[0].ParseInt32();
        // Dropping empty entries makes an empty record count as no flags at all, not as one blank
        // flag.
        var flags = Common_Valuable.GetPlayerSideStoryFragment_string(story, sideStory)
            .Split(':', StringSplitOptions.RemoveEmptyEntries);
        var owned = flags.ElementAtOrDefault(fragment) == Collected;
        // The new record has exactly count places, whatever the length of the old one. With a
        // count of 3, an old record "1" and fragment 2, it becomes "1:0:1".
        var record = string.Join(':', Enumerable.Range(0, count)
            .Select(index => index == fragment ? Collected : flags.ElementAtOrDefault(index) ?? Missing));
        // Runs at once for a free fragment, or later as the advert's reward; the record it writes
        // was worked out before either.
        void Collect()
        {
            Common_Valuable.ChangeOrAddPlayerSideStoryFragmentRecord(story, sideStory, record);
            Manager.Connection_PlayerGetSideStoryFragment(sideStory, record);
        }

        if (!owned && fields.Length > 2 && IsOn(fields[2]))
        {
            Debug.Log("GET AD FREE FRAGMENT");
            Collect();
        }
        else if (!owned || flags.Length != count)
        {
            // An owned fragment normally ends the trigger without a word. If its record has a
            // different length from count, the advert is still offered, and its reward stores the
            // record at the right length.
            OfferAdvert("WatchAdsGetSideStoryFragment_Message", nameof(AnalyticsLogEvent.GetSideStoryFragmentAds),
                "ss_fragment", Collect);
        }
    }

    /// <summary>Content: "any number:the trigger string that the advert earns".</summary>
    public void Play_RewardVideo(string trigger_content)
    {
        // Only the text up to a second colon is used, which is enough because trigger strings are
        // joined by ";" and "#".
        var reward = trigger_content.Split(':')[1];
        OfferAdvert("rewardvideo_message", $"{AnalyticsLogEvent.PlayRewardVideoGamePlayEvent}{GamePlay_Manager.ChapterCode}",
            "event", () => DirectTriggerByID(reward));
    }

    /// <summary>Content: "key id:key type:the trigger string that follows".</summary>
    public void GetFreeChapterKey(string trigger_content)
    {
        var fields = trigger_content.Split(':');
        // The follow-up is not run here but handed over with the request.
        Manager.Connection_GetPlayerFreeChapterKeyRecord(
            StoryNumber, ChapterNumber, fields[0].ParseInt32(), fields[1].ParseInt32(), fields[2]);
    }

    /// <summary>Content: the tip, or empty to switch the tips button off.</summary>
    public void SetTipsTest(string trigger_content)
    {
        if (trigger_content == "")
            Manager.AdsGetKeyButton_Disable();
        else
            Manager.SetTipsText(trigger_content.ParseInt32());
    }

    /// <summary>Content: "seconds;text key;icon type".</summary>
    public void LocalNotification(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        Manager.SetNotification(fields[0].ToDouble(0), fields[1], fields[2].ParseInt32());
    }

    private static void OfferAdvert(string textKey, string analyticsEvent, string placement, Action reward) =>
        Prompt.Ask(textKey, () =>
        {
            // Logged once the prompt's action runs and before the video starts, so the event
            // counts adverts begun, not rewards earned.
            CustomAnalyticsManager.logEvent(analyticsEvent, false);
            Customer_Ads_Manager.Share.PlayRewardedVideo(0, reward, placement);
        });
}
