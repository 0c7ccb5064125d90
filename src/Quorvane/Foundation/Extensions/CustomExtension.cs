/*
 * Walks scene trees depth-first or breadth-first with a callback, and builds its component lookups
 * on the breadth-first walk. GetComponentsFromTree gathers the matches into a list, and ForEach
 * runs an action over that finished list for the particle, animation, renderer and collider
 * switches. Because that walk leaves out its root, those switches do not touch components on the
 * root itself. SetAudioCallback and DestroyDelay work differently: they start a routine on a
 * component and finish their work on later frames.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>A toolbox for scene scripts: walks over the scene tree, and switches and lookups for components.</summary>
public static partial class CustomExtension
{
    /// <summary>
    /// The index is the node's place among its parent's children. Depth counts from the node where
    /// the walk began, so a breadth-first walk, which skips its root, starts at depth 1.
    /// </summary>
    public delegate void WorkOnSceneObjectHandler(SceneObject sceneObject, int depth, int index);

    /// <summary>Visits the node, and then each child's whole tree in turn.</summary>
    public static void DepthFirstSearch(this SceneObject? node, WorkOnSceneObjectHandler handler, int depth = 0, int index = 0)
    {
        // A null start is an empty tree, so the handler is not called.
        if (node is null)
            return;

        handler(node, depth, index);
        // The count is read after the handler has seen this node, so children it adds here are
        // visited, but those added to this node during the loop are not. A handler must not remove
        // children from this list meanwhile, or the index can run past its end.
        for (int i = 0, count = node.Children.Count; i < count; i++)
            node.Children[i].DepthFirstSearch(handler, depth + 1, i);
    }

    /// <summary>Visits the descendants level by level, those that the handler adds included, but not the root.</summary>
    public static void BreathFirstSearch(this SceneObject root, WorkOnSceneObjectHandler handler)
    {
        Queue<(SceneObject Node, int Depth)> parents = new([(root, 0)]);
        while (parents.TryDequeue(out var parent))
        {
            // The count is read again on each pass, which lets the walk reach children that the
            // handler appends to this parent.
            for (var i = 0; i < parent.Node.Children.Count; i++)
            {
                var child = parent.Node.Children[i];
                // A queued child has its own children read only when its turn comes, after the
                // handler has seen it, so additions below it are met too.
                parents.Enqueue((child, parent.Depth + 1));
                handler(child, parent.Depth + 1, i);
            }
        }
    }

    public static List<T> GetComponentsFromTree<T>(this SceneObject root) where T : Component
    {
        List<T> found = [];
        // Take(1) limits each node to its first matching component; a second one of the same type
        // on that node is left out.
        root.BreathFirstSearch((node, _, _) => found.AddRange(node.Components.OfType<T>().Take(1)));
        return found;
    }

    /// <summary>The one that a breadth-first walk meets last.</summary>
    public static T? GetComponentFromTree<T>(this SceneObject root) where T : Component =>
        root.GetComponentsFromTree<T>().LastOrDefault();

    /// <summary>
    /// Front means the smallest world Z. On a tie the collider met first wins, and without
    /// colliders the result is null.
    /// </summary>
    public static BoxCollider? GetFrontMostCollider(this SceneObject root) =>
        root.GetComponentsFromTree<BoxCollider>().MinBy(collider => collider.Owner.Position.Z);

    public static void PlayDescendantParticle(this SceneObject root) => root.ForEach<ParticleEmitter>(emitter => emitter.Play());
    public static void PauseDescendantParticle(this SceneObject root) =>
        root.ForEach<ParticleEmitter>(emitter => emitter.Pause());
    public static void PlayDescendantAnimation(this SceneObject root) => root.ForEach<ClipPlayer>(player => player.Play());
    public static void StopDescendantAnimation(this SceneObject root) => root.ForEach<ClipPlayer>(player => player.Stop());
    /// <summary>
    /// Pausing is a speed of 0, and resuming sets 1 whatever the speed was before.
    /// </summary>
    public static void PauseDescendantAnimation(this SceneObject root) => root.ForEach<ClipPlayer>(player => player.Speed = 0);
    public static void ResumeDescendantAnimation(this SceneObject root) => root.ForEach<ClipPlayer>(player => player.Speed = 1);

    public static void SetDescendantRenderer(this SceneObject root, bool enable) =>
        root.ForEach<Graphic>(graphic => graphic.Enabled = enable);

    public static void SetDescendantCollider(this SceneObject root, bool enable) =>
        root.ForEach<BoxCollider>(collider => collider.Enabled = enable);

    public static T EnsureCompo<T>(this SceneObject gObj) where T : Component, new() => gObj.Get<T>() ?? gObj.Add<T>();

    public static T EnsureCompo<T>(this Component component) where T : Component, new() => component.Owner.EnsureCompo<T>();

    /// <summary>
    /// An interface cannot meet the Component constraint of the other lookups, so this filters the
    /// node's components by type. The last match wins.
    /// </summary>
    public static T? GetInterfaceComponent<T>(this SceneObject gObj) where T : class =>
        gObj.GetInterfaceComponents<T>().LastOrDefault();

    public static List<T> GetInterfaceComponents<T>(this SceneObject gObj) where T : class => [.. gObj.Components.OfType<T>()];

    public static bool KillCompo<T>(this SceneObject gObj) where T : Component
    {
        var component = gObj.Get<T>();
        component?.Destroy();
        return component is not null;
    }

    /// <summary>
    /// Null when the path is null or empty, when a name on it is not found, or when the node
    /// reached has no such component.
    /// </summary>
    public static T? FindComponent<T>(this SceneObject? node, string[]? search) where T : Component =>
        node.FindDescendant(search)?.Get<T>();

    /// <summary>A copy of the template, unrotated, at the template's own world position.</summary>
    public static SceneObject Instantiate(this SceneObject template) => template.Instantiate(template.Position);

    public static SceneObject Instantiate(this SceneObject template, Vector3 position)
    {
        var copy = template.Copy();
        (copy.Name, copy.Position, copy.Rotation) = (template.Name, position, Vector3.Zero);
        return copy;
    }

    /// <summary>Calls back on the first later frame on which the source is silent.</summary>
    public static void SetAudioCallback(this Component component, AudioSource source, Action? callback)
    {
        component.Start(AwaitSilence());

        IEnumerator<Wait> AwaitSilence()
        {
            // Waiting before testing means the callback does not run on the starting frame, even
            // if the source is already silent.
            do
                yield return Wait.NextFrame;
            while (source.IsPlaying);
            callback?.Invoke();
        }
    }

    /// <summary>Destroys the object after some seconds, unless the component's routines have ended by then.</summary>
    public static void DestroyDelay(this Component? component, SceneObject? gObj, float time)
    {
        // A null or already destroyed component or object makes the call do nothing.
        if (component is { IsDestroyed: false } && gObj is { IsDestroyed: false })
            component.Start(DestroyLater(gObj));

        IEnumerator<Wait> DestroyLater(SceneObject doomed)
        {
            yield return Wait.Seconds(time);
            // Something else may have destroyed the object during the wait, so it is tested again.
            if (!doomed.IsDestroyed)
                doomed.Destroy();
        }
    }

    /// <summary>"Class::Method" for each function that the delegate calls, with nothing between them.</summary>
    public static string? GetMethodName(this Delegate? dele) => dele is null
        ? null
        : string.Concat(dele.GetInvocationList().Select(call => $"{call.Method.DeclaringType?.Name}::{call.Method.Name}"));

    /// <summary>
    /// An enum value outside the 32-bit range throws an OverflowException.
    /// </summary>
    public static int EnumToInt<T>(this T t) where T : Enum => Convert.ToInt32(t, CultureInfo.InvariantCulture);
    public static int BoolToInt(this bool b) => b ? 1 : 0;
    public static bool IntToBool(this int i) => i != 0;

    private static void ForEach<T>(this SceneObject root, Action<T> action) where T : Component =>
        root.GetComponentsFromTree<T>().ForEach(action);
}
