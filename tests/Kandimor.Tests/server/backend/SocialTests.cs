using Kandimor.Shared.Backend;
using static Game.Managers.BackendManager;

namespace Kandimor.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_report_has_its_own_id_is_kept_from_those_involved_and_takes_one_vote_a_voter()
    {
        var (suspect, reporter, voter) = (Join("suspect"), Join("reporter"), Join("voter"));
        foreach (var msg in (string[])["hello there", "hello again", "hello there"])
        {
            MsgReport[] messages = [new() { msg = msg }];
            reporter.Run("ReportPlayer", new { suspect.PlayerId, messages, reportId = "hello" });
        }

        var ids = Case(voter).result!.reports.Keys.ToArray();
        Assert.Equal(2, ids.Length);
        Assert.All([suspect, reporter], involved => Assert.Equal(Errors.NoReports, Case(involved).error));

        Assert.Equal(Errors.InvalidArguments, Vote(voter, "boring"));
        Assert.All([voter, voter, suspect, reporter], caller => Vote(caller, "spam"));
        var rest = Case(voter).result!;
        Assert.Equal((ids[1], 1), (Assert.Single(rest.reports).Key, rest.status.guilty));

        Errors Vote(Installation caller, string verdict) =>
            caller.Outcome("VoteReport", new { suspect.PlayerId, votes = new Dictionary<string, string> { [ids[0]] = verdict } });

        static CloudScriptResponse<ReportRequest> Case(Installation caller) =>
            caller.Run("RequestReport").ReadEnvelope<ReportRequest>();
    }

    [Fact]
    public void A_new_nickname_starts_a_wait_and_a_refused_one_does_not()
    {
        Join("other").Send(new SetDisplayName("Taken"));
        var player = Join("player");
        Assert.Equal(BackendErrorCode.NameTaken, player.ErrorOf(new SetDisplayName("Taken")));
        Assert.Null(player.ErrorOf(new SetDisplayName("First")));

        _server.Pass(TimeSpan.FromDays(29.5).TotalSeconds);
        player = Join("player");
        Assert.Equal(1, ProfileOf(player).displayNameDays);
        Assert.Equal(BackendErrorCode.LimitReached, player.ErrorOf(new SetDisplayName("Second")));

        _server.Pass(TimeSpan.FromDays(0.5).TotalSeconds);
        Assert.Null(Join("player").ErrorOf(new SetDisplayName("Second")));
    }

    [Theory]
    [InlineData("7.9;9;12", "2;9;12", "7", 2)]
    [InlineData("NaN;9;12", "<b>", "1", 0)]
    [InlineData("1e30", "", "9999", 0)]
    public void A_profile_makes_sense_of_whatever_the_user_data_holds(string level, string character, string shown, int figure)
    {
        var player = Join("player");
        player.Send(new WriteUserData(new() { [ProfileRules.LevelKey] = level, [ProfileRules.CharacterKey] = character }, []));

        var profile = ProfileOf(player);
        Assert.Equal((shown, figure), (profile.level, profile.selectedChar));
    }

    [Fact]
    public void A_removed_friend_is_gone_for_both()
    {
        var (ana, bruno) = (JoinByProvider("Alana"), JoinByProvider("Bruno"));

        Assert.Null(ana.ErrorOf(new RemoveFriend(bruno.PlayerId)));
        Assert.All([ana, bruno], player => Assert.Empty(player.Run("GetFriendsList").ReadEnvelope<Friend[]>().result!));
    }

    [Fact]
    public void Only_its_receiver_accepts_a_trade_and_only_its_sender_cancels_it_while_it_is_open()
    {
        var (sender, receiver) = (Join("sender"), Join("receiver"));
        var id = sender.Send(new OpenTrade(receiver.PlayerId, [])).Answer!.TradeId;

        Assert.Equal(BackendErrorCode.NotFound, sender.ErrorOf(new AcceptTrade(id)));
        Assert.Equal(BackendErrorCode.NotFound, receiver.ErrorOf(new CancelTrade(id)));
        Assert.Null(receiver.ErrorOf(new AcceptTrade(id)));
        Assert.Equal(BackendErrorCode.NotFound, sender.ErrorOf(new CancelTrade(id)));
        Assert.Equal(id, Assert.Single(receiver.Send(new ListTrades()).Answer!.Accepted).TradeId);
    }

    [Fact]
    public async Task A_community_link_leads_to_the_operators_address_or_else_to_the_servers_page()
    {
        _server.Settings.Community["discord"] = new Uri("https://example.org/chat");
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
