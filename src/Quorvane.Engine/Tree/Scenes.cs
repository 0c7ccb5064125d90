namespace Quorvane.Engine;

/// <summary>Scene loads, and searches among the active objects.</summary>
public static class Scenes
{
    public static string CurrentName => Tree.SceneName;
    public static bool IsLoading => Tree.IsLoading;
    public static IReadOnlyList<SceneObject> Roots => Tree.StandingRoots;

    private static SceneTree Tree => Stage.Current.Tree;

    /// <summary>
    /// Replaces the scene with the file "Scenes/name" once that is read, built and its first pictures made, while the
    /// current scene goes on. <paramref name="atOnce"/> does all of it at the start of the next frame instead.
    /// </summary>
    public static SceneLoad Load(string name, bool atOnce = false) => Tree.Load(name, atOnce);

    public static T? Find<T>() where T : class => Tree.Find<T>(Tree.Roots);

    public static List<T> FindAll<T>() where T : class => [.. Tree.ActiveObjects.SelectMany(node => node.Components.OfType<T>())];

    public static SceneObject? FindByName(string name) => Tree.ActiveObjects.FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindByTag(string tag) => Tree.ActiveObjects.FirstOrDefault(node => node.Tag == tag);
}
