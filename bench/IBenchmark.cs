namespace Kandimor.Bench;

/// <summary>One benchmark; the program finds every implementation and runs each in a process of its own.</summary>
internal interface IBenchmark
{
    /// <summary>In lower case with hyphens, as given to <c>scripts/bench</c>.</summary>
    string Name { get; }

    /// <summary>Measures, and prints the figures with <see cref="Measure.Report"/>.</summary>
    void Run();
}
