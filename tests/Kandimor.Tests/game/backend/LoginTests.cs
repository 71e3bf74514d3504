/*
 * Takes the login pipeline through guests, providers, refusals, lost sessions and account links
 * against a running server. LogIn and Play start an attempt, run frames until it settles and
 * return its single outcome; AssertLoggedIn then checks that the client's signs of a session
 * agree. Time matters in many tests: Server.Pass ages sessions on the server alone, while Pass
 * moves the client along too. Restart begins the game again with its stores kept, and Install does
 * so with them cleared, like a new device.
 */
using Game;
using Game.Managers;
using Game.Others;
using Game.Settings;
using Kandimor.Content;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;
using UI;
using Vorlanix.Kandimor.Authentication;
using Errors = Vorlanix.Interfaces.Authentication.Errors;

namespace Kandimor.Tests;

public sealed class LoginTests : BackendTest
{
    /// <summary>
    /// Counts of the AccountReady and SessionLost events, which show that they fire once and not
    /// merely that they fire.
    /// </summary>
    private int _ready;
    private int _lost;

    public LoginTests()
    {
        Variables.AccountReady.Register(CountReady);
        Variables.SessionLost.Register(CountLost);
    }

    public override void Dispose()
    {
        // The events are static and would go on calling this finished test, so the handlers are
        // removed before the base class takes the game down.
        Variables.AccountReady.Unregister(CountReady);
        Variables.SessionLost.Unregister(CountLost);
        base.Dispose();
    }

    [Fact]
    public void PlayGivesANewGuestAnAccountThatLastsAndIsFoundAgain()
    {
        Assert.Equal(LoginStatus.Completed, LogIn(authenticator =>
        {
            authenticator.LoginAsGuest();
            // The second press comes while the first attempt is under way and must add no outcome
            // of its own, as LogIn accepts exactly one.
            authenticator.LoginAsGuest();
        }));

        var (playerId, starter) = (BackendManager.PlayerId, Assert.Single(Variables.OwnedVehicles));
        var listing = VehicleCatalogue.Find(VehicleCatalogue.StarterId)!;
        Assert.Equal(listing.Bundle, starter.Inventory.Select(part => part.item!.ID));
        // One ready event, one diamond present and no loose parts: the starter's bundle is fitted
        // to the vehicle.
        Assert.Equal((1, 1, 0), (_ready, Variables.DiamondPresents.Value, GameManager.globalInventory.Count));
        Assert.Equal(playerId, Variables.PlayerEntity.Value!.Id);

        Pass(300);
        AssertLoggedIn(true);
        Assert.Empty(TakeLog(LogSeverity.Warning));

        // Clearing the preferences must not lose the guest, whose id is kept in the encrypted
        // store. The 120 seconds on the server let the old session lapse before the new login.
        MyPlayerPrefs.DeleteAll();
        Server.Pass(120);
        Restart();
        Assert.Equal((LoginStatus.Completed, playerId), (Play(), BackendManager.PlayerId));
        var guestId = Stores.Encrypted.Get(GuestLogin.GuestIdKey);
        Assert.False(Stores.Plain.Has(GuestLogin.GuestIdKey));
        // Neither the guest id nor the session token may turn up in the log, as either one stands
        // for the account.
        Assert.DoesNotContain(TakeLog(), line => line.Contains(guestId) || line.Contains(Variables.SessionToken.Value));
    }

