/*
 * Tests how the server limits sign-ins, new accounts, wrong secrets and costly requests, by
 * account, by address and by identity. Most tests run a whole server with small limits given as
 * JSON and move its clock with Pass, while others call Guards directly with a clock that stands
 * still. A limit of so many permits in so many seconds gives them back one by one, evenly spread,
 * and the expected waits follow from that. The tests count each request, those made while signing
 * in included, so an added or removed call shifts the numbers after it.
 */
using System.Net;
using System.Text.Json;
using Kandimor.Server;
using Kandimor.Server.Backend;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

/// <summary>The server's clock is the test's, so every wait is one that the test lets pass.</summary>
public class LimitTests
{
    /// <summary>
    /// Accounts and secrets are scarce here while sign-ins and secrets per address are plentiful,
    /// so a refusal comes from the scarce rules. An account permit returns every 600 / 3 = 200
    /// seconds, a secret by the first rule every 30 and by the second every 1,200.
    /// </summary>
    private const string Tight = """
        { "limits": { "backend": {
            "signInsPerAddress": { "permits": 100, "seconds": 60 },
            "accountsPerAddress": { "permits": 3, "seconds": 600 },
            "secretsPerIdentity": [{ "permits": 2, "seconds": 60 }, { "permits": 3, "seconds": 3600 }],
            "secretsPerAddress": [{ "permits": 100, "seconds": 60 }]
        } } }
        """;

