namespace Kandimor.Server;

/// <summary>
/// What one address, and everybody together, may hold of the backend's HTTP connections and transfers: "connections" under
/// "limits" in "settings.json". A game holds at most ten connections, so the defaults let twenty players behind one address
/// play at once.
/// </summary>
internal sealed class ConnectionLimits
{
    /// <summary>Connections open at one moment, whoever holds them; never more than half the files the process may open.</summary>
    public int Connections { get; set; } = 8_000;

    /// <summary>Connections that one address holds at one moment, counted as each is accepted.</summary>
    public int ConnectionsPerAddress { get; set; } = 256;

    /// <summary>How long a request may take to send its line and headers.</summary>
    public double HeaderSeconds { get; set; } = 10;

    /// <summary>How long a connection may wait, between its requests, for the next one.</summary>
    public double IdleSeconds { get; set; } = 15;

    /// <summary>
    /// The slowest that a body may arrive, or an answer be taken over the whole of it, after a first five seconds; a slower
    /// connection is dropped.
    /// </summary>
    public double SlowestBytesPerSecond { get; set; } = 2_000;

    /// <summary>
    /// How long a request's body may take to arrive whole, however fast it began: 600 KB at 30 KB a second, where the largest
    /// that a game sends but a livery is a few kilobytes.
    /// </summary>
    public double BodySeconds { get; set; } = 20;

    /// <summary>Liveries that one address uploads at one moment; a pending livery takes one upload at a time anyway.</summary>
    public int UploadsPerAddress { get; set; } = 20;

    /// <summary>Liveries being uploaded at one moment, whoever sends them.</summary>
    public int UploadsAtOnce { get; set; } = 64;

    /// <summary>Liveries that one address downloads: a room full of new faces for each of twenty players, then a steady flow.</summary>
    public LimitRule[] DownloadsPerAddress { get; set; } = [new(1_000, 100)];
}
