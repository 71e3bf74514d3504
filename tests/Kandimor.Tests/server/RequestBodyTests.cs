using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kandimor.Server;

namespace Kandimor.Tests;

/// <summary>Request bodies held open, as a crowd sends them a byte short of their end to keep the server's memory.</summary>
public sealed class RequestBodyTests
{
    private const int Share = 1 << 20;
    private const int Large = 480 * 1024;

    private static readonly IPAddress Crowd = IPAddress.Parse("127.0.10.1");
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.10.2");

    [Fact]
    public void ABodyTakesItsBytesOfTheBudgetAndOfItsAddresssShareUntilItEnds()
    {
        var budget = new BodyBudget(totalBytes: 10_000, perAddressBytes: 6_000);
        var first = budget.Take("a", 5_000);
        Assert.NotNull(first);
        Assert.Null(budget.Take("a", 2_000));
        Assert.NotNull(budget.Take("b", 5_000));

        // The total is spent, but a small body is held to its address's share alone.
        Assert.Null(budget.Take("c", 2_000));
        Assert.NotNull(budget.Take("c", BodyBudget.SmallBytes));
        Assert.Equal(10_000, budget.Held);

        first!.Dispose();
        first.Dispose();
        Assert.Equal(5_000, budget.Held);
        Assert.NotNull(budget.Take("a", 2_000));
    }

    [Fact]
    public void HeldBodiesAreRefusedPastTheShareAndDroppedAtTheDeadlineWhileANeighbourIsServed()
    {
        // A cap of 128 MB gives the bodies 8 MB, and an address 1 MB of them.
        using var server = new TestServer("""{ "limits": { "memoryMegabytes": 128, "connections": { "bodySeconds": 1 } } }""");
        var ana = Installation.Playing(server.Address, "ana");
        var clock = Stopwatch.StartNew();
        using var first = Begin(server, Crowd, "WriteUserData", ana.Ticket!, Large);
        using var second = Begin(server, Crowd, "WriteUserData", ana.Ticket!, Large);
        Thread.Sleep(200);

        // Refused before it is read, and dropped at once rather than read on: a client still sending hears a reset.
        using (var third = Begin(server, Crowd, "WriteUserData", ana.Ticket!, Share - (2 * Large) + 1))
            Assert.True(Closes(third));
        using (var read = Begin(server, Neighbour, "ListInventory", ana.Ticket!, 2, sent: 2))
            Assert.Equal("HTTP/1.1 200 OK", Status(read));

        // A body larger than its request carries is refused before it is read, however small the largest that any takes.
        using (var oversized = Begin(server, Neighbour, "ListInventory", ana.Ticket!, Share, sent: 0))
            Assert.Equal("HTTP/1.1 400 Bad Request", Status(oversized));

        Assert.Equal("HTTP/1.1 400 Bad Request", Status(first));
        Assert.Equal("HTTP/1.1 400 Bad Request", Status(second));
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 4);
        Assert.True(Closes(first));
        using (var again = Begin(server, Crowd, "WriteUserData", ana.Ticket!, Large))
            Assert.Equal("HTTP/1.1 400 Bad Request", Status(again));
    }

    /// <summary>A ticketed request whose body of the given length is sent all but its last byte, unless told otherwise.</summary>
    private static Socket Begin(TestServer server, IPAddress from, string request, string ticket, int length, int? sent = null)
    {
        var socket = HttpConnectionTests.Connect(server, from);
        socket.Send(Encoding.ASCII.GetBytes(
            $"POST /kandimor/{request} HTTP/1.1\r\nHost: kandimor\r\nContent-Type: application/json\r\n"
            + $"Authorization: Bearer {ticket}\r\nContent-Length: {length}\r\n\r\n"));
        var body = new byte[sent ?? (length - 1)];
        body.AsSpan().Fill((byte)' ');
        "{}"u8[..Math.Min(2, body.Length)].CopyTo(body);
        try
        {
            socket.Send(body);
        }
        catch (SocketException)
        {
            // A refusal may close the connection before the body is through.
        }

        return socket;
    }

    private static string Status(Socket socket)
    {
        var answer = new byte[4096];
        var read = socket.Receive(answer);
        return Encoding.ASCII.GetString(answer, 0, read).Split("\r\n")[0];
    }

    /// <summary>Whether the server closes the connection after what it has sent, rather than waiting for the rest.</summary>
    private static bool Closes(Socket socket)
    {
        var rest = new byte[4096];
        try
        {
            while (socket.Receive(rest) > 0)
            {
            }

            return true;
        }
        catch (SocketException failure)
        {
            return failure.SocketErrorCode == SocketError.ConnectionReset;
        }
    }
}
