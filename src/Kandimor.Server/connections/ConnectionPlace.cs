using System.Buffers.Binary;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Kandimor.Server;

/// <summary>
/// One accepted connection's place in the <see cref="ConnectionGuard"/>: whose it is, whether a request is in flight on it,
/// and how much of what it was sent the other side has taken. It stands among the connection's features, where its requests
/// find it.
/// </summary>
internal sealed class ConnectionPlace
{
    /// <summary>The option of TCP that reports a connection's counters, and where in its answer the bytes acknowledged stand.</summary>
    private const int TcpInfo = 11;
    private const int BytesAckedOffset = 120;

    /// <summary>
    /// The option of TCP that bounds what the system takes of a connection's answers beyond what is on the way to the reader,
    /// and that bound: a reader that opens a small window and stops holds that much of the system's memory, not a whole
    /// livery, and one that reads is sent as fast as before, since what is on the way is not bounded by it.
    /// </summary>
    private const int TcpNotSentLowWater = 25;
    private const int UnsentBytes = 64 * 1024;

    private readonly Socket? _socket;

    public ConnectionPlace(string origin, ConnectionContext connection, Socket? socket, double slowestBytesPerSecond)
    {
        (Origin, Connection, _socket, SlowestBytesPerSecond) = (origin, connection, socket, slowestBytesPerSecond);
        Held = new(this);
        Waiting = new(this);
        BoundUnsent();
    }

    public string Origin { get; }

    public ConnectionContext Connection { get; }

    /// <summary>The slowest that an answer may be taken, over the whole of it, after a first few seconds; 0 for no limit.</summary>
    public double SlowestBytesPerSecond { get; }

    /// <summary>Its place among its address's connections, in the order they came.</summary>
    public LinkedListNode<ConnectionPlace> Held { get; }

    /// <summary>Its place among the connections that have no request in flight, in the order they began to wait.</summary>
    public LinkedListNode<ConnectionPlace> Waiting { get; }

    /// <summary>Requests in flight on it; more than one only over HTTP/2.</summary>
    public int Busy { get; set; }

    /// <summary>The bytes the other side has acknowledged so far, where the system counts them; null where it does not.</summary>
    public long? BytesTaken()
    {
        if (_socket is null || !OperatingSystem.IsLinux())
            return null;
        try
        {
            Span<byte> info = stackalloc byte[256];
            var length = _socket.GetRawSocketOption((int)SocketOptionLevel.Tcp, TcpInfo, info);
            return length >= BytesAckedOffset + sizeof(long) ? BinaryPrimitives.ReadInt64LittleEndian(info[BytesAckedOffset..]) : null;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return null;
        }
    }

    private void BoundUnsent()
    {
        if (_socket is null || !OperatingSystem.IsLinux())
            return;
        try
        {
            _socket.SetRawSocketOption((int)SocketOptionLevel.Tcp, TcpNotSentLowWater, BitConverter.GetBytes(UnsentBytes));
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A connection closed as it came has nothing to bound.
        }
    }

    /// <summary>
    /// Ends the connection at once: what it was sent and has not taken is thrown away rather than left to the system to
    /// deliver at the reader's pace.
    /// </summary>
    public void Drop(string why)
    {
        try
        {
            _socket?.LingerState = new LingerOption(true, 0);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A socket that has closed already has nothing left to throw away.
        }

        Connection.Abort(new ConnectionAbortedException(why));
    }
}
