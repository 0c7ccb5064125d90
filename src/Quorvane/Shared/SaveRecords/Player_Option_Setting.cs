namespace Quorvane;

/// <summary>The player's settings: music, sound and voice volumes from 0 to 1, language and vibration.</summary>
[Serializable]
public class Player_Option_Setting
{
    public float ply_set_BGM_Volume = 0.5f;
    public float ply_set_SE_Volume = 0.5f;
    public float ply_set_VE_Volume = 0.5f;
    public Language ply_set_Language = Language.zh_tw;
    public bool ply_set_Shock = true;

    public Player_Option_Setting Copy() => (Player_Option_Setting)MemberwiseClone();
}
