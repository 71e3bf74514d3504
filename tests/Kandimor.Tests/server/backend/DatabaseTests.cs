using Kandimor.Server.Backend;

namespace Kandimor.Tests;

/// <summary>The one connection's turn, and the log copied into the file beside the transactions.</summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-database-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheTurnGoesInOrderOfArrivalWithTheYieldingAfterTheRestAndMayBeTakenAgain()
    {
        var turn = new Database.Turn();
        var order = new List<string>();
        var waiting = new List<Thread>();
        using (turn.Take(yields: false))
        {
            using (turn.Take(yields: false))
                order.Add("again");

            foreach (var (name, yields) in new[] { ("dear 1", true), ("cheap 1", false), ("dear 2", true), ("cheap 2", false) })
            {
                var thread = new Thread(() =>
                {
                    using (turn.Take(yields))
                    {
                        lock (order)
                            order.Add(name);
                    }
                });
                thread.Start();
                SpinWait.SpinUntil(() => thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
                waiting.Add(thread);
            }
        }

        waiting.ForEach(thread => thread.Join());
        Assert.Equal(["again", "cheap 1", "cheap 2", "dear 1", "dear 2"], order);
    }

    [Fact]
    public void TheLogIsCopiedWhileATransactionHoldsTheTurn()
    {
        var path = Path.Combine(_folder.FullName, "copied.db");
        using var database = new Database(path);
        using (var db = database.Begin())
        {
            db.Execute("CREATE TABLE t (a)");
            for (var i = 0; i < 100; i++)
                db.Execute("INSERT INTO t (a) VALUES (?1)", new string('x', 1_000));
            db.Commit();
        }

        using var held = database.Begin();
        var copy = new Thread(database.CopyLog);
        copy.Start();
        Assert.True(copy.Join(TimeSpan.FromSeconds(10)), "the copy waited for the turn");

        // What the file itself holds, the log aside, as a reader that ignores the log sees it.
        var file = File.ReadAllBytes(path);
        Assert.True(file.Length > 100 * 1_000, $"the file holds {file.Length} bytes");
    }
}
