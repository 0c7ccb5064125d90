using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

// The small records that make a resumed chapter look and sound as it did.
public sealed partial class GamePlay_Manager
{
    /// <summary>Notes an answer. The record reads "3%2;7%1_3": part 3 got answer 2, and part 7 got 1 and later 3.</summary>
    public void SaveChoicesSelectionRecord(int PartID, int AnsID)
    {
        var answers = choicesSelection.Inner(PartID);
        if (!answers.Contains(AnsID))
            answers.Add(AnsID);

        // A side story numbers its question parts as a chapter does, so its answers would count for the chapter's questions.
        if (!Common_Valuable.ISsidestory)
            Progress.choice_selection =
                Join(';', choicesSelection.Select(question => Join('%', question.Key, Join('_', question.Value.Cast<object>()))));
    }

    public void LoadChoicesSelectionRecord()
    {
        if (choicesSelection.Count == 0)
            RestoreEntries("answer", Progress.choice_selection, '%', fields =>
                choicesSelection.Add(fields[0].ParseInt32(), [.. Numbers(fields[1], '_')]));
    }

    public void UpdateSceneBackgroundDictionary(int sceneNum, int spriteID)
    {
        var chapter = Common_Valuable.ISsidestory ? Common_Valuable.choose_sidestoryid : Progress.current_chapter_no;
        changed_background_sprite.Inner(chapter)[sceneNum] = spriteID;
        SaveSceneBackgroundChanges();
    }

    /// <summary>The record reads "2$0$15;2$3$7": in chapter 2, scene index 0 shows background 15 and index 3 shows 7.</summary>
    public void SaveSceneBackgroundChanges()
    {
        // Written whole, the record would keep only what a resume ran again before restoring it.
        if (backgroundsPending || Common_Valuable.ISsidestory)
            return;
        Progress.scene_background_change_list = Join(';',
            from chapter in changed_background_sprite
            from scene in chapter.Value
            select Join('$', chapter.Key, scene.Key, scene.Value));
        Save_Load.Save();
    }

    public void LoadSceneBackgroundChanges()
    {
        backgroundsPending = false;
        changed_background_sprite = [];
        RestoreEntries("background", Progress.scene_background_change_list, '$', fields =>
            changed_background_sprite.Inner(fields[0].ParseInt32()).Add(fields[1].ParseInt32(), fields[2].ParseInt32()));
        if (!changed_background_sprite.TryGetValue(Progress.current_chapter_no, out var backgrounds))
            return;

        foreach (var (index, scene) in current_chapter.Scenes.Index())
        {
            if (!backgrounds.TryGetValue(index, out var background))
                continue;
            scene.Change_SceneBackGround(background, index);
            scene.Scale_Content(newgame: true);
        }
    }

    public void UpdateSceneMusicDictionary(int musicID) => Common_Valuable.UpdatedSceneMusic = musicID.ToInvariant();

    public void LoadSoundEffectLoop()
    {
        isLoadingLoopEffect = true;
        foreach (var sound in Progress.loopingSoundType ?? [])
            Play_Sound((Sound_Type)sound, looping: true);
        isLoadingLoopEffect = false;
    }

    public void LoadMapPanel()
    {
        if (current_chapter.map is not { } map)
            return;
        Map_Button.Owner.Active = Progress.mappermission;
        if (!string.IsNullOrEmpty(Progress.scene_map_state))
            map.LoadbyMapState(Progress.scene_map_state);
    }

    /// <summary>
    /// The story's favourability with this chapter's block brought up to date.
    /// "1;0%1;2_3;-1" holds chapter 0, with character 1 at 0, and chapter 1, with character 1 at 2 and character 3 at -1.
    /// </summary>
    public string UpdateServerFavorability_data()
    {
        var block = Join('_', Common_Valuable.CurrentChapFav.Select(character => Join(';', character.Key, character.Value)));
        var blocks = Common_Valuable.AllChapFav is "" ? [] : Common_Valuable.AllChapFav.Split('%').ToList();
        if (Progress.current_chapter_no < blocks.Count)
            blocks[Progress.current_chapter_no] = block;
        else
            blocks.Add(block);

        var text = Join('%', blocks);
        Debug.Log("Updating Fav String: " + text);
        return text;
    }

    private static void RestoreEntries(string what, string record, char fieldSeparator, Action<string[]> restore)
    {
        foreach (var entry in record.Split(';', StringSplitOptions.RemoveEmptyEntries))
            TryRestore($"{what} \"{entry}\"", () => restore(entry.Split(fieldSeparator)));
    }
}
