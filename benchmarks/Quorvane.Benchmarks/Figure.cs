namespace Quorvane.Benchmarks;

/// <summary>Prints a single measured value in line with the timings.</summary>
internal static class Figure
{
    public static void Print(string label, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"  {label,-40} {value,14:0.###} {unit}"));

    public static void PrintMemory(string label, long bytes) => Print(label, bytes >> 20, "MB");
}
