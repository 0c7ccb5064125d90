namespace Quorvane.Engine;

/// <summary>Builds objects from a scene file: first the whole tree, then every member, and only then any callback.</summary>
internal sealed class SceneBuilder
{
    private readonly List<(FileNode Node, Component Component)> _components = [];
    private readonly List<Picture> _sparePictures = [];

    /// <summary>Objects and components made, or components filled in, between two pauses of a build in pieces.</summary>
    public const int PieceSize = 400;

    private readonly List<SceneObject> _tops = [];
    private int _made;

    /// <summary>A fault in the file leaves nothing behind.</summary>
    public List<SceneObject> Build(List<FileNode> nodes, SceneObject? parent)
    {
        try
        {
            using var pieces = Pieces(nodes, parent).GetEnumerator();
            while (pieces.MoveNext())
            {
            }
            return _tops;
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    /// <summary>Builds as <see cref="Build"/> does, pausing after every piece; the objects sleep until they are woken.</summary>
    /// <remarks>A fault ends the enumeration; <see cref="Abandon"/> then removes what was made.</remarks>
    public IEnumerable<bool> Pieces(List<FileNode> nodes, SceneObject? parent)
    {
        foreach (var node in nodes)
        {
            if (!node.IsObject)
                throw new SceneFileException(node.Place, $"{node.Name} must stand inside an Object.");
            _tops.Add(new SceneObject("", parent, node));
            foreach (var pause in Populate(_tops[^1], node))
                yield return pause;
        }
        foreach (var (node, component) in _components)
        {
            SetMembers(component, node, component.Owner);
            if (++_made % PieceSize == 0)
                yield return true;
        }
    }

    public IReadOnlyList<SceneObject> Tops => _tops;

    public IEnumerable<Component> Components => _components.Select(pair => pair.Component);

    public void Abandon() => _tops.ForEach(top => top.DestroyNow());

    /// <summary>Has the pictures that will show as soon as the objects wake made in the background.</summary>
    /// <returns>Done when they are made.</returns>
    public Task PrepareFirstSight()
    {
        foreach (var (_, component) in _components)
        {
            if (component is PictureGraphic graphic && WillShow(graphic))
                graphic.Prepare();
        }
        return Stage.Current.Pictures.Prepared;
    }

    public void Wake(List<SceneObject> tops)
    {
        SceneObject.Wake(tops);
        // What is on the screen is needed first, and is sure of a place in the cache.
        var graphics = Components.OfType<PictureGraphic>();
        foreach (var graphic in graphics.OrderBy(graphic => !graphic.IsLive))
            graphic.Prepare();
        _sparePictures.ForEach(picture => Stage.Current.Pictures.Prepare(picture));
    }

    private static bool WillShow(Component component)
    {
        for (var node = component.Owner; node is not null; node = node.Parent)
        {
            if (!node.Active)
                return false;
        }
        return component.Enabled;
    }

    private IEnumerable<bool> Populate(SceneObject target, FileNode node)
    {
        ObjectAttributes.Apply(node, target);
        foreach (var child in node.Children)
        {
            if (child.IsObject)
            {
                foreach (var pause in Populate(new SceneObject("", target, child), child))
                    yield return pause;
            }
            else
            {
                child.Place.Blame(() => _components.Add((child, target.Add(Stage.Current.Classes.Create(child.Name)))));
            }
            if (++_made % PieceSize == 0)
                yield return true;
        }
    }

    private void SetMembers(object target, FileNode node, SceneObject scope)
    {
        foreach (var (name, (text, place)) in node.Attributes)
        {
            place.Blame(() =>
            {
                // An empty number keeps its default, so that an include's parameter can be optional.
                var member = Member.Find(target, name);
                if (text.Length > 0 || !member.Type.IsValueType)
                    Set(target, member, member.Read(text, scope));
            });
        }
        foreach (var child in node.Children)
        {
            child.Place.Blame(() =>
            {
                var member = Member.Find(target, child.Name);
                Set(target, member, ReadElement(member.Type, child, scope));
            });
        }
        if (target is IFileRecord record)
            node.Place.Blame(() => record.Complete(scope));
    }

    private void Set(object target, Member member, object? value)
    {
        member.Set(value);
        if (value is IEnumerable<Picture?> pictures)
            _sparePictures.AddRange(pictures.OfType<Picture>());
        else if (value is Picture picture && target is not Graphic)
            _sparePictures.Add(picture);
    }

    private object? ReadElement(Type type, FileNode node, SceneObject scope)
    {
        if (Values.ElementOf(type) is { } element && node.Children.Count > 0)
            return Values.ListOf(type, node.Children.ConvertAll(item => ReadElement(element, item, scope)));
        object? value = null;
        if (IsRecord(type, node))
        {
            value = type.IsValueType || type.GetConstructor([]) is not null
                ? Activator.CreateInstance(type)!
                : throw new SceneFileException(node.Place, $"A {type.Name} is written as text, not with attributes.");
            SetMembers(value, node, scope);
        }
        else
        {
            node.Place.Blame(() => value = Values.Read(type, node.Text.Trim(), scope));
        }
        return value;
    }

    /// <summary>An element with members is a record. So is an empty one, unless it stands for a list or a reference.</summary>
    private static bool IsRecord(Type type, FileNode node)
    {
        if (node.Attributes.Count + node.Children.Count > 0)
            return true;
        var isListOrReference = Values.ElementOf(type) is not null || type.IsAssignableTo(typeof(Component));
        return node.Text.Length == 0 && !isListOrReference && type.GetConstructor([]) is not null;
    }
}
