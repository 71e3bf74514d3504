/*
 * Runs two servers over one scratch PostgreSQL database and checks that rules about money,
 * receipts and sessions hold when requests reach both at once. Both spreads one player's requests
 * over the two addresses, and Through sends an installation's request to a chosen server. Other
 * tests provoke a serialization conflict, cut connections or start a server with bad settings, and
 * look at the error that results. The constructor creates the database before the servers, and
 * Dispose goes the other way.
 */
using Kandimor.Server;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;
using Npgsql;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

/// <summary>Two backends over one PostgreSQL database, as two processes behind a load balancer would be.</summary>
public sealed class SharedDatabaseTests : IOnPostgres, IDisposable
{
    /// <summary>
    /// Also the number of requests that Both sends to each server, sixteen in all, and of accounts
    /// the session race is repeated with.
    /// </summary>
    private const int Racers = 8;

    private readonly ScratchDatabase _database = ScratchDatabase.Create();
    private readonly TestServer _first;
    private readonly TestServer _second;

    /// <summary>Both start at once over the empty database, and make its tables without tripping over each other.</summary>
    public SharedDatabaseTests()
    {
        // Task.Run lets the two starts overlap. Reading Result waits for both and throws if either
        // start failed.
        var starting = new[] { Task.Run(() => new TestServer(database: _database)), Task.Run(() => new TestServer(database: _database)) };
        (_first, _second) = (starting[0].Result, starting[1].Result);
    }

    public void Dispose()
    {
        // The servers stop before the database is dropped, because the drop forcibly closes
        // connections that are still open.
        _first.Dispose();
        _second.Dispose();
        _database.Dispose();
    }

    [Fact]
    public async Task APurchaseOrAReceiptRacedThroughBothPaysOnce()
    {
        var player = Installation.Playing(_first.Address, "racer");
        var price = ItemCatalogue.Get("piston").Price;
        // The balance is set to exactly one piston's price, so a second successful purchase could
        // not be paid for.
        _first.Run(call => call.Db.Execute("UPDATE players SET diamonds = ?2 WHERE id = ?1", player.PlayerId, price));
        var pistons = Pistons(player);

        var purchases = await Task.WhenAll(Both(player).Select(installation =>
            installation.SendAsync(new BuyItem("piston", Prices.Diamonds, price, ""))));
        Assert.Single(purchases, reply => reply.Error is null);
        // The losers must be told CannotAfford, not Unavailable: a request that lost the race has
        // to be judged again against the emptied balance.
        Assert.All(purchases.Where(reply => reply.Error is not null), reply => Assert.Equal(CannotAfford, reply.Error!.Code));
        Assert.Equal(0, player.Diamonds);
        Assert.Equal(pistons + 1, Pistons(player));

        var paid = player.Send(new PayForProduct("present_pack_5")).Answer!;
        var receipts = await Task.WhenAll(Both(player).Select(installation =>
            installation.SendAsync(new ValidatePurchase("USD", 399, paid.Json, paid.Signature))));
        Assert.Single(receipts, reply => reply.Error is null);
        Assert.All(receipts.Where(reply => reply.Error is not null), reply => Assert.Equal(ReceiptUsed, reply.Error!.Code));
        // One present was there from the start and the pack adds five, once, however many of the
        // sixteen requests carried the receipt.
        Assert.Equal(1 + 5, Assert.Single(player.Account.Inventory.Items, item => item.ItemId == InventoryKeys.DiamondPresent).Uses);
    }

    [Fact]
    public async Task TwoInstallationsHandshakingThroughBothLeaveOneHoldingTheSession()
    {
        // Who wins depends on timing, so the race is run with eight accounts.
        for (var account = 0; account < Racers; account++)
        {
            var (home, away) = (new Installation(_first.Address).SignIn($"twin{account}"), new Installation(_second.Address).SignIn($"twin{account}"));
            var answers = await Task.WhenAll(Task.Run(() => home.Handshake()), Task.Run(() => away.Handshake()));
            // Assert.Single returns the one successful answer; if it is the first, home holds the
            // session, otherwise away does.
            var holder = Assert.Single(answers, answer => answer.Success) == answers[0] ? home : away;
            var other = holder == home ? away : home;

            // Whichever backend a request reaches, only the holder may change the account.
            foreach (var server in (TestServer[])[_first, _second])
            {
                Assert.Null(holder.Through(server.Address).ErrorOf(new SetLanguage("es")));
                Assert.Equal(SessionNotHeld, other.Through(server.Address).ErrorOf(new SetLanguage("es")));
            }
        }
    }

