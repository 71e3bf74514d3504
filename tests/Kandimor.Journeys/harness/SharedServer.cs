using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kandimor.Tests;
using Microsoft.Data.Sqlite;

namespace Kandimor.Journeys;

/// <summary>A server in a process of its own, for several players. They may join before it is started.</summary>
internal sealed class SharedServer : IDisposable
{
    /// <summary>What the operator gives a backend and its room servers alike.</summary>
    private const string RoomServerSecret = "a secret of the journeys' own, long enough to be taken";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kandimor-");
    private readonly int _port = FreePort();
    private Process? _process;
    private LossyRelay? _relay;
    private string _scheme = Uri.UriSchemeHttp;

    public string Address => $"{_scheme}://{IPAddress.Loopback}:{_port}";

    /// <summary>A new installation that uses this server.</summary>
    public Player Join(params string[] options) => new(["--server", Address, .. options]);

    /// <summary>A new installation on a machine that trusts the certificate, and no other.</summary>
    public Player JoinTrusting(ThrowawayCertificate certificate) =>
        new(new Dictionary<string, string> { ["SSL_CERT_FILE"] = certificate.PemFile }, "--server", Address);

    /// <summary>Before the start: serves HTTPS with the certificate.</summary>
    public SharedServer WithCertificate(ThrowawayCertificate certificate)
    {
        _scheme = Uri.UriSchemeHttps;
        return WithSettings(certificate.Settings);
    }

    /// <summary>Before the start: sends everybody's room traffic through a network that delays and loses it.</summary>
    public SharedServer BehindBadNetwork(TimeSpan delay, double loss)
    {
        _relay = new LossyRelay(_port, delay, loss);
        File.WriteAllText(Path.Combine(_data.FullName, "settings.json"), $$"""{ "rooms": { "publicPort": {{_relay.Port}} } }""");
        return this;
    }

    /// <summary>Before the start: a backend that lists and trusts room servers of its own, and runs no rooms itself.</summary>
    public SharedServer ForRoomServers() =>
        WithSettings($$"""{ "roomServers": { "secret": "{{RoomServerSecret}}" }, "rooms": { "enabled": false } }""");

    /// <summary>Before the start: a room server of that backend, listed under that name and region.</summary>
    public SharedServer RoomServerOf(SharedServer backend, string name, string region) => WithSettings($$"""
        {
          "rooms": {
            "name": "{{name}}", "region": "{{region}}", "publicAddress": "{{IPAddress.Loopback}}", "publicPort": {{_port}},
            "backend": "{{backend.Address}}", "secret": "{{RoomServerSecret}}"
          }
        }
        """);

    /// <summary>Before the start: the operator's settings file.</summary>
    public SharedServer WithSettings(string json)
    {
        File.WriteAllText(Path.Combine(_data.FullName, "settings.json"), json);
        return this;
    }

    /// <summary>Returns once it listens.</summary>
    public SharedServer Start()
    {
        string[] arguments = [Workspace.Program("Kandimor.Server"), "--data", _data.FullName, "--port", $"{_port}"];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Assert.StartsWith("Listening", _process.StandardOutput.ReadLine());
        _ = _process.StandardOutput.ReadToEndAsync();
        return this;
    }

    /// <summary>Sets the balance of every account so far; a game sees it at its next login.</summary>
    public void SetDiamonds(int amount)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(_data.FullName, "backend.db")};Pooling=False");
        database.Open();
        using var update = new SqliteCommand($"UPDATE players SET diamonds = {amount}", database);
        update.ExecuteNonQuery();
    }

    /// <summary>Every account's diamonds and items as its database holds them, in one text to compare.</summary>
    public string Accounts()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(_data.FullName, "backend.db")};Pooling=False");
        database.Open();
        using var read = new SqliteCommand(
            "SELECT 'player ' || id || ' ' || diamonds FROM players UNION ALL SELECT 'item ' || player_id || ' ' || item_id FROM items",
            database);
        using var rows = read.ExecuteReader();
        List<string> lines = [];
        while (rows.Read())
            lines.Add(rows.GetString(0));
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    /// <summary>Ends it without warning; its data stay for the next start.</summary>
    public void Stop()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Stop();
        _relay?.Dispose();
        _data.Delete(recursive: true);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
