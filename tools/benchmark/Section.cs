namespace Tovrin.Benchmark;

/// <summary>One area of the benchmark, chosen on the command line by its name.</summary>
internal sealed record Section(string Name, string Summary, Func<Task<IReadOnlyList<Figure>>> Measure);
