using System.Net.Sockets;
using Npgsql;

namespace Kandimor.Server.Backend;

/// <summary>The database that the settings name cannot be used; the message says, in one sentence, what to change.</summary>
internal sealed class DatabaseFailure(string message) : Exception(message)
{
    private const string Setting = "\"database.postgres\" in settings.json";

    /// <summary>The class of the error codes by which PostgreSQL refuses a role's sign-in: a wrong password, or no such role.</summary>
    private const string RefusedSignIn = "28";

    /// <summary>Never repeats the password, nor a message of the driver's that might.</summary>
    public static DatabaseFailure Explain(Exception failure, NpgsqlConnectionStringBuilder settings)
    {
        var place = settings.Host?.StartsWith('/') == true ? $"the socket in {settings.Host}" : $"{settings.Host}:{settings.Port}";
        return new DatabaseFailure(failure switch
        {
            PostgresException refused when refused.SqlState.StartsWith(RefusedSignIn, StringComparison.Ordinal) =>
                $"PostgreSQL at {place} refused the password of the role \"{settings.Username}\"; give the right one in {Setting}.",
            PostgresException { SqlState: PostgresErrorCodes.InvalidCatalogName } =>
                $"PostgreSQL at {place} has no database \"{settings.Database}\"; create it, or name another in {Setting}.",
            PostgresException refused =>
                $"PostgreSQL at {place} refused the connection ({refused.SqlState}: {refused.MessageText}); correct {Setting}.",
            _ when failure.GetBaseException() is SocketException or TimeoutException or IOException || failure is NpgsqlException =>
                $"PostgreSQL does not answer at {place}; start it, or correct the host and port in {Setting}.",
            _ => $"PostgreSQL at {place} cannot be used; correct {Setting}.",
        });
    }
}
