/*
 * Gives the shared actions of Class_Base private instance fields to work on, one for each kind of
 * value an inspector may meet. The base reaches the queue and the list through the two property
 * overrides, and colours and dates arrive through Store.
 */
using System.Collections;

namespace Quorvane;

// Only reflection reads these fields.
#pragma warning disable CS0169, CS0414

/// <summary>An inspector sample whose fields are private.</summary>
public class Class_Private : Class_Base
{
    private bool _flag;
    private char _letter;
    private byte _tiny;
    private short _small;
    private int _integer;
    private long _large;
    private float _fraction;
    private double _preciseFraction;
    private string? _words;
    private DateTime _date;
    private Vector2 _pair;
    private Vector3 _triple;
    private Vector4 _quadruple;
    private SceneObject? _target;
    private SampleEnum _choice;
    private SampleFlags _sides;
    private object? _anything;
    private Dictionary<int, int> _table = new() { [1] = 1, [2] = 2 };
    /// <summary>
    /// Has to exist before OnCreate runs, since the base enqueues into it there; the same goes for
    /// the list below.
    /// </summary>
    private Queue<int> _waiting = [];
    private ArrayList _untyped = [];
    /// <summary>
    /// Starts with a value while the other nullable fields start as null, so both states can be
    /// seen.
    /// </summary>
    private float? _optionalFloat = 1;
    private Color _tint;
    private Color32 _byteTint;
    private Color? _optionalTint;
    private SampleEnum? _optionalChoice;
    private SampleFlags? _optionalSides;

    private int Property { get; set; }

    protected override Queue<int> SampleQueue => _waiting;
    protected override ArrayList SampleList => _untyped;

    protected override void Store(Color color) => (_tint, _byteTint) = (color, Color32.From(color));

    protected override void Store(DateTime moment) => _date = moment;
}
