using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>The steps of a Google Play Games sign-in that both ways of logging in share.</summary>
internal static class GooglePlaySignIn
{
    private static SignInProvider Provider => SignInProvider.GooglePlay;

    public static Credential Credential => new(CredentialKind.GooglePlay, Provider.Token);

    public static void Initialize() => Provider.Initialize("profile");

    /// <summary>Logs an error when the provider is not ready.</summary>
    public static bool CheckInitialized()
    {
        if (!Provider.IsInitialized)
            Log.Error("Google Play Games not initialized.");
        return Provider.IsInitialized;
    }

    public static void Authenticate(Action success, Action<string> error)
    {
        if (!CheckInitialized())
            error("Google Play not initialized.");
        else if (Provider.IsSignedIn)
            success();
        else
            Provider.SignIn([], _ => OnSignedIn(), OnFailed);

        void OnSignedIn()
        {
            Log.Info("Google Signed In");
            success();
        }

        void OnFailed(SignInError reason)
        {
            Log.Info(reason.ToString());
            Log.Info("Google Failed to Authorize your login");
            error("Google Play Authorization failed.");
        }
    }

    /// <summary>Sends a request with the provider's code, and once more with a new one if the backend refuses the code.</summary>
    public static void Send<T>(Func<Credential, IRequest<T>> request, Action<T> success, Action<BackendError> error) =>
        BackendClient.Send(request(Credential), success, failure =>
        {
            if (failure.Code == BackendErrorCode.BadProviderToken)
                Provider.RenewToken(code => BackendClient.Send(request(Credential with { Token = code }), success, error));
            else
                error(failure);
        });
}
