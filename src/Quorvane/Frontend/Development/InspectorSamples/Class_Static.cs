/*
 * Gives the shared actions of Class_Base static fields, so all instances read and write the same
 * values. The actions themselves are instance methods, so an object is still needed to call them.
 */
using System.Collections;

namespace Quorvane;

/// <summary>An inspector sample whose fields are static.</summary>
public class Class_Static : Class_Base
{
    public static bool Flag;
    public static char Letter;
    public static byte Tiny;
    public static short Small;
    public static int Integer;
    public static long Large;
    public static float Fraction;
    public static double PreciseFraction;
    public static string? Words;
    public static DateTime Date;
    public static Vector2 Pair;
    public static Vector3 Triple;
    public static Vector4 Quadruple;
    public static SceneObject? Target;
    public static SampleEnum Choice;
    public static SampleFlags Sides;
    public static object? Anything;
    public static Dictionary<int, int> Table = new() { [1] = 1, [2] = 2 };
    /// <summary>
    /// Each instance's OnCreate adds to this same queue: after two of them it holds 1, 2, 1, 2 if
    /// nothing was taken out, and the list holds 3, 5, 3, 5.
    /// </summary>
    public static Queue<int> Waiting = [];
    public static ArrayList Untyped = [];
    public static float? OptionalFloat = 1;
    public static Color Tint;
    public static Color32 ByteTint;
    public static Color? OptionalTint;

    /// <summary>
    /// Its backing field is static too, and PrintAllAutomaticProp finds it because it asks for
    /// static fields.
    /// </summary>
    public static int Property { get; set; }

    protected override Queue<int> SampleQueue => Waiting;
    protected override ArrayList SampleList => Untyped;

    protected override void Store(Color color) => (Tint, ByteTint) = (color, Color32.From(color));

    protected override void Store(DateTime moment) => Date = moment;
}
