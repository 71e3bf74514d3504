using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kandimor.Tests;

/// <summary>Raw connections from loopback addresses of their own, as a crowd behind one address would make them.</summary>
public sealed class HttpConnectionTests
{
    private const string Request = "GET /kandimor/files/nobody/custom_wrap.png HTTP/1.1\r\nHost: kandimor\r\n\r\n";

    private static readonly IPAddress Crowd = IPAddress.Parse("127.0.9.1");
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.9.2");

    [Fact]
    public void AnAddressHoldsItsShareOfConnectionsAndNoMore()
    {
        using var server = new TestServer("""{ "limits": { "connections": { "connectionsPerAddress": 3 } } }""");
        var crowd = Enumerable.Range(0, 4).Select(_ => Connect(server, Crowd)).ToList();
        using var neighbour = Connect(server, Neighbour);

        // Which of the four came last is the server's to say, as it accepts them.
        var answers = crowd.Select(Ask).ToList();
        Assert.Equal(1, answers.Count(answer => answer is null));
        Assert.All(answers.OfType<string>(), answer => Assert.Equal("HTTP/1.1 404 Not Found", answer));
        Assert.Equal("HTTP/1.1 404 Not Found", Ask(neighbour));
        var held = crowd.Where((_, index) => answers[index] is not null).ToList();

        // A connection that closes gives its place back.
        held[0].Dispose();
        Assert.Contains(Enumerable.Range(0, 40), _ =>
        {
            Thread.Sleep(50);
            using var socket = Connect(server, Crowd);
            return Ask(socket) is not null;
        });
        foreach (var socket in crowd)
            socket.Dispose();
    }

    [Fact]
    public void WhileEveryPlaceIsTakenANewcomerTakesTheLongestWaitingAndNeverARequestInFlight()
    {
        using var server = new TestServer("""{ "limits": { "connections": { "connections": 3 } } }""");
        using var sending = Connect(server, Crowd);
        sending.Send("POST /kandimor/ListCatalogue HTTP/1.1\r\nHost: kandimor\r\nContent-Length: 10000\r\n\r\n{"u8);
        using var idle = Connect(server, Neighbour);
        Assert.NotNull(Ask(idle));
        using var stalled = Connect(server, Stranger(0));
        Thread.Sleep(200);

        // One that was never answered goes first, though it came last; then the one that has waited longest for its next
        // request; a request in flight keeps its place.
        var newcomers = new List<Socket>();
        for (var index = 1; index <= 3; index++)
        {
            newcomers.Add(Connect(server, Stranger(index)));
            Assert.Equal("HTTP/1.1 404 Not Found", Ask(newcomers[^1]));
        }

        Assert.Equal([null, null, null], new[] { stalled, idle, newcomers[0] }.Select(Ask));
        Assert.True(Sends(sending, " "u8.ToArray()));
        foreach (var socket in newcomers)
            socket.Dispose();
    }

    [Fact]
    public void WithLimitsOffAnAddressHoldsAsManyAsItLikes()
    {
        using var server = new TestServer("""{ "limits": { "enabled": false, "connections": { "connectionsPerAddress": 1 } } }""");
        using var first = Connect(server, Crowd);
        using var second = Connect(server, Crowd);
        Assert.Equal("HTTP/1.1 404 Not Found", Ask(first));
        Assert.Equal("HTTP/1.1 404 Not Found", Ask(second));
    }

    [Fact]
    public void AConnectionThatTricklesItsRequestIsDropped()
    {
        using var server = new TestServer("""{ "limits": { "connections": { "headerSeconds": 2, "slowestBytesPerSecond": 1000 } } }""");
        using var headers = Connect(server, Crowd);
        using var body = Connect(server, Neighbour);
        headers.Send("POST /kandimor/ListCatalogue HTTP/1.1\r\nHost: kandimor\r\n"u8);
        body.Send("POST /kandimor/ListCatalogue HTTP/1.1\r\nHost: kandimor\r\nContent-Length: 10000\r\n\r\n{"u8);

        // A header line, or a few bytes of body, each second: far too slow, yet never silent.
        var dropped = new HashSet<Socket>();
        for (var second = 0; second < 12 && dropped.Count < 2; second++)
        {
            Thread.Sleep(1000);
            foreach (var (socket, more) in (ReadOnlySpan<(Socket, byte[])>)[(headers, "X-Slow: 1\r\n"u8.ToArray()), (body, "          "u8.ToArray())])
            {
                if (!dropped.Contains(socket) && !Sends(socket, more))
                    dropped.Add(socket);
            }
        }

        Assert.Equal(2, dropped.Count);
    }

    private static IPAddress Stranger(int index) => IPAddress.Parse($"127.0.9.{10 + index}");

    internal static Socket Connect(TestServer server, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 5_000 };
        socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(IPAddress.Loopback, server.Address.Port);
        return socket;
    }

    /// <summary>The status line of the answer to a small request; null when the server has closed the connection.</summary>
    private static string? Ask(Socket socket)
    {
        try
        {
            socket.Send(Encoding.ASCII.GetBytes(Request));
            var answer = new byte[4096];
            var read = socket.Receive(answer);
            return read == 0 ? null : Encoding.ASCII.GetString(answer, 0, read).Split("\r\n")[0];
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>Whether the connection still stands: the server has neither answered nor closed it.</summary>
    private static bool Sends(Socket socket, byte[] more)
    {
        try
        {
            socket.Send(more);
            return !socket.Poll(0, SelectMode.SelectRead);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
