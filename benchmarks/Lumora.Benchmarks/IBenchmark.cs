namespace Lumora.Benchmarks;

/// <summary>One entry of <c>./run bench</c>. Every implementation in this assembly is found and listed.</summary>
internal interface IBenchmark
{
    /// <summary>The name that selects it on the command line.</summary>
    string Name { get; }

    /// <summary>Measures, yielding each figure as soon as it is known.</summary>
    IEnumerable<Figure> Run();
}
