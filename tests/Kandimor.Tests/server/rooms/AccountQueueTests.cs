/*
 * Checks in what order AccountQueue starts calls and how many it keeps running at once, on a clock
 * the test sets. Ask hands the queue a call whose task stays open, and Answer completes one such
 * task, then lets the queue deliver its answer and start what waits. The lists record the order of
 * starts and of answers.
 */
using Kandimor.Server.Rooms;

namespace Kandimor.Tests;

public sealed class AccountQueueTests
{
    private readonly List<string> _sent = [];
    private readonly List<string> _answered = [];
    /// <summary>
    /// Indexed by the order in which calls started, over the whole test, so Answer(queue, n)
    /// finishes the n-th call started.
    /// </summary>
    private readonly List<TaskCompletionSource> _onTheirWay = [];
    private TimeSpan _now;

    [Fact]
    public void AFewCallsGoAtOnceAndTheAccountThatAskedBeforeLongestAgoGoesFirst()
    {
        var queue = new AccountQueue(null!, () => _now, () => { });
        var crowd = Enumerable.Range(0, AccountQueue.MostOnTheirWay + 4).Select(index => $"crowd-{index}").ToArray();
        foreach (var account in crowd)
            Ask(queue, account);
        Assert.Equal(crowd[..AccountQueue.MostOnTheirWay], _sent);
        Assert.Equal(4, queue.Waiting);

        // The crowd asks again, and then a player who has not asked before, who goes before the crowd's second calls.
        _now = TimeSpan.FromSeconds(1);
        foreach (var account in crowd[..4])
            Ask(queue, account);
        Ask(queue, "honest");

        _sent.Clear();
        // First calls, four repeats and "honest" make crowd.Length + 5; each answer lets a waiting
        // call start, so the next index exists in time.
        for (var call = 0; call < crowd.Length + 5; call++)
            Answer(queue, call);
        Assert.Equal([.. crowd[^4..], "honest", .. crowd[..4]], _sent);
        Assert.Equal([.. crowd, "honest", .. crowd[..4]], _answered);
        Assert.Equal((0, 0), (queue.Waiting, queue.OnTheirWay));
    }

    private void Ask(AccountQueue queue, string account) => queue.Ask(
        account,
        _ =>
        {
            _sent.Add(account);
            _onTheirWay.Add(new TaskCompletionSource());
            return _onTheirWay[^1].Task;
        },
        _ => _answered.Add(account));

    private void Answer(AccountQueue queue, int call)
    {
        _onTheirWay[call].SetResult();
        queue.TakeAnswers(answer => answer());
        Assert.True(queue.OnTheirWay <= AccountQueue.MostOnTheirWay);
    }
}
