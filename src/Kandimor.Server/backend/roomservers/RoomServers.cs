using System.Net;
using System.Text.Json;
using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Kandimor.Server.Backend;

/// <summary>
/// The requests of room servers, beside the backend's own and only for those that show the operator's secret: the root of
/// the room keys, the heartbeat that puts a room server on the server lists and tells it of changed teams, and the calls
/// that its rooms make on the accounts. What they share with every other backend process lives in the database.
/// </summary>
internal sealed class RoomServers : IFeature
{
    /// <summary>A room server heard from within this is listed, with the count that it gave.</summary>
    public static readonly TimeSpan Heard = TimeSpan.FromSeconds(15);

    /// <summary>Room servers and changes of teams older than this are forgotten.</summary>
    private static readonly TimeSpan Kept = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How much further back than its last answer a heartbeat is told of changed teams: another backend process may commit
    /// a change that it dated a little before, or by a clock a little behind. A change heard of twice only reads the player again.
    /// </summary>
    private static readonly TimeSpan Overlap = TimeSpan.FromSeconds(5);

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE room_servers (
            address TEXT NOT NULL,
            port INTEGER NOT NULL,
            name TEXT NOT NULL,
            region TEXT NOT NULL,
            players INTEGER NOT NULL,
            heard_at_ms INTEGER NOT NULL,
            PRIMARY KEY (address, port)
        );
        CREATE INDEX room_servers_by_time ON room_servers (heard_at_ms);
        CREATE TABLE team_changes (player_id TEXT PRIMARY KEY, changed_at_ms INTEGER NOT NULL);
        CREATE INDEX team_changes_by_time ON team_changes (changed_at_ms);
        """,
    ];

    public void Map(Api api)
    {
        var backend = api.Backend;
        api.Routes.MapPost($"{RoomServerGate.Path}/{{call}}", http => Serve(backend, http));
    }

    /// <summary>Keeps, in the call's transaction, the players whose team or its tag changed, for the room servers to hear of.</summary>
    public static void RecordTeamChanges(Call call, IEnumerable<string> playerIds)
    {
        foreach (var playerId in playerIds.Distinct())
            call.Db.Execute(
                """
                INSERT INTO team_changes (player_id, changed_at_ms) VALUES (?1, ?2)
                ON CONFLICT (player_id) DO UPDATE SET changed_at_ms = excluded.changed_at_ms
                """,
                playerId, call.Now.ToUnixTimeMilliseconds());
    }

    /// <summary>The room servers heard from of late, by name.</summary>
    /// <param name="keptFor">How long the lists go on giving what is read now; a server is listed that much less.</param>
    public static List<ListedRoomServer> Listed(Call call, TimeSpan keptFor) => call.Db.Rows(
        "SELECT name, region, address, port, players FROM room_servers WHERE heard_at_ms > ?1 ORDER BY name, address, port",
        row => new ListedRoomServer(row.GetString(0), row.GetString(1), row.GetString(2), (int)row.GetInt64(3), (int)row.GetInt64(4)),
        (call.Now - Heard + keptFor).ToUnixTimeMilliseconds());

    private static async Task Serve(BackendService backend, HttpContext http)
    {
        var gate = backend.RoomServerGate;
        if (!gate.Admits(http.Request))
        {
            gate.Refused(http);
            await Answer(http, StatusCodes.Status401Unauthorized, new BackendError(
                BackendErrorCode.BadTicket, "This backend does not take this room server's secret."));
            return;
        }

        try
        {
            object answer = (string)http.Request.RouteValues["call"]! switch
            {
                "Join" => Join(backend),
                nameof(Heartbeat) => await Beat(backend, http, await Read<Heartbeat>(http)),
                var name => await Account(backend, name, await Read<AccountCall>(http)),
            };
            await Answer(http, StatusCodes.Status200OK, answer);
        }
        catch (Exception failure) when (failure is JsonException or IOException or KeyNotFoundException)
        {
            await Answer(http, StatusCodes.Status400BadRequest, new BackendError(
                BackendErrorCode.Malformed, "The room server's request is malformed or unknown."));
        }
        catch (Exception fault)
        {
            backend.Options.ReportFault(fault);
            await Answer(http, StatusCodes.Status500InternalServerError, new BackendError(BackendErrorCode.Unknown, "The server failed."));
        }
    }

    private static Task Answer(HttpContext http, int status, object answer)
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsJsonAsync(answer, answer.GetType(), Protocol.Format);
    }

    private static async Task<T> Read<T>(HttpContext http) =>
        await JsonSerializer.DeserializeAsync<T>(http.Request.Body, Protocol.Format) ?? throw new JsonException();

    private static JoinAnswer Join(BackendService backend) =>
        new(Convert.ToHexString(backend.RoomKeys.Root), backend.Options.Time.GetUtcNow().ToUnixTimeMilliseconds());

    /// <summary>Lists the room server, forgets those long silent and the old changes, and tells it of the new ones.</summary>
    private static async Task<object> Beat(BackendService backend, HttpContext http, Heartbeat beat)
    {
        var address = beat.PublicAddress ?? AddressOf(http.Connection.RemoteIpAddress);
        return await backend.RunAsync(null, call =>
        {
            var now = call.Now.ToUnixTimeMilliseconds();
            var forgotten = (call.Now - Kept).ToUnixTimeMilliseconds();
            call.Db.Execute(
                """
                INSERT INTO room_servers (address, port, name, region, players, heard_at_ms) VALUES (?1, ?2, ?3, ?4, ?5, ?6)
                ON CONFLICT (address, port) DO UPDATE SET name = excluded.name, region = excluded.region,
                    players = excluded.players, heard_at_ms = excluded.heard_at_ms
                """,
                address, beat.Port, beat.Name, beat.Region, beat.Players, now);
            call.Db.Execute("DELETE FROM room_servers WHERE heard_at_ms < ?1", forgotten);
            call.Db.Execute("DELETE FROM team_changes WHERE changed_at_ms < ?1", forgotten);
            return ChangedTeams(call, beat.TeamsSince);
        });
    }

    /// <summary>The players whose team or its tag changed since the time given, and the time to ask from next.</summary>
    public static HeartbeatReply ChangedTeams(Call call, long sinceMs)
    {
        var changed = call.Db.Rows(
            "SELECT player_id FROM team_changes WHERE changed_at_ms > ?1",
            row => row.GetString(0),
            sinceMs - (long)Overlap.TotalMilliseconds);
        return new HeartbeatReply([.. changed], call.Now.ToUnixTimeMilliseconds());
    }

    private static string AddressOf(IPAddress? address) =>
        address is null ? "" : (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address).ToString();

    /// <summary>The calls of <see cref="IRoomAccounts"/>, each in a transaction of its own.</summary>
    /// <exception cref="KeyNotFoundException">There is no such call, or it lacks what it needs.</exception>
    private static Task<object> Account(BackendService backend, string name, AccountCall asked) => name switch
    {
        nameof(IRoomAccounts.SignIn) => Run(backend, call => RoomAccountWork.SignIn(call, Need(asked.RoomTicket), asked.KeyId)),
        nameof(IRoomAccounts.Refresh) => Run(backend, call => RoomAccountWork.Refresh(call, Need(asked.PlayerId))),
        nameof(IRoomAccounts.Character) =>
            Run(backend, call => RoomAccountWork.Character(call, Need(asked.PlayerId), Need(asked.ItemId))),
        nameof(IRoomAccounts.Vehicle) =>
            Run(backend, call => RoomAccountWork.Vehicle(call, Need(asked.PlayerId), Need(asked.ItemId))),
        nameof(IRoomAccounts.RaceFinished) => Run(backend, call =>
            RoomAccountWork.RaceFinished(call, Need(asked.PlayerId), Need(asked.Statistic), asked.Score)),
        nameof(IRoomAccounts.RaceWon) => Run(backend, call => RoomAccountWork.RaceWon(call, Need(asked.PlayerId))),
        _ => throw new KeyNotFoundException(),
    };

    private static async Task<object> Run<T>(BackendService backend, Func<Call, T> work)
    {
        try
        {
            return new AccountAnswer<T>(await backend.RunAsync(null, work));
        }
        catch (Denial denial)
        {
            return new AccountAnswer<T>(default, denial.Code);
        }
    }

    private static string Need(string? value) => value ?? throw new KeyNotFoundException();
}
