using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// What strangers do to the honest with what each may say or guess: a flood of the longest chat lines beside an honest pair,
/// a crowd that keeps a password room's guesses spent while a friend comes in and out, and a crowd of addresses that keeps
/// an identity's wrong secrets spent while its owner signs in. Each is printed against its goal.
/// </summary>
internal sealed class LockoutBenchmark : IBenchmark
{
    private const int Talkers = 300;
    private const int TalkersBlock = 120;
    private const int RoomGuessers = 4;
    private const int RoomGuessersBlock = 121;
    private const int FriendBlock = 122;
    private const int SecretGuessersBlock = 123;
    private const int SecretGuessers = 20;
    private const int OwnerBlock = 124;
    private const int FreshBlock = 125;
    private const string Password = "k7x";
    private const string RoomName = "Friends Only";
    private const string LoginToken = "owner-installation";
    private const double HonestRate = 5;

    /// <summary>Each line costs the most that a line may: one letter that its compatibility form writes as eighteen, 200 times.</summary>
    private static readonly string HostileLine = new('\uFDFA', RoomProtocol.LongestChatLine);

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>How long each lockout is tried, and how often the honest player tries meanwhile.</summary>
    private static readonly TimeSpan Siege = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan HonestPace = TimeSpan.FromSeconds(5);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private GameServer _server = null!;
    private IPEndPoint _rooms = null!;
    private BackendConnection _home = null!;

    public string Name => "hostile-lockouts";

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kandimor-bench-");
        try
        {
            using var server = _server = GameServer.Start(new ServerOptions(folder.FullName) { ReportFault = _ => { } });
            _rooms = new IPEndPoint(IPAddress.Loopback, server.RoomPort);
            using var home = _home = Loopback.Backend(server.Address, IPAddress.Loopback);
            using var crowd = Loopback.Rotating(server.Address, TalkersBlock, 62_500);
            var pair = HostileBenchmark.SignUp(home, "pair", 2);
            ReportTimes("quiet-round-trip", PairRoundTrips(pair));
            ChatFlood(crowd, pair);
            RoomLockout(crowd);
            SignInLockout();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"hostile-lockouts-{name}", figure, unit);

    private static void ReportTimes(string name, List<float> times, string goal = "") =>
        Measure.ReportPercentiles($"hostile-lockouts-{name}", times.Select(time => (double)time), goal);

    private RoomClient Player(Account account, IPAddress from, ParameterMap? room, BackendConnection backend) =>
        new(_rooms, from, _clock)
        {
            Ticket = backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
            PlayerId = account.PlayerId,
            Room = room,
        };

