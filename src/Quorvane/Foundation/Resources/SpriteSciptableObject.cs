namespace Quorvane;

/// <summary>A stored picture, offered both as a sprite (<see cref="s"/>) and as a texture (<see cref="t"/>).</summary>
public class SpriteSciptableObject
{
    public Picture? s;
    public Picture? t;

    public static SpriteSciptableObject? Load(string path) =>
        Resources.Picture(path) is { } picture ? new SpriteSciptableObject { s = picture, t = picture } : null;
}
