using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// Request bodies that a crowd of free accounts holds open on a server in a process of its own: each a byte short of what it
/// declared, over HTTP/1.1 and over HTTP/2's streams; and valid bodies sent at a steady rate above the slowest allowed. Each
/// attack is printed against its goal: the server's memory while it lasts, an honest player's request beside it, the bodies
/// still held after the deadline, and the memory a minute after the crowd has gone. Then the same with the server's memory
/// capped, which it must survive. Every socket goes to a loopback address, and each attack stops opening more once the
/// server holds <see cref="StopMegabytes"/>, so that a server without a guard does not take the machine.
/// </summary>
internal sealed class BodyFloodBenchmark : IBenchmark
{
    private const int Addresses = 40;
    private const int HeldConnections = 8_000;
    private const int SteadyAddresses = 16;
    private const int SteadyConnections = 4_000;
    private const int SteadyAccounts = 48;
    private const int StreamConnectionsEach = 5;
    private const int StreamsEach = 100;
    private const int StreamAddresses = 4;
    private const int SteadyBytesPerSecond = 32 * 1024;
    private const int HonestPlayers = 10;
    private const int CappedMegabytes = 512;
    private const double StopMegabytes = 3_000;
    private const double GoalMegabytes = 400;
    private const double GoalMilliseconds = 50;
    private const int AttackBlock = 90;
    private const int AccountBlock = 91;
    private const int HonestBlock = 92;
    private const int StreamBlock = 93;
    private const int SteadyBlock = 94;

    /// <summary>The largest body that any build takes, and one that fits the largest request that a game sends.</summary>
    private static readonly int[] Sizes = [Protocol.MaxBodyBytes, 480 * 1024];

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(8);

    /// <summary>What the server takes to answer or refuse the requests of an attack that has just arrived.</summary>
    private static readonly TimeSpan Arrival = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PastDeadline = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan Recovery = TimeSpan.FromSeconds(60);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private ServerProcess _server = null!;
    private Account[] _crowd = [];
    private Account[] _honest = [];
    private BackendConnection _home = null!;
    private string _pass = "";
    private string _printed = "";

    public string Name => "hostile-bodies";

    public void Run()
    {
        var passes = Environment.GetEnvironmentVariable("KANDIMOR_PASSES") is { Length: > 0 } chosen ? chosen.Split(',') : null;
        if (passes?.Contains("defaults") != false)
            Pass("defaults", null, https: false, Held, Steady);
        if (passes?.Contains("https") != false)
            Pass("https", null, https: true, Streams);
        if (passes?.Contains("capped") != false)
            Pass("capped", $$"""{ "limits": { "memoryMegabytes": {{CappedMegabytes}} } }""", https: false, Held, Steady);
    }

    /// <summary>Each attack at each size on a server of its own, so that what one leaves behind does not count in the next.</summary>
    private void Pass(string name, string? settings, bool https, params Action<string, int>[] attacks)
    {
        foreach (var attack in attacks)
        {
            foreach (var size in Sizes)
            {
                var label = $"{attack.Method.Name.ToLowerInvariant()}-{size / 1024}k";
                if (Environment.GetEnvironmentVariable("KANDIMOR_ATTACKS") is { Length: > 0 } chosen && !chosen.Split(',').Contains(label))
                    continue;

                _pass = name;
                using var certificate = https ? Certificate() : null;
                var files = certificate is null ? null : new Dictionary<string, byte[]> { ["bench.pfx"] = certificate.Export(X509ContentType.Pfx) };
                using var server = _server = new ServerProcess(settings ?? (https ? """{ "https": { "certificate": "bench.pfx" } }""" : null), files);
                if (_pass != _printed)
                    Console.WriteLine($"hostile-bodies-{name}-server: {server.Program}");
                _printed = _pass;
                using var home = _home = new BackendConnection(server.Address, Handler(_ => Loopback.Address(HonestBlock, 0), newEach: true));
                using var making = new BackendConnection(server.Address, Handler(_ => Loopback.Address(AccountBlock, Random.Shared.Next(250)), newEach: true));
                _crowd = HostileBenchmark.SignUp(making, "body", SteadyAccounts);
                _honest = HostileBenchmark.SignUp(home, "honest", HonestPlayers);
                Report("accounts", _crowd.Length + _honest.Length, $"of {SteadyAccounts + HonestPlayers}");
                Honest($"{label}-quiet");
                attack(label, size);
                Report($"{label}-alive", server.IsAlive ? 1 : 0, "(goal: 1)");
                Report($"{label}-peak", server.PeakMegabytes(), name == "capped" ? $"MB (goal: under {CappedMegabytes})" : "MB");
            }
        }
    }

    private void Report(string name, double figure, string unit) => Measure.Report($"hostile-bodies-{_pass}-{name}", figure, unit);

