namespace Quorvane;

/// <summary>An inspector sample with a table and a static number.</summary>
public class DummyMono : Component
{
    public static int StaticInt;

    public Dictionary<int, string> Table = NewTable();

    public void SetDict() => Table = NewTable();

    public void Print_StaticInt() => Log.Info($"Print_StaticInt = {StaticInt.ToInvariant()}");

    private static Dictionary<int, string> NewTable() => new() { [0] = "0", [1] = "1" };
}
