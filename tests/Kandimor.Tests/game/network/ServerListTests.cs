/*
 * Checks the two server windows: ServersPanel, which lists what the running backend reports, and
 * UIAvailableServers, whose rows set the address to connect to. The first is tested over the real
 * connection, the second mostly by handing it lists and raw responses directly. The last test
 * covers the day arithmetic of NetworkTimeManager.
 */
using System.Net;
using Game.Managers;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using UI;
using ChosenServer = NetworkV2.Client.Settings;

namespace Kandimor.Tests;

public sealed class ServerListTests : OnlineTest
{
    [Fact]
    public void TheListShowsTheRealServerAndTakesItsTime()
    {
        Server.Settings.Rooms.Name = "Night Shift";
        // One bare client joins, which is the "1" in the row's Players label.
        Others.Join();
        var rows = ServerWindows.Online.Instantiate().FindBelow<ServersPanel>()!.serversUI.content;
        RunUntil(() => rows.Children.Count == 1 && NetworkTimeManager.time == Server.GetUtcNow().ToUnixTimeSeconds());

        Assert.Equal(
            ["Night Shift", "1"], new[] { "Name", "Players" }.Select(name => ServerRows.LabelOf(rows.Children[0], name).Text));
        // The value is escaped, with the space as %20, and the trailing ampersand stays.
        Assert.Equal("x?v=1.2%20b&", ServersPanel.WithQuery("x", new Dictionary<string, string> { ["v"] = "1.2 b" }));
    }

    [Fact]
    public void ABackendThatCannotBeReachedClosesTheList()
    {
        Server.Stop();
        var window = ServerWindows.Online.Instantiate();
        RunUntil(() => !window.IsAlive());
        Assert.Single(TakeLog(LogSeverity.Error));
    }

    [Fact]
    public void AShorterListDropsRowsAndEachButtonPicksItsOwnServer()
    {
        var panel = ServerWindows.Change.Instantiate().FindBelow<UIAvailableServers>()!;
        RunUntil(() => panel.mainUI.content.Children.Count == 1);
        // Five rows shrink to three, and the buttons must then pick from the new list, not from
        // the old.
        panel.UpdateUI(Servers("old", 5));
        panel.UpdateUI(Servers("new", 3));
        // An unfinished object, a null entry and a number in place of the address: none of them
        // may throw or touch the three rows.
        foreach (var body in (string[])["{", "[null]", """[{ "ip": 1 }]"""])
            panel.ProccessAvailableServers(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });

        Assert.Equal(3, panel.mainUI.content.Children.Count);
        panel.mainUI.content.Children[1].Child("Connect")!.Get<Button>().Clicked.Invoke();
        Assert.Equal("new1:5055", ChosenServer.ServerAdress);
    }

    /// <summary>
    /// The category changes just after a full day, not on it. Rounded up, the cases are 10, 11 and
    /// 14 days; their remainders by 8 are 2, 3 and 6, and one more gives 3, 4 and 7.
    /// </summary>
    [Theory]
    [InlineData(10 * 86_400, 3)]
    [InlineData(10 * 86_400 + 1, 4)]
    [InlineData(14 * 86_400 - 1, 7)]
    public void TheDaysTakeTurnsWithTheCategories(double seconds, int expected) =>
        Assert.Equal(expected, NetworkTimeManager.CategoryIndex(seconds, categoryCount: 8));

    private static UIAvailableServers.ServerInfo[] Servers(string host, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new UIAvailableServers.ServerInfo("name", "region", 7, $"{host}{i}", "5055"))];
}
