/*
 * Changes one component of a node's world or local position at a time, and sets a world scale by
 * way of the local one. The position methods read the vector, alter one component and assign the
 * whole vector back, so the other two keep their values. Setting the scale can be refused, so a
 * caller that depends on it has to test the result.
 */
namespace Quorvane;

// One axis of a position at a time, and the world scale.
public static partial class CustomExtension
{
    public static void Set_X(this SceneObject node, float value) => node.Position = node.Position with { X = value };
    public static void Set_Y(this SceneObject node, float value) => node.Position = node.Position with { Y = value };
    public static void Set_Z(this SceneObject node, float value) => node.Position = node.Position with { Z = value };

    public static void SetLocal_X(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition with { X = value };
    public static void SetLocal_Y(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition with { Y = value };
    public static void SetLocal_Z(this SceneObject node, float value) =>
        node.LocalPosition = node.LocalPosition with { Z = value };

    public static void Shift_X(this SceneObject node, float offset) => node.Position += Vector3.UnitX * offset;
    public static void Shift_Y(this SceneObject node, float offset) => node.Position += Vector3.UnitY * offset;
    public static void Shift_Z(this SceneObject node, float offset) => node.Position += Vector3.UnitZ * offset;

    public static void ShiftLocal_X(this SceneObject node, float offset) => node.LocalPosition += Vector3.UnitX * offset;
    public static void ShiftLocal_Y(this SceneObject node, float offset) => node.LocalPosition += Vector3.UnitY * offset;
    public static void ShiftLocal_Z(this SceneObject node, float offset) => node.LocalPosition += Vector3.UnitZ * offset;

    public static bool SetLossyScale(this SceneObject node, float s) => node.SetLossyScale(new Vector3(s));

    /// <summary>Sets the local scale that gives this world scale; false, and no change, when that would be 0 / 0.</summary>
    public static bool SetLossyScale(this SceneObject node, Vector3 scale)
    {
        // The division goes component by component: a wanted 6 under a parent scaled by 2 gives a
        // local 3. Without a parent the divisor is one.
        var local = scale / (node.Parent?.WorldScale ?? Vector3.One);
        // A single undefined axis refuses all three, so the scale is not half applied.
        if (float.IsNaN(local.X) || float.IsNaN(local.Y) || float.IsNaN(local.Z))
            return false;

        node.LocalScale = local;
        return true;
    }
}
