namespace Quorvane.Engine;

/// <summary>The canvas that the game sees, whatever the window's size, and the conversions between its spaces.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    public static Vector3 ToWorld(Vector2 screenPoint) => new((screenPoint - Center) / UnitsPerWorldUnit, 0);

    public static Vector2 FromWorld(Vector3 worldPoint) => worldPoint.AsVector2() * UnitsPerWorldUnit + Center;
}
