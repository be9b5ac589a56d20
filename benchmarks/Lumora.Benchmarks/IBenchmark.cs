namespace Lumora.Benchmarks;

/// <summary>One entry of <c>./run bench</c>. Every implementation in this assembly is found and listed.</summary>
internal interface IBenchmark
{
    /// <summary>The name that selects it on the command line.</summary>
    string Name { get; }

    /// <summary>
    /// Takes the words that follow its name on the command line, and gives how to use it if they are wrong.
    /// </summary>
    string? Configure(IReadOnlyList<string> arguments) =>
        arguments.Count == 0 ? null : $"The benchmark \"{Name}\" takes no arguments.";

    /// <summary>Measures, yielding each figure as soon as it is known.</summary>
    IEnumerable<Figure> Run();
}
