/*
 * Gives the shared actions of Class_Base public instance fields, so each object carries its own
 * values. The base fills the queue and the list through the property overrides and passes colours
 * and dates to Store, and Test sends the nullable float through text and back.
 */
using System.Collections;

namespace Quorvane;

/// <summary>An inspector sample whose fields are public.</summary>
public class Class_Public : Class_Base
{
    public bool Flag;
    public char Letter;
    public byte Tiny;
    public short Small;
    public int Integer;
    public long Large;
    public float Fraction;
    public double PreciseFraction;
    public string? Words;
    public DateTime Date;
    public Vector2 Pair;
    public Vector3 Triple;
    public Vector4 Quadruple;
    public SceneObject? Target;
    public SampleEnum Choice;
    public SampleFlags Sides;
    public object? Anything;
    public Dictionary<int, int> Table = new() { [1] = 1, [2] = 2 };
    public Queue<int> Waiting = [];
    public ArrayList Untyped = [];
    public float? OptionalFloat = 1;
    public Color Tint;
    public Color32 ByteTint;
    public Color? OptionalTint;
    public SampleEnum? OptionalChoice;
    public SampleFlags? OptionalSides;

    public int Property { get; set; }

    protected override Queue<int> SampleQueue => Waiting;
    protected override ArrayList SampleList => Untyped;

    /// <summary>
    /// A value of 1 is turned into text and parsed again, and null travels as the word "null". The
    /// cast takes a boxed float or null and throws on another type.
    /// </summary>
    public void Test() => OptionalFloat = (float?)(OptionalFloat?.ToInvariant() ?? "null").StringToSpecificType(typeof(float?));

    /// <summary>
    /// OptionalTint is null until the first colour is stored; the plain colour converts to the
    /// nullable one by itself.
    /// </summary>
    protected override void Store(Color color) => (Tint, ByteTint, OptionalTint) = (color, Color32.From(color), color);

    protected override void Store(DateTime moment) => Date = moment;
}
