/*
 * Merges the changes written inside an Include or Change element into an already expanded node
 * tree, before any object is built from it. Apply first drops placement that the new attributes
 * replace, then copies the object attributes, then handles the children: a Change recurses into
 * the object it names, a component is merged into the first one of the same name, and anything
 * else is added. The target is altered in place.
 */
namespace Quorvane.Engine;

/// <summary>Lays the contents of an Include or Change element over the object that it stands for.</summary>
internal static class Overrides
{
    public static void Apply(FileNode target, FileNode changes)
    {
        // This has to run before the new attributes are copied, since it looks at the target's old
        // anchor.
        DropOldPlacement(target, changes);
        // Other names are passed over, because an Include also carries "file" and the parameters
        // of the included file.
        foreach (var (name, value) in changes.Attributes.Where(pair => ObjectAttributes.Has(pair.Key)))
            target.Attributes[name] = value;

        foreach (var change in changes.Children)
        {
            if (change.Name == "Change")
                Apply(ObjectToChange(target, change), change);
            else if (!change.IsObject && target.Children.Find(child => child.Name == change.Name) is { } component)
                ApplyToComponent(component, change);
            else
                target.Children.Add(change);
        }
    }

    /// <summary>Placement is given anew as a whole, or an old "area" or "margin" would fight the new position.</summary>
    private static void DropOldPlacement(FileNode target, FileNode changes)
    {
        if (Gives("anchor") || Gives("area") || (Gives("size") && target["anchor"] == "fill"))
            target.Attributes.Remove("margin");
        if (Gives("at") || Gives("anchor"))
            target.Attributes.Remove("area");
        // With size and anchor both absent, ObjectAttributes falls back to "fill", which gives a
        // lone new margin stretched axes to act on.
        if (changes["anchor"] == "fill" || (Gives("margin") && !Gives("anchor") && target["anchor"] is null))
            target.Attributes.Remove("size");

        bool Gives(string attribute) => changes[attribute] is not null;
    }

    private static void ApplyToComponent(FileNode component, FileNode change)
    {
        foreach (var (name, value) in change.Attributes)
            component.Attributes[name] = value;
        // A member element is replaced whole, not merged: the old ones of that name all go before
        // the new ones are added.
        component.Children.RemoveAll(member => change.Children.Exists(newer => newer.Name == member.Name));
        component.Children.AddRange(change.Children);
    }

    private static FileNode ObjectToChange(FileNode root, FileNode change)
    {
        if (change.Attributes.Keys.FirstOrDefault(name => name != "object" && !ObjectAttributes.Has(name)) is { } unknown)
            throw new SceneFileException(change.Place, $"An object has no attribute \"{unknown}\".");
        var found = root;
        foreach (var name in (change["object"] ?? "").Split('/'))
        {
            // Direct children are tried before deeper objects, so a near match wins. Each further
            // name in a path like "panel/title" is sought below the object found for the one
            // before.
            found = found.Children.Concat(found.ObjectsBelow()).FirstOrDefault(node => node.IsObject && node["name"] == name)
                ?? throw new SceneFileException(change.Place, $"There is no object \"{name}\" to change.");
        }
        return found;
    }
}
