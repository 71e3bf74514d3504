using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server.Backend;

/// <summary>
/// Lets in the room servers that show the operator's secret, and nobody else: not a player's ticket, nor a room key, nor
/// any request of the game's. The secret is compared in a time that does not depend on how much of it was guessed.
/// </summary>
internal sealed class RoomServerGate
{
    public const string Scheme = "RoomServer";

    /// <summary>The requests of room servers begin with this, beside the backend's own.</summary>
    public static readonly PathString Path = $"/{Protocol.Title}/RoomServer";

    /// <summary>A room server calling again and again with a wrong secret is told of once in this while, not at every call.</summary>
    private static readonly TimeSpan LogEvery = TimeSpan.FromSeconds(10);

    private readonly byte[]? _secretHash;
    private readonly Action<string> _log;
    private long _loggedAt = long.MinValue;

    /// <exception cref="StartRefusal">The secret is too short.</exception>
    public RoomServerGate(RoomServersSettings settings, Action<string> log)
    {
        _log = log;
        if (settings.Secret is not { } secret)
            return;
        if (secret.Length < RoomServersSettings.ShortestSecret)
            throw new StartRefusal(
                $"The backend cannot start: roomServers.secret in settings.json must be at least {RoomServersSettings.ShortestSecret} characters long.");
        _secretHash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
    }

    /// <summary>Whether the backend takes room servers at all.</summary>
    public bool IsOpen => _secretHash is not null;

    public static bool IsRoomServers(HttpRequest request) => request.Path.StartsWithSegments(Path);

    /// <summary>Whether the request is a room server's own and shows the secret.</summary>
    public bool Admits(HttpRequest request)
    {
        // The secret is all that follows the scheme, spaces and all.
        var authorization = request.Headers.Authorization.ToString();
        if (_secretHash is null || !IsRoomServers(request) || !authorization.StartsWith($"{Scheme} ", StringComparison.Ordinal))
            return false;

        var shown = Encoding.UTF8.GetBytes(authorization[(Scheme.Length + 1)..]);
        return CryptographicOperations.FixedTimeEquals(SHA256.HashData(shown), _secretHash);
    }

    /// <summary>Tells the operator of a refused room server, in a sentence that holds no secret.</summary>
    public void Refused(HttpContext http)
    {
        var now = Stopwatch.GetTimestamp();
        var last = Interlocked.Read(ref _loggedAt);
        if (last != long.MinValue && Stopwatch.GetElapsedTime(last, now) < LogEvery
            || Interlocked.CompareExchange(ref _loggedAt, now, last) != last)
            return;

        var origin = Guards.Origin(http.Connection.RemoteIpAddress) ?? "an unknown address";
        _log(IsOpen
            ? $"A room server at {origin} was refused because its rooms.secret is not this backend's roomServers.secret."
            : $"A room server at {origin} was refused because this backend has no roomServers.secret in its settings.json.");
    }
}
