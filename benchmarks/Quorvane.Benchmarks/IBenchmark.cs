namespace Quorvane.Benchmarks;

/// <summary>One measurement, which the program finds by itself and runs by its name.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Prints its figures.</summary>
    /// <returns>False when a result was wrong; being slow is only reported.</returns>
    bool Run();
}
