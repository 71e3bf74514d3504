/*
 * Fetches the list of room servers when the component starts and shows one row for each. OnStart
 * runs SelectMultiplayer, which waits for the reply and hands it to ShowList; that fills the rows
 * through ServerRows and turns the sizing menu from the loading section to the list. Each row also
 * starts a PingMethod routine of its own, which writes to that row's label when it ends. A click
 * stores the address in the static NetworkSettings before _onLoad is raised, so that listeners can
 * already read it.
 */
using System.Text.Json;
using Game.UI;
using Kandimor.Services.Realtime;
using Kandimor.Services.Web;
using UI;
using NetworkSettings = NetworkV2.Client.Settings;

namespace Kandimor.NetworkV2.Client;

/// <summary>Lists the room servers with their ping, and remembers the one that the player picks. It loads once.</summary>
public sealed class ServersPanel : UIPanelBase
{
    private const float PingPollSeconds = 0.1f;
    private const float PingTimeoutSeconds = 3;

    internal UIDynamicSizeMenu dynamicSizePanel = null!;
    internal ServersUI serversUI = new();
    internal LoadingUI loadingUI = new();
    internal WiredEvent _onLoad = new();

    public static Task<HttpResponseMessage> MakeGetRequest(string path, IReadOnlyDictionary<string, string>? parameters = null) =>
        WebApi.GetAsync(WithQuery(path, parameters));

    /// <summary>Reports the round trip in milliseconds, or -1.</summary>
    public static IEnumerator<Wait> PingMethod(string ipAddress, string port, Action<int> onFinished)
    {
        var (ping, startTime) = (ServerPing.MeasureAsync(ipAddress, port), Clock.Now);
        while (!ping.IsCompleted && Clock.Now - startTime <= PingTimeoutSeconds)
            yield return Wait.Seconds(PingPollSeconds);

        // A ping that failed, was cancelled or is still running after the timeout gives null here,
        // so the callback receives -1 and the row shows N/A.
        var time = ping.IsCompletedSuccessfully ? ping.Result : null;
        Log.Info(time is null ? $"Not able to ping ip: {ipAddress}" : $"Ping for ip: {ipAddress} is: {time}");
        onFinished(time ?? -1);
    }

    public override void ResetUI()
    {
        serversUI.root.Object.Active = loadingUI.root.Object.Active = serversUI.itemPrefab.Active = false;
        dynamicSizePanel.SetTarget(loadingUI.root);
        dynamicSizePanel.ResetSize();
    }

    public IEnumerator<Wait> SelectMultiplayer()
    {
        dynamicSizePanel.SetTarget(loadingUI.root);
        var request = MakeGetRequest(
            "AvailableServers", new Dictionary<string, string> { ["server_version"] = NetworkSettings.ServerVersion });
        yield return Wait.Until(() => request.IsCompleted);

        // The wait stands before this block because C# allows no yield inside a try that has a
        // catch. GetResult rethrows the request's own exception, not an AggregateException, and so
        // the filter below can match it by type.
        try
        {
            ShowList(request.GetAwaiter().GetResult());
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or JsonException)
        {
            Log.Error(failure.Message);
            Toaster.Show("error");
            Close();
        }
    }

    public void UpdateServersUI(ServerInfo[] servers)
    {
        ServerRows.Resize(serversUI.content, serversUI.itemPrefab, servers.Length);
        foreach (var (server, row) in servers.Zip(serversUI.content.Children))
        {
            ServerRows.Show(row, server.server_name, server.server_region, server.connected_users, () => Choose(server));
            var ping = ServerRows.LabelOf(row, "Ping");
            // Zero shows as N/A until the routine reports. Without this, a row that Resize kept
            // would still show the ping of the server it listed before.
            ShowPing(ping, 0);
            StartRoutine(PingMethod(server.server_ip, server.server_port, time => ShowPing(ping, time)));
        }
    }

    /// <summary>
    /// Each pair ends in an ampersand, the last one too: server_version with the value "1 2" gives
    /// "AvailableServers?server_version=1%202&amp;". Only values are escaped, so keys must already
    /// be fit for a URL.
    /// </summary>
    internal static string WithQuery(string path, IReadOnlyDictionary<string, string>? parameters) => parameters is null
        ? path
        : $"{path}?{string.Concat(parameters.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}&"))}";

    protected override void OnStart() => StartRoutine(SelectMultiplayer());

    private static void ShowPing(Label label, int time) => label.Text = time > 0 ? $"{time}ms" : "N/A";

    private void ShowList(HttpResponseMessage response)
    {
        if (!response.IsSuccessStatusCode)
            return;

        var servers = WebApi.ReadList<ServerInfo>(WebApi.BodyOf(response));
        Log.Info(Json.Write(servers));
        UpdateServersUI(servers);
        dynamicSizePanel.SetTarget(serversUI.root);
    }

    private void Choose(ServerInfo server)
    {
        Log.Info($"Connect to server: {server.server_name}");
        (NetworkSettings.ipAddress, NetworkSettings.port) = (server.server_ip, server.server_port);
        _onLoad.Invoke();
        Close();
    }

    public sealed record ServerInfo(
        string server_name, string server_region, float connected_users, string server_ip, string server_port);

    internal sealed class ServersUI
    {
        internal UiRect root = null!;
        internal SceneObject content = null!;
        internal SceneObject itemPrefab = null!;
    }

    internal sealed class LoadingUI
    {
        internal UiRect root = null!;
    }
}
