using Kandimor.Tests;

namespace Kandimor.Journeys;

/// <summary>A server that speaks HTTPS with a certificate of the operator's own.</summary>
public class SecureServerJourneys
{
    [Fact]
    public void AGameThatTrustsTheCertificatePlaysOnlineAndOneThatDoesNotIsToldTheServerCannotBeReached()
    {
        using var certificate = new ThrowawayCertificate();
        using var server = new SharedServer().WithCertificate(certificate).Start();
        using var trusting = server.JoinTrusting(certificate);
        trusting.Play().GoOnline().Shot("online-over-https");

        // The same server, so what keeps this one out is that its machine does not trust the certificate.
        using var wary = server.Join();
        wary.Click("Play").Expect("The server cannot be reached. Check your connection and try again.");
        wary.Do("scene Login");
    }
}