    [Fact]
    public void AConflictedCallRunsAgainFreshDoingOnceWhatItDidOutsideTheDatabaseAndGivesUpAfterSoMany()
    {
        // The first two runs throw after writing, and the third returns 3. The counter lives
        // outside the database, so it keeps rising across runs, while Once runs its action a
        // single time. Reading the language through the second server shows that the third write
        // was committed.
        var (attempts, admitted) = (0, 0);
        var player = Installation.Playing(_first.Address, "player");
        var result = _first.Run(call =>
        {
            call.Once("admission", () => admitted++);
            call.Db.Execute("UPDATE players SET language = ?2 WHERE id = ?1", player.PlayerId, $"attempt {++attempts}");
            return attempts < 3 ? throw Conflict() : attempts;
        });
        Assert.Equal((3, 1, "attempt 3"), (result, admitted, _second.With(player.PlayerId, account => account.Language)));

        // This call conflicts on every run, so the retries end in a Rejection. The type is given
        // because a lambda that only throws has no result to infer it from.
        var refusal = Assert.Throws<Rejection>(() => _first.Run<int>(_ => throw Conflict()));
        Assert.Equal(Unavailable, refusal.Error.Code);
    }

    [Fact]
    public void ABackendWhoseConnectionsAreCutServesAgainAtOnceAndSaysSoMeanwhile()
    {
        var player = Installation.Playing(_first.Address, "player");
        Assert.Null(player.ErrorOf(new SetLanguage("es")));
        // Ends every other connection to this database, those of both servers included, and spares
        // the one that runs the statement.
        Administer($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = current_database() AND pid <> pg_backend_pid()");

        // Each request either fails, saying so, or is stored; none is answered with success for what was lost.
        var errors = Enumerable.Range(0, 4).Select(_ => player.ErrorOf(new SetLanguage("pt-BR"))).ToList();
        Assert.All(errors, error => Assert.True(error is null or Unavailable, $"{error}"));
        // Up to three requests may fail while broken connections are replaced, but the fourth has
        // to succeed.
        Assert.Null(errors[^1]);
        Assert.Equal("pt-BR", _first.With(player.PlayerId, account => account.Language));
        Assert.DoesNotContain(_first.Logged, line => line.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void BadSettingsStopTheStartWithASentenceThatSaysWhatToChangeAndNeverThePassword()
    {
        // Only the password differs, so the cluster is reached and does the refusing. The silent
        // case keeps the real password, so that a leak in its message would be noticed.
        var wrongPassword = new NpgsqlConnectionStringBuilder(_database.ConnectionString) { Password = "not-the-password" };
        var silent = new NpgsqlConnectionStringBuilder(_database.ConnectionString) { Host = "127.0.0.1", Port = 1, Password = Password };
        (string Connection, string Said)[] cases =
        [
            ($"Host=localhost;Password={Password};Port=many", "is not a connection string of the form"),
            ($"Password={Password};Colour=blue", "is not a connection string of the form"),
            (wrongPassword.ToString(), "refused the password of the role"),
            (silent.ToString(), "does not answer at 127.0.0.1:1; start it, or correct the host and port"),
        ];
        foreach (var (connection, said) in cases)
        {
            // Each case starts in a folder of its own, so the check for backend.db sees only what
            // this start left behind.
            var folder = Directory.CreateTempSubdirectory("kandimor-settings-");
            try
            {
                File.WriteAllText(
                    Path.Combine(folder.FullName, ServerSettings.FileName),
                    System.Text.Json.JsonSerializer.Serialize(new { database = new { postgres = connection } }));
                var failure = Assert.Throws<IOException>(() => GameServer.Start(new ServerOptions(folder.FullName, 0)));
                Assert.Contains(said, failure.Message);
                Assert.StartsWith("The server cannot use its database: ", failure.Message);
                // ToString also covers inner exceptions, where the driver's own text could repeat
                // the connection string.
                Assert.DoesNotContain(Password, failure.ToString());
                Assert.DoesNotContain("not-the-password", failure.ToString());
                // A failed start must not fall back to a local database file.
                Assert.False(File.Exists(Path.Combine(folder.FullName, "backend.db")));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>
    /// Carries the error code PostgreSQL gives for a serialization failure, so a conflict can be
    /// had without a real race.
    /// </summary>
    private static PostgresException Conflict() =>
        new("could not serialize access", "ERROR", "ERROR", PostgresErrorCodes.SerializationFailure);

    private static int Pistons(Installation player) => player.Account.Inventory.Items.Count(item => item.ItemId == "piston");

    private string Password => new NpgsqlConnectionStringBuilder(_database.ConnectionString).Password!;

    /// <summary>Each of the player's installation's requests half through one backend and half through the other.</summary>
    private IEnumerable<Installation> Both(Installation player) => Enumerable.Range(0, 2 * Racers)
        .Select(i => player.Through(i % 2 == 0 ? _first.Address : _second.Address));

    /// <summary>
    /// Connects to the test's own database, which current_database() then names. Without pooling
    /// the connection really closes on disposal.
    /// </summary>
    private void Administer(string sql)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(_database.ConnectionString) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
