namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        component.Owner = this;
        _components.Add(component);
        InvalidateLayout();
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in tree order.</summary>
    public List<T> GetInTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>Calls every <typeparamref name="T"/> on active objects of this tree; an error ends only its own call.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        if (!ActiveInTree)
            return;
        foreach (var receiver in GetInTree<T>())
            Log.Guard(receiver, message);
    }

    /// <summary>The first enabled <typeparamref name="T"/>.</summary>
    internal T? GetEnabled<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.Enabled)
                return match;
        }
        return null;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        InvalidateLayout();
    }
}
