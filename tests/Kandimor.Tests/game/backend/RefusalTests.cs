/*
 * Checks who gets to hear that the backend refused a request for coming too often. A sign-in
 * returns the refusal as its status and shows no toast, while a direct request shows one only if
 * the player asked for it. Play still completes under these limits, which gives the later requests
 * a session.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;

namespace Kandimor.Tests;

/// <summary>A server that checks no secret at all, so that each request bearing one is refused as too many.</summary>
public sealed class RefusalTests() : BackendTest("""{ "limits": { "backend": { "secretsPerIdentity": [{ "permits": 0, "seconds": 60 }], "firstSecretsPerIdentity": [{ "permits": 0, "seconds": 60 }] } } }""")
{
    [Fact]
    public void ARefusalIsToldInOneTextOnEveryScreenButASignInsIsLeftToTheLoginScreenAndAPollsToNobody()
    {
        Pick = new Identity("ana", "secret");
        Assert.Equal(LoginStatus.TooManyAttempts, LogIn(authenticator => authenticator.LoginWithFacebook(register: true)));
        Assert.DoesNotContain(Told, UINotificationManager.notificationsQueue.Select(toast => toast.text));

        Assert.Equal(LoginStatus.Completed, Play());
        // The unasked request has to go first: the toast queue is not cleared between rounds, so a
        // toast from the asked one would still be there.
        foreach (var unasked in (bool[])[true, false])
        {
            var refusal = Await<BackendError>(done => BackendClient.Send(Link, _ => { }, done, unasked));
            Assert.Equal(BackendErrorCode.TooManyAttempts, refusal.Code);
            Assert.Equal(!unasked, UINotificationManager.notificationsQueue.Any(toast => toast.text == Told));
        }
    }

    private static LinkCredential Link => new(new Credential(CredentialKind.Facebook, "ana:secret"));

    private static string Told => Language.GetString("net_too_many_requests");
}
