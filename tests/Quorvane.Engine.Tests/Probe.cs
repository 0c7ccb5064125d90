/*
 * Writes a component's callbacks, its contacts and explicit notes into one static trace, and
 * offers public fields that scene files fill by name. The trace outlives each scene, so EngineTest
 * clears it before a test and whenever Traced reads it.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Records its life, and has a member of each kind that a scene file can set.</summary>
public sealed class Probe : Component, IContactListener
{
    public static List<string> Trace { get; } = [];

    /// <summary>
    /// Shown in the creation note, so the trace tells whether the reference was resolved before
    /// OnCreate.
    /// </summary>
    public Probe? partner;
    public Probe[] others = [];
    public List<Entry> entries = [];
    public string[] words = [];
    /// <summary>
    /// Starting at 7 instead of 0 tells a value left alone from one set to nothing.
    /// </summary>
    public float number = 7;
    public bool flag;
    public bool tracesFrames;

    public void Note(string text) => Trace.Add(text);

    public void Count(int amount = 1) => number += amount;

    void IContactListener.OnContactEnter(BoxCollider other) => Note($"{Owner.Name}+{other.Owner.Name}");

    void IContactListener.OnContactExit(BoxCollider other) => Note($"{Owner.Name}-{other.Owner.Name}");

    protected override void OnCreate() => Note($"{Owner.Name}.create{(partner is null ? "" : $"({partner.Owner.Name})")}");

    protected override void OnFirstFrame() => Note($"{Owner.Name}.first");

    protected override void OnDisable() => Note($"{Owner.Name}.disable");

    protected override void OnDestroy() => Note($"{Owner.Name}.destroy");

    protected override void OnFrame() => NoteFrame("frame");

    protected override void OnPhysicsStep() => NoteFrame("physics");

    protected override void OnAfterRender() => NoteFrame("rendered");

    /// <summary>
    /// Without tracesFrames a probe stays silent here, which keeps the traces of tests that step
    /// many frames short.
    /// </summary>
    private void NoteFrame(string text)
    {
        if (tracesFrames)
            Note(text);
    }

    public sealed class Entry
    {
        public int id;
        public int[] wrong = [];
    }
}
