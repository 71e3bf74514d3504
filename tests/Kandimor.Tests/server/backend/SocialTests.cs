/*
 * Tests how players deal with one another through the backend: reports and votes, nicknames,
 * profiles, friends, trades and community links. A test joins players to a TestServer, has them
 * call it as their installations would, and compares the answers. xUnit makes a new instance of
 * the class for each test, so accounts and a moved clock do not carry over. The calendar stands
 * still until Pass moves it, while Age backdates accounts instead.
 */
using Kandimor.Shared.Backend;
using static Game.Managers.BackendManager;

namespace Kandimor.Tests;

public class SocialTests : IDisposable
{
    private readonly TestServer _server = new();

    /// <summary>
    /// Disposing is a check too: it fails the test if the server reported a fault or, on SQLite,
    /// ran a statement found to scan a whole table.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void AReportHasItsOwnIdIsKeptFromThoseInvolvedAndTakesOneVoteAVoter()
    {
        var (suspect, reporter, voter) = (Join("suspect"), Join("reporter"), Join("voter"));
        // The same reportId goes along three times, yet two reports result: different text makes a
        // second one, repeated text adds none.
        foreach (var msg in (string[])["hello there", "hello again", "hello there"])
        {
            MsgReport[] messages = [new() { msg = msg }];
            reporter.Run("ReportPlayer", new { suspect.PlayerId, messages, reportId = "hello" });
        }

        // The three accounts are aged alike, so only their part in the case explains why the voter
        // sees reports and the others get NoReports.
        _server.Age(3, voter.PlayerId, suspect.PlayerId, reporter.PlayerId);
        var ids = Case(voter).result!.reports.Keys.ToArray();
        Assert.Equal(2, ids.Length);
        Assert.All([suspect, reporter], involved => Assert.Equal(Errors.NoReports, Case(involved).error));

        Assert.Equal(Errors.InvalidArguments, Vote(voter, "boring"));
        // The outcomes are ignored here; the count read next tells which votes took effect. Four
        // are cast and guilty is 1, so the voter's repeat and the votes of the two involved added
        // nothing.
        Assert.All([voter, voter, suspect, reporter], caller => Vote(caller, "spam"));
        var rest = Case(voter).result!;
        Assert.Equal((ids[1], 1), (Assert.Single(rest.reports).Key, rest.status.guilty));

        Errors Vote(Installation caller, string verdict) =>
            caller.Outcome("VoteReport", new { suspect.PlayerId, votes = new Dictionary<string, string> { [ids[0]] = verdict } });

        static CloudScriptResponse<ReportRequest> Case(Installation caller) =>
            caller.Run("RequestReport").ReadEnvelope<ReportRequest>();
    }

    [Fact]
    public void ANewNicknameStartsAWaitAndARefusedOneDoesNot()
    {
        Join("other").Send(new SetDisplayName("Taken"));
        var player = Join("player");
        Assert.Equal(BackendErrorCode.NameTaken, player.ErrorOf(new SetDisplayName("Taken")));
        Assert.Null(player.ErrorOf(new SetDisplayName("First")));

        // The wait is 30 days. After 29.5, half a day is left, which the profile shows as 1, and a
        // change is still refused; the further half day below is just enough.
        _server.Pass(TimeSpan.FromDays(29.5).TotalSeconds);
        player = Join("player");
        Assert.Equal(1, ProfileOf(player).displayNameDays);
        Assert.Equal(BackendErrorCode.LimitReached, player.ErrorOf(new SetDisplayName("Second")));

        _server.Pass(TimeSpan.FromDays(0.5).TotalSeconds);
        Assert.Null(Join("player").ErrorOf(new SetDisplayName("Second")));
    }

    /// <summary>
    /// What stands before the first semicolon counts. A level of 7.9 is cut to 7, NaN becomes 1 and
    /// 1e30 stops at 9999; a character that is empty or no number becomes 0.
    /// </summary>
    [Theory]
    [InlineData("7.9;9;12", "2;9;12", "7", 2)]
    [InlineData("NaN;9;12", "<b>", "1", 0)]
    [InlineData("1e30", "", "9999", 0)]
    public void AProfileMakesSenseOfWhateverTheUserDataHolds(string level, string character, string shown, int figure)
    {
        var player = Join("player");
        player.Send(new WriteUserData(new() { [ProfileRules.LevelKey] = level, [ProfileRules.CharacterKey] = character }, []));

        var profile = ProfileOf(player);
        Assert.Equal((shown, figure), (profile.level, profile.selectedChar));
    }

