using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using Kandimor.Server.Backend;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Bench;

/// <summary>
/// Free accounts loop the dearest requests that a player may repeat (the largest records, customizations and liveries,
/// trades, payments and reports, deep leaderboard pages, profiles), from one address and then each from an address of its
/// own, against the operator's default limits: in the first seconds, and once the crowd has spent what the limits let
/// through at once, how many it keeps being served and refused, how many rows it leaves for good, and the requests of twenty honest players behind
/// another address beside them, each at the pace that its account may keep up, against the same on a quiet server.
/// </summary>
internal sealed class FloodBenchmark : IBenchmark
{
    /// <summary>As many as one address may make in ten minutes.</summary>
    private const int OneAddressCrowd = 30;
    private const int ManyAddressesCrowd = 200;
    private const int Threads = 64;
    private const int Party = 20;
    private const int SetupBlock = 60;
    private const int OneAddressBlock = 61;
    private const int ManyAddressesBlock = 62;
    private const int Standings = 10_100;
    private const string Statistic = "flood";

    private static readonly TimeSpan Burst = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly string[] Livery = [LiveryFile.NameOf(ItemCatalogue.CustomWrapId)];

    public string Name => "backend-flood";

    public void Run()
    {
        Costs().Wait();
        Attack().Wait();
    }

