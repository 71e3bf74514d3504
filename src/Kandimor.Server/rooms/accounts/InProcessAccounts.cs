using System.Collections.Concurrent;
using Kandimor.Server.Backend;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The accounts of the backend in this process, reached on a thread of their own: each call waits there for the database's
/// turn, behind whatever else waits for it, and the rooms' thread goes on meanwhile. The calls are served in the order asked.
/// </summary>
internal sealed class InProcessAccounts : IRoomAccounts, IDisposable
{
    /// <summary>
    /// The database serves one transaction at a time, so the rooms take one place in its queue, as the HTTP requests each
    /// do: more would only make the requests wait behind the rooms' calls, which wait here instead.
    /// </summary>
    private const int Workers = 1;

    private readonly BackendService _backend;
    private readonly BlockingCollection<Action> _calls = [];
    private readonly Thread[] _workers;
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _hearing = Task.CompletedTask;

    public InProcessAccounts(BackendService backend)
    {
        _backend = backend;
        backend.TeamChanged = playerId => TeamChanged?.Invoke(playerId);
        _workers =
            [.. Enumerable.Range(0, Workers).Select(_ => new Thread(Work) { Name = "Room accounts", IsBackground = true })];
        foreach (var worker in _workers)
            worker.Start();
        if (backend.RoomServerGate.IsOpen)
            _hearing = Task.Run(HearOtherProcesses);
    }

    public event Action<string>? TeamChanged;

    public Task<Identity> SignIn(string roomTicket, long keyId) =>
        Run(call => RoomAccountWork.SignIn(call, roomTicket, keyId));

    public Task<Identity> Refresh(string playerId) => Run(call => RoomAccountWork.Refresh(call, playerId));

    public Task<string> Character(string playerId, string characterId) =>
        Run(call => RoomAccountWork.Character(call, playerId, characterId));

    public Task<VehicleLooks?> Vehicle(string playerId, string instanceId) =>
        Run(call => RoomAccountWork.Vehicle(call, playerId, instanceId));

    public Task RaceFinished(string playerId, string statistic, int score) =>
        Run(call => RoomAccountWork.RaceFinished(call, playerId, statistic, score));

    public Task RaceWon(string playerId) => Run(call => RoomAccountWork.RaceWon(call, playerId));

    /// <summary>Lets the calls already asked for finish first.</summary>
    public void Dispose()
    {
        _stopping.Cancel();
        _hearing.Wait();
        _stopping.Dispose();
        _calls.CompleteAdding();
        foreach (var worker in _workers)
            worker.Join();
        _calls.Dispose();
    }

    private Task<T> Run<T>(Func<Call, T> work)
    {
        var answer = new TaskCompletionSource<T>();
        _calls.Add(() =>
        {
            try
            {
                answer.SetResult(_backend.Run(null, work));
            }
            catch (Exception fault)
            {
                answer.SetException(fault);
            }
        });
        return answer.Task;
    }

    /// <summary>
    /// Where room servers are taken, other backend processes may serve the same accounts, and the changes of teams that they
    /// commit reach these rooms as they reach a room server: through the database, every few seconds.
    /// </summary>
    private async Task HearOtherProcesses()
    {
        var since = _backend.Options.Time.GetUtcNow().ToUnixTimeMilliseconds();
        using var timer = new PeriodicTimer(RemoteAccounts.BeatEvery);
        try
        {
            while (await timer.WaitForNextTickAsync(_stopping.Token))
            {
                try
                {
                    var changed = await _backend.RunAsync(null, call => RoomServers.ChangedTeams(call, since));
                    since = changed.TeamCursor;
                    foreach (var playerId in changed.TeamChanges)
                        TeamChanged?.Invoke(playerId);
                }
                catch (Exception fault) when (!_stopping.IsCancellationRequested)
                {
                    _backend.Options.ReportFault(fault);
                }
            }
        }
        catch (OperationCanceledException) when (_stopping.IsCancellationRequested)
        {
        }
    }

    private void Work()
    {
        foreach (var call in _calls.GetConsumingEnumerable())
            call();
    }
}