    [Theory]
    [InlineData(LoginOptions.Facebook)]
    [InlineData(LoginOptions.PlayGames)]
    [InlineData(LoginOptions.Apple)]
    public void ANewIdentityIsConfirmedAndNamedBeforeItMayEnter(LoginOptions provider)
    {
        Installation.Playing(Server.Address, "other").Send(new SetDisplayName("Taken"));
        // Pick is still null, so the player cancels the prompt and the attempt fails.
        Assert.Equal(LoginStatus.Failed, LogIn(SignIn));

        Pick = new Identity("ana", "secret");
        // An unknown identity creates nothing by itself; the account comes with the Register call
        // that follows.
        Assert.Equal(LoginStatus.AccountNotFound, LogIn(SignIn));
        Assert.Equal(LoginStatus.Completed, LogIn(authenticator => authenticator.Register()));
        AssertLoggedIn(true);
        // The other player is called Taken, so this refusal shows that names are compared without
        // regard to case.
        Assert.Equal(Errors.NameNotAvailable, Rename("taken"));
        // The player is logged in by now, but AccountReady waits until a name has been accepted.
        Assert.Equal((0, ""), (_ready, Authenticator.Nickname));
        Assert.Null(Rename("Ana"));
        Assert.Equal((1, "Ana", 1f), (_ready, BackendManager.DisplayName, Clock.Scale));

        Install();
        // To the server this is a second device while the first one's session still lives, so it
        // is turned away until 120 seconds have passed.
        Assert.Equal(LoginStatus.AlreadyLoggedIn, LogIn(SignIn));
        AssertLoggedIn(false);
        Server.Pass(120);
        // The right name with a wrong secret fails, even though the account exists.
        Pick = new Identity("ana", "guess");
        Assert.Equal(LoginStatus.Failed, LogIn(SignIn));
        Pick = new Identity("ana", "secret");
        Assert.Equal((LoginStatus.Completed, "Ana"), (LogIn(SignIn), Authenticator.Nickname));

        // The cast gives the switch a delegate type, and the closing false asks not to register,
        // which is why a new identity ends in AccountNotFound.
        void SignIn(PipelineAuthenticator authenticator) => (provider switch
        {
            LoginOptions.Facebook => authenticator.LoginWithFacebook,
            LoginOptions.PlayGames => authenticator.LoginWithPlayGames,
            _ => (Action<bool>)authenticator.LoginWithApple,
        })(false);

        // Both callbacks feed the same Await: null means the name was accepted, anything else is
        // the reason it was refused.
        static Errors? Rename(string name) =>
            Await<Errors?>(done => Authenticator.UpdateNickname(name, () => done(null), error => done(error)));
    }

    [Fact]
    public void EachFailureHasItsStatusAndLeavesThePlayerFreeToTryAgain()
    {
        Server.Stop();
        Assert.Equal(LoginStatus.BadInternet, Play());
        Server.Start();
        Assert.Equal(LoginStatus.Completed, Play());
        var playerId = BackendManager.PlayerId;

        Server.Settings.OldestClient = new Version(99, 0);
        AssertFails(LoginStatus.OutdatedClient);
        // The limit is lowered again, as it would otherwise go on refusing the client and hide the
        // ban tested next.
        Server.Settings.OldestClient = new Version(0, 0);
        Server.Settings.Bans[playerId] = new("cheating");
        AssertFails(LoginStatus.AccountBanned);
        Server.Settings.Bans.Clear();
        // These versions are recorded with the player: one newer than the game counts as outdated,
        // and one that can't be read as a version fails.
        foreach (var (recorded, status) in new[] { ("99.0", LoginStatus.OutdatedClient), ("junk", LoginStatus.Failed) })
        {
            Server.With(playerId, player =>
            {
                player.UserData.Set(GameVersionTask.GAME_VERSION_KEY, recorded);
                return true;
            });
            AssertFails(status);
        }

        void AssertFails(LoginStatus status)
        {
            // A refused attempt must also leave no half-open session behind, so the signs of a
            // login are checked each time.
            Assert.Equal(status, Play());
            AssertLoggedIn(false);
        }
    }

    [Fact]
    public void EveryLineOfProgressAndEveryRefusalOnTheWayInIsInTheStringTables()
    {
        var known = StringTables.ReadSources().Select(text => text.Tag).ToHashSet();
        var shown = new List<string>();
        // Collects each status line the player would see, from one good login and two refused
        // ones.
        Authenticator.OnLoginStatusChanged += shown.Add;
        try
        {
            Assert.Equal(LoginStatus.Completed, Play());
            var playerId = BackendManager.PlayerId;
            foreach (var recorded in new[] { "99.0", "junk" })
            {
                Server.With(playerId, player =>
                {
                    player.UserData.Set(GameVersionTask.GAME_VERSION_KEY, recorded);
                    return true;
                });
                Assert.NotEqual(LoginStatus.Completed, Play());
            }
        }
        finally
        {
            // Removing works although shown.Add is written anew, because delegates with the same
            // target and method are equal.
            Authenticator.OnLoginStatusChanged -= shown.Add;
        }

        // Makes sure a refusal was really collected; with an empty list the check below would pass
        // without testing anything.
        Assert.Contains(LoginFailures.OutdatedGame, shown);
        var untranslated = shown.Distinct().Where(line => !known.Contains(line)).ToList();
        Assert.True(untranslated.Count == 0, string.Join('\n', untranslated));
    }

