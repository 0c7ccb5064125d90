namespace Quorvane.Testing;

/// <summary>Seeded random tests run briefly, unless the environment variable QUORVANE_LONG is 1.</summary>
public static class Endurance
{
    public static int Rounds(int quick, int thorough) =>
        Environment.GetEnvironmentVariable("QUORVANE_LONG") == "1" ? thorough : quick;

    /// <summary>The seeds from 1 up, as a theory's data.</summary>
    public static IEnumerable<object[]> Seeds(int quick, int thorough) =>
        Enumerable.Range(1, Rounds(quick, thorough)).Select(seed => new object[] { seed });
}
