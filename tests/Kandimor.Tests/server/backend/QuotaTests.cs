/*
 * Starts a server whose backend limits are so low that a few requests reach them, then checks what
 * is accepted, refused or trimmed. The installations made by Join count as one address, so limits
 * per address add up across accounts while limits per account do not. Time windows are crossed by
 * moving the server's time with Pass instead of waiting. Where a state would take many requests to
 * reach, a test sets it directly through With or Run.
 */
using System.Globalization;
using Kandimor.Shared.Backend;
using static Game.Managers.BackendManager;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

/// <summary>What a crowd of free accounts can leave for others to read: preferences, push messages, teams and reports.</summary>
public class QuotaTests : IDisposable
{
    /// <summary>
    /// The tests' worked numbers come from these limits, so changing one shifts the expected
    /// results below. xUnit creates the class anew for each test, so no test inherits permits spent
    /// by another.
    /// </summary>
    private readonly TestServer _server = new("""
        { "limits": { "backend": {
            "recordsPerAccount": 3,
            "recordBytesPerAccount": 100,
            "recordBytesWrittenPerAccount": [{ "permits": 300, "seconds": 3600 }],
            "foundingsPerAccount": [{ "permits": 2, "seconds": 86400 }],
            "foundingsPerAddress": [{ "permits": 5, "seconds": 3600 }],
            "invitationMessagesPerPlayer": [{ "permits": 4, "seconds": 3600 }],
            "pushMessagesPerDevice": 3,
            "pushMessagesPerAnswer": 2,
            "openReportsPerAddress": 2,
            "closedReportsPerAccount": 1
        } } }
        """);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnAccountKeepsSoManyRecordsAndBytesAndAWriteBeyondIsRefusedWhole()
    {
        // The six cases build on each other, so their order matters. Filling b and c with forty
        // bytes each gives 41 + 41 + 2 = 84 bytes with keys, within 100. Raising c to sixty bytes
        // would make 41 + 61 + 2 = 104, which is refused.
        var player = Join("player");
        Assert.Null(player.ErrorOf(new WriteUserData(new() { ["a"] = "1", ["b"] = "2", ["c"] = "3" }, [])));

        // Keys and values count in bytes: twenty "é" take forty. The refused writes leave nothing of theirs behind.
        (Dictionary<string, string> Written, string[] Removed, BackendErrorCode? Error)[] cases =
        [
            (new() { ["d"] = "4" }, [], LimitReached),
            (new() { ["d"] = "4" }, ["a"], null),
            (new() { ["b"] = new('é', 20), ["c"] = new('é', 20) }, [], null),
            (new() { ["d"] = "x" }, ["d"], null),
            (new() { ["c"] = new('é', 30) }, [], LimitReached),
            (new() { ["b"] = "" }, [], null),
        ];
        foreach (var (written, removed, error) in cases)
            Assert.Equal(error, player.ErrorOf(new WriteUserData(written, removed)));
        // Key d is still there although one case both wrote and removed it, so the write wins over
        // the removal. Key b was emptied, yet an empty value still counts as a record.
        Assert.Equal(
            ["b", "c", "d"],
            _server.With(player.PlayerId, account => account.UserData.All()).Keys.Order());

        // Rewriting the same record still spends what the account may write an hour.
        var rewrites = Enumerable.Range(0, 10).Select(n => player.ErrorOf(new WriteUserData(new() { ["c"] = $"{n}{new('x', 40)}" }, [])));
        // A rewrite costs 42 bytes, one for the key and 41 for the value, so ten need 420 of the
        // 300 allowed. The stored total stays at 45, which rules out the size limit as the cause.
        // ToList makes the lazy query send all ten.
        Assert.Contains(TooManyAttempts, rewrites.ToList());
        _server.Pass(3_600);
        Assert.Null(player.ErrorOf(new WriteUserData(new() { ["c"] = "fresh" }, [])));
    }

