/*
 * Runs account requests against a server of each test's own: sessions, credentials, names, user
 * data, malformed bodies, bans and database migrations. Most tests sign in through Installation,
 * send a request and compare the error code, where null means it was accepted. Time passes through
 * the server's Pass, in seconds, so expiry is tested without waiting. Tests that look at stored
 * data or change the settings stop the server first.
 */
using System.Net.Http.Json;
using Kandimor.Server;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

public class AccountTests : IDisposable
{
    /// <summary>
    /// A probe that needs both a valid ticket and the held session, so its error tells which of the
    /// two is missing.
    /// </summary>
    private static readonly SetDisplayName AChange = new("Changed");

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void OneInstallationHoldsAnAccountUntilItFallsSilent()
    {
        var first = Installation.Playing(_server.Address, "guest");
        // The same installation token with a new ticket, as after a restart of the game; the next
        // one has a token of its own and counts as another device.
        var secondTicket = new Installation(_server.Address) { Token = first.Token }.SignIn("guest");
        var other = new Installation(_server.Address).SignIn("guest");

        // Signing in does not take the session; a handshake does, even for the token that already
        // holds it.
        Assert.Equal(SessionNotHeld, secondTicket.ErrorOf(AChange));
        Assert.Equal(new HandshakeAnswer(Success: true, SameToken: true), secondTicket.Handshake());
        Assert.Null(secondTicket.ErrorOf(AChange));

        // The heartbeat at 100 seconds starts the silence anew, so 119 seconds later the account
        // is still held and at 120 it is free.
        _server.Pass(100);
        Assert.True(first.Heartbeat());
        _server.Pass(119);
        Assert.False(other.Handshake().Success);
        Assert.Equal(SessionNotHeld, other.ErrorOf(RunFunction.Of("PurchaseItemsNew", new { itemIds = (string[])["piston"] })));

        _server.Pass(1);
        // An outdated client is turned away before it takes the session: the next handshake still
        // finds the old holder's token.
        Assert.Equal(new HandshakeAnswer(OutdatedClient: true), other.Handshake(clientVersion: "0.0.9"));
        Assert.Equal(new HandshakeAnswer(Success: true, SameToken: false), other.Handshake());
        Assert.False(first.Heartbeat());
        Assert.Equal(SessionNotHeld, first.ErrorOf(AChange));

        // By now the ticket itself has expired, which is reported ahead of any question about the
        // session.
        _server.Pass(TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal(BadTicket, other.ErrorOf(AChange));
    }

    [Fact]
    public void CredentialsAreCheckedNeverMovedAndNeverStoredInTheClear()
    {
        var ana = new Credential(CredentialKind.Apple, "ana:right-secret");
        var guest = Installation.Playing(_server.Address, "guest-id-in-clear");
        var stranger = Installation.Playing(_server.Address, "stranger");

        Assert.Equal(AccountNotFound, guest.ErrorOf(new SignIn(ana)));
        Assert.Null(guest.ErrorOf(new LinkCredential(ana)));
        // The linked credential now leads to the guest's account, whoever sends it.
        Assert.Equal(guest.PlayerId, stranger.Send(new SignIn(ana)).Answer!.PlayerId);
        // A wrong secret must fail even with CreateAccount set, rather than open a new account.
        Assert.Equal(BadProviderToken, stranger.ErrorOf(new SignIn(ana with { Token = "ana:guess" }, CreateAccount: true)));
        // The same token under another kind is a different credential.
        Assert.Equal(AccountNotFound, stranger.ErrorOf(new SignIn(ana with { Kind = CredentialKind.Facebook })));
        Assert.Equal(CredentialTaken, stranger.ErrorOf(new LinkCredential(ana)));
        Assert.Null(stranger.ErrorOf(new RegisterEmail("a@b.c", "a-password")));
        Assert.Equal(CredentialTaken, stranger.ErrorOf(new RegisterEmail("A@b.c", "a-password")));

        _server.Stop();
        var stored = _server.Stored();
        // Finding the player's id proves that the stored data was really read; otherwise the
        // checks for absent secrets would pass on nothing.
        Assert.Contains(guest.PlayerId, stored);
        Assert.All(["guest-id-in-clear", "right-secret", "a-password", guest.Ticket!, guest.Token], secret =>
            Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void NamesAreUniqueInAnyCaseAndHoldNoMarkup()
    {
        var other = Installation.Playing(_server.Address, "other");
        Assert.Null(Installation.Playing(_server.Address, "first").ErrorOf(new SetDisplayName("José 1")));

        // The accented letter makes sure that case is ignored beyond ASCII.
        Assert.Equal(NameTaken, other.ErrorOf(new SetDisplayName("JOSÉ 1")));
        // In turn: too short, markup, a leading space, a double space, and 26 letters, which is
        // too long.
        Assert.All(["ab", "<b>bold", " lead", "two  gaps", new string('a', 26)], name =>
            Assert.Equal(Malformed, other.ErrorOf(new SetDisplayName(name))));
    }

    [Fact]
    public void UserDataCannotReachTheReadOnlyRecordsOrGrowWithoutBound()
    {
        var player = Installation.Playing(_server.Address, "guest");
        var (key, fitted) = (InventoryKeys.Fitted(player.Vehicle), player.Fitted);

        // Writing or removing a read-only record's key is not reported as an error; it just has no
        // effect, as the two checks at the end show.
        Assert.Null(player.ErrorOf(new WriteUserData(new() { [key] = "[]" }, [])));
        Assert.Null(player.ErrorOf(new WriteUserData([], [key])));
        Assert.Equal(
            Malformed, player.ErrorOf(new WriteUserData(new() { ["a"] = new('x', WriteUserData.LongestRecord + 1) }, [])));

        Assert.Equal(fitted, player.Fitted);
        Assert.Empty(player.Account.UserData);
    }

    [Fact]
    public async Task MalformedRequestsGetCode1000()
    {
        // The trailing slash matters: without it a relative request name would replace the title
        // in the path instead of following it.
        using var http = new HttpClient { BaseAddress = new Uri(_server.Address, Protocol.Title + "/") };
        // A valid ticket rules out a refusal for lack of one, so the body or the request's name is
        // what fails.
        http.DefaultRequestHeaders.Authorization = new("Bearer", Installation.Playing(_server.Address, "guest").Ticket);
        // The client waits for the server's word before it sends a body, so the oversized one can
        // be refused with a readable answer instead of a broken connection.
        http.DefaultRequestHeaders.ExpectContinue = true;
        (string Request, string Body)[] cases =
        [
            ("SignIn", "not json"),
            ("SignIn", "null"),
            ("SignIn", "{}"),
            ("SignIn", """{"credential":{"kind":0,"token":null}}"""),
            ("SignIn", """{"credential":{"kind":77,"token":"a:b"}}"""),
            ("SetDisplayName", $$"""{"displayName":"{{new string('a', Protocol.MaxBodyBytes)}}"}"""),
            ("WriteUserData", """{"records":{"a":null},"removedKeys":[null]}"""),
            ("RunFunction", """{"name":"PurchaseItemsNew","arguments":{"itemIds":"piston"}}"""),
            ("RunFunction", """{"name":"SellVehicle","arguments":null}"""),
            ("NoSuchRequest", "{}"),
        ];

        foreach (var (request, body) in cases)
        {
            var response = await http.PostAsync(request, new StringContent(body), TestContext.Current.CancellationToken);
            var error = await response.Content.ReadFromJsonAsync<BackendError>(TestContext.Current.CancellationToken);
            // Comparing the request's name along with the code makes a failure say which case it
            // was.
            Assert.Equal((request, Malformed), (request, error!.Code));
        }
    }

    [Fact]
    public void ABanFromTheSettingsFileStopsTicketsAndLoginsUntilItEnds()
    {
        var player = Installation.Playing(_server.Address, "guest");
        // The file is written while the server is down, so the ban is in place when it starts
        // again.
        _server.Stop();
        _server.WriteSettings(
            $$"""{ "bans": { "{{player.PlayerId}}": { "reason": "cheating", "until": "2030-01-01T01:00:00Z" } } }""");
        _server.Start();

        Assert.Equal(AccountBanned, player.ErrorOf(AChange));
        Assert.Equal(["cheating"], player.Send(new SignIn(Credential.CustomId("guest"))).Error!.Details!.Keys);
        _server.Pass(3600);
        // The old ticket outlives both the restart and the ban, and the session is still the
        // player's since nobody else took it.
        Assert.Null(player.ErrorOf(AChange));
    }

    [Fact]
    public void MigrationsRunOnceAndANewerDatabaseIsLeftAlone()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_server.Folder, "other")).FullName;
        using var database = Database.Open(new DatabaseSettings { Postgres = _server.Postgres }, folder);
        string[] steps = ["CREATE TABLE t (a INTEGER)", "ALTER TABLE t ADD b INTEGER"];

        Schema.Migrate(database, "feature", steps[..1]);
        // Only the second step may run here; repeating the first would fail because the table
        // exists.
        Schema.Migrate(database, "feature", steps);
        // One known step against two applied ones is how a newer database looks to an older
        // server.
        Assert.Throws<IOException>(() => Schema.Migrate(database, "feature", steps[..1]));

        using var db = database.Begin();
        // Filling both columns proves that both steps took effect.
        Assert.Equal(1, db.Execute("INSERT INTO t (a, b) VALUES (1, 2)"));
    }
}
