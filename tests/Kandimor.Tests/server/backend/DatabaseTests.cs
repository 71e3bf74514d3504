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
        using (turn.Take(yields: false))
        {
            using (turn.Take(yields: false))
                order.Add("again");

            Queue(turn, order, [("dear 1", true), ("cheap 1", false), ("dear 2", true), ("cheap 2", false)]);
        }

        Done(order, 5);
        Assert.Equal(["again", "cheap 1", "cheap 2", "dear 1", "dear 2"], order);
    }

    [Fact]
    public void AStreamOfCheapWorkLetsAYieldingTransactionGoOnceSoManyHaveGoneBeforeIt()
    {
        var turn = new Database.Turn();
        var order = new List<string>();
        var later = Enumerable.Range(1, Database.Turn.MostAhead + 3).Select(index => ($"cheap {index}", false));
        using (turn.Take(yields: false))
            Queue(turn, order, [("waiting", false), ("dear", true), .. later]);

        Done(order, Database.Turn.MostAhead + 5);
        Assert.Equal(Database.Turn.MostAhead + 1, order.IndexOf("dear"));
        Assert.Equal("waiting", order[0]);
    }

    /// <summary>Starts a thread for each that waits for the turn and notes its name once it has it, one after another.</summary>
    private static void Queue(Database.Turn turn, List<string> order, (string Name, bool Yields)[] arrivals)
    {
        foreach (var (name, yields) in arrivals)
        {
            var thread = new Thread(() =>
            {
                using (turn.Take(yields))
                {
                    lock (order)
                        order.Add(name);
                }
            })
            { IsBackground = true };
            thread.Start();
            SpinWait.SpinUntil(() => thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
        }
    }

    private static void Done(List<string> order, int count) =>
        Assert.True(SpinWait.SpinUntil(() => { lock (order) return order.Count == count; }, TimeSpan.FromSeconds(10)));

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