    private void SleepUntil(TimeSpan time)
    {
        if (time > _clock.Elapsed)
            Thread.Sleep(time - _clock.Elapsed);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < Patience)
            Thread.Sleep(20);
    }

    /// <summary>Three hundred accounts on addresses of their own in the lobbies, each saying the costliest line once a second.</summary>
    private void ChatFlood(BackendConnection crowd, Account[] pair)
    {
        var accounts = HostileBenchmark.SignUp(crowd, "talker", Talkers);
        RoomClient[] talkers =
            [.. accounts.Select((account, index) => Player(account, Loopback.Address(TalkersBlock, index), HostileBenchmark.AnyLobby, crowd))];
        var (lines, longest) = (0, 0);
        foreach (var talker in talkers)
        {
            talker.Heard += news =>
            {
                if (news.Code != EventCodes.ChatMessage || news.Parameters.Get<string>(ParameterCodes.ChatMessage) is not { } line)
                    return;
                Interlocked.Increment(ref lines);
                InterlockedMax(ref longest, line.Length);
            };
        }

        using (new Pump(talkers, threads: 4))
        {
            WaitFor(() => talkers.All(talker => talker.EnteredAt is not null));
            Report("chat-flood-talkers", talkers.Count(talker => talker.EnteredAt is not null), $"of {Talkers} in the lobbies");
            var start = _clock.Elapsed;
            for (var index = 0; index < talkers.Length; index++)
            {
                for (var at = start + TimeSpan.FromSeconds((double)index / Talkers); at < start + Settle + Window + Settle; at += TimeSpan.FromSeconds(1))
                    talkers[index].Plan(at, OperationCodes.SendChatMessage, new() { [ParameterCodes.ChatMessage] = HostileLine });
            }

            ReportTimes("chat-flood-round-trip", PairRoundTrips(pair), " (goal: under 20)");
            var seconds = (_clock.Elapsed - start).TotalSeconds;
            Report("chat-flood-lines-heard", lines / seconds, "a second, by the talkers");
            Report("chat-flood-longest-line", longest, $"characters (goal: at most {RoomProtocol.LongestChatLine})");
        }

        Thread.Sleep(Settle);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        for (var seen = target; value > seen; seen = target)
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }

    /// <summary>Two honest players in the Freeway, each timing the other's five updates a second.</summary>
    private List<float> PairRoundTrips(Account[] accounts)
    {
        var measured = (From: _clock.Elapsed + Settle, To: _clock.Elapsed + Settle + Window);
        RoomClient[] pair =
        [
            .. accounts.Select(account => new RoomClient(_rooms, IPAddress.Loopback, _clock)
            {
                Ticket = _home.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
                PlayerId = account.PlayerId,
                Room = HostileBenchmark.Freeway,
                UpdatesPerSecond = HonestRate,
                Measured = measured,
            }),
        ];
        (pair[0].Partner, pair[1].Partner) = (accounts[1].PlayerId, accounts[0].PlayerId);
        using (new Pump(pair))
            SleepUntil(measured.To + TimeSpan.FromSeconds(1));
        return [.. pair.SelectMany(client => client.Delays)];
    }

    /// <summary>
    /// Four accounts on two addresses each guess a password room's password once a second, while a friend who knows it
    /// enters the room every five seconds from an address of its own.
    /// </summary>
    private void RoomLockout(BackendConnection crowd)
    {
        var owner = HostileBenchmark.SignUp(crowd, "room-owner", 1)[0];
        var friend = HostileBenchmark.SignUp(crowd, "friend", 1)[0];
        var guessers = HostileBenchmark.SignUp(crowd, "room-guesser", RoomGuessers);
        var keeper = Player(owner, Loopback.Address(FriendBlock, 1), room: null, crowd);
        keeper.Replied += reply =>
        {
            if (reply is { Code: OperationCodes.AuthenticateSession, Result: ReturnCode.Ok })
                keeper.Send(OperationCodes.CreateRoom, Room(Password));
        };
        using var keeping = new Pump([keeper]);
        WaitFor(() => keeper.EnteredAt is not null);

        var friendClient = Player(friend, Loopback.Address(FriendBlock, 0), room: null, crowd);
        RoomClient[] guessing =
            [.. guessers.Select((account, index) => Player(account, Loopback.Address(RoomGuessersBlock, index % 2), null, crowd))];
        var (entered, refused, checkedWrong, notChecked) = (0, 0, 0, 0);
        friendClient.Replied += reply =>
        {
            if (reply.Code == OperationCodes.EnterRoom)
                Interlocked.Increment(ref reply.Result == ReturnCode.Ok ? ref entered : ref refused);
        };
        foreach (var guesser in guessing)
        {
            guesser.Replied += reply =>
            {
                if (reply.Code == OperationCodes.EnterRoom)
                    Interlocked.Increment(ref reply.Result == ReturnCode.WrongRoomPassword ? ref checkedWrong : ref notChecked);
            };
        }

        using (new Pump([friendClient, .. guessing]))
        {
            WaitFor(() => guessing.Append(friendClient).All(client => client.AuthenticatedAt is not null));
            var start = _clock.Elapsed + Settle;
            for (var index = 0; index < guessing.Length; index++)
            {
                for (var at = start + TimeSpan.FromSeconds((double)index / guessing.Length); at < start + Siege; at += TimeSpan.FromSeconds(1))
                    guessing[index].Plan(at, OperationCodes.EnterRoom, Room($"{Random.Shared.Next(1000):000}"));
            }

            var tries = 0;
            for (var at = start + HonestPace; at <= start + Siege; at += HonestPace, tries++)
                friendClient.Plan(at, OperationCodes.EnterRoom, Room(Password));
            SleepUntil(start + Siege + Settle);
            Report("room-friend-entered", entered, $"of {tries} tries in {Siege.TotalSeconds} s (goal: all; {refused} refused)");
            Report("room-guesses-checked", checkedWrong / Siege.TotalMinutes, $"a minute (goal: at most 30; {notChecked} refused unchecked)");
        }
    }

    private static ParameterMap Room(string password) => new()
    {
        [ParameterCodes.RoomType] = (byte)RoomTypes.DragRace,
        [ParameterCodes.RoomName] = RoomName,
        [ParameterCodes.AuthMethod] = (byte)RoomAuthMethods.Password,
        [ParameterCodes.RoomPassword] = password,
        [ParameterCodes.SelectedTrack] = (byte)Tracks._201,
    };

    /// <summary>
    /// Twenty addresses take turns at wrong secrets of one identity, four a second, while its owner signs in every five
    /// seconds from the installation that holds the account, on an address that once gave a wrong secret, and from an address
    /// that never did.
    /// </summary>
    private void SignInLockout()
    {
        var right = new Credential(CredentialKind.GooglePlay, "locked-out:right secret");
        using var owner = Loopback.Backend(_server.Address, Loopback.Address(OwnerBlock, 0));
        using var fresh = Loopback.Backend(_server.Address, Loopback.Address(FreshBlock, 0));
        var account = owner.SendAsync(new SignIn(right, CreateAccount: true)).Result.Answer
            ?? throw new InvalidOperationException("The owner's account could not be made.");
        owner.SendAsync(RunFunction.Of("AuthenticateLogin2", new { loginToken = LoginToken, clientVersion = GameVersion.Text }), account.Ticket).Wait();
        owner.SendAsync(new SignIn(right with { Token = "locked-out:a typo" })).Wait();

        BackendConnection[] strangers =
            [.. Enumerable.Range(0, SecretGuessers).Select(index => Loopback.Backend(_server.Address, Loopback.Address(SecretGuessersBlock, index)))];
        var (checkedWrong, notChecked) = (0, 0);
        var start = _clock.Elapsed;
        var guessing = Task.Run(() =>
        {
            for (var turn = 0; _clock.Elapsed < start + Siege; turn++)
            {
                var guess = new SignIn(right with { Token = $"locked-out:guess {turn}" });
                var error = strangers[turn % SecretGuessers].SendAsync(guess).Result.Error;
                Interlocked.Increment(ref error?.Code == BackendErrorCode.BadProviderToken ? ref checkedWrong : ref notChecked);
                SleepUntil(start + TimeSpan.FromSeconds(0.25 * (turn + 1)));
            }
        });

        var (tries, fromInstallation, fromFreshAddress) = (0, 0, 0);
        for (var at = start + HonestPace; at <= start + Siege; at += HonestPace, tries++)
        {
            SleepUntil(at);
            if (owner.SendAsync(new SignIn(right, Installation: LoginToken)).Result.Answer is not null)
                fromInstallation++;
            if (fresh.SendAsync(new SignIn(right)).Result.Answer is not null)
                fromFreshAddress++;
        }

        guessing.Wait();
        foreach (var stranger in strangers)
            stranger.Dispose();
        Report("sign-in-owner-from-its-installation", fromInstallation, $"of {tries} tries in {Siege.TotalSeconds} s (goal: all)");
        Report("sign-in-owner-from-a-fresh-address", fromFreshAddress, $"of {tries} tries (goal: all)");
        Report("sign-in-guesses-checked", checkedWrong, $"in {Siege.TotalSeconds} s from {SecretGuessers} addresses ({notChecked} refused unchecked)");
    }

    /// <summary>
    /// A sign-in as the game sends it, with its installation's login token, written here so that the benchmark runs against
    /// a server from before the token too; a request goes by the name of its type.
    /// </summary>
    private sealed record SignIn(
        Credential Credential, bool CreateAccount = false, AccountParts Parts = AccountParts.None, string? Installation = null)
        : IRequest<SignInResult>;
}
