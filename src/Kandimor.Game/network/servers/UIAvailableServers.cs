/*
 * Fetches the list of room servers each time the panel is enabled and shows one row for each.
 * OnEnable starts LoadList, which waits for the request and passes the reply to
 * ProccessAvailableServers; that fills the rows and only then turns the sizing menu to the list. A
 * click stores the address in the static NetworkSettings and then raises _onChosen.
 */
using System.Text.Json;
using Kandimor.NetworkV2.Client;
using Kandimor.Services.Web;
using NetworkSettings = NetworkV2.Client.Settings;

namespace UI;

/// <summary>Lists the room servers afresh each time it is shown, and remembers the one that the player picks.</summary>
public sealed class UIAvailableServers : UIPanelBase
{
    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal ServersPanel.ServersUI mainUI = new();
    internal ServersPanel.LoadingUI loadingUI = new();

    /// <summary>Raised after a server's address has been stored.</summary>
    internal WiredEvent _onChosen = new();

    public static Task<HttpResponseMessage> MakeGetRequest(string path) => WebApi.GetAsync(path);

    public override void ResetUI()
    {
        mainUI.root.Object.Active = false;
        dynamicSizeMenu.SetTarget(loadingUI.root);
        dynamicSizeMenu.ResetSize();
    }

    /// <summary>Anything but a list of servers leaves the loading section showing.</summary>
    public void ProccessAvailableServers(HttpResponseMessage response)
    {
        if (!response.IsSuccessStatusCode)
            return;

        var body = WebApi.BodyOf(response);
        Log.Info(body);
        try
        {
            // ReadList runs before UpdateUI is entered, so a body that is not valid JSON leaves
            // the existing rows untouched.
            UpdateUI(WebApi.ReadList<ServerInfo>(body));
        }
        catch (JsonException)
        {
            return;
        }

        dynamicSizeMenu.SetTarget(mainUI.root);
    }

    public void UpdateUI(ServerInfo[] servers)
    {
        ServerRows.Resize(mainUI.content, mainUI.itemPrefab, servers.Length);
        // Resize has matched the number of rows to the servers, so Zip drops none. Show replaces
        // the click listener, and a reused row therefore connects to its new server.
        foreach (var (server, row) in servers.Zip(mainUI.content.Children))
            ServerRows.Show(row, server.server_name, server.server_region, server.connected_users, () => Choose(server));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(LoadList());
    }

    private IEnumerator<Wait> LoadList()
    {
        var request = MakeGetRequest("AvailableMultiplayerServers");
        yield return Wait.Until(() => request.IsCompleted);
        ProccessAvailableServers(request.GetAwaiter().GetResult());
    }

    private void Choose(ServerInfo server)
    {
        (NetworkSettings.ipAddress, NetworkSettings.port) = (server.ip, server.port);
        _onChosen.Invoke();
    }

    public sealed record ServerInfo(string server_name, string server_region, float connected_users, string ip, string port);
}