    [Fact]
    public void ARemovedFriendIsGoneForBoth()
    {
        var (ana, bruno) = (JoinByProvider("Alana"), JoinByProvider("Bruno"));

        Assert.Null(ana.ErrorOf(new RemoveFriend(bruno.PlayerId)));
        Assert.All([ana, bruno], player => Assert.Empty(player.Run("GetFriendsList").ReadEnvelope<Friend[]>().result!));
    }

    [Fact]
    public void OnlyItsReceiverAcceptsATradeAndOnlyItsSenderCancelsItWhileItIsOpen()
    {
        var (sender, receiver) = (Join("sender"), Join("receiver"));
        var id = sender.Send(new OpenTrade(receiver.PlayerId, [])).Answer!.TradeId;

        // Both refusals must leave the trade open, or the receiver's acceptance after them would
        // fail.
        Assert.Equal(BackendErrorCode.NotFound, sender.ErrorOf(new AcceptTrade(id)));
        Assert.Equal(BackendErrorCode.NotFound, receiver.ErrorOf(new CancelTrade(id)));
        Assert.Null(receiver.ErrorOf(new AcceptTrade(id)));
        Assert.Equal(BackendErrorCode.NotFound, sender.ErrorOf(new CancelTrade(id)));
        Assert.Equal(id, Assert.Single(receiver.Send(new ListTrades()).Answer!.Accepted).TradeId);
    }

    [Fact]
    public void OfferingAndCancellingAgainAndAgainStoresNoMoreTradesAndHidesNoOpenOne()
    {
        using var server = new TestServer("""{ "limits": { "enabled": false } }""");
        var (sender, receiver) = (Installation.Playing(server.Address, "sender"), Installation.Playing(server.Address, "receiver"));
        var open = sender.Send(new OpenTrade(receiver.PlayerId, [])).Answer!.TradeId;
        for (var i = 0; i < 110; i++)
            sender.Send(new CancelTrade(sender.Send(new OpenTrade(receiver.PlayerId, [])).Answer!.TradeId));

        // Of 111 trades offered, nine cancelled ones must be gone. The open one is the oldest, so
        // clearing by age alone would have lost it.
        var kept = server.Run(call => call.Db.Number("SELECT count(*) FROM trades WHERE from_id = ?1", sender.PlayerId));
        // The open one, the latest, and the hundred concluded before it that were kept when the latest was offered.
        Assert.Equal(102, kept);
        Assert.Contains(receiver.Send(new ListTrades()).Answer!.Opened, trade => trade.TradeId == open);
    }

    [Fact]
    public async Task ACommunityLinkLeadsToTheOperatorsAddressOrElseToTheServersPage()
    {
        _server.Settings.Community["discord"] = new Uri("https://example.org/chat");
        // Redirects are not followed, so that the Location header itself can be compared.
        using var browser = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
        var stop = TestContext.Current.CancellationToken;

        using var forwarded = await browser.GetAsync(new Uri(_server.Address, "community/discord"), stop);
        Assert.Equal(_server.Settings.Community["discord"], forwarded.Headers.Location);
        Assert.Contains("<h1>Kandimor</h1>", await browser.GetStringAsync(new Uri(_server.Address, "community/rate"), stop));
    }

    private static ProfileData ProfileOf(Installation player) =>
        player.Run("ClientGetProfile", new { player.PlayerId }).ReadEnvelope<ProfileData>().result!;

    private Installation Join(string id) => Installation.Playing(_server.Address, id);

    private Installation JoinByProvider(string name)
    {
        var player = new Installation(_server.Address).SignIn(new Credential(CredentialKind.Facebook, $"{name}:secret"));
        player.Handshake();
        player.Send(new SetDisplayName(name));
        return player;
    }
}
