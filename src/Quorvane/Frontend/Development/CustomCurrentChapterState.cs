namespace Quorvane;

/// <summary>A prepared saved game, from which <see cref="GetCurrentChapterManager_Test"/> starts a chapter.</summary>
public class CustomCurrentChapterState
{
    public Game currentgame = new();
}