    /// <summary>What each step of the round costs alone, on a server without limits: the median of some.</summary>
    private static async Task Costs()
    {
        using var bench = new BenchServer(BenchServer.WithoutLimits);
        Fill(bench);
        using var files = Loopback.Http(IPAddress.Loopback);
        var (flooder, other) = (
            await Flooder.SignUp(bench.Connection, "cost", bench.Connection, files),
            await Flooder.SignUp(bench.Connection, "other", bench.Connection, files));
        for (var step = 0; step < Flooder.Steps; step++)
        {
            var times = new List<double>();
            for (var i = 0; i < 15; i++)
            {
                var start = Stopwatch.GetTimestamp();
                await flooder.Next(other, step);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            Measure.Report($"backend-flood-cost-{Flooder.StepNames[step]}", times.Order().ElementAt(times.Count / 2), "ms");
        }
    }

    private static void Fill(BenchServer bench) => bench.Run(call =>
        {
            // A leaderboard as deep as a page may start, so that its last page walks past all of them.
            for (var i = 0; i < Standings; i++)
            {
                call.Db.Execute("INSERT INTO players (id, created_at, signed_in_at) VALUES (?1, 0, 0)", $"standing-{i}");
                Leaderboards.Report(call, $"standing-{i}", Statistic, i);
            }

            return 0;
        });

    private static async Task Attack()
    {
        using var bench = new BenchServer();
        Fill(bench);
        using var setup = Loopback.Rotating(bench.Address, SetupBlock, 62_500);
        using var home = Loopback.Backend(bench.Address, IPAddress.Loopback);
        using var homeFiles = Loopback.Http(IPAddress.Loopback);
        var honest = await Task.WhenAll(Enumerable.Range(0, Party).Select(i => Flooder.SignUp(setup, $"honest-{i}", home, homeFiles)));
        await Time("quiet", honest, Window, () => false);

        var one = Loopback.Address(OneAddressBlock, 0);
        using var oneAddress = Loopback.Backend(bench.Address, one);
        using var oneFiles = Loopback.Http(one);
        var crowd = await Task.WhenAll(
            Enumerable.Range(0, OneAddressCrowd).Select(i => Flooder.SignUp(setup, $"one-{i}", oneAddress, oneFiles)));
        await Flood(bench, "one-address", honest, crowd);

        crowd = await Task.WhenAll(Enumerable.Range(0, ManyAddressesCrowd).Select(i =>
        {
            var address = Loopback.Address(ManyAddressesBlock, i);
            return Flooder.SignUp(setup, $"many-{i}", Loopback.Backend(bench.Address, address), Loopback.Http(address));
        }));
        await Flood(bench, "many-addresses", honest, crowd);
    }

    private static async Task Flood(BenchServer bench, string name, Flooder[] honest, Flooder[] crowd)
    {
        var outcomes = new int[3];
        var rows = StoredRows(bench);
        using var stop = new CancellationTokenSource();
        var flood = Enumerable.Range(0, Threads).Select(thread => Task.Run(async () =>
        {
            for (var round = 0; !stop.IsCancellationRequested; round++)
            {
                var flooder = crowd[(thread + (round * Threads)) % crowd.Length];
                var outcome = await flooder.Next(crowd[(thread + round + 1) % crowd.Length]);
                Interlocked.Increment(ref outcomes[outcome switch { null => 0, BackendErrorCode.TooManyAttempts => 1, _ => 2 }]);
            }
        })).ToArray();

        await Time($"{name}-first", honest, Window, () => false);
        await Task.Delay(Burst - Window);

        // By now the crowd has spent what every limit lets through at once, and keeps up only what they let it.
        Array.Clear(outcomes);
        rows = StoredRows(bench);
        var start = Stopwatch.GetTimestamp();
        await Time(name, honest, Window, () => false);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        await stop.CancelAsync();
        await Task.WhenAll(flood);
        Measure.Report($"backend-flood-{name}-served", outcomes[0] / seconds, "requests a second");
        Measure.Report($"backend-flood-{name}-refused", outcomes[1] / seconds, "requests a second");
        Measure.Report($"backend-flood-{name}-failed", outcomes[2] / seconds, "requests a second");
        Measure.Report($"backend-flood-{name}-stored", (StoredRows(bench) - rows) / seconds, "rows a second");
    }

    /// <summary>The rows that the crowd's requests leave behind for good: receipts, reports and trades.</summary>
    private static long StoredRows(BenchServer bench) => bench.Run(call => call.Db.Number(
        "SELECT (SELECT count(*) FROM receipts) + (SELECT count(*) FROM reports) + (SELECT count(*) FROM trades)")!.Value);

    /// <summary>The honest players' inventories in turn, each player's every two seconds, for the window.</summary>
    private static async Task Time(string name, Flooder[] honest, TimeSpan window, Func<bool> over)
    {
        var (times, refused) = (new List<double>(), 0);
        var start = Stopwatch.GetTimestamp();
        for (var turn = 0; Stopwatch.GetElapsedTime(start) < window && !over(); turn++)
        {
            var call = Stopwatch.GetTimestamp();
            refused += await honest[turn % honest.Length].Send(new ListInventory()) is null ? 0 : 1;
            times.Add(Stopwatch.GetElapsedTime(call).TotalMilliseconds);
            var next = TimeSpan.FromSeconds(2.0 * (turn + 1) / honest.Length) - Stopwatch.GetElapsedTime(start);
            if (next > TimeSpan.Zero)
                await Task.Delay(next);
        }

        Measure.ReportPercentiles($"backend-flood-{name}-honest", times);
        Measure.Report($"backend-flood-{name}-honest-refused", refused, $"of {times.Count}");
    }

    /// <summary>A free account that holds its session, and the round of dear requests it goes through.</summary>
    private sealed class Flooder(
        BackendConnection connection, HttpClient files, string playerId, string ticket, string vehicle, string[] fitted)
    {
        public const int Steps = 8;

        public static readonly string[] StepNames =
            ["records", "customization", "livery", "trade", "payment", "report", "deep-leaderboard-page", "profile"];

        private static readonly byte[] Png = Noise();
        private static readonly string Customization = RandomNumberGenerator.GetHexString(Garage.LongestCustomization);
        private static readonly Dictionary<string, string> Records = Enumerable.Range(0, WriteUserData.MaxKeys)
            .ToDictionary(i => $"flood-{i}", _ => RandomNumberGenerator.GetHexString(WriteUserData.LongestRecord));

        private static readonly object[] Complaint = [.. Enumerable.Range(0, 20).Select(i => new
        {
            id = 0, time = "12:00", msg = RandomNumberGenerator.GetHexString(1_000),
        })];

        private int _step;

        public string PlayerId => playerId;

        public static async Task<Flooder> SignUp(BackendConnection setup, string name, BackendConnection connection, HttpClient files)
        {
            var signIn = await setup.SendAsync(new SignIn(Credential.CustomId(name), CreateAccount: true));
            var ticket = signIn.Answer?.Ticket ?? throw new InvalidOperationException(signIn.Error?.Message);
            var handshake = RunFunction.Of("AuthenticateLogin2", new { loginToken = name, clientVersion = "9.9" });
            await setup.SendAsync(handshake, ticket);
            var account = (await setup.SendAsync(RunFunction.Of("ClientGetAccountInfo"), ticket)).Answer!.Read<ClientAccountInfo>()!;
            var vehicle = account.Inventory.Items.First(item => item.IsVehicle).InstanceId;
            var fitted = InventoryKeys.ReadList(account.ReadOnlyData[InventoryKeys.Fitted(vehicle)]);
            return new Flooder(connection, files, signIn.Answer.PlayerId, ticket, vehicle, fitted);
        }

        public async Task<BackendErrorCode?> Send<T>(IRequest<T> request) => (await connection.SendAsync(request, ticket)).Error?.Code;

        /// <summary>The next dear request of the round; its error, or null once it has been served.</summary>
        public Task<BackendErrorCode?> Next(Flooder other) => Next(other, Interlocked.Increment(ref _step) % Steps);

        public async Task<BackendErrorCode?> Next(Flooder other, int step)
        {
            switch (step)
            {
                case 0:
                    return await Send(new WriteUserData(Records, []));
                case 1:
                    return await Send(RunFunction.Of("UpdateVehicleCustomizationNew", new
                    {
                        vehicleInstanceId = vehicle,
                        inventory = Protocol.Write(fitted),
                        customization = Customization,
                        expectedPrice = 0,
                    }));
                case 2:
                    return await Upload();
                case 3:
                    var trade = await connection.SendAsync(new OpenTrade(other.PlayerId, []), ticket);
                    return trade.Error?.Code ?? await Send(new CancelTrade(trade.Answer!.TradeId));
                case 4:
                    var paid = await connection.SendAsync(new PayForProduct(InventoryKeys.DiamondPresent), ticket);
                    return paid.Error?.Code ?? await Send(new ValidatePurchase("USD", 99, paid.Answer!.Json, paid.Answer.Signature));
                case 5:
                    return await Send(RunFunction.Of("ReportPlayer", new { playerId = other.PlayerId, messages = Complaint }));
                case 6:
                    return await Send(new ReadLeaderboard(Statistic, 10_000, 100));
                default:
                    return await Send(RunFunction.Of("ClientGetProfile", new { playerId = other.PlayerId }));
            }
        }

        private async Task<BackendErrorCode?> Upload()
        {
            var me = Entity.Player(playerId);
            await Send(new AbortFileUploads(me, Livery));
            var initiated = await connection.SendAsync(new InitiateFileUploads(me, Livery), ticket);
            if (initiated.Answer is not [var url])
                return initiated.Error?.Code;

            using var put = await files.PutAsync(new Uri(connection.Address, url), new ByteArrayContent(Png));
            return put.StatusCode == HttpStatusCode.TooManyRequests
                ? BackendErrorCode.TooManyAttempts
                : await Send(new FinalizeFileUploads(me, Livery));
        }

        /// <summary>A livery that does not compress, as large as one may be.</summary>
        private static byte[] Noise()
        {
            var texture = new Texture(LiveryFile.Width, LiveryFile.Height);
            var pixels = new ColorBytes[LiveryFile.Width * LiveryFile.Height];
            RandomNumberGenerator.Fill(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = pixels[i] with { A = byte.MaxValue };
            texture.SetPixels(pixels);
            return texture.ToPng();
        }
    }
}
