namespace Kandimor.Bench;

/// <summary>One benchmark; the program finds every implementation and runs each in a process of its own.</summary>
internal interface IBenchmark
{
    /// <summary>In lower case with hyphens, as given to <c>scripts/bench</c>.</summary>
    string Name { get; }

    /// <summary>
    /// Whether its process collects its garbage as the server run on its own does, on every core, because what it measures
    /// is that server's pauses.
    /// </summary>
    bool CollectsAsTheServer => false;

    /// <summary>Measures, and prints the figures with <see cref="Measure.Report"/>.</summary>
    void Run();
}
