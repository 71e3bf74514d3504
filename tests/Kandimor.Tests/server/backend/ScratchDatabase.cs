using Npgsql;
using Xunit.v3;

namespace Kandimor.Tests;

/// <summary>
/// A PostgreSQL database of a test's own, on the cluster that <see cref="Variable"/> names, dropped when the test ends.
/// The test classes that also run on PostgreSQL are those marked <see cref="IOnPostgres"/>; without the variable their
/// tests are skipped, saying why.
/// </summary>
internal sealed class ScratchDatabase : IDisposable
{
    /// <summary>The connection string of a role that may create databases.</summary>
    public const string Variable = "KANDIMOR_TEST_POSTGRES";

    /// <summary>Each test's servers take few connections, as many tests run at once.</summary>
    private const int Connections = 6;

    private readonly string _cluster;
    private readonly string _name = $"kandimor_test_{Guid.NewGuid():N}";

    private ScratchDatabase(string cluster)
    {
        _cluster = cluster;
        Administer($"CREATE DATABASE {_name}");
        ConnectionString = new NpgsqlConnectionStringBuilder(cluster) { Database = _name, MaxPoolSize = Connections }.ToString();
    }

    /// <summary>Whether the test that runs now is one of a class that runs on PostgreSQL.</summary>
    public static bool Wanted => (TestContext.Current.TestClass as IXunitTestClass)?.Class is { } tests && tests.IsAssignableTo(typeof(IOnPostgres));

    /// <summary>For the servers' settings.</summary>
    public string ConnectionString { get; }

    /// <summary>A fresh database for the test that runs now if it wants one; skips the test when none can be had.</summary>
    public static ScratchDatabase? ForThisTest() => Wanted ? Create() : null;

    /// <summary>A fresh database; skips the test when no cluster is named.</summary>
    public static ScratchDatabase Create()
    {
        var cluster = Environment.GetEnvironmentVariable(Variable);
        Assert.SkipWhen(string.IsNullOrEmpty(cluster), $"{Variable} names no PostgreSQL cluster to run on.");
        return new ScratchDatabase(cluster!);
    }

    public void Dispose() => Administer($"DROP DATABASE IF EXISTS {_name} WITH (FORCE)");

    private void Administer(string sql)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(_cluster) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

/// <summary>Marks a test class whose tests run on PostgreSQL, as a second class beside the one that runs them on SQLite.</summary>
public interface IOnPostgres;
