/*
 * Applies the attributes of an Object element to a scene object. The node-level Apply rejects
 * unknown names, picks a default anchor and then works through Names in order, each under the
 * place of its value. Anchor, pivot and margin have code of their own, because they accept names
 * or touch several properties; the others go through the Member that Find returns, which takes a
 * value of the member's type as well as text.
 */
namespace Quorvane.Engine;

/// <summary>The attributes of an Object element.</summary>
internal static class ObjectAttributes
{
    /// <summary>In the order in which they are applied: "margin" and "area" depend on the anchor and the pivot.</summary>
    private static readonly string[] Names =
        ["name", "tag", "active", "overlay", "anchor", "pivot", "size", "at", "margin", "area", "scale", "rotation"];

    /// <summary>
    /// X and Y are the lower corner of the anchor and Z and W the upper one, as fractions with Y
    /// pointing up. Where the two corners differ on an axis, the object stretches along it. A pivot
    /// given by name uses X and Y alone.
    /// </summary>
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["top-left"] = new(0, 1, 0, 1),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["center"] = new(0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["bottom-left"] = new(0),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-right"] = new(1, 0, 1, 1),
    };

    public static bool Has(string name) => Names.Contains(name);

    public static void Apply(FileNode node, SceneObject target)
    {
        // The body throws at once, so this reports the first unknown attribute and otherwise does
        // nothing.
        foreach (var (name, value) in node.Attributes.Where(pair => !Has(pair.Key)))
            throw new SceneFileException(value.Place, $"An object has no attribute \"{name}\".");
        // An object with neither size nor anchor fills its parent. This precedes the loop, so that
        // a size, margin or area applied there has the anchor to work from.
        if (string.IsNullOrEmpty(node["size"]) && string.IsNullOrEmpty(node["anchor"]))
            Apply(target, "anchor", "fill");
        foreach (var name in Names)
        {
            // An empty value counts as not given, so an include can pass on an optional parameter
            // without disturbing the default.
            if (node.Attributes.TryGetValue(name, out var value) && value.Text.Length > 0)
                value.Place.Blame(() => Apply(target, name, value.Text));
        }
    }

    /// <summary>The attributes that hold one plain value, and so can be animated.</summary>
    public static Member? Find(SceneObject target, string name) => name switch
    {
        "name" => Member.Of<string>(value => target.Name = value),
        "tag" => Member.Of<string>(value => target.Tag = value),
        "active" => Member.Of<bool>(value => target.Active = value),
        "overlay" => Member.Of<bool>(value => target.Overlay = value),
        "size" => Member.Of<Vector2>(value => target.Size = value),
        "at" => Member.Of<Vector2>(value => target.Offset = value),
        "area" => Member.Of<Rect>(target.Place),
        "scale" => new Member(typeof(Vector3), value => target.LocalScale = (Vector3)value!, text => Values.Numbers(text) switch
        {
            [var both] => new Vector3(both, both, 1),
            [var x, var y] => new Vector3(x, y, 1),
            _ => Values.Read<Vector3>(text),
        }),
        "rotation" => new Member(typeof(Vector3), value => target.LocalRotation = (Vector3)value!,
            text => Values.Numbers(text) is [var z] ? new Vector3(0, 0, z) : Values.Read<Vector3>(text)),
        _ => null,
    };

    private static void Apply(SceneObject target, string name, string text)
    {
        switch (name)
        {
            case "anchor":
                var anchor = Anchors.TryGetValue(text, out var named) ? named : Values.Read<Vector4>(text);
                (target.AnchorMin, target.AnchorMax) = (anchor.AsVector2(), new Vector2(anchor.Z, anchor.W));
                // Setting the anchor also resets the size: 0 on a stretched axis, 100 on the
                // other. "fill-top" gives (0, 100), for example. A size of the object's own must
                // therefore be applied after the anchor.
                target.Size = new Vector2(anchor.X == anchor.Z ? 100 : 0, anchor.Y == anchor.W ? 100 : 0);
                break;
            case "pivot":
                target.Pivot = Anchors.TryGetValue(text, out var point) ? point.AsVector2() : Values.Read<Vector2>(text);
                break;
            case "margin":
                Inset(target, Values.Read<Vector4>(text));
                break;
            default:
                // Find knows every entry of Names that has no case above, so the result is not
                // null here. A new entry needs a case in one of the two places.
                var member = Find(target, name)!;
                member.Set(member.Read(text, target));
                break;
        }
    }

    /// <summary>Only an axis on which the object stretches has margins.</summary>
    private static void Inset(SceneObject target, Vector4 margin)
    {
        // A margin is written left, top, right, bottom, so the low edges are X and W and the high
        // edges Z and Y.
        var (low, high) = (new Vector2(margin.X, margin.W), new Vector2(margin.Z, margin.Y));
        for (var axis = 0; axis < 2; axis++)
        {
            if (target.AnchorMin[axis] == target.AnchorMax[axis])
                continue;
            // On a stretched axis the size is what is added to the anchored span, hence the minus
            // signs. With "fill", a centred pivot and the margin 10,20,30,40, the size becomes
            // (-40, -60) and the offset moves by (-10, 10).
            target.Size = target.Size.WithElement(axis, -low[axis] - high[axis]);
            target.Offset += Vector2.Zero.WithElement(axis, float.Lerp(low[axis], -high[axis], target.Pivot[axis]));
        }
    }
}