    [Theory]
    [InlineData(BackendManager.LoginOptions.Email)]
    [InlineData(BackendManager.LoginOptions.Facebook)]
    [InlineData(BackendManager.LoginOptions.GooglePlay)]
    public void ThePipelineFollowsALoginOfTheManager(BackendManager.LoginOptions option)
    {
        Pick = new Identity("ana", "secret");
        // Logs in through the manager directly, past the pipeline, which must then adopt that
        // session and keep its player.
        BackendManager.Login(option, registerAccount: true, "ana@example.org", "password");
        Settle();
        var playerId = BackendManager.PlayerId;

        Assert.Equal(
            (LoginStatus.Completed, playerId), (LogIn(authenticator => authenticator.FollowManager()), BackendManager.PlayerId));
        AssertLoggedIn(true);
    }

    [Fact]
    public void ASecondAccountInheritsNothingFromTheFirst()
    {
        var first = Installation.Playing(Server.Address, "first").PlayerId;
        // Gives the first account goods and 7 extra diamonds that the second must not show, which
        // is why its balance is 7 lower below.
        Server.With(first, player => (player.Items.Add(InventoryKeys.AdsFree, ""), player.Items.Add("character_mika", "")));
        Server.With(first, player => player.Wallet.Earn(7));
        Server.Pass(120);
        LogInAs("first");
        MyPlayerPrefs.SetInt("mine", 1);
        Variables.TeamId.Value = "team";
        var (vehicle, diamonds) = (Variables.OwnedVehicles[0].InstanceId, Variables.Diamonds.Value);
        Assert.True(Variables.AdsFree.Value && Settings.GetCharacterByID("character_mika")!.Released);

        Assert.Equal(LoginStatus.Completed, LogInAs("second"));
        // Allows time for preferences to be sent to the server, so that one left over from the
        // first account would show up under the second.
        Pass(61);

        Assert.False(
            Variables.AdsFree.Value || Settings.GetCharacterByID("character_mika")!.Released || MyPlayerPrefs.HasKey("mine"));
        Assert.Equal((diamonds - 7, ""), (Variables.Diamonds.Value, Variables.TeamId.Value));
        Assert.NotEqual(vehicle, Assert.Single(Variables.OwnedVehicles).InstanceId);
        Assert.Null(Server.With(BackendManager.PlayerId, player => player.UserData.Get("mine")));

        LogInAs("first");
        Pass(61);
        // Shows that the preference does reach the server for its owner, so its absence from the
        // second account isn't just a lack of sending.
        Assert.NotNull(Server.With(first, player => player.UserData.Get("mine")));
    }

    [Fact]
    public void ALostSessionReturnsToTheLoginSceneOnce()
    {
        Play();
        Server.Stop();
        // With the server gone the client holds on to its session for 109 seconds and has given it
        // up by 112.
        Pass(109);
        AssertLoggedIn(true);
        Pass(3);
        AssertLoggedIn(false);
        Assert.Equal((1, "Login"), (_lost, SceneDirector.Active?.Name));

        Server.Start();
        Assert.Equal(LoginStatus.Completed, Play());
        // The server alone moves on, so the session lapses there while the client still believes
        // in it. Another installation then enters with the same guest id, and the client learns of
        // its loss within 62 seconds.
        Server.Pass(120);
        Installation.Playing(Server.Address, Stores.Encrypted.Get(GuestLogin.GuestIdKey));
        Pass(62);
        AssertLoggedIn(false);
        Assert.Equal(2, _lost);
        Assert.Empty(TakeLog(LogSeverity.Error));
    }