    [Fact]
    public void AnAccountThatHoldsMoreThanTheBoundMayStillShrink()
    {
        var player = Join("player");
        // Setting the records directly gets past the limits that a request meets: five records of
        // 51 bytes make 255 bytes, over both bounds.
        _server.With(player.PlayerId, account =>
        {
            foreach (var key in (string[])["a", "b", "c", "d", "e"])
                account.UserData.Set(key, new string('x', 50));
            return 0;
        });

        // This leaves four records and 159 bytes, still over both bounds, but less than before,
        // which is enough to be accepted. The next write only adds, so it is refused.
        Assert.Null(player.ErrorOf(new WriteUserData(new() { ["a"] = "short" }, ["b"])));
        Assert.Equal(LimitReached, player.ErrorOf(new WriteUserData(new() { ["f"] = "new" }, [])));
    }

    [Fact]
    public void AVictimHearsOfEachSendersNewestInvitationAndOfFewAndCollectsThemInBoundedAnswers()
    {
        // The five foundings here use up the address's whole allowance for the hour, and the first
        // host's two use up its own, so another founding in this test would be refused.
        var victim = Join("victim");
        Assert.Null(victim.ErrorOf(new RegisterPushDevice("device", false, "")));
        var hosts = Enumerable.Range(0, 4).Select(n => Join($"host{n}")).ToArray();

        // The first host invites under one name, disbands, and invites again under another: the second message replaces the first.
        Found(hosts[1], "Gamma");
        Invite(hosts[1], victim);
        Found(hosts[0], "Alpha");
        Invite(hosts[0], victim);
        Assert.Equal(Errors.Ok, hosts[0].Outcome("DeleteGroup", new { }));
        Found(hosts[0], "Beta");
        Invite(hosts[0], victim);
        Found(hosts[2], "Delta");
        Invite(hosts[2], victim);

        // The fifth invitation of the hour waits in the list without a message; the device keeps its three newest.
        Found(hosts[3], "Omega");
        Invite(hosts[3], victim);
        Assert.Null(victim.ErrorOf(new RegisterPushDevice("device", true, "Welcome back.")));

        // Waiting in order were Gamma, Beta, Delta and the welcome; keeping three drops Gamma, and
        // an answer carries two. The texts end in a name such as "Beta Racing.", so the second
        // word from the end tells the teams apart.
        Assert.Equal(["Beta", "Delta"], Collect(victim).Select(text => text.Split(' ')[^2]));
        Assert.Equal(["Welcome back."], Collect(victim));
        Assert.Empty(Collect(victim));
        // Five invitations were sent, but the one to Alpha is gone along with its team. Omega's is
        // counted although it brought no message.
        Assert.Equal(4, _server.Run(call => call.Db.Number(
            "SELECT count(*) FROM team_invitations WHERE player_id = ?1", victim.PlayerId)));
    }

    [Fact]
    public void TeamsAreFoundedSoOftenByAnAccountAndByAnAddress()
    {
        // Deleting a team does not give its founding back. The refused third attempt takes nothing
        // from the address either, or "Six" below would already exceed five.
        var founder = Join("founder");
        Found(founder, "One");
        Assert.Equal(Errors.Ok, founder.Outcome("DeleteGroup", new { }));
        Found(founder, "Two");
        Assert.Equal(Errors.Ok, founder.Outcome("DeleteGroup", new { }));
        Assert.Equal(TooManyAttempts, FoundingError(founder, "Three"));

        // The address has had two; three more accounts found one each, and then it may found no more for a while.
        foreach (var name in (string[])["Four", "Five", "Six"])
            Found(Join(name), name);
        Assert.Equal(TooManyAttempts, FoundingError(Join("late"), "Seven"));
        _server.Pass(3_600);
        Found(Join("later"), "Eight");
    }

