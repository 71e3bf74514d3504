using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Routing;

namespace Kandimor.Server.Backend;

/// <summary>The backend: its features over one database.</summary>
internal sealed class BackendService : IDisposable
{
    /// <summary>A feature's tables may refer to those of the features before it.</summary>
    private readonly IFeature[] _features =
    [
        new Accounts(),
        new Sessions(),
        new RoomTickets(),
        new UserData(),
        new Shop(),
        new Garage(),
        new Presents(),
        new Till(),
        new Receipts(),
        new Missions(),
        new DailyStreak(),
        new AdRewards(),
        new Profiles(),
        new Leaderboards(),
        new EntityFiles(),
        new Friends(),
        new PushDevices(),
        new Teams(),
        new Reports(),
        new Trades(),
        new CommunityPages(),
        new RoomServers(),
    ];

    private static readonly TimeSpan TellUnreachableEvery = TimeSpan.FromSeconds(10);

    private long _toldUnreachable;

    public BackendService(ServerOptions options, IEndpointRouteBuilder routes)
    {
        Options = options;
        Settings = ServerSettings.Load(Directory.CreateDirectory(options.DataFolder).FullName);
        RoomServerGate = new RoomServerGate(Settings.RoomServers, options.Log);
        Database = Database.Open(Settings.Database, options.DataFolder);
        Guards = new Guards(Settings.Limits, options.Time, ticket => Tickets?.AccountOf(ticket), RoomServerGate.Admits);
        Quotas = new Quotas(Settings.Limits, options.Time);
        Memory = new MemoryCap(Settings.Limits, options.OwnsProcess, options.Log);
        Transfers = new Transfers(Settings.Limits, options.Time, Memory.LiveryBytes);
        try
        {
            var api = new Api(this, routes);
            using (Database.LockSchema())
            {
                foreach (var feature in _features)
                    Schema.Migrate(Database, feature.GetType().Name, feature.Migrations);
                Tickets = TicketSeal.Load(Database);
                Till.Load(Database);
                RoomKeys = new RoomKeys(RoomTickets.KeyRoot(Database), options.Time);
            }

            foreach (var feature in _features)
                feature.Map(api);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    public ServerSettings Settings { get; }

    public Database Database { get; }

    public Guards Guards { get; }

    public Transfers Transfers { get; }

    /// <summary>What the server may take of the machine's memory, and the budget of the bodies being read within it.</summary>
    public MemoryCap Memory { get; }

    public Quotas Quotas { get; }

    public TicketSeal Tickets { get; }

    /// <summary>Handed out with room tickets, and taken by the rooms of every room server.</summary>
    public RoomKeys RoomKeys { get; }

    public RoomServerGate RoomServerGate { get; }

    /// <summary>Told, on the thread of the call that committed it, the id of a player whose team may have changed.</summary>
    public Action<string>? TeamChanged { get; set; }

    /// <summary>Does some work in one transaction, of which nothing remains if it throws.</summary>
    /// <param name="origin">Where the request came from, by which its limits count; null for the server's own work.</param>
    /// <param name="yields">Whether the work is dear, and lets cheap work that waits for the database go first.</param>
    public T Run<T>(string? ticket, Func<Call, T> work, string? origin = null, bool yields = false) =>
        Attempt(ticket, work, origin, yields, turn: null);

    /// <summary>
    /// The same, waiting for the database's turn first without holding a thread; the work then runs in the turn, on this
    /// thread if the turn is free and else on the database's own.
    /// </summary>
    /// <inheritdoc cref="Run"/>
    public ValueTask<T> RunAsync<T>(string? ticket, Func<Call, T> work, string? origin = null, bool yields = false) =>
        Database.RunAsync(PartyOf(ticket, origin), yields, turn => Attempt(ticket, work, origin, yields, turn));

    /// <summary>
    /// Whose a request is, as the database's turn shares itself out: the account that its ticket was issued to, else its
    /// address; null for the server's own work, each piece of which is a party of its own.
    /// </summary>
    public string? PartyOf(string? ticket, string? origin) => Tickets?.AccountOf(ticket) ?? origin;

    /// <summary>
    /// Runs the work in a call, and again from its start in a fresh call, up to the database's bound, while its transaction
    /// conflicts with another's.
    /// </summary>
    /// <exception cref="Rejection">The database is out of reach, or the work conflicted every time.</exception>
    private T Attempt<T>(string? ticket, Func<Call, T> work, string? origin, bool yields, IDisposable? turn)
    {
        Call? before = null;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                using var call = before = new Call(this, ticket, origin, yields, turn, before);
                var result = work(call);
                call.Commit();
                return result;
            }
            catch (Exception failure) when (Database.Conflicted(failure))
            {
                if (attempt == Database.MostAttempts)
                    throw new Rejection(BackendErrorCode.Unavailable, "The server is too busy just now; nothing was changed. Try again.");

                Database.BeforeAttempt(attempt);
            }
            catch (Exception failure) when (Database.Unreachable(failure))
            {
                throw Unreachable(failure);
            }
        }
    }

    /// <summary>
    /// What a request is told while the database cannot be reached, nothing of it having been stored; the operator is told
    /// too, once in a while.
    /// </summary>
    private Rejection Unreachable(Exception failure)
    {
        var now = Options.Time.GetTimestamp();
        var last = Interlocked.Read(ref _toldUnreachable);
        if ((last == 0 || Options.Time.GetElapsedTime(last, now) >= TellUnreachableEvery)
            && Interlocked.CompareExchange(ref _toldUnreachable, now, last) == last)
            Options.Log($"The database cannot be reached ({failure.GetType().Name}: {failure.Message}); requests fail until it can.");
        return new(BackendErrorCode.Unavailable, "The server cannot reach its database just now; nothing was changed. Try again soon.");
    }

    public void Dispose()
    {
        Guards.Dispose();
        Memory.Dispose();
        Transfers.Dispose();
        Quotas?.Dispose();
        Database.Dispose();
    }
}
