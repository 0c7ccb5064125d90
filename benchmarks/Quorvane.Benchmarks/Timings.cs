/*
 * Gathers samples in a bag that many tasks can add to at once, and sorts them only when the spread
 * is printed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Benchmarks;

/// <summary>Collects durations, from any thread, and prints their spread.</summary>
internal sealed class Timings
{
    private readonly ConcurrentBag<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public void Add(TimeSpan duration) => _milliseconds.Add(duration.TotalMilliseconds);

    public async Task<T> Measure<T>(Func<Task<T>> work)
    {
        var start = Stopwatch.GetTimestamp();
        // Work that throws skips the Add, so failures are not counted as samples.
        var result = await work();
        Add(Stopwatch.GetElapsedTime(start));
        return result;
    }

    public void Print(string label)
    {
        var sorted = _milliseconds.Order().ToArray();
        // Rounds the position down: of 80 samples, 99% is index 78, the second longest. At least
        // one sample is needed.
        double At(double share) => sorted[(int)(share * (sorted.Length - 1))];
        Console.WriteLine(FormattableString.Invariant(
            $"  {label,-40} median {At(0.5),7:F2} ms   99% {At(0.99),7:F2} ms   worst {At(1),7:F2} ms   ({sorted.Length})"));
    }
}
