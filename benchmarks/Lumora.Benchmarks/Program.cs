using Lumora.Benchmarks;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

if (args.FirstOrDefault(name => benchmarks.All(benchmark => benchmark.Name != name)) is { } unknown)
{
    var names = string.Join(", ", benchmarks.Select(benchmark => benchmark.Name));
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". Choose from: {names}.");
    return 2;
}

var chosen = benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)).ToList();
if (chosen is [var only])
{
    Console.WriteLine(only.Name);
    var allMet = true;
    foreach (var figure in only.Run())
    {
        Console.WriteLine("  " + figure);
        allMet &= figure.IsMet;
    }
    return allMet ? 0 : 1;
}

// A process each: the framework's static state, and one benchmark's heap, must not colour the next.
var exitCode = 0;
foreach (var benchmark in chosen)
{
    using var child = System.Diagnostics.Process.Start(Environment.ProcessPath!, benchmark.Name);
    child.WaitForExit();
    exitCode = child.ExitCode == 0 ? exitCode : 1;
}
return exitCode;