    [Fact]
    public void OnlyOlderAccountsJudgeAndOneAddressesVotesOnAReportCountOnce()
    {
        // The report is filed first, so the judge's refusal below comes from the account's age and
        // not from an empty list.
        var (suspect, reporter) = (Join("suspect"), Join("reporter"));
        Report(reporter, suspect, "first");
        var judges = Enumerable.Range(0, 3).Select(n => Join($"judge{n}")).ToArray();
        Assert.Equal(Errors.AccountTooNew, judges[0].Run("RequestReport").ReadEnvelope<object>().error);

        _server.Age(3, [.. judges.Select(judge => judge.PlayerId)]);
        var id = judges[0].Run("RequestReport").ReadEnvelope<ReportRequest>().result!.reports.Keys.Single();
        foreach (var judge in judges)
            Assert.Equal(Errors.Ok, judge.Outcome("VoteReport", new { suspect.PlayerId, votes = new Dictionary<string, string> { [id] = "spam" } }));
        // All three votes were answered with Ok, yet the count is one because the judges share an
        // address.
        Assert.Equal(1, _server.Run(call => call.Db.Number("SELECT votes FROM reports WHERE id = ?1", long.Parse(id, CultureInfo.InvariantCulture))));
        Assert.Equal(Errors.NoReports, judges[1].Run("RequestReport").ReadEnvelope<object>().error);
    }

    [Fact]
    public void OneAddressKeepsSoManyReportsOpenWhateverItsAccounts()
    {
        // Three different accounts report, so only the limit of two for their common address can
        // refuse the third.
        var suspect = Join("suspect");
        Report(Join("a"), suspect, "one");
        Report(Join("b"), suspect, "two");
        Assert.Equal(Errors.TooManyItems, Join("c").Outcome("ReportPlayer", ReportOf(suspect, "three")));
    }

    [Fact]
    public void AReporterKeepsItsNewestClosedReportOnly()
    {
        var (suspect, reporter) = (Join("suspect"), Join("reporter"));
        foreach (var line in (string[])["one", "two", "three"])
        {
            Report(reporter, suspect, line);
            // Setting the votes closes the newest report without needing voters. Filing "three"
            // finds "one" and "two" closed and keeps only "two"; "three" is then closed after that
            // trimming, so two rows remain.
            _server.Run(call => call.Db.Execute("UPDATE reports SET votes = 5 WHERE id = (SELECT max(id) FROM reports)"));
        }

        var kept = _server.Run(call => call.Db.Rows("SELECT evidence FROM reports WHERE id > 0 ORDER BY id", row => row.GetString(0)));
        Assert.Equal(2, kept.Count);
        Assert.Contains("two", kept[0]);
        Assert.Contains("three", kept[1]);
    }

    private Installation Join(string id) => Installation.Playing(_server.Address, id);

    /// <summary>
    /// The name needs at least three characters, as the tag is cut from its start.
    /// </summary>
    private static void Found(Installation founder, string name) =>
        Assert.Equal(Errors.Ok, founder.Outcome("CreateGroup", new { name = $"{name} Racing", tag = name[..3].ToUpperInvariant(), desc = "" }));

    /// <summary>
    /// Reads the error of the reply itself, where a spent founding allowance shows up, while Found
    /// compares the function's own outcome. Null means the request was let through.
    /// </summary>
    private static BackendErrorCode? FoundingError(Installation founder, string name) =>
        founder.Send(RunFunction.Of("CreateGroup", new { name = $"{name} Racing", tag = name[..3].ToUpperInvariant(), desc = "" })).Error?.Code;

    private static void Invite(Installation host, Installation guest) =>
        Assert.Equal(Errors.Ok, host.Outcome("InviteToGroup", new { entity = Entity.Player(guest.PlayerId) }));

    private static string[] Collect(Installation player) =>
        [.. player.Send(new CollectPushMessages("device")).Answer!.Select(message => message.Data![PushMessage.TextKey])];

    private static void Report(Installation reporter, Installation suspect, string line) =>
        Assert.Equal(Errors.Ok, reporter.Outcome("ReportPlayer", ReportOf(suspect, line)));

    private static object ReportOf(Installation suspect, string line) =>
        new { suspect.PlayerId, messages = new[] { new { id = 0, time = "12:34", msg = line } } };
}
