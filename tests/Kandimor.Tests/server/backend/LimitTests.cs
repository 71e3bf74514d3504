using System.Net;
using Kandimor.Server;
using Kandimor.Server.Backend;
using Kandimor.Shared.Backend;
using static Kandimor.Shared.Backend.BackendErrorCode;

namespace Kandimor.Tests;

/// <summary>The server's clock is the test's, so every wait is one that the test lets pass.</summary>
public sealed class LimitTests
{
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
        Assert.Equal(BadProviderToken, installation.ErrorOf(new SignIn(guess)));

        // Refused before the secret is stretched, so that the right one fares no better than a guess.
        Assert.Equal((TooManyAttempts, "30"), Refusal(installation, new SignIn(ana)));
        server.Pass(29);
        Assert.Equal((TooManyAttempts, "1"), Refusal(installation, new SignIn(ana)));
        server.Pass(1);
        Assert.Equal(BadProviderToken, installation.ErrorOf(new SignIn(guess)));

        // The second rule has had its three wrong secrets, and it gives one back each twenty minutes.
        server.Pass(60);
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
        Assert.Equal((TooManyAttempts, "200"), Refusal(installation, new RegisterEmail("d@e.f", "a-password")));
        Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId("a"), CreateAccount: true)));
        Assert.Equal(AccountNotFound, installation.ErrorOf(new SignIn(Credential.CustomId("d"))));

        server.Pass(200);
        Assert.Null(installation.ErrorOf(new SignIn(Credential.CustomId("d"), CreateAccount: true)));
    }

    [Fact]
    public void SignInsAreCountedAtTheDoorAndNothingElseIs()
    {
        using var server = new TestServer("""{ "limits": { "backend": { "signInsPerAddress": { "permits": 4, "seconds": 60 } } } }""");
        var player = Installation.Playing(server.Address, "guest");
        for (var i = 1; i < 4; i++)
            Assert.Null(player.ErrorOf(new SignIn(Credential.CustomId("guest"))));

        Assert.Equal((TooManyAttempts, "15"), Refusal(player, new SignIn(Credential.CustomId("guest"))));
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
        using var guards = new Guards(limits, clock);
        foreach (var identity in (string[])["a", "b", "c"])
        {
            using var turn = guards.AdmitSecret(identity, "203.0.113.7");
            guards.CountWrongSecret(identity, "203.0.113.7");
        }

        Assert.Equal(TooManyAttempts, Assert.Throws<Rejection>(() => guards.AdmitSecret("d", "203.0.113.7")).Error.Code);
        using (guards.AdmitSecret("d", "198.51.100.1"))
            Assert.Equal(TooManyAttempts, Assert.Throws<Rejection>(() => guards.AdmitSecret("d", null)).Error.Code);
        guards.AdmitSecret("d", null).Dispose();

        using var off = new Guards(new LimitSettings { Enabled = false, Backend = limits.Backend }, clock);
        for (var i = 0; i < 100; i++)
        {
            off.AdmitSecret("a", "203.0.113.7");
            off.AdmitAccount("203.0.113.7");
        }
    }

    [Fact]
    public async Task SecretsAreStretchedInTurnsAndTheQueueIsBounded()
    {
        using var guards = new Guards(new LimitSettings { Backend = { StretchedAtOnce = 1, StretchQueue = 1 } }, new Clock());
        var first = await guards.TurnToStretch();
        var second = guards.TurnToStretch().AsTask();
        var third = await Assert.ThrowsAsync<Rejection>(() => guards.TurnToStretch().AsTask());

        Assert.Equal(TooManyAttempts, third.Error.Code);
        Assert.False(second.IsCompleted);
        first.Dispose();
        (await second).Dispose();
    }

    private sealed class Clock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    }

    private static (BackendErrorCode?, string?) Refusal<T>(Installation installation, IRequest<T> request) =>
        installation.Send(request).Error is { } error
            ? (error.Code, error.Details?.GetValueOrDefault(Guards.RetryAfterKey)?.Single())
            : (null, null);
}
