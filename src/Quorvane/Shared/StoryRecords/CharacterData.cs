namespace Quorvane;

/// <summary>A speaker's name and text colour; a text type of -1 hides the name plate.</summary>
public class CharacterData(int character_id, string name, int text_type)
{
    public int character_id = character_id;
    public string name = name;
    public int text_type = text_type;

    public int GetID => character_id;
    public string GetName => name;
    public int GetTextType => text_type;
}
