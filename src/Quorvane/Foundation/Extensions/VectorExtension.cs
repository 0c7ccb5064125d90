/*
 * Squared distances avoid a square root: the Vector3 overload adds the squared Z gap to the planar
 * result, so (0,0,0) to (1,2,2) gives 5 + 4.
 */
namespace Quorvane;

/// <summary>Squared distances, and the component-wise product.</summary>
public static class VectorExtension
{
    public static float SquareDistance(this Vector2 p1, Vector2 p2) => Vector2.DistanceSquared(p1, p2);

    public static float SquareDistance(this Vector3 p1, Vector3 p2) =>
        SquareDistance(p1.AsVector2(), p2.AsVector2()) + (p2.Z - p1.Z) * (p2.Z - p1.Z);

    public static Vector3 MatchProduct(this Vector3 u, Vector3 v) => u * v;
}
