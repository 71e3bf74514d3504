using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The accounts of the backend that a room server serves, each call a request over HTTP(S) that shows the operator's
/// secret, answered on a thread of the pool while the rooms' thread goes on. Its heartbeat puts the server on the backend's
/// lists every few seconds, and brings back the players whose team or its tag changed.
/// </summary>
internal sealed class RemoteAccounts : IRoomAccounts
{
    public static readonly TimeSpan BeatEvery = TimeSpan.FromSeconds(3);

    /// <summary>A call that the backend has not answered within this has failed, and its player is told so.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Less than the backend lets an idle connection live, so that no call goes out on one that it is closing.</summary>
    private static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(10);

    private readonly Uri _backend;
    private readonly HttpClient _http;
    private readonly Action<string> _log;
    private readonly CancellationTokenSource _stopping = new();
    private Task _beating = Task.CompletedTask;
    private long _teamCursor;
    private int _isUnanswered;

    /// <exception cref="StartRefusal">The settings name no backend, or no secret.</exception>
    public RemoteAccounts(RoomSettings settings, Action<string> log)
    {
        _backend = settings.Backend ?? throw new StartRefusal("A room server needs rooms.backend in settings.json.");
        if (settings.Secret is not { Length: > 0 } secret)
            throw new StartRefusal("A room server needs rooms.secret in settings.json, the same as its backend's roomServers.secret.");

        _log = log;
        _http = new HttpClient(new SocketsHttpHandler { PooledConnectionIdleTimeout = IdleConnection })
        {
            BaseAddress = new Uri($"{_backend.AbsoluteUri.TrimEnd('/')}{RoomServerGate.Path}/"),
            Timeout = Patience,
        };
        _http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue(RoomServerGate.Scheme, secret);
    }

    public event Action<string>? TeamChanged;

    /// <summary>Takes the root of the room keys, and the backend's time.</summary>
    /// <exception cref="StartRefusal">The backend does not answer, or refuses the secret.</exception>
    public async Task<byte[]> JoinAsync()
    {
        try
        {
            var answer = await Post<JoinAnswer>("Join", new { });
            _teamCursor = answer.TeamCursor;
            return Convert.FromHexString(answer.KeyRoot);
        }
        catch (HttpRequestException refused) when (refused.StatusCode == HttpStatusCode.Unauthorized)
        {
            throw new StartRefusal(Refusal, refused);
        }
        catch (Exception failure) when (IsUnanswered(failure) || failure is FormatException)
        {
            throw new StartRefusal(
                $"The backend at {_backend} does not answer this room server; check rooms.backend in settings.json, and that the backend runs there.",
                failure);
        }
    }

    /// <summary>Beats now and every few seconds, until disposed.</summary>
    /// <param name="describe">The server as the lists give it, as of now.</param>
    public void StartBeating(Func<Heartbeat> describe) => _beating = Task.Run(() => Beat(describe));

    public Task<Identity> SignIn(string roomTicket, long keyId) =>
        Ask<Identity>(nameof(SignIn), new(RoomTicket: roomTicket, KeyId: keyId));

    public Task<Identity> Refresh(string playerId) => Ask<Identity>(nameof(Refresh), new(PlayerId: playerId));

    public Task<string> Character(string playerId, string characterId) =>
        Ask<string>(nameof(Character), new(PlayerId: playerId, ItemId: characterId));

    public Task<VehicleLooks?> Vehicle(string playerId, string instanceId) =>
        Ask<VehicleLooks?>(nameof(Vehicle), new(PlayerId: playerId, ItemId: instanceId));

    public Task RaceFinished(string playerId, string statistic, int score) =>
        Ask<Done>(nameof(RaceFinished), new(PlayerId: playerId, Statistic: statistic, Score: score));

    public Task RaceWon(string playerId) => Ask<Done>(nameof(RaceWon), new(PlayerId: playerId));

    public void Dispose()
    {
        _stopping.Cancel();
        _beating.Wait();
        _http.Dispose();
        _stopping.Dispose();
    }

    private string Refusal =>
        $"The backend at {_backend} refused this room server's secret; set rooms.secret in settings.json to the backend's roomServers.secret.";

    private static bool IsUnanswered(Exception failure) =>
        failure is HttpRequestException or TaskCanceledException or JsonException or IOException or NotSupportedException;

    /// <summary>A call that the backend does not answer is refused to its player, who may try again.</summary>
    private async Task<T> Ask<T>(string call, AccountCall asked)
    {
        AccountAnswer<T> answer;
        try
        {
            answer = await Post<AccountAnswer<T>>(call, asked);
        }
        catch (Exception failure) when (IsUnanswered(failure))
        {
            Unanswered(failure);
            throw new Denial(ReturnCode.Fatal, "The backend did not answer.");
        }

        return answer.Denied is { } code ? throw new Denial(code) : answer.Value!;
    }

    private async Task<T> Post<T>(string call, object body)
    {
        using var response = await _http.PostAsJsonAsync(call, body, Protocol.Format, _stopping.Token);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadFromJsonAsync<T>(Protocol.Format, _stopping.Token) ?? throw new JsonException();
    }

    private async Task Beat(Func<Heartbeat> describe)
    {
        using var timer = new PeriodicTimer(BeatEvery);
        try
        {
            do
            {
                try
                {
                    var answer = await Post<HeartbeatReply>(nameof(Heartbeat), describe() with { TeamsSince = _teamCursor });
                    _teamCursor = answer.TeamCursor;
                    Answered();
                    foreach (var playerId in answer.TeamChanges)
                        TeamChanged?.Invoke(playerId);
                }
                catch (Exception failure) when (!_stopping.IsCancellationRequested)
                {
                    Unanswered(failure);
                }
            }
            while (await timer.WaitForNextTickAsync(_stopping.Token));
        }
        catch (OperationCanceledException) when (_stopping.IsCancellationRequested)
        {
        }
    }

    /// <summary>Tells the operator once that the backend stopped answering, and once that it answers again.</summary>
    private void Unanswered(Exception failure)
    {
        if (Interlocked.Exchange(ref _isUnanswered, 1) == 1 || _stopping.IsCancellationRequested)
            return;

        _log(failure is HttpRequestException { StatusCode: HttpStatusCode.Unauthorized }
            ? Refusal
            : $"The backend at {_backend} does not answer this room server, whose rooms go on but are off the server lists until it does.");
    }

    private void Answered()
    {
        if (Interlocked.Exchange(ref _isUnanswered, 0) == 1)
            _log($"The backend at {_backend} answers this room server again.");
    }
}
