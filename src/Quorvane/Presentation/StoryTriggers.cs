namespace Quorvane;

/// <summary>How effects, scene scripts and cut-scenes hand a trigger string back to the story.</summary>
internal static class StoryTriggers
{
    public static void Run(string? triggers)
    {
        if (!string.IsNullOrEmpty(triggers))
            Shared.Get<GamePlay_StorySceneHandler>()?.DirectTriggerByID(triggers);
    }

    /// <summary>For a field of a parameter text, where "-1" stands for no trigger.</summary>
    public static void RunUnlessNone(string triggers)
    {
        if (triggers != "-1")
            Run(triggers);
    }
}
