namespace Kandimor.Server.Backend;

/// <summary>One area of the backend: its tables and what it answers.</summary>
internal interface IFeature
{
    /// <summary>SQL that takes the tables from each version to the next. A released step never changes; add another.</summary>
    IReadOnlyList<string> Migrations => [];

    void Map(Api api);
}
