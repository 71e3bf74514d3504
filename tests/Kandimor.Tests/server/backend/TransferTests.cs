/*
 * Tests the limits and rules for sending and fetching liveries and request bodies. A livery goes
 * up in three steps that must keep their order: InitiateFileUploads gives a URL, a PUT sends the
 * file there, and FinalizeFileUploads puts it in place for download. Put and Get choose the
 * address they connect from, so that limits per address can be told from those per livery. Each
 * test starts its own server, as the settings differ.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kandimor.Shared.Backend;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

/// <summary>Liveries and request bodies as a crowd on one address would send and fetch them.</summary>
public class TransferTests
{
    private static readonly string[] Names = ["custom_wrap.png"];
    /// <summary>
    /// Both are loopback addresses, so one machine can pose as two. The system must allow a socket
    /// to bind to them.
    /// </summary>
    private static readonly IPAddress Crowd = IPAddress.Parse("127.0.8.1");
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.8.2");

    [Fact]
    public void APendingLiveryTakesOneUploadAtATimeAndAnAddressAFew()
    {
        using var server = new TestServer("""{ "limits": { "connections": { "uploadsPerAddress": 1 } } }""");
        var (ana, bo) = (Installation.Playing(server.Address, "ana"), Installation.Playing(server.Address, "bo"));
        var png = LiveryPaintingTests.Noise().ToPng();

        // Ana's upload has begun and holds its turn, half sent.
        using var begun = HttpConnectionTests.Connect(server, Crowd);
        var url = Initiate(ana);
        begun.Send(Encoding.ASCII.GetBytes($"PUT /{url} HTTP/1.1\r\nHost: kandimor\r\nContent-Length: {png.Length}\r\n\r\n"));
        begun.Send(png.AsSpan(0, png.Length / 2));
        // Gives the server time to read the head and take the turn for this upload. Without the
        // pause, the next PUT could get there first and be accepted.
        Thread.Sleep(200);

        // The refusals have separate causes: 409 comes from a free address, so it is the livery
        // that is busy; 429 is for another livery, so it is the address that is full. The same URL
        // then works from the neighbour, so a 429 does not use it up.
        Assert.Equal(409, Put(server, Neighbour, url, png));
        var other = Initiate(bo);
        Assert.Equal(429, Put(server, Crowd, other, png));
        Assert.Equal(200, Put(server, Neighbour, other, png));

        begun.Send(png.AsSpan(png.Length / 2));
        Assert.StartsWith("HTTP/1.1 200", Status(begun));
        Assert.Null(ana.ErrorOf(new FinalizeFileUploads(Entity.Player(ana.PlayerId), Names)));
        Assert.Equal(png, Get(server, Crowd, $"kandimor/files/{ana.PlayerId}/custom_wrap.png").Content);
    }

    [Fact]
    public void ADownloadIsTaggedSoThatACurrentCopyIsNotSentAgainAndAnAddressDownloadsSoMany()
    {
        using var server = new TestServer("""{ "limits": { "connections": { "downloadsPerAddress": [{ "permits": 4, "seconds": 60 }] } } }""");
        var ana = Installation.Playing(server.Address, "ana");
        var file = $"kandimor/files/{ana.PlayerId}/custom_wrap.png";
        var (first, second) = (LiveryPaintingTests.Noise().ToPng(), new Texture(LiveryFile.Width, LiveryFile.Height).ToPng());
        Save(server, ana, first);

        var sent = Get(server, Crowd, file);
        Assert.Equal(200, sent.Status);
        Assert.Equal(first, sent.Content);
        Assert.Equal(304, Get(server, Crowd, file, sent.Tag).Status);

        // A new livery is what the next download sends, whatever was kept of the old one.
        Save(server, ana, second);
        var changed = Get(server, Crowd, file, sent.Tag);
        Assert.Equal(200, changed.Status);
        Assert.Equal(second, changed.Content);
        Assert.NotEqual(sent.Tag, changed.Tag);

        // This takes the last of the crowd's four permits, after a 200, a 304 and another 200.
        // Unchanged and missing files thus count as well, and the fifth request gets 429.
        Assert.Equal(404, Get(server, Crowd, $"kandimor/files/{ana.PlayerId}/other.png").Status);
        Assert.Equal(429, Get(server, Crowd, file).Status);
        Assert.Equal(200, Get(server, Neighbour, file).Status);
    }

    [Fact]
    public void AReaderThatTakesALiveryMoreSlowlyThanTheSlowestRateOverTheWholeOfItIsDropped()
    {
        using var server = new TestServer();
        var ana = Installation.Playing(server.Address, "ana");
        var png = LiveryPaintingTests.Noise().ToPng();
        Save(server, ana, png);

        // A small window, and a few bytes at a time for twelve seconds: never enough, and behind for longer than a stall.
        using var reader = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        reader.Bind(new IPEndPoint(Crowd, 0));
        reader.Connect(IPAddress.Loopback, server.Address.Port);
        reader.Send(Encoding.ASCII.GetBytes($"GET /kandimor/files/{ana.PlayerId}/custom_wrap.png HTTP/1.1\r\nHost: kandimor\r\n\r\n"));
        var piece = new byte[32];
        var received = 0;
        // Takes at most 48 times 32 bytes, or 1,536, in twelve seconds: about 128 bytes a second.
        for (var read = 0; read < 48; read++)
        {
            received += reader.Receive(piece);
            Thread.Sleep(250);
        }

        // What had reached the reader before it was dropped is read first; then the drop shows, long before the end.
        reader.ReceiveTimeout = 5_000;
        var rest = new byte[64 * 1024];
        // The three ways this can end stay apart. An orderly close makes Receive return 0, so
        // nothing is thrown; silence for five seconds throws with TimedOut; only a dropped
        // connection gives ConnectionReset.
        var failure = Assert.Throws<SocketException>(() =>
        {
            for (int read; (read = reader.Receive(rest)) > 0;)
                received += read;
        });
        Assert.Equal(SocketError.ConnectionReset, failure.SocketErrorCode);
        Assert.InRange(received, 1, png.Length / 4);
        Assert.Equal(png, Get(server, Neighbour, $"kandimor/files/{ana.PlayerId}/custom_wrap.png").Content);
    }

    [Fact]
    public void ABodyWithTooManyValuesOrAnAnonymousOneTooLargeIsRefusedAsMalformed()
    {
        using var server = new TestServer();
        var ana = Installation.Playing(server.Address, "ana");
        var longest = new string('v', WriteUserData.LongestRecord);
        var stranger = new Installation(server.Address);
        (BackendErrorCode? Expected, Installation Sender, IRequest<Done> Request)[] cases =
        [
            (null, ana, new WriteUserData(Enumerable.Range(0, WriteUserData.MaxKeys).ToDictionary(n => $"k{n}", _ => longest), [])),
            (Malformed, ana, new WriteUserData([], [.. Enumerable.Repeat("k", 250_000)])),
            (Malformed, stranger, new WriteUserData([], [new string('k', 20_000)])),
        ];
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Sender.ErrorOf(test.Request)));
        // A small anonymous request still passes, so the stranger was refused for size and not for
        // being unknown.
        Assert.Null(stranger.ErrorOf(new SignIn(Credential.CustomId("stranger"), CreateAccount: true)));
    }

    private static string Initiate(Installation player) =>
        Assert.Single(player.Send(new InitiateFileUploads(Entity.Player(player.PlayerId), Names)).Answer!);

    /// <summary>
    /// Uploads from the neighbour, so that the crowd's allowance stays whole for the test.
    /// </summary>
    private static void Save(TestServer server, Installation player, byte[] png)
    {
        Assert.Equal(200, Put(server, Neighbour, Initiate(player), png));
        Assert.Null(player.ErrorOf(new FinalizeFileUploads(Entity.Player(player.PlayerId), Names)));
    }

    /// <summary>
    /// Writes the request by hand to choose the source address and to read an answer that comes
    /// before the body is through. From "HTTP/1.1 409 Conflict" it returns 409.
    /// </summary>
    private static int Put(TestServer server, IPAddress from, string url, byte[] file)
    {
        using var socket = HttpConnectionTests.Connect(server, from);
        socket.Send(Encoding.ASCII.GetBytes($"PUT /{url} HTTP/1.1\r\nHost: kandimor\r\nContent-Length: {file.Length}\r\n\r\n"));
        try
        {
            socket.Send(file);
        }
        catch (SocketException)
        {
            // A refusal may close the connection before the body is through.
        }

        return int.Parse(Status(socket).Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A new client for each call means a new connection from the given address, whatever host the
    /// URI names. A tag from an earlier answer goes back as If-None-Match, quotes included, which
    /// lets the server answer 304 without content.
    /// </summary>
    private static (int Status, string? Tag, byte[] Content) Get(TestServer server, IPAddress from, string path, string? tag = null)
    {
        using var http = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = (_, _) =>
                ValueTask.FromResult<Stream>(new NetworkStream(HttpConnectionTests.Connect(server, from), ownsSocket: true)),
        });
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server.Address, path));
        if (tag is not null)
            request.Headers.TryAddWithoutValidation("If-None-Match", tag);
        using var response = http.Send(request);
        return ((int)response.StatusCode, response.Headers.ETag?.Tag, response.Content.ReadAsByteArrayAsync().Result);
    }

    /// <summary>
    /// Reads once and keeps the first line, so the headers and any body that came with it are
    /// dropped.
    /// </summary>
    private static string Status(Socket socket)
    {
        var answer = new byte[4096];
        var read = socket.Receive(answer);
        return Encoding.ASCII.GetString(answer, 0, read).Split("\r\n")[0];
    }
}
