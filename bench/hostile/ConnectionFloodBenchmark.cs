using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using Kandimor.Host.Numerics;
using Kandimor.Host.Rendering;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// A crowd that holds the backend's HTTP connections, uploads and downloads liveries and sends bodies at the largest size,
/// from one address and from many, with the limits as an operator leaves them. Beside each, honest players'
/// <see cref="ListInventory"/> from an address of their own, each on a connection of its own, as a player who has just
/// come would make it.
/// </summary>
internal sealed class ConnectionFloodBenchmark : IBenchmark
{
    private const int OneAddressSockets = 3_000;
    private const int ManyAddresses = 36;
    private const int SocketsEach = 250;
    private const int IdleSockets = 2_000;
    private const int Uploads = 2_500;
    private const int Tasks = 64;
    private const int BodyTasks = 32;
    private const int CrowdBlock = 80;
    private const int AttackBlock = 81;
    private const int ManyBlock = 82;
    private const int HonestBlock = 83;

    /// <summary>Each asks at most once a second, within what the door lets an account repeat.</summary>
    private const int HonestPlayers = 10;

    private static readonly TimeSpan Burst = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private GameServer _server = null!;
    private BackendConnection _home = null!;
    private BackendConnection _one = null!;
    private Account[] _crowd = [];
    private Account[] _honest = [];

    public string Name => "hostile-connections";

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kandimor-connections-");
        try
        {
            using var server = _server = GameServer.Start(new ServerOptions(folder.FullName) { ReportFault = _ => { } });
            using var home = _home = Loopback.Rotating(server.Address, HonestBlock, 1);
            using var one = _one = Loopback.Backend(server.Address, Loopback.Address(AttackBlock, 0));
            using var making = Loopback.Rotating(server.Address, CrowdBlock, 62_500);
            _crowd = HostileBenchmark.SignUp(making, "crowd", 4);
            _honest = HostileBenchmark.SignUp(home, "honest", HonestPlayers);
            Honest("quiet");
            HalfSent("half-sent-one-address", _ => Loopback.Address(AttackBlock, 1), OneAddressSockets);
            HalfSent("half-sent-many-addresses", index => Loopback.Address(ManyBlock, index % ManyAddresses), ManyAddresses * SocketsEach);
            Idle();
            HeldUploads();
            Downloads();
            Bodies();
            Honest("after");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"hostile-connections-{name}", figure, unit);

