namespace Quorvane;

// Names and paths in the scene tree. A path is names joined by "/".
public static partial class CustomExtension
{
    public static string FullName(this SceneObject node) => PathOf(node.Lineage());

    /// <summary>The path from below <paramref name="ancestor"/> down to the node; null when it is not above the node.</summary>
    public static string? RelativePath(this SceneObject node, SceneObject? ancestor) =>
        ancestor is null || node.Lineage().Contains(ancestor) ? PathOf(node.Lineage().TakeWhile(step => step != ancestor)) : null;

    public static SceneObject? FindDescendant(this SceneObject? node, string[]? search) => search is null or []
        ? null
        : search.Aggregate(node, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>Follows a path of at least two names, the first of which names an active object.</summary>
    public static SceneObject? FindSceneObject_FullPath(string? path) =>
        path?.Split('/') is { } names ? Scenes.FindByName(names[0]).FindDescendant(names.SubArray(1)) : null;

    public static SceneObject? FindAncestor(this SceneObject? node, string name) =>
        node?.GetAncestors().Find(ancestor => ancestor.Name == name);

    /// <summary>The node so many levels up; the top of the tree when there are fewer, or for a negative depth.</summary>
    public static SceneObject GetAncestor(this SceneObject node, int depth) =>
        node.Lineage().ElementAtOrDefault(depth) ?? node.Lineage().Last();

    public static List<SceneObject> GetAncestors(this SceneObject node, List<SceneObject>? list = null)
    {
        list ??= [];
        list.AddRange(node.Lineage().Skip(1));
        return list;
    }

    private static IEnumerable<SceneObject> Lineage(this SceneObject node)
    {
        for (var step = node; step is not null; step = step.Parent)
            yield return step;
    }

    private static string PathOf(IEnumerable<SceneObject> upwards) =>
        string.Join('/', upwards.Reverse().Select(step => step.Name));
}
