/*
 * Authenticates with Google Play Games and uses the credential for a backend login or link. Both
 * start in LoginOnGooglePlay, and nothing is sent to the backend unless it succeeds. OnStart
 * initializes the sign-in service that they depend on.
 */
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.GooglePlay;

/// <summary>Logs in with a code from Google Play Games.</summary>
public sealed class GooglePlayLogin : LoginMethod
{
    internal SharedVariable<bool> _linked = null!;

    public override void Login(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error)
    {
        auth.UpdateStatus("Logging in with Google Play Games...");
        // The service's error text is dropped here, and the pipeline reports ProviderFailure as an
        // unknown error; Link passes the text on.
        LoginOnGooglePlay(() => AuthenticateOnBackend(auth, requestParams, result, error), _ => error(ProviderFailure));
    }

    public override void ProcessLoginResult(SignInResult loginResult) =>
        _linked.Value = loginResult.IsLinkedTo(CredentialKind.GooglePlay);

    public override void Link(Action? success, Action<string>? error) => LoginOnGooglePlay(
        () => SendLink(GooglePlaySignIn.Credential, "Linked Google account.", success, error),
        text => error?.Invoke(text));

    public void LoginOnGooglePlay(Action successCallback, Action<string> errorCallback) =>
        GooglePlaySignIn.Authenticate(successCallback, errorCallback);

    /// <summary>
    /// Passes a function instead of a finished request, since the credential is known only inside
    /// Send.
    /// </summary>
    public void AuthenticateOnBackend(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> success, Action<BackendError> error) =>
        GooglePlaySignIn.Send(credential => RequestFor(credential, requestParams), success, error);

    protected override void OnStart() => GooglePlaySignIn.Initialize();
}
