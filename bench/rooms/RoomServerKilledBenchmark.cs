/*
 * Kills one of two room servers while simulated players are on both and the real game stands in
 * the lobby of the one to die. Run builds the servers and the crowd and opens the game offscreen;
 * Trial takes it from login to lobby, kills the server and measures what follows. Each moment is
 * read from the one _clock, so times taken on worker tasks can be subtracted from the moment of
 * the kill. The pumps carry the simulated players, but the game moves only while RunUntil ticks it
 * on the calling thread. Await and RunUntil return quietly when patience runs out, so a failed
 * wait shows in the reported figures.
 */
using System.Diagnostics;
using System.Net;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;
using ChosenServer = NetworkV2.Client.Settings;

namespace Kandimor.Bench;

/// <summary>
/// A room server killed with SIGKILL while players drive on it, and the game of one of them in its lobby: how long the game
/// takes to be back in the garage, how long each server list keeps the dead server, whether the players on the other
/// server stay, and whether any account has lost a coin or an item at the backend.
/// </summary>
internal sealed class RoomServerKilledBenchmark : IBenchmark
{
    private const int Drivers = 30;
    private const int Bystanders = 20;
    private const int SignUpBlock = 140;
    private const int DriversBlock = 141;
    private const int BystandersBlock = 142;
    private const double UpdatesPerSecond = 5;
    private const double GarageGoalSeconds = 5;
    private const double ListGoalSeconds = 15;

    /// <summary>
    /// The longest that one Await or RunUntil lasts. A game-in-garage figure of about 30 s
    /// therefore means that the wait was given up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Each name is both the page asked of the backend and the end of a reported measure's name.
    /// </summary>
    private static readonly string[] Lists = ["AvailableServers", "AvailableMultiplayerServers"];

    /// <summary>
    /// Never restarted, since the clients and the tasks that watch the lists read it too.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public string Name => "room-server-killed";

    /// <summary>
    /// Builds a new map at each read, so no two clients share one.
    /// </summary>
    private static ParameterMap Freeway => new()
    {
        [ParameterCodes.RoomType] = (byte)RoomTypes.OpenWorld,
        [ParameterCodes.RoomName] = RoomProtocol.FreewayRoom,
    };

    private static ParameterMap AnyLobby => new() { [ParameterCodes.RoomType] = (byte)RoomTypes.Lobby };

