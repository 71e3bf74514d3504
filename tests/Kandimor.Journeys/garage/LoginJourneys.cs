/*
 * Takes players from the login screen into the garage, or checks the message that keeps them out.
 * A shared server fixes its address when constructed, so a player can join before it is started.
 * Players on one server are separate installations, so what one does reaches another through that
 * server. The last test starts a player without any server address.
 */
namespace Kandimor.Journeys;

public sealed class LoginJourneys
{
    [Fact]
    public void PlayWorksOnceTheServerIsBackAndALostSessionReturnsToTheLogin()
    {
        using var server = new SharedServer();
        using var player = server.Join();
        player.Click("Play").Expect("The server cannot be reached.").Wait(0.3f).Shot("login-offline");

        server.Start();
        player.Play();

        server.Stop();
        player.Wait(110).Expect("Your session has ended.").Do("scene Login");
        // Losing the server may log errors, and any left here would fail the test when the player
        // is disposed.
        player.TakeErrors();
    }

    [Fact]
    public void ANewIdentityRegistersAndIsRefusedOnASecondInstallation()
    {
        using var server = new SharedServer().Start();
        using var first = server.Join();
        using var second = server.Join();

        first.Click("Facebook").Click("Cancel").Expect("You were not signed in.");
        SignInAsAna(first).Expect("No account was found").Shot("login-confirmation").Click("Create account");
        first.Do("click Nickname/Column/nickname\ntype Al\nkey Enter").Expect("That name is too short.").Shot("login-nickname");
        // The field still holds "Al", so typing "ana" at its end gives "Alana", which is accepted.
        first.Do("click Nickname/Column/nickname\nkey End\ntype ana\nkey Enter").Arrive("Garage").Expect("Alana");

        // The first player is still in the garage, so the same identity is refused here.
        SignInAsAna(second).Expect("This account is already logged in on another device.");
        second.Click("Facebook").Expect("ana").Shot("login-provider");
    }

    [Fact]
    public void AnIdentityThatHasHadItsWrongSecretsIsRefusedWhateverTheSecret()
    {
        const string Settings = """{ "limits": { "backend": { "secretsPerIdentity": [{ "permits": 2, "seconds": 3600 }] } } }""";
        using var server = new SharedServer().WithSettings(Settings).Start();
        using var ana = server.Join();
        using var guesser = server.Join();

        SignInAsAna(ana).Click("Create account");
        ana.Do("click Nickname/Column/nickname\ntype Alana\nkey Enter").Arrive("Garage");
        guesser.Click("Facebook").Do("click sign_in_name\ntype ana\nclick sign_in_secret\ntype a guess\nkey Enter");
        guesser.Expect("You were not signed in.");
        // This is the third sign-in under the name, after Ana's registration and the wrong guess.
        // With 2 permits in 3600 seconds it is refused although the secret is right.
        guesser.Click("Facebook").Do("click sign_in_name\ntype ana\nclick sign_in_secret\ntype open sesame\nkey Enter");
        guesser.Expect("Too many sign-in attempts. Wait a little and try again.").Wait(0.3f).Shot("login-too-many");
    }

    [Fact]
    public void TheLegacyPanelRegistersAnAccountAndHandsOverToThePipeline()
    {
        using var player = new Player();
        player.Click("Other ways to sign in").Expect("Register with e-mail").Wait(0.5f).Shot("login-legacy");
        player.Click("Google Play").Do("click sign_in_name\ntype bruno\nkey Enter");
        player.Expect("(Google Play)").Click("Create account");
        player.Do("click Nickname/Column/nickname\ntype Bruno\nkey Enter").Arrive("Garage").Expect("Bruno");

        Assert.True(player.Get<bool>("Authentication._loggedIn.Value"));
    }

    /// <summary>
    /// Leaves the outcome unchecked, because it differs by caller: no account yet, or one in use
    /// elsewhere.
    /// </summary>
    private static Player SignInAsAna(Player player) =>
        player.Click("Facebook").Do("click sign_in_name\ntype ana\nclick sign_in_secret\ntype open sesame\nkey Enter");
}
