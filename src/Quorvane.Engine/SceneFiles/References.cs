namespace Quorvane.Engine;

/// <summary>Finds the object that a name in a scene file stands for.</summary>
internal static class References
{
    /// <summary>Looks below <paramref name="scope"/>, then below each ancestor, then in the rest of the new scene.</summary>
    public static SceneObject Find(string path, SceneObject scope)
    {
        if (path == ".")
            return scope;
        if (path.StartsWith("..", StringComparison.Ordinal) && scope.Parent is not null)
            return Find(path == ".." ? "." : path[3..], scope.Parent);
        var names = path.Split('/');
        for (var above = scope; above is not null; above = above.Parent)
        {
            if (Follow(names, [above]) is { } found)
                return found;
        }
        return Follow(names, [.. Stage.Current.Tree.Roots.Where(root => root.IsAsleep)])
            ?? throw new FormatException($"There is no object \"{path}\".");
    }

    public static Component ComponentOn(SceneObject owner, Type type) =>
        owner.Components.FirstOrDefault(type.IsInstanceOfType)
        ?? throw new FormatException($"The object \"{owner.Name}\" has no {type.Name}.");

    /// <summary>The shallowest match wins; two that are equally deep are a fault of the file.</summary>
    private static SceneObject? Follow(string[] names, List<SceneObject> level)
    {
        while (level.Count > 0)
        {
            SceneObject? found = null;
            var below = new List<SceneObject>();
            foreach (var node in level)
            {
                below.AddRange(node.Children);
                if (node.Name != names[0] || node.IsDoomed)
                    continue;
                var match = names.Length == 1 ? node : Follow(names[1..], [.. node.Children]);
                if (match is null)
                    continue;
                if (found is not null)
                    throw new FormatException($"\"{string.Join('/', names)}\" could be {found.Path} or {match.Path}.");
                found = match;
            }
            if (found is not null)
                return found;
            level = below;
        }
        return null;
    }
}
