/*
 * Finds the IBenchmark classes by reflection, runs the one named by the first argument or all in
 * order of name, and exits with 0 when all were right, 1 when any returned false, and 2 for an
 * unknown name.
 */
using Quorvane.Benchmarks;

Quorvane.Desktop.NativeHeap.ReturnFreedPictures();
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();
var chosen = benchmarks.FindAll(benchmark => args is [] || benchmark.Name == args[0]);
if (chosen is [])
{
    var names = string.Join(", ", benchmarks.Select(benchmark => benchmark.Name));
    Console.Error.WriteLine($"Name one of these benchmarks, or none for all: {names}");
    return 2;
}

var allRight = true;
foreach (var benchmark in chosen)
{
    Console.WriteLine(benchmark.Name);
    // Unlike &&, this still runs a benchmark after an earlier one has failed.
    allRight &= benchmark.Run();
}
return allRight ? 0 : 1;
