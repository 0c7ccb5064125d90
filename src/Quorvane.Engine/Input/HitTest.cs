/*
 * At searches the tree twice, first for overlay objects and then for the rest, so an overlay that
 * blocks taps wins over anything that is not one. Among recurses through the children, carrying
 * the point into each node's own space, and the first match ends the search.
 */
namespace Quorvane.Engine;

/// <summary>Finds what lies under a point, walking the tree in the reverse of the drawing order.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 screenPoint)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return null;
        // Bounds and places may be out of date until the layout has run.
        Stage.Current.Layout.Run();
        var point = screenPoint - Screen.Center;
        return Among(Scenes.Roots, point, wantsOverlay: true, inOverlay: false)
            ?? Among(Scenes.Roots, point, wantsOverlay: false, inOverlay: false);
    }

    private static SceneObject? Among(IReadOnlyList<SceneObject> siblings, Vector2 point, bool wantsOverlay, bool inOverlay)
    {
        for (var i = siblings.Count - 1; i >= 0; i--)
        {
            var node = siblings[i];
            var overlay = inOverlay || node.Overlay;
            // Each of these drops the node with its whole subtree. A matrix without an inverse, as
            // from a zero scale, leaves no local point to test.
            if (!node.ActiveInTree || overlay && !wantsOverlay || node.GetEnabled<CanvasGroup>() is { BlocksTaps: false }
                || !Matrix3x2.Invert(node.ToParent, out var toLocal))
                continue;
            var local = Vector2.Transform(point, toLocal);
            var inside = node.Bounds.Contains(local);
            // Only a clipper rules out its children here; others can be hit outside their parent's
            // bounds.
            if (!inside && node.GetEnabled<Clipper>() is not null)
                continue;
            if (Among(node.Children, local, wantsOverlay, overlay) is { } below)
                return below;
            if (inside && overlay == wantsOverlay && BlocksTaps(node))
                return node;
        }
        return null;
    }

    private static bool BlocksTaps(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, BlocksTaps: true })
                return true;
        }
        return false;
    }
}
