/*
 * Files each component under the recurring callbacks its class wants, so that Frame, PhysicsStep,
 * AfterRender and Animate each walk one list through Run. Component.Refresh calls Register once,
 * just before OnCreate, and AwaitFirstFrame when a component goes live without having had its
 * first frame. FirstFrame drains that queue.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Knows which components want which recurring callback, so that a frame visits only those.</summary>
internal sealed class Callbacks
{
    /// <summary>
    /// Keeps the reflection to once per class; the arrays refer to the shared lists below, not to
    /// copies.
    /// </summary>
    private readonly Dictionary<Type, List<Component>[]> _listsByClass = [];
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _physics = [];
    private readonly List<Component> _afterRender = [];
    private readonly List<Component> _animated = [];

    public void Register(Component component)
    {
        var type = component.GetType();
        if (!_listsByClass.TryGetValue(type, out var lists))
            _listsByClass[type] = lists = [.. ListsFor(type)];
        foreach (var list in lists)
            list.Add(component);
    }

    public void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Enqueue(component);

    public void FirstFrame()
    {
        // Runs until the queue is empty, so components queued by a first-frame callback get theirs
        // in the same call. One that is not live is dropped here, and Refresh queues it again when
        // it next goes live.
        while (_awaitingFirstFrame.TryDequeue(out var component))
            Log.Guard(component, static component => component.NotifyFirstFrame());
    }

    public void Frame() => Run(_frame, static component => component.NotifyFrame());

    public void PhysicsStep() => Run(_physics, static component => component.NotifyPhysicsStep());

    public void AfterRender() => Run(_afterRender, static component => component.NotifyAfterRender());

    public void Animate() => Run(_animated, static component => ((IAnimated)component).Animate());

    private static void Run(List<Component> components, Action<Component> callback)
    {
        // Done before the walk, since removal during it would shift the indexes; a component
        // destroyed midway is skipped by IsLive.
        components.RemoveAll(static component => component.IsDestroyed);
        // A callback may add components, so the list is walked by index.
        for (var i = 0; i < components.Count; i++)
        {
            // Animated components run even before their first frame; others wait for it.
            if (components[i] is { IsLive: true } component && (component.HadFirstFrame || component is IAnimated))
                Log.Guard(component, callback);
        }
    }

    private IEnumerable<List<Component>> ListsFor(Type type)
    {
        if (Overrides(type, "OnFrame"))
            yield return _frame;
        if (Overrides(type, "OnPhysicsStep"))
            yield return _physics;
        if (Overrides(type, "OnAfterRender"))
            yield return _afterRender;
        if (type.IsAssignableTo(typeof(IAnimated)))
            yield return _animated;
    }

    /// <summary>
    /// Reflection finds the most derived version, so an override inherited from a middle class
    /// counts too. The name must match a method of Component: an unknown one gives null, which
    /// differs from Component and would list every class.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
