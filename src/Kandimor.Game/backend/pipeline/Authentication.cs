/*
 * Takes a login from the chosen method to a loaded account. Login lets the tasks add to the
 * request and hands it to the method; LoginSuccess then publishes the player's data and sends the
 * handshake, and OnHandshake starts the tasks only if that was accepted. Failures end in
 * _loginFailed, except a missing account, which raises _onAccountNotFound so that Register can
 * repeat the attempt.
 */
using Game.Managers;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>
/// The login pipeline: a method signs in, the handshake claims the account, and the tasks load it. Its results leave it only
/// through its variables and events.
/// </summary>
public sealed class Authentication : Component
{
    private const string NoMethod = "Login method is not set.";

    internal SharedVariable<string> _displayName = null!;
    internal SharedVariable<string> _playerId = null!;
    internal SharedVariable<string> _sessionToken = null!;
    internal BackendEntityVariable _entity = null!;

    /// <summary>True once every task has succeeded.</summary>
    internal SharedVariable<bool> _loggedIn = null!;
    internal SharedVariable<string> _userLoginToken = null!;

    /// <summary>Told of every login, whichever of them made it.</summary>
    internal List<LoginMethod> _loginMethods = [];
    internal List<TaskBase> _tasks = [];
    internal WiredEvent _loginStarted = new();
    internal WiredEvent<string> _statusUpdated = new();
    internal WiredEvent<string> _loginFailed = new();

    /// <summary>Carries the display name.</summary>
    internal WiredEvent<string> _loginSuccess = new();
    internal WiredEvent _onAccountNotFound = new();
    internal WiredEvent _onLogout = new();
    internal WiredEvent _onLinkStarted = new();
    internal WiredEvent _onLinkSuccess = new();
    internal WiredEvent<string> _onLinkError = new();

    private LoginMethod? _loginMethod;

    public string PlayerID => _playerId.Value;

    /// <summary>The method of the latest login.</summary>
    public LoginMethod? Method => _loginMethod;

    /// <summary>A new request for what the pipeline itself needs.</summary>
    public AccountRequest RequestParams => new AccountRequest().Include(AccountParts.Profile | AccountParts.Links);

    /// <summary>
    /// Loads the token on first use and keeps it in the shared variable. Logout empties that, so
    /// the next read loads it again.
    /// </summary>
    public string UserLoginToken =>
        string.IsNullOrEmpty(_userLoginToken.Value) ? _userLoginToken.Value = LoginToken.Load() : _userLoginToken.Value;

    public static RunFunction GetCloudScriptRequest(string functionName, object? parameters = null) =>
        RunFunction.Of(functionName, parameters);

    /// <summary>
    /// Differs from GetCloudScriptRequest in naming the entity scope. The handshake uses this one,
    /// the heartbeat the other.
    /// </summary>
    public static RunFunction GetEntityCloudScriptRequest(string functionName, object? parameters = null) =>
        RunFunction.Of(functionName, parameters, FunctionScope.Entity);

    public void Login(LoginMethod loginMethod)
    {
        _loginMethod = loginMethod;
        // Must be false while the new login runs, even if an earlier one had completed, since true
        // stands for a finished run of the tasks.
        _loggedIn.Value = false;
        _loginStarted.Invoke();

        var request = RequestParams;
        // Tasks have to state their wishes before the request is sent, because the one sign-in
        // result is what Execute hands to them later.
        foreach (var task in _tasks)
            task.ProcessRequest(request);
        loginMethod.Login(this, request, LoginSuccess, LoginError);
    }

    /// <summary>Repeats the latest login, letting its method make an account from now on.</summary>
    public void Register()
    {
        // Throws if there was no login yet, whereas Link logs the same text and returns.
        var method = RequireMethod();
        method.CreateAccount = true;
        Login(method);
    }

    /// <summary>Adds another way into the account that is logged in.</summary>
    public void Link(LoginMethod linkMethod)
    {
        if (_loginMethod is null)
        {
            Log.Error(NoMethod);
            return;
        }

        _onLinkStarted.Invoke();
        linkMethod.Link(_onLinkSuccess.Invoke, _onLinkError.Invoke);
    }