    public void Run()
    {
        using var farm = new RoomServerFarm(roomServers: 2);
        using var crowd = Loopback.Rotating(farm.Backend.Address, SignUpBlock, Drivers + Bystanders);
        var drivers = HostileBenchmark.SignUp(crowd, "driver", Drivers);
        var bystanders = HostileBenchmark.SignUp(crowd, "bystander", Bystanders);
        // Each player's ticket is waited for before the next client is made, and the index gives
        // each driver an address of its own in the block.
        RoomClient[] driving = [.. drivers.Select((account, index) =>
            Player(crowd, account, farm.Rooms[0], Loopback.Address(DriversBlock, index), Freeway, account.Vehicle))];
        RoomClient[] standing = [.. bystanders.Select((account, index) =>
            Player(crowd, account, farm.Rooms[1], Loopback.Address(BystandersBlock, index), AnyLobby))];
        using var pumps = new Pump([.. driving, .. standing], threads: 2);
        // This may end by patience rather than by success, so the next step counts who entered
        // instead of taking it for granted.
        Await(() => driving.Concat(standing).All(client => client.EnteredAt is not null));
        Measure.Report($"{Name}-entered", driving.Concat(standing).Count(client => client.EnteredAt is not null),
            $"of {Drivers + Bystanders}: {Drivers} driving on the first server, {Bystanders} in a lobby of the second");

        var data = Directory.CreateTempSubdirectory("kandimor-");
        try
        {
            // The window and the game are disposed inside the try, the game first, so both are
            // gone before their data folder is deleted.
            using var window = GameWindow.OpenOffscreen();
            using (new GameApp(new LaunchOptions(data.FullName, farm.Backend.Address) { LocalPort = 0 }))
                Trial(window, farm, crowd, [.. drivers, .. bystanders], standing);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private void Trial(GameWindow window, RoomServerFarm farm, BackendConnection backend, Account[] accounts, RoomClient[] others)
    {
        RunUntil(window, () => SceneDirector.Active?.BuildIndex == SceneIndex.Login);
        SceneDirector.FindObject("Main/play")!.Get<Button>().Click();
        RunUntil(window, () => SceneDirector.Active?.BuildIndex == SceneIndex.Garage);
        (ChosenServer.ipAddress, ChosenServer.port) = ($"{farm.Rooms[0].Address}", $"{farm.Rooms[0].Port}");
        // The settings already name the first server, so the lobby reached below is on the one
        // that will be killed.
        SceneDirector.Load(SceneIndex.Connect);
        RunUntil(window, () => SceneDirector.Active?.BuildIndex == SceneIndex.Lobby);
        var settled = _clock.Elapsed + Settle;
        // Ticks through the two seconds instead of sleeping, because the game would stand still in
        // a sleep.
        RunUntil(window, () => _clock.Elapsed > settled);

        // ToArray reads the accounts now. Left lazy, the query would run only when compared, after
        // the kill, and could show no loss.
        var before = accounts.Select(account => Belongings(backend, account)).ToArray();
        Measure.ReportLoad(Name);
        // Read before the kill, so the figures include the time that the call itself takes.
        var killedAt = _clock.Elapsed;
        farm.RoomServers[0].Kill();
        // ToArray starts both watchers at once, beside the game's loop. Left lazy, they would
        // start only once the game was back in the garage, and an earlier delisting would be timed
        // too late.
        var unlisted = Lists.Select(list => Task.Run(() => Unlisted(farm, list))).ToArray();
        RunUntil(window, () => SceneDirector.Active?.BuildIndex == SceneIndex.Garage);
        Measure.Report($"{Name}-game-in-garage", (_clock.Elapsed - killedAt).TotalSeconds, $"s (goal: under {GarageGoalSeconds})");
        // Result blocks until that watcher is done, and the game is not ticked meanwhile. Killed
        // at 40 s and gone at 49 s on the clock reports 9 s.
        foreach (var (list, gone) in Lists.Zip(unlisted))
            Measure.Report($"{Name}-gone-from-{list}", (gone.Result - killedAt).TotalSeconds, $"s (goal: under {ListGoalSeconds})");

        Measure.Report($"{Name}-others-connected", others.Count(client => client.IsConnected), $"of {others.Length} on the other server");
        var after = accounts.Select(account => Belongings(backend, account)).ToArray();
        // Both arrays follow the order of the accounts, so pairs match by position. A gain makes
        // an account count as changed just as a loss does.
        Measure.Report($"{Name}-accounts-unchanged", before.Zip(after).Count(pair => pair.First == pair.Second),
            $"of {accounts.Length}, diamonds and items");
    }

    private RoomClient Player(
        BackendConnection backend, Account account, IPEndPoint rooms, IPAddress from, ParameterMap room, string? vehicle = null) =>
        new(rooms, from, _clock)
        {
            Ticket = backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
            PlayerId = account.PlayerId,
            Room = room,
            Vehicle = vehicle,
            UpdatesPerSecond = UpdatesPerSecond,
        };

    /// <summary>When the first room server is missing from the list.</summary>
    private TimeSpan Unlisted(RoomServerFarm farm, string list)
    {
        // Names count from 1 and the array from 0, so this is RoomServers[0], the one killed.
        var name = RoomServerFarm.NameOf(1);
        while (Array.Exists(farm.List(list), row => row.Name == name) && _clock.Elapsed < Patience * 2)
            Thread.Sleep(50);
        // A moment on _clock, not a duration; the caller subtracts the moment of the kill. Polling
        // makes it late by up to a pause and a request.
        return _clock.Elapsed;
    }

    /// <summary>What the account owns and holds, as the backend tells the game, in one text to compare.</summary>
    private static string Belongings(BackendConnection backend, Account account)
    {
        var answer = backend.SendAsync(RunFunction.Of("ClientGetAccountInfo"), account.Ticket).Result.Answer;
        // A missing answer throws, as two missing ones would otherwise compare as equal.
        var belongings = answer?.Read<ClientAccountInfo>()?.Inventory
            ?? throw new InvalidOperationException("The backend did not describe an account.");
        // Items and balances are sorted, so the order in which the backend lists them cannot look
        // like a change. An item a1 of kind car and 50 of gold become "a1:car,gold=50".
        var items = belongings.Items.Select(item => $"{item.InstanceId}:{item.ItemId}").Order();
        var balances = belongings.Balances.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}");
        return string.Join(',', items.Concat(balances));
    }

    /// <summary>
    /// For conditions that other threads bring about; it does not tick the game.
    /// </summary>
    private static void Await(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < Patience)
            Thread.Sleep(20);
    }

    /// <summary>Runs the game in real time, drawing every frame, until the condition holds or patience runs out.</summary>
    private void RunUntil(GameWindow window, Func<bool> condition)
    {
        var (frame, start) = (Stopwatch.StartNew(), _clock.Elapsed);
        while (!condition() && _clock.Elapsed - start < Patience)
        {
            // The time since the last tick began, drawing included: if ticking and presenting took
            // 16 ms, the next tick is given 0.016 s. The condition is checked only between frames,
            // so a measured moment can be a frame late.
            var elapsed = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            GameLoop.Tick(elapsed);
            window.Present();
        }
    }
}
