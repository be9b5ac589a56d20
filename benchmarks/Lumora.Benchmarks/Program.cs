using Lumora.Benchmarks;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

// Words after a single benchmark's name are its own, such as the length of a run.
var names = args.TakeWhile(name => benchmarks.Any(benchmark => benchmark.Name == name)).ToArray();
var extra = args[names.Length..];
if (extra.Length > 0 && names.Length != 1)
{
    var known = string.Join(", ", benchmarks.Select(benchmark => benchmark.Name));
    Console.Error.WriteLine($"There is no benchmark \"{extra[0]}\". Choose from: {known}.");
    return 2;
}

var chosen = benchmarks.Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)).ToList();
if (chosen is [var only])
{
    if (only.Configure(extra) is { } usage)
    {
        Console.Error.WriteLine(usage);
        return 2;
    }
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
