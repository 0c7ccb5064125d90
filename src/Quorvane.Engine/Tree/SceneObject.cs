namespace Quorvane.Engine;

/// <summary>A named node of the scene tree, with a rectangle and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _active = true;

    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, blueprint: null) => Wake([this]);

    /// <summary>Makes an object that runs no callback until it is woken.</summary>
    internal SceneObject(string name, SceneObject? parent, FileNode? blueprint)
    {
        Name = name;
        Parent = parent;
        Blueprint = blueprint;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Active, and so are all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object's tree is drawn after the camera's effects, and above everything that is not.</summary>
    public bool Overlay { get; set => Set(ref field, value); }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            if (!IsAsleep)
                Wake([this]);
        }
    }

    /// <summary>The place in the drawing order: a later sibling covers an earlier one.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, Siblings.Count - 1));
            if (index == SiblingIndex || !Siblings.Remove(this))
                return;
            Siblings.Insert(index, this);
            InvalidateLayout();
        }
    }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal FileNode? Blueprint { get; }
    internal bool IsAsleep { get; private set; } = true;
    internal bool IsDoomed { get; private set; }
    internal bool SurvivesScenes { get; private set; }

    private List<SceneObject> Siblings => Parent?._children ?? Stage.Current.Tree.Roots;

    /// <summary>Moves this object to the end of another's children, keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot hang below itself.");
        InvalidateLayout();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (!IsAsleep)
            Wake([this]);
    }

    /// <summary>Follows names such as "BackGround/Text" down the tree, inactive objects included.</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?._children.Find(child => child.Name == name));

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, parents before their children.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child._active)
                    Collect(child);
            }
        }
    }

    /// <summary>Copies this object's tree as it is now, whether it came from a file or was built in code.</summary>
    public SceneObject Copy(SceneObject? parent = null) => TreeCopy.Make(this, parent);

    /// <summary>Makes this object a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesScenes = true;
        SetParent(null);
    }

    /// <summary>Destroys this object's tree at the end of the frame. Searches pass over it from now on.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        foreach (var node in Tree(includeInactive: true))
            node.IsDoomed = true;
        Stage.Current.Tree.Doom(this);
    }

    public void Destroy(float delay) => Stage.Current.Calls.Add(null, Destroy, delay, interval: 0);

    public override string ToString() => Path;

    /// <summary>
    /// Brings whole trees in line with their active flags. All flags are settled before the first callback, so that a
    /// creation callback finds components that come later in the file.
    /// </summary>
    internal static void Wake(IReadOnlyList<SceneObject> tops)
    {
        var changed = new List<Component>();
        foreach (var node in tops.SelectMany(top => top.Tree(includeInactive: true)))
        {
            node.IsAsleep = false;
            var active = node._active && !node.IsDestroyed && node.Parent?.ActiveInTree != false;
            if (node.ActiveInTree == active)
                continue;
            node.InvalidateLayout();
            node.ActiveInTree = active;
            changed.AddRange(node._components);
        }
        foreach (var top in tops)
            top.InvalidateLayout();
        if (changed.Count > 0)
            Stage.Current.Routines.StopInactive();
        foreach (var component in changed)
            component.Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var tree = Tree(includeInactive: true);
        foreach (var node in tree)
            node.IsDestroyed = node.IsDoomed = true;
        Wake([this]);
        foreach (var component in tree.SelectMany(node => node._components).ToList())
            component.Destroy();
        Siblings.Remove(this);
    }

    internal void InvalidateLayout()
    {
        if (!ActiveInTree)
            return;
        Stage.Current.Layout.IsStale = true;
        Stage.Current.Invalidate();
    }

    private bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        // A closed panel's animations run on, and must not keep a still screen drawing; nor must those of a box that
        // hides by stepping far aside.
        if (ShowsAnything() && IsNearTheScreen())
            Stage.Current.Invalidate();
        return true;
    }

    private bool IsNearTheScreen()
    {
        var offCentre = Vector2.Abs(Screen.FromWorld(Position) - Screen.Center);
        var reach = Screen.Size + Size * WorldScale.AsVector2();
        return offCentre.X < reach.X && offCentre.Y < reach.Y;
    }

    private bool ShowsAnything() =>
        ActiveInTree && (GetEnabled<Graphic>() is not null || _children.Exists(static child => child.ShowsAnything()));
}
