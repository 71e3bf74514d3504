using System.Net;

namespace Kandimor.Server;

/// <summary>Where a server keeps its data and where it listens; port 0 takes a free one.</summary>
public sealed record ServerOptions(string DataFolder, int Port = 0)
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether the process is the server's own, whose collector the server may tune to its memory cap; inside the game's
    /// process it is the game's.
    /// </summary>
    public bool OwnsProcess { get; init; }

    /// <summary>Told, from any thread, about what went wrong inside the server.</summary>
    public Action<Exception> ReportFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Told, from any thread, what the operator should know, a sentence at a time.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
