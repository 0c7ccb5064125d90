/*
 * Turns float colours into bytes and back; each channel is clamped to 0..1 first, so 0.5 gives
 * 127.5 and rounds to 128.
 */
namespace Quorvane;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven);
}
