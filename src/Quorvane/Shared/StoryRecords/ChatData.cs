namespace Quorvane;

/// <summary>One line of a chat script; -1 and the empty text stand for "none".</summary>
public class ChatData
{
    public int chapter_id;
    public int part_id;

    /// <summary>1 is a line with a name plate, 2 a question, 3 a line without a name plate.</summary>
    public int chat_type;

    public int chat_id;
    public string? chat_text;
    public int character_id = -1;
    public int character_emotion = -1;
    public int second_character_id = -1;
    public int second_character_emotion = -1;
    public int third_character_id = -1;
    public int third_character_emotion = -1;
    public int image_position = -1;
    public int sound_id = -1;
    public int ending_id = -1;
    public int music_id = -1;
    public int background_id = -1;

    /// <summary>The speaker.</summary>
    public int activeCharID = -1;

    public int charMiddleID = -1;
    public int charMiddleEmotion = -1;
    public int charMiddleColor = -1;
    public int charRightID = -1;
    public int charRightEmotion = -1;
    public int charRightColor = -1;
    public int charLeftID = -1;
    public int charLeftEmotion = -1;
    public int charLeftColor = -1;
    public int focus_item_id = -1;
    public int effectBefore_id = -1;
    public int effectAfter_id = -1;
    public string soundEffectBefore = "";
    public string soundEffectAfter = "";
    public int bgmBefore = -1;
    public int bgmAfter = -1;
    public int voiceBefore = -1;
    public int voiceAfter = -1;
    public string BeforeTriggerID = "";
    public string AfterTriggerID = "";
    public int getitem_id = -1;

    /// <summary>Empty ends the conversation, a text with ";" goes on in another scene, and a number names a part.</summary>
    public string next_part_id = "";
}
