using AltDebug;

namespace Quorvane;

/// <summary>One saved game: the chapter in play and the story's favourability.</summary>
[Serializable]
public class Game
{
    /// <summary>The live game. <see cref="Common_Valuable.game"/> loads it on first use.</summary>
    public static Game? current;

    public Player_Current_GameplayState? ply_cur_plystate;

    /// <summary>As the server keeps it: one block per chapter, joined by "%".</summary>
    public string fullStoryFavorability = "";

    public Dictionary<string, int> chapterFavorability = new() { ["1"] = 0 };

    public Game() => Debug.Log("newgame");

    public Player_Current_GameplayState GetPlayerCurrentGameplayState() =>
        ply_cur_plystate ??= new Player_Current_GameplayState(Common_Valuable.player.player_id);

    public void SetPlayerCurrentGameplayState(Player_Current_GameplayState? state) => ply_cur_plystate = state;
}
