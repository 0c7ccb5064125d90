namespace Quorvane.Engine;

/// <summary>Remembers the one instance of each singleton component.</summary>
public static class Shared
{
    private static Dictionary<Type, Component> Known => Stage.Current.Tree.Shared;

    /// <summary>The remembered instance; the scene is searched while there is none or it has been destroyed.</summary>
    public static T? Get<T>() where T : Component
    {
        if (Known.TryGetValue(typeof(T), out var known) && !known.IsDestroyed)
            return (T)known;
        var found = Scenes.Find<T>();
        Set(found);
        return found;
    }

    public static void Set<T>(T? component) where T : Component
    {
        if (component is null)
            Forget<T>();
        else
            Known[typeof(T)] = component;
    }

    public static void Forget<T>() where T : Component => Known.Remove(typeof(T));

    /// <summary>The first of its class is kept across scenes under its class name; a later one destroys its object.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Known.TryGetValue(typeof(T), out var known) && !known.IsDestroyed && known != component)
        {
            component.Enabled = false;
            component.Owner.Destroy();
            return false;
        }
        Set(component);
        component.Owner.Name = typeof(T).Name;
        component.Owner.KeepAcrossScenes();
        return true;
    }
}