    /// <summary>
    /// Keeps _loginMethod, so Method and Register still refer to the latest login afterwards.
    /// </summary>
    public void Logout()
    {
        // Comes first, so that a task run still under way cannot set _loggedIn to true after it is
        // cleared below.
        StopRoutines();
        BackendClient.ForgetCredentials();
        _displayName.Value = _playerId.Value = _sessionToken.Value = "";
        _entity.Value = null;
        _loggedIn.Value = false;
        _userLoginToken.Value = "";
        _onLogout.Invoke();
    }

    public void UpdateStatus(string status) => _statusUpdated.Invoke(status);

    private LoginMethod RequireMethod() => _loginMethod ?? throw new InvalidOperationException(NoMethod);

    private void LoginSuccess(SignInResult loginResult)
    {
        // Methods that did not make this login are told as well, since they show whether their
        // credential is linked. Destroyed ones are skipped.
        foreach (var method in _loginMethods.Where(method => method.IsAlive()))
            method.ProcessLoginResult(loginResult);

        // These values are set before the handshake and stay set if it or a task fails, so a
        // filled player id does not prove a complete login; _loggedIn does.
        _displayName.Value = loginResult.Profile?.DisplayName ?? "";
        _playerId.Value = loginResult.PlayerId;
        _entity.Value = loginResult.Entity;
        _sessionToken.Value = loginResult.Ticket;

        BackendClient.Send(
            GetEntityCloudScriptRequest("AuthenticateLogin2", LoginToken.Handshake(UserLoginToken)),
            answer => OnHandshake(answer.Read<HandshakeAnswer>(), loginResult),
            _ => _loginFailed.Invoke("Error calling \"UpdateLoginToken\"."));
    }

    private void OnHandshake(HandshakeAnswer? answer, SignInResult loginResult)
    {
        // The order matters: an answer with OutdatedClient true and Success false asks for an
        // update instead of reporting "Already logged in."
        if (answer is null)
            _loginFailed.Invoke("Error with \"UpdateLoginToken\".");
        else if (answer.OutdatedClient)
            _loginFailed.Invoke(LoginFailures.OutdatedClient);
        else if (!answer.Success)
            _loginFailed.Invoke(LoginFailures.AlreadyLoggedIn);
        else
            StartRoutine(RunTasks(loginResult));
    }

    private IEnumerator<Wait> RunTasks(SignInResult loginResult)
    {
        foreach (var task in _tasks)
        {
            // Null means that the task has not answered. Each task gets its own variable, so a
            // late answer from one cannot count for the next, and a task that answers within
            // Execute works too.
            bool? succeeded = null;
            task.Execute(this, loginResult, () => succeeded = true, text =>
            {
                succeeded = false;
                UpdateStatus(text);
                _loginFailed.Invoke(text);
            });
            yield return Wait.Until(() => succeeded is not null);
            // Later tasks rely on the earlier ones, so a failure ends the run and leaves _loggedIn
            // false.
            if (succeeded == false)
                yield break;
        }

        // Set before the event, so that its listeners already find the player logged in.
        _loggedIn.Value = true;
        _loginSuccess.Invoke(_displayName.Value);
    }

    private void LoginError(BackendError error)
    {
        // Not reported as a failure, since the listener can still choose to make the account.
        if (error.Code == BackendErrorCode.AccountNotFound)
        {
            _onAccountNotFound.Invoke();
            return;
        }

        var ban = BanNotice.Of(error);
        _loginFailed.Invoke(error.Code switch
        {
            BackendErrorCode.AccountBanned => LoginFailures.Banned(ban.Reason, ban.Expiry),
            BackendErrorCode.Unavailable => LoginFailures.Unavailable,
            BackendErrorCode.TooManyAttempts => LoginFailures.TooManyAttempts,
            _ => LoginFailures.Unknown,
        });
    }
}
