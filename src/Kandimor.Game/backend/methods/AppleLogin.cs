/*
 * Obtains an identity token from Apple and uses it to log in or to link an account. Login and Link
 * both go through ObtainToken, which tries the stored sign-in with CheckCredentials and turns to
 * LoginWithApple only when that fails. Either way the token ends up in currentAppleIdentityToken,
 * from which Credential builds what the backend is sent. Provider is initialized in OnStart; until
 * it is, both calls fail as unsupported.
 */
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Apple;

/// <summary>Logs in with an identity token from Apple, which it keeps so that later logins need no dialog.</summary>
public sealed class AppleLogin : LoginMethod
{
    private const string UserIdKey = "AppleUserIdKey";
    private const string TokenKey = "AppleIdentityTokenKey";
    private const string NotSupported = "Apple sign in not supported.";

    internal SharedVariable<bool> _linked = null!;

    private string userId = "";
    private string currentAppleIdentityToken = "";

    private static SignInProvider Provider => SignInProvider.Apple;

    /// <summary>
    /// Built anew at each read, so it carries the current token; read it only after ObtainToken has
    /// succeeded.
    /// </summary>
    private Credential Credential => new(CredentialKind.Apple, currentAppleIdentityToken);

    public override void Login(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error)
    {
        auth.UpdateStatus("Logging in with Apple...");
        // The text of the failure is dropped here, since the callback takes a BackendError; Link
        // passes the text on.
        ObtainToken(() => OnAppleLoginSuccess(requestParams, result, error), _ => error(ProviderFailure));
    }

    public override void ProcessLoginResult(SignInResult loginResult) =>
        _linked.Value = loginResult.IsLinkedTo(CredentialKind.Apple);

    public override void Link(Action? success, Action<string>? error) =>
        ObtainToken(() => FinalizeLink(success, error), text => error?.Invoke(text));

    /// <summary>Succeeds when an earlier sign-in is stored and still authorized.</summary>
    public void CheckCredentials(Action success, Action error)
    {
        (userId, currentAppleIdentityToken) = (Stores.Plain.Get(UserIdKey), Stores.Encrypted.Get(TokenKey));
        if (userId.Length == 0 || currentAppleIdentityToken.Length == 0)
        {
            error();
            return;
        }

        Provider.CheckIdentity(userId, state =>
        {
            if (state == IdentityState.Authorized)
            {
                success();
                return;
            }

            // Any state but Authorized ends here. When ObtainToken made the call, error starts a
            // new sign-in, so the line logged next doesn't mean that the login as a whole failed.
            error();
            Log.Error(state == IdentityState.Revoked ? "Apple user ID was revoked." : "Apple user ID not found.");
        });
    }

    public void LoginWithApple(Action success, Action<string> error) => Provider.SignIn(
        [],
        identity =>
        {
            (userId, currentAppleIdentityToken) = (identity.Name, identity.Token);
            // Both values are stored together, as CheckCredentials rejects the pair when either is
            // empty. The token goes to the encrypted store.
            Stores.Plain.Set(UserIdKey, userId);
            Stores.Encrypted.Set(TokenKey, currentAppleIdentityToken);
            success();
        },
        reason =>
        {
            var text = $"Apple sign in error: {reason}";
            Log.Error(text);
            // A cancel gets its own short text, while the log keeps the full one with the reason.
            error(reason == SignInError.Canceled ? "Apple sign in canceled." : text);
        });

    public void OnAppleLoginSuccess(AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error)
    {
        Log.Info("Logging in to the backend with the Apple token.");
        BackendClient.Send(RequestFor(Credential, requestParams), result, error);
    }

    public void FinalizeLink(Action? success, Action<string>? error) =>
        SendLink(Credential, "Linked Apple account.", success, error);

    protected override void OnStart() => Provider.Initialize();

    private void ObtainToken(Action success, Action<string> error)
    {
        if (Provider.IsInitialized)
        {
            CheckCredentials(success, () => LoginWithApple(success, error));
        }
        else
        {
            Log.Error(NotSupported);
            error(NotSupported);
        }
    }
}
