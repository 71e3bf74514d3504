using System.Net;
using System.Net.Sockets;
using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>
/// Addresses of this machine for playing many senders: every address that begins with 127 is loopback. Each attack takes a
/// block of its own, so that what the server remembers of one attack's addresses does not reach the next.
/// </summary>
internal static class Loopback
{
    /// <summary>Up to 62,500 addresses in a block.</summary>
    public static IPAddress Address(int block, int index) =>
        new([127, (byte)block, (byte)(index / 250), (byte)(index % 250 + 1)]);

    /// <summary>Every connection from the given address.</summary>
    public static BackendConnection Backend(Uri server, IPAddress from) => Backend(server, _ => from);

    /// <summary>Each request on a new connection, from the next address of the block.</summary>
    public static BackendConnection Rotating(Uri server, int block, int addresses)
    {
        var next = -1;
        return Backend(server, _ => Address(block, (int)((uint)Interlocked.Increment(ref next) % addresses)), newEach: true);
    }

    /// <summary>Plain HTTP, such as a livery's upload, from the given address.</summary>
    public static HttpClient Http(IPAddress from) => new(Handler(_ => from));

    private static BackendConnection Backend(Uri server, Func<int, IPAddress> from, bool newEach = false) =>
        new(server, Handler(from, newEach));

    private static SocketsHttpHandler Handler(Func<int, IPAddress> from, bool newEach = false) => new()
    {
        UseProxy = false,
        MaxConnectionsPerServer = 256,
        PooledConnectionLifetime = newEach ? TimeSpan.Zero : Timeout.InfiniteTimeSpan,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from(0), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };
}
