using System.Collections.Concurrent;

namespace Kandimor.Server.Rooms;

/// <summary>
/// The calls that the rooms make on accounts, a few at a time, the rest waiting here. The call of the account that asked
/// before longest ago goes first, and of one that has not asked within <see cref="Memory"/> before any other, so that a crowd
/// that calls over and over holds back nobody who calls now and then: a player signing in waits for the few calls on their
/// way, not for the crowd's.
/// Used on the rooms' thread alone, but for the answers, which come on any thread and are served by <see cref="TakeAnswers"/>.
/// </summary>
/// <param name="answered">Told, on the thread of the answer, that one has come.</param>
internal sealed class AccountQueue(IRoomAccounts accounts, Func<TimeSpan> now, Action answered)
{
    /// <summary>A few more than the accounts serve at once, so that they never wait for the rooms' next turn.</summary>
    public const int MostOnTheirWay = 4;

    /// <summary>How long an account's last call is remembered.</summary>
    public static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly PriorityQueue<Action, (TimeSpan AskedBefore, long Order)> _waiting = new();
    private readonly Dictionary<string, TimeSpan> _asked = [];
    private readonly ConcurrentQueue<Action> _answers = [];
    private long _order;
    private TimeSpan _forgotAt;

    /// <summary>Calls asked for and not yet on their way; never more than the connections and the players' own work.</summary>
    public int Waiting => _waiting.Count;

    public int OnTheirWay { get; private set; }

    /// <summary>Makes the call once its turn comes, and hands its end, whatever it was, to the rooms' thread.</summary>
    /// <param name="account">Whose account it is, by which it takes its place.</param>
    public void Ask(string account, Func<IRoomAccounts, Task> call, Action<Task> then)
    {
        var askedBefore = _asked.GetValueOrDefault(account, TimeSpan.MinValue);
        _waiting.Enqueue(() => Send(call, then), (askedBefore, _order++));
        _asked[account] = now();
        SendWhatMay();
    }

    /// <summary>Serves the answers that have come since the last turn, and sends the calls that may go in their place.</summary>
    public void TakeAnswers(Action<Action> serve)
    {
        while (_answers.TryDequeue(out var answer))
        {
            OnTheirWay--;
            serve(answer);
        }

        SendWhatMay();
        Forget();
    }

    private void SendWhatMay()
    {
        while (OnTheirWay < MostOnTheirWay && _waiting.TryDequeue(out var send, out _))
        {
            OnTheirWay++;
            send();
        }
    }

    private void Send(Func<IRoomAccounts, Task> call, Action<Task> then)
    {
        Task sent;
        try
        {
            sent = call(accounts);
        }
        catch (Exception fault)
        {
            sent = Task.FromException(fault);
        }

        sent.ContinueWith(
            _ =>
            {
                _answers.Enqueue(() => then(sent));
                answered();
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>What is remembered stays within a minute's calls.</summary>
    private void Forget()
    {
        if (now() - _forgotAt < Memory)
            return;

        _forgotAt = now();
        foreach (var account in _asked.Where(entry => _forgotAt - entry.Value > Memory).Select(entry => entry.Key).ToList())
            _asked.Remove(account);
    }
}
