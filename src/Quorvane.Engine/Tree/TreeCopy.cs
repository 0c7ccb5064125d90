using System.Collections;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>
/// Copies a tree as it is now: its objects with their placement, their components and the public members of those.
/// What came from a file is built from it again first, so that the copy has bindings and animations of its own; what was
/// added in code is made afresh, and what was removed since is left out.
/// </summary>
internal sealed class TreeCopy
{
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy, bool FromFile)> _components = [];

    // A builder gives back and fills in all that it has built so far, so each part from another file has its own.
    private readonly List<SceneBuilder> _builders = [];

    public static SceneObject Make(SceneObject original, SceneObject? parent)
    {
        // Built beside the original, so that names outside its tree mean the same.
        var builder = new SceneBuilder();
        var copy = original.Blueprint is { } blueprint
            ? builder.Build([blueprint], original.Parent)[0]
            : new SceneObject(original.Name, original.Parent, blueprint: null);

        var tree = new TreeCopy();
        tree._builders.Add(builder);
        tree.Pair(original, copy);
        foreach (var (from, to, fromFile) in tree._components)
            tree.CopyMembers(from, to, fromFile);

        copy.SetParent(parent);
        copy.Active = original.Active;
        builder.Wake([copy]);
        tree._builders.Skip(1).ToList().ForEach(part => part.Wake([]));
        foreach (var graphic in copy.GetInTree<PictureGraphic>(includeInactive: true))
            graphic.Prepare();
        return copy;
    }

    private void Pair(SceneObject original, SceneObject copy)
    {
        _counterparts[original] = copy;
        (copy.Name, copy.Tag, copy.Active, copy.Overlay) = (original.Name, original.Tag, original.Active, original.Overlay);
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.Size) =
            (original.AnchorMin, original.AnchorMax, original.Pivot, original.Size);
        (copy.LocalPosition, copy.LocalScale, copy.LocalRotation) =
            (original.LocalPosition, original.LocalScale, original.LocalRotation);

        var built = copy.Components.ToList();
        foreach (var component in original.Components)
        {
            var match = built.Find(candidate => candidate.GetType() == component.GetType());
            if (match is not null)
                built.Remove(match);
            var counterpart = match ?? copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            _counterparts[component] = counterpart;
            _components.Add((component, counterpart, match is not null));
        }
        built.ForEach(component => component.Destroy());

        var builtChildren = copy.Children.ToList();
        foreach (var child in original.Children)
        {
            var match = child.Blueprint is null ? null : builtChildren.Find(candidate => candidate.Blueprint == child.Blueprint);
            if (match is not null)
                builtChildren.Remove(match);
            var counterpart = match ?? (child.Blueprint is { } blueprint
                ? BuildPart(blueprint, copy)
                : new SceneObject(child.Name, copy, blueprint: null));
            counterpart.SiblingIndex = copy.Children.Count - 1;
            Pair(child, counterpart);
        }
        builtChildren.ForEach(child => child.DestroyNow());
    }

    private SceneObject BuildPart(FileNode blueprint, SceneObject parent)
    {
        var builder = new SceneBuilder();
        _builders.Add(builder);
        return builder.Build([blueprint], parent)[0];
    }

    private void CopyMembers(Component original, Component copy, bool fromFile)
    {
        foreach (var (type, read, write) in Members(original.GetType()))
        {
            // A file's animations and bindings are bound to the objects that they were built for.
            if (fromFile && HoldsFileRecords(type))
                continue;
            write(copy, Counterpart(read(original)));
        }
    }

    private object? Counterpart(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                return _counterparts.GetValueOrDefault(value, value);
            case Array array:
                var copied = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var index = 0; index < array.Length; index++)
                    copied.SetValue(Counterpart(array.GetValue(index)), index);
                return copied;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copiedList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    copiedList.Add(Counterpart(item));
                return copiedList;
            default:
                return value;
        }
    }

    private static bool HoldsFileRecords(Type type) =>
        (Values.ElementOf(type) ?? type).IsAssignableTo(typeof(IFileRecord));

    /// <summary>The public fields and properties that can be both read and written, delegates left out.</summary>
    private static IEnumerable<(Type Type, Func<object, object?> Read, Action<object, object?> Write)> Members(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in type.GetFields(Public))
        {
            if (!field.IsInitOnly && !IsDelegate(field.FieldType))
                yield return (field.FieldType, field.GetValue, field.SetValue);
        }
        foreach (var property in type.GetProperties(Public))
        {
            if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
                && !IsDelegate(property.PropertyType))
                yield return (property.PropertyType, property.GetValue, property.SetValue);
        }
    }

    private static bool IsDelegate(Type type) => type.IsAssignableTo(typeof(Delegate));
}