    [Fact]
    public void WrongSecretsWaitEverLongerAndAreRefusedBeforeTheyAreChecked()
    {
        using var server = new TestServer(Tight);
        var ana = new Credential(CredentialKind.GooglePlay, "ana:right-secret");
        var guess = ana with { Token = "ana:guess" };
        var installation = new Installation(server.Address);
        Assert.Null(installation.ErrorOf(new SignIn(ana, CreateAccount: true)));
        Assert.Equal(BadProviderToken, installation.ErrorOf(new SignIn(guess)));
        Assert.Null(installation.ErrorOf(new SignIn(ana)));
        // The second wrong secret uses up the first rule's two permits. The right one in between
        // neither took a permit nor gave the earlier one back.
        Assert.Equal(BadProviderToken, installation.ErrorOf(new SignIn(guess)));

        // Refused before the secret is stretched, so that the right one fares no better than a guess.
        Assert.Equal((TooManyAttempts, "30"), Refusal(installation, new SignIn(ana)));
        server.Pass(29);
        Assert.Equal((TooManyAttempts, "1"), Refusal(installation, new SignIn(ana)));
        server.Pass(1);
        // Thirty seconds have given one permit back, and this guess spends it. It is also the
        // third and last permit of the hourly rule.
        Assert.Equal(BadProviderToken, installation.ErrorOf(new SignIn(guess)));

        // The second rule has had its three wrong secrets, and it gives one back each twenty minutes.
        server.Pass(60);
        // The hourly rule has been regaining a permit since the first guess, 30 + 60 = 90 seconds
        // ago, and needs 1,200 for it: 1,110 remain. The minute rule has recovered by now, so this
        // wait is the longer rule's.
        Assert.Equal((TooManyAttempts, "1110"), Refusal(installation, new SignIn(ana)));
        server.Pass(1_110);
        Assert.Null(installation.ErrorOf(new SignIn(ana)));

        // A guest's custom id has no secret to guess, and another identity keeps its own attempts.
        Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId("guest"), CreateAccount: true)));
        Assert.Equal(AccountNotFound, installation.ErrorOf(new SignIn(new Credential(CredentialKind.Apple, "bo:secret"))));
    }

    [Fact]
    public void AnAddressMakesOnlySoManyAccountsButItsPlayersStillSignIn()
    {
        using var server = new TestServer(Tight);
        var installation = new Installation(server.Address);
        foreach (var guest in (string[])["a", "b", "c"])
            Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId(guest), CreateAccount: true)));

        Assert.Equal((TooManyAttempts, "200"), Refusal(installation, new SignIn(Credential.CustomId("d"), CreateAccount: true)));
        // Registering by email draws on the same allowance as a guest's first sign-in.
        Assert.Equal((TooManyAttempts, "200"), Refusal(installation, new RegisterEmail("d@e.f", "a-password")));
        // Asking to create an account that exists makes none and so needs no permit.
        Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId("a"), CreateAccount: true)));
        // Without CreateAccount the unknown guest is looked up and not found, which shows that the
        // limit stands before making an account and not before signing in.
        Assert.Equal(AccountNotFound, installation.ErrorOf(new SignIn(Credential.CustomId("d"))));

        server.Pass(200);
        Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId("d"), CreateAccount: true)));
    }

    [Theory]
    [InlineData("""{ "proxies": ["127.0.0.1"], "limits": { "backend": { "signInsPerAddress": { "permits": 2, "seconds": 60 } } } }""", true)]
    [InlineData("""{ "limits": { "backend": { "signInsPerAddress": { "permits": 2, "seconds": 60 } } } }""", false)]
    public async Task BehindATrustedBalancerEachPlayerCountsByTheAddressItForwardsAndElseTheHeaderIsIgnored(string settings, bool trusted)
    {
        using var server = new TestServer(settings);
        using var http = new HttpClient { BaseAddress = server.Address };
        async Task<HttpStatusCode> SignIn(string address)
        {
            // The request is built by hand so that it can carry the forwarding header. The address
            // that counts is the last one listed. The first is the same in each request, so if it
            // were used, the third sign-in would be refused behind the trusted proxy too.
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{Protocol.Title}/{nameof(SignIn)}")
            {
                Content = new ByteArrayContent(
                    JsonSerializer.SerializeToUtf8Bytes(new SignIn(Credential.CustomId(address), CreateAccount: true), Protocol.Format)),
                Headers = { { "X-Forwarded-For", $"198.51.100.200, {address}" } },
            };
            using var response = await http.SendAsync(request, TestContext.Current.CancellationToken);
            return response.StatusCode;
        }

        HttpStatusCode[] answers = [await SignIn("203.0.113.1"), await SignIn("203.0.113.1"), await SignIn("203.0.113.2")];
        // With the proxy trusted, the third sign-in is the first from its own address. Otherwise
        // the three share the connection's address, whose two permits are gone.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, trusted ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests], answers);
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignIn("203.0.113.1"));
    }

    [Fact]
    public void SignInsAreCountedAtTheDoorAndNothingElseIs()
    {
        using var server = new TestServer("""{ "limits": { "backend": { "signInsPerAddress": { "permits": 4, "seconds": 60 } } } }""");
        var player = Installation.Playing(server.Address, "guest");
        // Playing has already signed in once, so three more use up the four permits. One returns
        // every 60 / 4 = 15 seconds.
        for (var i = 1; i < 4; i++)
            Assert.Null(player.ErrorOf(new SignIn(Credential.CustomId("guest"))));

        Assert.Equal((TooManyAttempts, "15"), Refusal(player, new SignIn(Credential.CustomId("guest"))));
        // Registering counts as a sign-in at the door, whereas the rename and the purchase below
        // pass although no permit is left.
        Assert.Equal(TooManyAttempts, player.ErrorOf(new RegisterEmail("a@b.c", "a-password")));
        Assert.Null(player.ErrorOf(new SetDisplayName("Still playing")));
        Assert.Equal(Errors.Ok, player.Outcome("PurchaseItemsNew", new { itemIds = (string[])["piston"] }));

        server.Pass(15);
        Assert.Null(player.ErrorOf(new SignIn(Credential.CustomId("guest"))));
    }

    /// <summary>Half of them as guests, half with a provider; each signs in twice, as the game does.</summary>
    [Fact]
    public async Task TwentyNewPlayersBehindOneAddressAllGetInAtOnce()
    {
        // Runs with the default limits, so it fails if they become too tight for 40 sign-ins, 20
        // new accounts and 10 providers' secrets at once from one address.
        using var server = new TestServer();
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(async i =>
        {
            var player = new Installation(server.Address);
            var credential = i % 2 == 0
                ? Credential.CustomId($"party-{i}")
                : new Credential(CredentialKind.GooglePlay, $"player-{i}:secret");
            return (await player.SendAsync(new SignIn(credential, CreateAccount: true)), await player.SendAsync(new SignIn(credential)));
        }));

        Assert.All(replies, reply => Assert.Equal((null, null), (reply.Item1.Error, reply.Item2.Error)));
    }

    [Fact]
    public async Task EveryRequestIsCountedAtTheDoorByTheAccountItsTicketWasIssuedToAndByItsAddress()
    {
        using var server = new TestServer("""
            { "limits": { "backend": {
                "requestsPerAccount": { "permits": 4, "seconds": 40 },
                "requestsPerAddress": { "permits": 11, "seconds": 110 }
            } } }
            """);
        // The sign-in carries no ticket and counts by address alone. The handshake and the three
        // lists below count by both, which uses ana's 4 permits and 5 of the address's 11.
        var ana = Installation.Playing(server.Address, "ana");
        for (var i = 0; i < 3; i++)
            Assert.Null(ana.ErrorOf(new ListInventory()));
        Assert.Equal((TooManyAttempts, "10"), Refusal(ana, new ListInventory()));

        // A ticket that names ana but was not issued here counts by its address alone, and opens nothing.
        using var stranger = new BackendConnection(server.Address);
        // Changes one character of the ticket: an A becomes B and anything else becomes A, so the
        // result differs from the real ticket whatever stood there.
        var forged = string.Concat(ana.Ticket![..40], ana.Ticket[40] == 'A' ? "B" : "A", ana.Ticket[41..]);
        foreach (var ticket in (string[])[forged, "not a ticket", ana.Ticket[..40] + "FFFF"])
            Assert.Equal(BadTicket, (await stranger.SendAsync(new ListInventory(), ticket)).Error?.Code);

        // Ana's refusals took nothing from the address, which bo's requests and the strangers' share.
        var bo = Installation.Playing(server.Address, "bo");
        Assert.Null(bo.ErrorOf(new ListInventory()));
        Assert.Equal((TooManyAttempts, "10"), Refusal(bo, new ListInventory()));
        Assert.Equal(TooManyAttempts, (await stranger.SendAsync(new ListCatalogue())).Error?.Code);

        // Both limits return a permit every 10 seconds, so ana's account and the address have one
        // each again.
        server.Pass(10);
        Assert.Null(ana.ErrorOf(new ListInventory()));
    }

    /// <summary>For each kind, a request of it: a second from one account is refused, and a third from the same address.</summary>
    [Theory]
    [InlineData("searches", "GetFriendsList")]
    [InlineData("saves", nameof(WriteUserData))]
    [InlineData("reports", "ReportPlayer")]
    [InlineData("trades", nameof(OpenTrade))]
    [InlineData("invitations", "InviteToGroup")]
    [InlineData("teamChanges", "CreateGroup")]
    [InlineData("uploads", nameof(InitiateFileUploads))]
    [InlineData("payments", nameof(PayForProduct))]
    public void EachDearKindOfRequestHasLimitsOfItsOwnByAccountAndByAddress(string kind, string request)
    {
        // The kind is put into the names of both settings. An account gets its one permit back
        // after 600 seconds, and the address one of its two after 1200 / 2 = 600.
        using var server = new TestServer($$"""
            { "limits": { "backend": {
                "{{kind}}PerAccount": [{ "permits": 1, "seconds": 600 }],
                "{{kind}}PerAddress": [{ "permits": 2, "seconds": 1200 }]
            } } }
            """);
        var (ana, bo, cy) = (Installation.Playing(server.Address, "ana"), Installation.Playing(server.Address, "bo"), Installation.Playing(server.Address, "cy"));
        // Looks at the request's Error alone, where the limits report. A function that was let in
        // and then refused for a reason of its own has its Failure in the answer and counts here
        // as admitted.
        BackendError? Send(Installation player, Installation other) => request switch
        {
            nameof(WriteUserData) => player.Send(new WriteUserData(new() { ["key"] = "value" }, [])).Error,
            nameof(OpenTrade) => player.Send(new OpenTrade(other.PlayerId, [])).Error,
            nameof(InitiateFileUploads) => player.Send(new InitiateFileUploads(Entity.Player(player.PlayerId), ["custom_wrap.png"])).Error,
            nameof(PayForProduct) => player.Send(new PayForProduct(InventoryKeys.DiamondPresent)).Error,
            "CreateGroup" => player.Send(RunFunction.Of(request, new { name = $"Team {player.PlayerId}", tag = "TM", desc = "" })).Error,
            "ReportPlayer" => player.Send(RunFunction.Of(request, new { playerId = other.PlayerId, messages = new[] { new { id = 0, time = "12:00", msg = "hi" } } })).Error,
            _ => player.Send(RunFunction.Of(request, new { playerId = other.PlayerId })).Error,
        };

        Assert.Null(Send(ana, bo));
        // This refusal is by ana's account and takes nothing from the address, or bo's request
        // after it would be the third and fail.
        Assert.Equal((TooManyAttempts, "600"), Refusal(Send(ana, bo)));
        Assert.Null(Send(bo, ana));
        // Cy has sent none of this kind before, so it is the address that has nothing left.
        Assert.Equal((TooManyAttempts, "600"), Refusal(Send(cy, ana)));
        Assert.Null(ana.ErrorOf(new ListInventory()));

        server.Pass(600);
        Assert.Null(Send(cy, ana));
        // Ana's own permit has returned by now, but cy has just taken the one that the address got
        // back.
        Assert.Equal(TooManyAttempts, Send(ana, bo)?.Code);
    }

    [Fact]
    public async Task LinkingChecksTheSessionBeforeTheSecretWaitsToBeStretched()
    {
        using var server = new TestServer("""{ "limits": { "backend": { "stretchedAtOnce": 1, "stretchQueue": 0 } } }""");
        var link = new LinkCredential(new Credential(CredentialKind.GooglePlay, "ana:secret"));
        var holder = Installation.Playing(server.Address, "holder");
        var other = new Installation(server.Address).SignIn("elsewhere");
        // Takes the only turn, and with no queue a request that gets as far as stretching is
        // refused at once. TooManyAttempts therefore marks a request that had passed the checks
        // before it.
        using (await server.Run(call => call.Guards.TurnToStretch()))
        {
            Assert.Equal(BadTicket, new Installation(server.Address).ErrorOf(link));
            // This one is signed in but has made no handshake, so it has a ticket and no session.
            Assert.Equal(SessionNotHeld, other.ErrorOf(link));
            Assert.Equal(TooManyAttempts, holder.ErrorOf(link));
        }

        Assert.Null(holder.ErrorOf(link));
    }

    [Fact]
    public void SigningInAgainAndAgainKeepsOnlyTheNewestTickets()
    {
        using var server = new TestServer();
        var first = new Installation(server.Address).SignIn("guest");
        // The clock moves before each sign-in, so that every ticket is later than the one before.
        // ToList makes the 16 sign-ins happen here: left lazy, they would come after the check on
        // the first ticket, which they are meant to push out.
        var tickets = Enumerable.Range(0, 16).Select(_ =>
        {
            server.Pass(1);
            return new Installation(server.Address).SignIn("guest");
        }).ToList();

        Assert.Equal(BadTicket, first.ErrorOf(new ListInventory()));
        Assert.All(tickets, installation => Assert.Null(installation.ErrorOf(new ListInventory())));
    }

    /// <summary>
    /// An IPv4 address written as IPv6 counts as the IPv4 one. Other IPv6 addresses count by their
    /// first 64 bits, so two hosts in 2001:db8:1:2::/64 share one allowance.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64")]
    public void AnIPv6NetworkCountsAsOneAddress(string address, string origin) =>
        Assert.Equal(origin, Guards.Origin(IPAddress.Parse(address)));

    [Fact]
    public void WrongSecretsCountByAddressAcrossIdentitiesOneIdentityIsTriedAtATimeAndWithLimitsOffNothingCounts()
    {
        var clock = new Clock();
        var limits = new LimitSettings { Backend = { SecretsPerAddress = [new(3, 60)] } };
        using var guards = new Guards(limits, clock, _ => null);
        foreach (var identity in (string[])["a", "b", "c"])
        {
            using var turn = guards.AdmitSecret(identity, "203.0.113.7");
            // Being admitted costs nothing by itself; the permit goes when the secret is counted
            // as wrong. Three identities with one wrong secret each use up the address's three.
            guards.CountWrongSecret(identity, "203.0.113.7");
        }

        Assert.Equal(TooManyAttempts, Assert.Throws<Rejection>(() => guards.AdmitSecret("d", "203.0.113.7")).Error.Code);
        // From another address d is admitted, and while that attempt is open a second one for d is
        // refused even without an address. Once the first is disposed, the same call succeeds.
        using (guards.AdmitSecret("d", "198.51.100.1"))
            Assert.Equal(TooManyAttempts, Assert.Throws<Rejection>(() => guards.AdmitSecret("d", null)).Error.Code);
        guards.AdmitSecret("d", null).Dispose();

        // With limits off, the attempts are never disposed and yet the next for the same identity
        // is admitted, so the rule of one at a time is off as well.
        using var off = new Guards(new LimitSettings { Enabled = false, Backend = limits.Backend }, clock, _ => null);
        for (var i = 0; i < 100; i++)
        {
            off.AdmitSecret("a", "203.0.113.7");
            off.AdmitAccount("203.0.113.7");
        }
    }

    /// <summary>Strangers who keep an identity's wrong secrets spent keep out neither its owner's address nor installation.</summary>
    [Fact]
    public void AnIdentityWithNoWrongSecretLeftIsStillTriedFromAFreshAddressOrAKnownInstallation()
    {
        // The first rule is the identity's ordinary allowance. The second is a separate one for
        // the first wrong secret from an address that has not guessed at this identity before. The
        // clock stands still, so neither recovers during the test.
        var limits = new LimitSettings { Backend = { SecretsPerIdentity = [new(2, 60)], FirstSecretsPerIdentity = [new(2, 3600)] } };
        using var guards = new Guards(limits, new Clock(), _ => null);
        void Guess(string origin)
        {
            using var turn = guards.AdmitSecret("ana", origin);
            guards.CountWrongSecret("ana", origin);
        }

        // Tries to be admitted and lets go at once without counting a wrong secret, so asking
        // changes no allowance.
        BackendErrorCode? Refusal(string origin, bool known = false)
        {
            try
            {
                guards.AdmitSecret("ana", origin, () => known).Dispose();
                return null;
            }
            catch (Rejection rejection)
            {
                return rejection.Error.Code;
            }
        }

        Guess("198.51.100.1");
        Guess("198.51.100.2");
        // The two guesses have used up the ordinary allowance, and this address made one of them.
        // The next address has made none and gets in.
        Assert.Equal(TooManyAttempts, Refusal("198.51.100.1"));
        Assert.Null(Refusal("203.0.113.7"));
        // While one fresh address is being tried, another has to wait, so a crowd of new addresses
        // cannot guess side by side.
        using (guards.AdmitSecret("ana", "198.51.100.8"))
            Assert.Equal(TooManyAttempts, Refusal("198.51.100.9"));

        // Each fresh address's first guess counts against a budget of its own, and then the address has guessed.
        Guess("198.51.100.3");
        Assert.Equal(TooManyAttempts, Refusal("198.51.100.3"));
        Guess("198.51.100.4");
        // The guesses from .3 and .4 have spent the separate allowance of two, so the address
        // admitted earlier is now refused although it never guessed.
        Assert.Equal(TooManyAttempts, Refusal("203.0.113.7"));
        // A known installation passes with both allowances spent, even from an address that has
        // guessed.
        Assert.Null(Refusal("198.51.100.1", known: true));
        Assert.Equal(TooManyAttempts, Refusal("198.51.100.5", known: false));
    }

    [Fact]
    public void TheOwnersInstallationSignsInWhileStrangersKeepTheIdentitysWrongSecretsSpent()
    {
        using var server = new TestServer(Tight);
        var ana = new Credential(CredentialKind.GooglePlay, "ana:right-secret");
        var owner = new Installation(server.Address).SignIn(ana);
        // The handshake is what tells the server the installation's token. The sign-in before it
        // sends none, so without this step the owner's token would be unknown below.
        Assert.True(owner.Handshake().Success);
        var stranger = new Installation(server.Address);
        for (var guess = 0; guess < 2; guess++)
            Assert.Equal(BadProviderToken, stranger.ErrorOf(new SignIn(ana with { Token = $"ana:guess {guess}" })));

        // The right secret is refused as well, since these requests come from the address that
        // just made the wrong guesses.
        Assert.Equal(TooManyAttempts, stranger.ErrorOf(new SignIn(ana)));
        Assert.Equal(TooManyAttempts, stranger.ErrorOf(new SignIn(ana, Installation: stranger.Token)));
        // What counts is the token sent with the sign-in: the same client is refused with its own
        // token and admitted with the owner's.
        Assert.Null(stranger.ErrorOf(new SignIn(ana, Installation: owner.Token)));
        Assert.Equal(TooManyAttempts, stranger.ErrorOf(new SignIn(ana with { Token = "ana:guess" }, Installation: "forged")));
    }

    [Fact]
    public async Task SecretsAreStretchedInTurnsAndTheQueueIsBounded()
    {
        // One turn and one place in the queue: the first caller gets the turn, the second waits
        // and the third is refused at once instead of waiting.
        using var guards = new Guards(new LimitSettings { Backend = { StretchedAtOnce = 1, StretchQueue = 1 } }, new Clock(), _ => null);
        var first = await guards.TurnToStretch();
        var second = guards.TurnToStretch().AsTask();
        var third = await Assert.ThrowsAsync<Rejection>(() => guards.TurnToStretch().AsTask());

        Assert.Equal(TooManyAttempts, third.Error.Code);
        Assert.False(second.IsCompleted);
        // Giving the first turn back must hand it to the waiting caller, or the await below would
        // never end.
        first.Dispose();
        (await second).Dispose();
    }

    /// <summary>With limits off too: the turns keep a crowd's dear requests from standing all together before the database.</summary>
    [Fact]
    public async Task DearRequestsOfAnyKindAreServedAFewAtATimeAndTheQueueIsBounded()
    {
        var limits = new LimitSettings { Enabled = false, Backend = { CostlyAtOnce = 1, CostlyQueue = 1 } };
        using var guards = new Guards(limits, new Clock(), _ => null);
        // A request that is not costly gets null instead of a turn and takes up no place, so the
        // next call still finds the one turn free.
        Assert.Null(await guards.TurnFor(Costly.None));
        var first = await guards.TurnFor(Costly.Saves);
        // Saves, searches and uploads share the one turn and the one queue, so a request of one
        // kind waits for another kind.
        var second = guards.TurnFor(Costly.Searches).AsTask();
        var third = await Assert.ThrowsAsync<Rejection>(() => guards.TurnFor(Costly.Uploads).AsTask());

        Assert.Equal(TooManyAttempts, third.Error.Code);
        Assert.False(second.IsCompleted);
        first!.Dispose();
        (await second)!.Dispose();
    }

    /// <summary>
    /// The time never moves, so no permit returns during a test and the counts depend on the calls
    /// alone.
    /// </summary>
    private sealed class Clock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    }

    private static (BackendErrorCode?, string?) Refusal<T>(Installation installation, IRequest<T> request) =>
        Refusal(installation.Send(request).Error);

    /// <summary>
    /// Gives the error code with the seconds to wait as text, or two nulls when the request
    /// succeeded. An error without a wait gives null for the second, and Single demands that there
    /// be exactly one value.
    /// </summary>
    private static (BackendErrorCode?, string?) Refusal(BackendError? error) =>
        error is null ? (null, null) : (error.Code, error.Details?.GetValueOrDefault(Guards.RetryAfterKey)?.Single());
}
