namespace Quorvane;

/// <summary>The player's profile, which is saved in a file of its own.</summary>
[Serializable]
public class LocalPlayerData
{
    /// <summary>The live profile. <see cref="Common_Valuable.LocalPD"/> loads or creates it on first use.</summary>
    public static LocalPlayerData? personalData;

    public Player player = new();
    public Player_Option_Setting ply_op_set = new();
}
