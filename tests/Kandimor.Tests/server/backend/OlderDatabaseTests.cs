using Kandimor.Shared.Backend;
using TeamInfo = Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo;

namespace Kandimor.Tests;

/// <summary>
/// A database file that the server wrote before its tables had keys of their own for the order of their rows: four
/// players, a team that ann founded and carl then bob joined, three trades from ann to bob (the second cancelled), and
/// dave's device with a welcome and then ann's invitation waiting.
/// </summary>
public sealed class OlderDatabaseTests : IDisposable
{
    private readonly TestServer _server = new();

    public OlderDatabaseTests()
    {
        _server.Stop();
        using (var older = typeof(OlderDatabaseTests).Assembly.GetManifestResourceStream("fixtures/older-backend.db")!)
        using (var file = File.Create(Path.Combine(_server.Folder, "backend.db")))
            older.CopyTo(file);
        foreach (var log in Directory.GetFiles(_server.Folder, "backend.db-*"))
            File.Delete(log);
        _server.Start();

        // The installations that held the accounts then have fallen silent since.
        _server.Pass(TimeSpan.FromHours(1).TotalSeconds);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ItOpensAndKeepsItsRowsInTheirOrder()
    {
        var (ann, bob, carl, dave, eve) = (Join("ann"), Join("bob"), Join("carl"), Join("dave"), Join("eve"));
        Assert.Equal(
            ["4B4BFD36E819DE93", "C477E93DA57093F1", "24053272163B8DC9", "FC720B43883127D7"],
            [ann.PlayerId, bob.PlayerId, carl.PlayerId, dave.PlayerId]);
        Assert.Contains(ann.Account.Inventory.Items, item => item.ItemId == "piston");

        Assert.Equal(["Welcome back.", "Driver 4030 invites you to the team Night Owls."], Collect(dave));
        Assert.Equal(["934F4F691CD3", "80AE243CE4D2", "D3DDA0C5BF4F"], ann.Send(new ListTrades()).Answer!.Opened.Select(trade => trade.TradeId));

        var team = Entity.Group("1E812D9ED69B9881");
        Assert.Equal(Errors.Ok, ann.Outcome("InviteToGroup", new { entity = Entity.Player(eve.PlayerId) }));
        Assert.Equal(Errors.Ok, eve.Outcome("AcceptGroupInvitation", new { group = team }));
        var members = ann.Run("GetGroup", new { group = team }).ReadEnvelope<TeamInfo>().result!.members
            .SelectMany(role => role.Members.Select(member => member.Key.Id));
        Assert.Equal([ann.PlayerId, carl.PlayerId, bob.PlayerId, eve.PlayerId], members);

        // New rows take numbers after the old ones.
        var piston = ann.Account.Inventory.Items.First(item => item.ItemId == "piston").InstanceId;
        Assert.True(string.CompareOrdinal(ann.Buy("piston"), piston) > 0);
        var newest = ann.Send(new OpenTrade(bob.PlayerId, [])).Answer!.TradeId;
        Assert.Equal(newest, ann.Send(new ListTrades()).Answer!.Opened[0].TradeId);
    }

    private Installation Join(string id) => Installation.Playing(_server.Address, id);

    private static string[] Collect(Installation player) =>
        [.. player.Send(new CollectPushMessages("device")).Answer!.Select(message => message.Data![PushMessage.TextKey])];
}