    /// <summary>The honest players' reads for a while, each on a new connection, timed, with those that failed.</summary>
    private void Honest(string name)
    {
        var times = new List<double>();
        var failed = 0;
        var until = _clock.Elapsed + Window;
        for (var call = 0; _clock.Elapsed < until; call++)
        {
            var start = Stopwatch.GetTimestamp();
            if (_home.SendAsync(new ListInventory(), _honest[call % _honest.Length].Ticket).Result.Error is not null)
                failed++;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(50);
        }

        Measure.ReportPercentiles($"hostile-bodies-{_pass}-{name}-honest", times, $" (goal: under {GoalMilliseconds})");
        Report($"{name}-honest-failed", failed, $"of {times.Count} (goal: 0)");
        Report($"{name}-load", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture), "");
    }

    /// <summary>Ticketed requests from many addresses, each a byte short of the body it declared.</summary>
    private void Held(string name, int size)
    {
        var before = Settled();
        var body = Json(size - 1);
        var sockets = new List<Socket>();
        for (var index = 0; index < HeldConnections && (index % 50 != 0 || _server.ResidentMegabytes() < StopMegabytes); index++)
        {
            if (Open(Loopback.Address(AttackBlock, index % Addresses), size, _crowd[index % _crowd.Length]) is not { } socket)
                continue;
            sockets.Add(socket);
            try
            {
                socket.Send(body);
            }
            catch (SocketException)
            {
                // Refused before the body was read, as a server that does not take it should.
            }
        }

        Attacked(name, before, sockets.Count, HeldConnections, () => sockets.Count(Held), () => Close(sockets));
    }

    /// <summary>Ticketed requests whose valid bodies arrive at a steady rate above the slowest allowed.</summary>
    private void Steady(string name, int size)
    {
        var before = Settled();
        var body = Json(size);
        var sockets = new List<(Socket Socket, int Sent)>();
        for (var index = 0; index < SteadyConnections; index++)
        {
            if (Open(Loopback.Address(SteadyBlock, index % SteadyAddresses), size, _crowd[index % _crowd.Length]) is { } socket)
            {
                socket.Blocking = false;
                sockets.Add((socket, 0));
            }
        }

        // A tick's piece of every body, as long as the bodies last or the server holds less than the stop.
        using var stop = new CancellationTokenSource();
        var tick = TimeSpan.FromMilliseconds(125);
        var piece = (int)(SteadyBytesPerSecond * tick.TotalSeconds);
        var sending = Task.Factory.StartNew(() =>
        {
            for (var next = _clock.Elapsed; !stop.IsCancellationRequested && sockets.Any(held => held.Sent < size); next += tick)
            {
                var full = _server.ResidentMegabytes() >= StopMegabytes;
                for (var index = 0; index < sockets.Count && !full; index++)
                {
                    var (socket, sent) = sockets[index];
                    if (sent < size)
                        sockets[index] = (socket, sent + Send(socket, body.AsSpan(sent, Math.Min(piece, size - sent))));
                }

                if (next + tick > _clock.Elapsed)
                    Thread.Sleep(next + tick - _clock.Elapsed);
            }
        }, TaskCreationOptions.LongRunning);
        Attacked(name, before, sockets.Count, SteadyConnections, () => sockets.Count(held => Held(held.Socket)), () =>
        {
            stop.Cancel();
            sending.Wait();
            Close([.. sockets.Select(held => held.Socket)]);
        });
    }

    /// <summary>HTTP/2 streams over a few connections from a few addresses, each a byte short of the body it declared.</summary>
    private void Streams(string name, int size)
    {
        var before = Settled();
        var body = Json(size - 1);
        using var release = new CancellationTokenSource();
        var clients = Enumerable.Range(0, StreamAddresses * StreamConnectionsEach)
            .Select(index => new HttpClient(Handler(_ => Loopback.Address(StreamBlock, index / StreamConnectionsEach), newEach: false, http2: true)))
            .ToList();
        var streams = new List<(HeldContent Content, Task<bool> Answered)>();
        for (var index = 0; index < clients.Count * StreamsEach && _server.ResidentMegabytes() < StopMegabytes; index++)
        {
            var content = new HeldContent(body, size, _clock, release.Token);
            streams.Add((content, Stream(clients[index % clients.Count], content, _crowd[index % _crowd.Length], release.Token)));
            if (index % 100 == 99)
                Thread.Sleep(20);
        }

        // A client sends no more streams at once than the server lets a connection carry, and the rest wait their turn: those
        // counted are the streams whose bodies had begun by the time the attack had arrived.
        Thread.Sleep(1000);
        var arrived = _clock.Elapsed + Arrival;
        int Held() => streams.Count(stream => !stream.Answered.IsCompleted && stream.Content.Began <= arrived);
        Attacked(name, before, streams.Count, clients.Count * StreamsEach, Held, () =>
        {
            release.Cancel();
            Task.WhenAll(streams.Select(stream => stream.Answered)).Wait(TimeSpan.FromSeconds(10));
            foreach (var client in clients)
                client.Dispose();
        });
    }

    /// <summary>Measures an attack that is under way, and what is left of it past the deadline and after it has gone.</summary>
    private void Attacked(string name, double before, int opened, int of, Func<int> held, Action end)
    {
        Report($"{name}-opened", opened, $"of {of}");
        Thread.Sleep(Arrival);
        Report($"{name}-held", held(), $"of {opened}");
        var during = _server.ResidentMegabytes();
        Honest(name);
        during = Math.Max(during, _server.ResidentMegabytes());
        Report($"{name}-memory", during, $"MB (goal: under {GoalMegabytes}; {before:0} before)");
        var past = _clock.Elapsed + PastDeadline;
        var most = during;
        while (_clock.Elapsed < past)
        {
            most = Math.Max(most, _server.ResidentMegabytes());
            Thread.Sleep(500);
        }

        Report($"{name}-held-after-{PastDeadline.TotalSeconds:0}-s", held(), $"of {opened} (goal: 0)");
        Report($"{name}-most-memory", most, "MB");
        end();
        var clock = Stopwatch.StartNew();
        while (_server.ResidentMegabytes() >= 2 * before && clock.Elapsed < Recovery)
            Thread.Sleep(1000);
        Report($"{name}-memory-after", _server.ResidentMegabytes(), $"MB after {clock.Elapsed.TotalSeconds:0} s (goal: under {2 * before:0} within {Recovery.TotalSeconds:0} s)");
    }

    /// <summary>The server's memory once it has had a moment with nothing to do.</summary>
    private double Settled()
    {
        Thread.Sleep(2000);
        return _server.ResidentMegabytes();
    }

    private static byte[] Head(int size, Account account) => Encoding.ASCII.GetBytes(
        $"POST /{Protocol.Title}/WriteUserData HTTP/1.1\r\nHost: kandimor\r\nContent-Type: application/json\r\n"
        + $"Authorization: {Protocol.TicketScheme} {account.Ticket}\r\nContent-Length: {size}\r\n\r\n");

    /// <summary>The start of a valid write of the caller's preferences that is exactly the given length once whole.</summary>
    private static byte[] Json(int length)
    {
        var start = "{\"records\":{\"k\":\""u8;
        var end = "\"},\"removedKeys\":[]}"u8;
        var json = new byte[length];
        json.AsSpan().Fill((byte)'a');
        start.CopyTo(json);
        if (length >= start.Length + end.Length)
            end.CopyTo(json.AsSpan(length - end.Length));
        return json;
    }

    private Socket? Open(IPAddress from, int size, Account account)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = 3_000 };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            socket.Connect(IPAddress.Loopback, _server.Address.Port);
            socket.Send(Head(size, account));
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>What of the bytes the socket took without waiting.</summary>
    private static int Send(Socket socket, ReadOnlySpan<byte> bytes)
    {
        var sent = 0;
        while (sent < bytes.Length)
        {
            var result = socket.Send(bytes[sent..], SocketFlags.None, out var error);
            if (error != SocketError.Success || result == 0)
                return error == SocketError.WouldBlock ? sent : bytes.Length;
            sent += result;
        }

        return sent;
    }

    /// <summary>Whether the server has neither answered nor closed the connection.</summary>
    private static bool Held(Socket socket)
    {
        try
        {
            return !socket.Poll(0, SelectMode.SelectRead);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    private static void Close(List<Socket> sockets)
    {
        foreach (var socket in sockets)
            socket.Dispose();
    }

    /// <summary>Whether the stream was answered before it was let go.</summary>
    private async Task<bool> Stream(HttpClient client, HeldContent content, Account account, CancellationToken release)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(_server.Address, $"{Protocol.Title}/WriteUserData"))
            {
                Version = HttpVersion.Version20,
                VersionPolicy = HttpVersionPolicy.RequestVersionExact,
                Content = content,
            };
            message.Headers.Authorization = new(Protocol.TicketScheme, account.Ticket);
            using var response = await client.SendAsync(message, release);
            return true;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    private SocketsHttpHandler Handler(Func<int, IPAddress> from, bool newEach, bool http2 = false) => new()
    {
        UseProxy = false,
        MaxConnectionsPerServer = http2 ? 1 : 256,
        EnableMultipleHttp2Connections = false,
        PooledConnectionLifetime = newEach ? TimeSpan.Zero : Timeout.InfiniteTimeSpan,
        SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from(0), 0));
                await socket.ConnectAsync(IPAddress.Loopback, _server.Address.Port, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    private static X509Certificate2 Certificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Kandimor bench", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
    }

    /// <summary>A body sent but for its last byte, which waits until it is let go.</summary>
    private sealed class HeldContent(byte[] body, int size, Stopwatch clock, CancellationToken release) : HttpContent
    {
        /// <summary>When the body began to go out; never, while the stream waits its turn.</summary>
        public TimeSpan Began { get; private set; } = TimeSpan.MaxValue;

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            Began = clock.Elapsed;
            await stream.WriteAsync(body.AsMemory(0, size - 1), release);
            await stream.FlushAsync(release);
            await Task.Delay(Timeout.Infinite, release);
        }

        protected override bool TryComputeLength(out long length)
        {
            length = size;
            return true;
        }
    }
}
