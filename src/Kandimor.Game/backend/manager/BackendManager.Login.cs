/*
 * Takes a login from the provider's sign-in through the backend's sign-in and the handshake to a
 * loaded account. Login makes the checks and starts the LogIn routine, which turns callbacks into
 * steps by waiting until a local variable is set. Accept must come before Confirm, which compares
 * the PlayerId that Accept stores with _loadedPlayerId. Confirm then reuses what is loaded, runs
 * LoadAccount or logs out. A step that fails ends the routine through Finish with its result.
 */
using Game.Others;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    private const string LoginMethodKey = "login_method";

    /// <summary>
    /// Written by KeepToken before the success callback runs, so the sign-in that follows finds it
    /// in FacebookCredential.
    /// </summary>
    private static string currentfaceAccessToken = "";

    private static Credential FacebookCredential => new(CredentialKind.Facebook, currentfaceAccessToken);

    /// <summary>Starts an attempt, which ends with <see cref="OnLoginFinishedEvent"/>.</summary>
    /// <param name="registerAccount">Whether a provider's identity that has no account gets one.</param>
    public static void Login(
        LoginOptions loginOption, bool registerAccount, string? email = null, string? password = null, string? customId = null)
    {
        // This exit, the next one and the one for a provider that is not ready come before
        // OnLoginStartedEvent is raised and the routine starts.
        if (_instance is null)
        {
            Log.Error("BackendManager instance is null, can't continue.");
            return;
        }

        if (LoggedIn)
        {
            Log.Info("Already logged in.");
            return;
        }

        Initialize();
        if (!CallProvider(loginOption))
            return;

        OnLoginStartedEvent?.Invoke(loginOption, registerAccount);
        var attempt = new Attempt(loginOption, registerAccount, email ?? "", password ?? "", customId ?? "");
        _instance.StartRoutine(_instance.LogIn(attempt));
    }

    public static void LoginOnFacebook(Action successCallback, Action errorCallback)
    {
        if (!FacebookSignIn.CheckInitialized())
        {
            errorCallback();
        }
        else if (SignInProvider.Facebook.IsSignedIn)
        {
            // An existing Facebook session is used without asking the player again, but its token
            // is still copied.
            KeepToken();
        }
        else
        {
            Log.Info("Logging into facebook with read permissions.");
            FacebookSignIn.Ask(["public_profile", "email", "user_friends"], KeepToken, errorCallback);
        }

        void KeepToken()
        {
            currentfaceAccessToken = SignInProvider.Facebook.Token;
            successCallback();
        }
    }

    public static void LoginOnGooglePlay(Action successCallback, Action errorCallback) =>
        GooglePlaySignIn.Authenticate(successCallback, _ => errorCallback());

    /// <summary>Announces the option's provider; false when that is not ready.</summary>
    private static bool CallProvider(LoginOptions option)
    {
        switch (option)
        {
            case LoginOptions.GooglePlay:
                ReportStatus("Calling Google...");
                return GooglePlaySignIn.CheckInitialized();
            case LoginOptions.Facebook:
                ReportStatus("Calling Brannock...");
                return FacebookSignIn.CheckInitialized();
            default:
                return true;
        }
    }

    /// <summary>
    /// Options without a provider succeed at once, so LogIn's wait is already over when it begins.
    /// </summary>
    private static void SignInAtProvider(LoginOptions option, Action success, Action error)
    {
        if (option == LoginOptions.Facebook)
            LoginOnFacebook(success, error);
        else if (option == LoginOptions.GooglePlay)
            LoginOnGooglePlay(success, error);
        else
            success();
    }

    private static void SignInAtBackend(Attempt attempt, Action<SignInResult> success, Action<BackendError> error)
    {
        // Accept reads the display name from the profile and the linked accounts from the links,
        // so a sign-in has to ask for both.
        const AccountParts Parts = AccountParts.Profile | AccountParts.Links;
        switch (attempt.Option)
        {
            case LoginOptions.Facebook:
                BackendClient.Send(new SignIn(FacebookCredential, attempt.Register, Parts, UserLoginToken), success, error);
                break;
            case LoginOptions.GooglePlay:
                GooglePlaySignIn.Send(
                    credential => new SignIn(credential, attempt.Register, Parts, UserLoginToken), success, error);
                break;
            // This registers a new account whatever the attempt's Register says, and asks for no
            // account parts.
            case LoginOptions.Email:
                BackendClient.Send(new RegisterEmail(attempt.Email, attempt.Password), success, error);
                break;
            // Signing in by custom id does not create an account, even when the attempt's Register
            // is true.
            default:
                BackendClient.Send(
                    new SignIn(Credential.CustomId(attempt.CustomId), CreateAccount: false, Parts), success, error);
                break;
        }
    }

    /// <summary>
    /// Maps the backend's code to what the player is told. A code without an arm of its own becomes
    /// a plain Error, and the ban's reason and expiry go along only with AccountBlocked.
    /// </summary>
    private static LoadingResult ResultOf(BackendError error)
    {
        Log.Warning($"The backend login failed: {error.ToJson()}");
        var ban = BanNotice.Of(error);
        return error.Code switch
        {
            BackendErrorCode.AccountNotFound => new(Results.AccountNotFound),
            BackendErrorCode.Unavailable => new(Results.BadInternet),
            BackendErrorCode.TooManyAttempts => new(Results.TooManyAttempts),
            BackendErrorCode.AccountBanned => new(Results.AccountBlocked, ban.Reason, ban.Expiry),
            _ => new(Results.Error),
        };
    }

    /// <summary>
    /// Checks in order: an unreadable answer, an outdated client, then the token. Success with
    /// another token still completes the login, but clears _internallyLoggedIn, so Confirm loads
    /// the account afresh instead of reusing it. None is not returned, as Confirm waits for
    /// anything else.
    /// </summary>
    private static Results JudgeHandshake(FunctionAnswer answer)
    {
        if (answer.Read<HandshakeAnswer>() is not { } handshake)
            return HandshakeFailed(Protocol.Write(answer.Failure));
        if (handshake.OutdatedClient)
            return Results.OutdatedClient;

        // Another installation has held the account since it was loaded here.
        if (handshake is not { Success: true, SameToken: true })
            _internallyLoggedIn = false;
        if (handshake.Success)
            return Results.Completed;

        Log.Info("The login was refused: the account is in use on another installation.");
        return Results.AlreadyLoggedIn;
    }

    private static Results HandshakeFailed(string report)
    {
        Log.Warning($"The handshake failed: {report}");
        return Results.Error;
    }

    private IEnumerator<Wait> LogIn(Attempt attempt)
    {
        // Null means that the provider has not answered yet; the callbacks set true or false,
        // which ends the wait.
        bool? signedIn = null;
        SignInAtProvider(attempt.Option, () => signedIn = true, () => signedIn = false);
        yield return Wait.Until(() => signedIn is not null);
        if (signedIn == false)
        {
            Finish(Results.Error);
            yield break;
        }

        ReportStatus("Finding your account...");
        LoadingResult? outcome = null;
        SignInAtBackend(attempt, result => outcome = Accept(result, attempt.Option), error => outcome = ResultOf(error));
        yield return Wait.Until(() => outcome is not null);
        if (outcome!.result != Results.Completed)
        {
            Finish(outcome);
            yield break;
        }

        // Set once the backend has accepted the sign-in, while the handshake is still to come.
        LoggedWith = attempt.Option;
        MyPlayerPrefs.SetInt(LoginMethodKey, (int)attempt.Option);
        ReportStatus("Account found, just confirming it...");
        yield return Wait.For(Confirm());
    }

    private LoadingResult Accept(SignInResult result, LoginOptions option)
    {
        // A registration's result is not read for links, so LinkedAccounts keeps its value.
        if (option == LoginOptions.Email)
            Log.Info("The account was registered.");
        else
            LinkedAccounts = LinkedAccountsInfo.Of(result);

        _displayName.Value = result.Profile?.DisplayName ?? "";
        _playerId.Value = result.PlayerId;
        EntityKey = result.Entity;
        BackendSessionToken = result.Ticket;
        return new LoadingResult(Results.Completed);
    }

    /// <summary>The handshake, and then the account's load unless what is loaded still holds.</summary>
    private IEnumerator<Wait> Confirm()
    {
        var currentResult = Results.None;
        BackendClient.Send(
            GetEntityCloudScriptRequest("AuthenticateLogin2", LoginToken.Handshake(UserLoginToken)),
            answer => currentResult = JudgeHandshake(answer),
            error => currentResult = HandshakeFailed(error.ToJson()));
        yield return Wait.Until(() => currentResult != Results.None);

        if (currentResult != Results.Completed)
        {
            // Accept has already stored the player's id and ticket, so a refused handshake has to
            // log out before the result is announced.
            InternalLogout();
            Finish(currentResult);
        }
        else if (_internallyLoggedIn && _loadedPlayerId == PlayerId)
        {
            // The same player logging in again, with the loaded data still current, skips the
            // download.
            CompleteLogin();
        }
        else
        {
            yield return Wait.For(LoadAccount());
        }
    }

    private void CompleteLogin()
    {
        // Both flags are set before Finish and the events, so that listeners already find the
        // player logged in. Setting _internallyLoggedIn is also what lets a later login of the
        // same player skip the load.
        LoggedIn = _internallyLoggedIn = true;
        lastLoginTokenUpdate = Clock.ExactUnscaledNow;
        Finish(Results.Completed);
        _onLoggedIn?.Raise();
        _loginSucceed.Invoke();
        TellLanguage();
    }

    private sealed record Attempt(LoginOptions Option, bool Register, string Email, string Password, string CustomId);
}
