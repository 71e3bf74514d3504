/*
 * Turns a Facebook sign-in into a backend login or link. Login and Link both go through
 * LoginOnFacebook, which reuses a signed-in provider or opens the dialog, and then wrap the token
 * in a credential for the backend. OnCreate initializes the provider where needed; until it is
 * ready, LoginOnFacebook answers with its error callback.
 */
using Game.Managers;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Facebook;

/// <summary>Logs in with an access token from Facebook, whose dialog pauses the game.</summary>
public sealed class FacebookLogin : LoginMethod
{
    internal SharedVariable<bool> _linked = null!;

    private static SignInProvider Provider => SignInProvider.Facebook;

    public override void Login(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error)
    {
        auth.UpdateStatus("Logging in with Facebook...");
        LoginOnFacebook(token => OnFacebookLoginSuccess(requestParams, result, error, token), () => error(ProviderFailure));
    }

    /// <summary>
    /// Runs after a login by another method too, so the variable tells whether the account has
    /// Facebook linked, not whether Facebook was used.
    /// </summary>
    public override void ProcessLoginResult(SignInResult loginResult) =>
        _linked.Value = loginResult.IsLinkedTo(CredentialKind.Facebook);

    public override void Link(Action? success, Action<string>? error) => LoginOnFacebook(
        token => SendLink(CredentialOf(token), "Linked facebook account.", success, error),
        () => error?.Invoke("Unknow error."));

    /// <summary>Succeeds with the token of an earlier sign-in, or with none after a new one.</summary>
    public void LoginOnFacebook(Action<string?> success, Action error)
    {
        if (!FacebookSignIn.CheckInitialized())
        {
            error();
        }
        else if (Provider.IsSignedIn)
        {
            Log.Info("Already logged into Facebook.");
            success(Provider.Token);
        }
        else
        {
            Log.Info("Logging into facebook with legacy flow (no tracking preference).");
            FacebookSignIn.Ask(["public_profile", "email"], () => success(null), error);
        }
    }

    public void OnFacebookLoginSuccess(
        AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error, string? customAccessToken = null)
    {
        var request = RequestFor(CredentialOf(customAccessToken), requestParams);
        // Names just these two fields, because the whole request would put the credential with its
        // access token into the log.
        Log.Info(Protocol.Write(new { request.CreateAccount, request.Parts }));
        BackendClient.Send(request, result, error);
    }

    public void InitCallback()
    {
        if (Provider.IsInitialized)
            Provider.ReportActivation();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    protected override void OnCreate()
    {
        // Subscribed before Initialize, so that no covering during it is missed. The static
        // handler must be removed in OnDestroy, or it would go on changing the clock after this
        // component is gone.
        Provider.Covering += OnCovering;
        if (!Provider.IsInitialized)
            Provider.Initialize();
        InitCallback();
    }

    protected override void OnDestroy() => Provider.Covering -= OnCovering;

    private static void OnCovering(bool covered) => Clock.Scale = covered ? 0 : 1;

    /// <summary>
    /// A null token, as after a new sign-in, is replaced by the one that the provider holds at this
    /// moment.
    /// </summary>
    private static Credential CredentialOf(string? token) => new(CredentialKind.Facebook, token ?? Provider.Token);
}
