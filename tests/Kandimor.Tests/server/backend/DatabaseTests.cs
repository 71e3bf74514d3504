/*
 * Checks in what order waiting work is served by Turn and Seats, and that SqliteDatabase copies
 * its log while a transaction is open. The queue tests share one pattern: another thread occupies
 * the turn or the seats, the test queues named jobs, lets go, and reads the order from a list that
 * the jobs fill under a lock. The jobs must be queued before the release, or the first would run
 * at once and the order would say nothing about waiting.
 */
using Kandimor.Server.Backend;

namespace Kandimor.Tests;

/// <summary>The one connection's turn, PostgreSQL's seats, and the log copied into the file beside the transactions.</summary>
public sealed class DatabaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a database
    /// file.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-database-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task ANewcomerWaitsForOneTransactionOfEachPartyThatKeepsManyWaiting()
    {
        using var turn = new Turn();
        var order = new List<string>();
        // The turn is taken before any job is queued, so all eight are waiting when it is
        // released.
        var release = Hold(turn);
        Task[] served =
            [
                .. Enumerable.Range(1, 4).Select(i => Serve(turn, order, "crowd", $"crowd {i}")),
                .. Enumerable.Range(1, 2).Select(i => Serve(turn, order, "other", $"other {i}")),
                Serve(turn, order, "newcomer", "newcomer"),
                Serve(turn, order, null, "server"),
            ];
        release();

        await Task.WhenAll(served).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        // One job of each party comes first, in order of arrival: crowd 2 to 4 arrived before
        // other 1 and still wait behind it. The null party gets its place like a named one. The
        // order of the rest is left open, hence the sort.
        Assert.Equal(["crowd 1", "other 1", "newcomer", "server"], order[..4]);
        Assert.Equal(["crowd 2", "crowd 3", "crowd 4", "other 2"], order[4..].Order());
    }

    [Fact]
    public async Task DearTransactionsWaitForCheapOnesButForNoMoreThanSoMany()
    {
        using var turn = new Turn();
        var order = new List<string>();
        var release = Hold(turn);
        // Each cheap job has a party of its own, so the rule of one job per party cannot hold any
        // of them back. The odd one at the end is still waiting when dear 2 runs, which shows that
        // dear 2 did not merely outlast the cheap ones.
        Task[] served =
            [
                Serve(turn, order, "saver", "dear 1", yields: true),
                Serve(turn, order, "saver", "dear 2", yields: true),
                .. Enumerable.Range(1, (2 * Turn.MostAhead) + 1).Select(i => Serve(turn, order, $"reader {i}", $"cheap {i}")),
            ];
        release();

        await Task.WhenAll(served).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        // If MostAhead were 3, cheap jobs would fill places 0 to 2, dear 1 place 3, cheap ones 4
        // to 6 and dear 2 place 7, which is 2 * 3 + 1. The count of jobs let ahead starts afresh
        // after each dear one.
        Assert.Equal([Turn.MostAhead, (2 * Turn.MostAhead) + 1], [order.IndexOf("dear 1"), order.IndexOf("dear 2")]);
        Assert.Equal("cheap 1", order[0]);
    }

    [Fact]
    public async Task TheThreadThatHoldsTheTurnMayTakeItAgainAndAThreadWaitsForItsTurn()
    {
        using var turn = new Turn();
        var order = new List<string>();
        Thread waiting;
        Task fromTheHolder;
        using (turn.Take("holder", yields: false))
        {
            using (turn.Take("holder", yields: false))
                order.Add("again");
            // Queued from the thread that holds the turn, this must run before "released" is
            // noted, though the turn has not been given up.
            fromTheHolder = Serve(turn, order, "holder", "again, handed over");

            waiting = new Thread(() =>
            {
                using (turn.Take("other", yields: false))
                {
                    lock (order)
                        order.Add("thread");
                }
            });
            waiting.Start();
            // The other thread has to be blocked in Take before "released" is noted, or its late
            // entry could be due to a late start.
            SpinWait.SpinUntil(() => waiting.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
            lock (order)
                order.Add("released");
        }

        Assert.True(waiting.Join(TimeSpan.FromSeconds(10)));
        await fromTheHolder.WaitAsync(TestContext.Current.CancellationToken);
        Assert.Equal(["again", "again, handed over", "released", "thread"], order);
    }

    [Fact]
    public async Task OnPostgreSQLAPartyHoldsOneSeatAtOnceSoACrowdLeavesTheOtherSeatsToOthers()
    {
        var seats = new Seats(2);
        var (started, crowdAtOnce, crowdMost) = (new List<string>(), 0, 0);
        var releases = new[] { HoldSeat(seats, "first holder"), HoldSeat(seats, "second holder") };
        Task Serve(string party, string name) => seats.RunAsync(party, yields: false, _ =>
        {
            lock (started)
            {
                started.Add(name);
                if (party == "crowd")
                    crowdMost = Math.Max(crowdMost, ++crowdAtOnce);
            }

            // Keeps each job in its seat long enough for a second crowd job, if one were let in,
            // to overlap and raise crowdMost to 2.
            Thread.Sleep(20);
            lock (started)
                crowdAtOnce -= party == "crowd" ? 1 : 0;
            return true;
        }).AsTask();
        Task[] served = [.. Enumerable.Range(1, 4).Select(i => Serve("crowd", $"crowd {i}")), Serve("newcomer", "newcomer")];
        Array.ForEach(releases, release => release());

        await Task.WhenAll(served).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.Equal(1, crowdMost);
        Assert.Equal(["crowd 1", "newcomer"], started[..2].Order());
    }

    /// <summary>Holds a seat on a thread of its own until released.</summary>
    private static Action HoldSeat(Seats seats, string party) => HoldOnAnotherThread(() => seats.Take(party, yields: false));

    /// <summary>Holds the turn on a thread of its own until released, so that this one does not take it again.</summary>
    private static Action Hold(Turn turn) => HoldOnAnotherThread(() => turn.Take("holder", yields: false));

    /// <summary>Takes what the take gives on a thread of its own and keeps it until released.</summary>
    private static Action HoldOnAnotherThread(Func<IDisposable> take)
    {
        // The first event tells the caller that the take has succeeded, and the second tells the
        // holder to let go. The returned action also joins the thread, so the disposal is over
        // when it returns.
        var (held, release) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var holder = new Thread(() =>
        {
            using (take())
            {
                held.Set();
                release.Wait();
            }
        });
        holder.Start();
        held.Wait();
        return () =>
        {
            release.Set();
            holder.Join();
        };
    }

    /// <summary>Waits for a turn, and notes the name once it has it.</summary>
    private static Task Serve(Turn turn, List<string> order, string? party, string name, bool yields = false) =>
        turn.RunAsync(party, yields, _ =>
        {
            lock (order)
                order.Add(name);
            return true;
        }).AsTask();

    [Fact]
    public void TheLogIsCopiedWhileATransactionHoldsTheTurn()
    {
        var path = Path.Combine(_folder.FullName, "copied.db");
        using var database = new SqliteDatabase(path);
        using (var db = database.Begin())
        {
            db.Execute("CREATE TABLE t (a)");
            for (var i = 0; i < 100; i++)
                db.Execute("INSERT INTO t (a) VALUES (?1)", new string('x', 1_000));
            db.Commit();
        }

        using var held = database.Begin();
        // The copy runs on another thread because the thread that holds the turn may take it
        // again, so a copy made here could not show that it needs no turn.
        var copy = new Thread(database.CopyLog);
        copy.Start();
        Assert.True(copy.Join(TimeSpan.FromSeconds(10)), "the copy waited for the turn");

        // What the file itself holds, the log aside, as a reader that ignores the log sees it.
        var file = File.ReadAllBytes(path);
        // The 100 rows hold 1,000 characters each, so a file of more than 100,000 bytes must have
        // received them from the log.
        Assert.True(file.Length > 100 * 1_000, $"the file holds {file.Length} bytes");
    }
}