    /// <summary>The honest players' calls for a while, each on a new connection, timed, with those that failed.</summary>
    private void Honest(string name, TimeSpan? window = null)
    {
        var times = new List<double>();
        var failed = 0;
        var until = _clock.Elapsed + (window ?? Window);
        for (var call = 0; _clock.Elapsed < until; call++)
        {
            var start = Stopwatch.GetTimestamp();
            if (_home.SendAsync(new ListInventory(), _honest[call % _honest.Length].Ticket).Result.Error is not null)
                failed++;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(100);
        }

        Measure.ReportPercentiles($"hostile-connections-{name}-honest", times);
        Report($"{name}-honest-failed", failed, $"of {times.Count}");
        Report($"{name}-load", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture), "");
    }

    private Socket Connect(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = 5_000 };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            socket.Connect(IPAddress.Loopback, _server.Address.Port);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Opens as many as it can; those that the machine refuses are counted apart.</summary>
    private List<Socket> Open(int count, Func<int, IPAddress> from, Func<Socket, bool> start)
    {
        var sockets = new List<Socket>(count);
        for (var index = 0; index < count; index++)
        {
            try
            {
                var socket = Connect(from(index));
                if (start(socket))
                    sockets.Add(socket);
                else
                    socket.Dispose();
            }
            catch (SocketException)
            {
            }
        }

        return sockets;
    }

    /// <summary>Whether the server has neither answered nor closed the connection.</summary>
    private static bool Held(Socket socket)
    {
        try
        {
            return !socket.Poll(0, SelectMode.SelectRead);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool Sends(Socket socket, byte[] bytes)
    {
        try
        {
            socket.Send(bytes);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static void Close(List<Socket> sockets)
    {
        foreach (var socket in sockets)
            socket.Dispose();
    }

    /// <summary>Requests that send their line and a header, and then one more header line every few seconds.</summary>
    private void HalfSent(string name, Func<int, IPAddress> from, int count)
    {
        var start = "POST /kandimor/ListInventory HTTP/1.1\r\nHost: kandimor\r\n"u8.ToArray();
        var sockets = Open(count, from, socket => Sends(socket, start));
        Thread.Sleep(1000);
        Report($"{name}-held", sockets.Count(Held), $"of {count}");
        Honest(name);
        for (var round = 0; round < 4; round++)
        {
            Thread.Sleep(3000);
            foreach (var socket in sockets)
                Sends(socket, "X-Slow: 1\r\n"u8.ToArray());
        }

        Report($"{name}-held-after-15-s", sockets.Count(Held), $"of {count}");
        Close(sockets);
    }

    /// <summary>Connections that ask once and then stay, idle, from a few addresses.</summary>
    private void Idle()
    {
        var request = "POST /kandimor/ListCatalogue HTTP/1.1\r\nHost: kandimor\r\nContent-Type: application/json\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray();
        var sockets = Open(IdleSockets, index => Loopback.Address(ManyBlock, 100 + (index % 10)), socket => Sends(socket, request));
        Thread.Sleep(2000);
        var answered = new byte[64 * 1024];
        foreach (var socket in sockets)
        {
            while (socket.Available > 0)
                socket.Receive(answered);
        }

        Report("idle-held", sockets.Count(Held), $"of {IdleSockets}");
        Thread.Sleep(18_000);
        Report("idle-held-after-20-s", sockets.Count(Held), $"of {IdleSockets}");
        Close(sockets);
    }

    /// <summary>One account's upload token, many uploads of it at once, each held a byte short of what it declared.</summary>
    private void HeldUploads()
    {
        var owner = _crowd[0];
        var initiated = _one.SendAsync(new InitiateFileUploads(Entity.Player(owner.PlayerId), ["custom_wrap.png"]), owner.Ticket).Result;
        if (initiated.Answer is not [var url])
        {
            Report("held-uploads", double.NaN, $"({initiated.Error})");
            return;
        }

        var head = Encoding.ASCII.GetBytes($"PUT /{url} HTTP/1.1\r\nHost: kandimor\r\nContent-Length: {LiveryFile.MaxBytes}\r\n\r\n");
        var body = new byte[LiveryFile.MaxBytes - 1];
        GC.Collect();
        var before = Environment.WorkingSet;
        var sockets = Open(Uploads, index => Loopback.Address(ManyBlock, 200 + (index % 50)), socket => Sends(socket, head) && Sends(socket, body));
        Thread.Sleep(2000);
        Report("held-uploads-grew", (Environment.WorkingSet - before) / 1e6, $"MB, {sockets.Count(Held)} of {Uploads} held");
        Honest("held-uploads");
        Thread.Sleep(5000);
        Close(sockets);
        Thread.Sleep(1000);
        GC.Collect();
        Report("held-uploads-kept", (Environment.WorkingSet - before) / 1e6, "MB after they closed");
    }

    /// <summary>Anonymous downloads of one livery from many tasks on one address.</summary>
    private void Downloads()
    {
        var owner = _crowd[1];
        var urls = _one.SendAsync(new InitiateFileUploads(Entity.Player(owner.PlayerId), ["custom_wrap.png"]), owner.Ticket).Result.Answer;
        var pixels = new ColorBytes[LiveryFile.Width * LiveryFile.Height];
        new Random(1).NextBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));
        var png = new Texture(LiveryFile.Width, LiveryFile.Height, pixels).ToPng();
        using var http = Client(Loopback.Address(AttackBlock, 2));
        if (urls is not [var url] || !http.PutAsync(new Uri(_server.Address, url), new ByteArrayContent(png)).Result.IsSuccessStatusCode
            || _one.SendAsync(new FinalizeFileUploads(Entity.Player(owner.PlayerId), ["custom_wrap.png"]), owner.Ticket).Result.Error is not null)
        {
            Report("downloads", double.NaN, "(the livery could not be saved)");
            return;
        }

        long bytes = 0;
        var file = new Uri(_server.Address, $"kandimor/files/{owner.PlayerId}/custom_wrap.png");
        Loop("downloads", Tasks, async _ =>
        {
            using var response = await http.GetAsync(file);
            if (!response.IsSuccessStatusCode)
                return false;
            Interlocked.Add(ref bytes, (await response.Content.ReadAsByteArrayAsync()).Length);
            return true;
        });
        Report("downloads-bytes", bytes / 1e6 / Burst.TotalSeconds, "MB/s");
    }

    /// <summary>Preferences of a quarter of a million keys in a megabyte, from many tasks on one address.</summary>
    private void Bodies()
    {
        var keys = string.Join(",", Enumerable.Repeat("\"k\"", 250_000));
        var body = Encoding.UTF8.GetBytes($"{{\"records\":{{}},\"removedKeys\":[{keys}]}}");
        using var http = Client(Loopback.Address(AttackBlock, 3));
        var account = _crowd[2];
        Loop("large-bodies", BodyTasks, async _ =>
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(_server.Address, "kandimor/WriteUserData"))
            {
                Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } },
            };
            message.Headers.Authorization = new(Protocol.TicketScheme, account.Ticket);
            using var response = await http.SendAsync(message);
            return response.IsSuccessStatusCode;
        });
    }

    /// <summary>Runs an attack from many tasks for the burst, with the honest player's calls timed beside it.</summary>
    private void Loop(string name, int tasks, Func<int, Task<bool>> attack)
    {
        var until = _clock.Elapsed + Burst;
        var (served, refused) = (0, 0);
        var running = Enumerable.Range(0, tasks).Select(task => Task.Run(async () =>
        {
            for (var index = task; _clock.Elapsed < until; index += tasks)
            {
                try
                {
                    Interlocked.Increment(ref await attack(index) ? ref served : ref refused);
                }
                catch (Exception failure) when (failure is HttpRequestException or IOException or TaskCanceledException)
                {
                    Interlocked.Increment(ref refused);
                }
            }
        })).ToArray();
        Thread.Sleep(1000);
        Honest(name, Burst - TimeSpan.FromSeconds(2));
        Task.WaitAll(running);
        Report($"{name}-served", served / Burst.TotalSeconds, "a second");
        Report($"{name}-refused", refused / Burst.TotalSeconds, "a second");
    }

    private static HttpClient Client(IPAddress from) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        MaxConnectionsPerServer = 128,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
