namespace Quorvane;

/// <summary>Starts the chosen chapter from a prepared saved game.</summary>
public class GetCurrentChapterManager_Test : Component
{
    public CustomCurrentChapterState? currentCS;

    public void StartcurrentCS()
    {
        if (currentCS is null)
            return;

        Game.current = currentCS.currentgame;
        GamePlay_Manager.Share.StartNewChapter();
    }
}
