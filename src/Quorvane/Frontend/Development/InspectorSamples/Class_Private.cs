using System.Collections;

namespace Quorvane;

// Only reflection reads these fields.
#pragma warning disable CS0169, CS0414

/// <summary>An inspector sample whose fields are private.</summary>
public class Class_Private : Class_Base
{
    private bool flag;
    private char letter;
    private byte tiny;
    private short small;
    private int integer;
    private long large;
    private float fraction;
    private double preciseFraction;
    private string? words;
    private DateTime date;
    private Vector2 pair;
    private Vector3 triple;
    private Vector4 quadruple;
    private SceneObject? target;
    private SampleEnum choice;
    private SampleFlags sides;
    private object? anything;
    private Dictionary<int, int> table = new() { [1] = 1, [2] = 2 };
    private Queue<int> waiting = [];
    private ArrayList untyped = [];
    private float? optionalFloat = 1;
    private Color tint;
    private Color32 byteTint;
    private Color? optionalTint;
    private SampleEnum? optionalChoice;
    private SampleFlags? optionalSides;

    private int Property { get; set; }

    protected override Queue<int> SampleQueue => waiting;
    protected override ArrayList SampleList => untyped;

    protected override void Store(Color color) => (tint, byteTint) = (color, Color32.From(color));

    protected override void Store(DateTime moment) => date = moment;
}