    [Fact]
    public void ALinkGoesThroughThePipelineAndItsProviderThenFindsTheAccount()
    {
        Assert.Equal(LoginStatus.Completed, Play());
        var playerId = BackendManager.PlayerId;
        var facebook = LinkFor(Authenticator._facebook, Variables.FacebookLinked);
        var googlePlay = LinkFor(Authenticator._playGames, Variables.GooglePlayLinked);
        var started = 0;
        Authenticator._authentication._onLinkStarted.AddListener(() => started++);

        Pick = null;
        // Nobody is picked, so this link starts and is then cancelled.
        googlePlay.Link();
        Settle();
        Pick = new Identity("ana", "secret");
        facebook.Link();
        // Asked for while the Facebook link is under way, this one is ignored: the count stays at
        // 2, from the cancelled link and the Facebook one.
        googlePlay.Link();
        Settle();
        Assert.Equal((2, true, false), (started, Variables.FacebookLinked.Value, Variables.GooglePlayLinked.Value));

        Authenticator.Logout();
        Settle();
        // Logging in without registering finds the same player, which proves that the link was
        // stored on the server.
        Assert.Equal(LoginStatus.Completed, LogIn(authenticator => authenticator.LoginWithFacebook(register: false)));
        Assert.Equal(playerId, BackendManager.PlayerId);

        AccountLink LinkFor(LoginMethod method, SharedVariable<bool> linked) => Spawn(
            new AccountLink { _authentication = Authenticator._authentication, _method = method, _linked = linked });
    }

    [Fact]
    public void TheBackendLearnsTheLanguageThatTheGameShowsOnceItIsSignedIn()
    {
        try
        {
            Language.SetLanguage("es");
            Assert.Equal(LoginStatus.Completed, Play());
            Assert.Equal("es", KeptLanguage());

            Authenticator.Logout();
            Settle();
            // The language changes while nobody is signed in, so the next login has to bring it to
            // the server.
            Language.SetLanguage("pt-BR");
            Assert.Equal(LoginStatus.Completed, Play());
            Assert.Equal("pt-BR", KeptLanguage());
        }
        finally
        {
            // The language is shared by the whole game and would otherwise carry over into other
            // tests.
            Language.SetLanguage("en");
        }

        // Asks the server rather than the client; a failed call gives "none", which matches no
        // expected language.
        string KeptLanguage() => Await<string>(done => BackendClient.Send(
            RunFunction.Of("ClientGetAccountInfo"), answer => done(answer.Read<ClientAccountInfo>()!.Language), _ => done("none")));
    }

    [Fact]
    public void AHeartbeatRetriesGivesUpAndBeatsAgainAfterANewLogin()
    {
        // The heartbeat gets its own login flag and token and nobody signs in, so its updates fail
        // from the start.
        var (loggedIn, gaveUp) = (new SharedVariable<bool>(), 0);
        var heartbeat = Spawn(new Heartbeat { _loggedIn = loggedIn, _userLoginToken = new("", "token") });
        heartbeat._onAttemptsFailed.AddListener(() => gaveUp++);

        for (var login = 1; login <= 2; login++)
        {
            loggedIn.Value = true;
            Pass(119);
            // After 119 seconds there are six logged lines and no new surrender, which follows
            // within 5 seconds more. The second round expects the same numbers, so a new login
            // must start the count of attempts afresh.
            Assert.Equal((login - 1, 6), (gaveUp, TakeLog().Count(line => line.StartsWith("Updating login token", StringComparison.Ordinal))));
            Pass(5);
            Assert.Equal(login, gaveUp);
            loggedIn.Value = false;
        }
    }

    /// <summary>
    /// Compares four signs of a session at once, so a login or logout that updates just some of
    /// them fails whichever state is expected.
    /// </summary>
    private static void AssertLoggedIn(bool expected) => Assert.Equal(
        (expected, expected, expected, expected),
        (BackendManager.LoggedIn, Variables.LoggedIn.Value, BackendManager.PlayerId != "", Variables.SessionToken.Value != ""));

    private void CountReady() => _ready++;

    private void CountLost() => _lost++;
}
