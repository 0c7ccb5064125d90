namespace Quorvane;

/// <summary>What puzzles, cut-scenes and effects ask of the story; outside the gameplay scene it is dropped.</summary>
internal static class StoryLink
{
    public const string NoTrigger = "-1";

    public static GamePlay_Manager? Manager => Shared.Get<GamePlay_Manager>();

    public static GamePlay_StorySceneHandler? Interpreter => Shared.Get<GamePlay_StorySceneHandler>();

    public static void RunTrigger(string? triggers)
    {
        if (triggers is not (null or "" or NoTrigger))
            Interpreter?.DirectTriggerByID(triggers);
    }

    public static void PlaySound(int sound, bool looping = false) => Manager?.Play_Sound((Sound_Type)sound, looping);
}
