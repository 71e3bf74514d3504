/*
 * Splits the text at its last colon and asks DNS for the host, so that malformed text and failed
 * lookups both come back as null, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;

namespace Kandimor.Services.Realtime;

internal static class ServerAddress
{
    /// <summary>Looks up "host:port", preferring IPv4. Null when it is malformed or the host is unknown.</summary>
    public static async Task<IPEndPoint?> ResolveAsync(string address)
    {
        var colon = address.LastIndexOf(':');
        if (colon < 1 || !ushort.TryParse(address.AsSpan(colon + 1), out var port) || port == 0)
            return null;

        try
        {
            var found = await Dns.GetHostAddressesAsync(address[..colon]).ConfigureAwait(false);
            // False sorts before true, so the first IPv4 address wins; an empty list gives null.
            return found.MinBy(ip => ip.AddressFamily != AddressFamily.InterNetwork) is { } ip ? new IPEndPoint(ip, port) : null;
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
