/*
 * Holds the actions the inspector samples share, while each subclass keeps the data. The queue,
 * the list and the Store overloads are abstract, so the same calls write to private, public or
 * static fields. OnCreate uses them to seed the queue and the list.
 */
using System.Collections;
using System.Reflection;

namespace Quorvane;

/// <summary>The base of the samples that give an inspector one field of every common kind to show.</summary>
public abstract class Class_Base : Component
{
    public enum SampleEnum
    {
        First,
        Second,
    }

    /// <summary>
    /// Each value is a single bit, so Left and Right combine to 3; a further side would need 4.
    /// </summary>
    [Flags]
    public enum SampleFlags
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    protected abstract Queue<int> SampleQueue { get; }
    protected abstract ArrayList SampleList { get; }

    public void Enqueue(int i) => SampleQueue.Enqueue(i);

    /// <summary>
    /// An empty queue gives -1 instead of throwing: with 1 and 2 waiting, three calls return 1, 2
    /// and -1.
    /// </summary>
    public int Dequeue() => SampleQueue.TryDequeue(out var first) ? first : -1;

    public void SetColor(float r, float g, float b, float a) => Store(new Color(r, g, b, a));

    public void SetDateTimeToNow()
    {
        Log.Info(nameof(Char));
        Store(DateTimeWithZoneHK.Now);
    }

    public void PrintAllAutomaticProp()
    {
        // An auto-property's backing field is private even when the property is public, so public
        // fields are left out.
        var fields = ReflectionTool.CollectMemberInfo<FieldInfo>(
            GetType(), includeStatic: true, includeInstance: true, includePublic: false, includePrivate: true);
        foreach (var field in fields.Where(ReflectionTool.IsBackingField))
            Log.Info(ReflectionTool.GetPropertyNameFromBackingField(field.Name));
    }

    protected abstract void Store(Color color);

    protected abstract void Store(DateTime moment);

    protected override void OnCreate()
    {
        Enqueue(1);
        Enqueue(2);
        SampleList.Add(3);
        SampleList.Add(5);
    }
}
