/*
 * Turns the login pipeline's events into one busy flag and three events that a login screen can
 * follow. The login methods go through Begin, which notes the option, sets whether an account may
 * be created and hands the method to the pipeline. The pipeline's start event then sets IsBusy,
 * and success, a missing account or a failure clears it through Finish. OnCreate wires these
 * listeners, so the fields must be assigned before it runs. Renaming works beside this, with a
 * pending slot of its own.
 */
using Game.Managers;
using Vorlanix.Interfaces.Authentication;
using Errors = Vorlanix.Interfaces.Authentication.Errors;
using NicknameUpdater = Vorlanix.Kandimor.Authentication.Profile.UpdateNickname;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>The pipeline as the login screen sees it. While an attempt runs, requests for another are ignored.</summary>
public sealed class PipelineAuthenticator : Component, IAuthenticate
{
    internal Authentication _authentication = null!;
    internal AccountSession _session = null!;
    internal NicknameUpdater _nickname = null!;
    internal SharedVariable<string> _displayName = null!;
    internal GuestLogin _guest = null!;
    internal CustomIdLogin _customId = null!;
    internal LoginMethod _facebook = null!;
    internal LoginMethod _playGames = null!;
    internal LoginMethod _apple = null!;

    /// <summary>
    /// The callbacks of the rename in progress, or null when none is; a value here is what turns a
    /// second rename away.
    /// </summary>
    private (Action Success, Action<Errors> Error)? _renaming;

    public event Action? OnLoginStarted;

    public event Action<LoginStatus>? OnLoginFinished;

    public event Action<string>? OnLoginStatusChanged;

    public bool IsBusy { get; private set; }

    public string Nickname => _displayName.Value;

    public LoginOptions LoginOption { get; private set; }

    public IReadOnlyCollection<char> AllowedNicknameChars => BackendManager.NICKNAME_ALLOWED_CHARS;

    /// <summary>Logs in to this installation's own account, which is made the first time.</summary>
    public void LoginAsGuest() => Begin(_guest, LoginOptions.CustomId, register: true);

    public void LoginWithFacebook(bool register) => Begin(_facebook, LoginOptions.Facebook, register);

    public void LoginWithPlayGames(bool register) => Begin(_playGames, LoginOptions.PlayGames, register);

    public void LoginWithApple(bool register) => Begin(_apple, LoginOptions.Apple, register);

    public void LoginWithCustomId(string id, bool register)
    {
        // The running attempt may be using this same _customId object. Begin would ignore the
        // request anyway, but only after the id had been overwritten.
        if (!IsBusy)
            _customId._customId = id;
        Begin(_customId, LoginOptions.CustomId, register);
    }

    public void Register()
    {
        if (!IsBusy)
            _authentication.Register();
    }

    /// <summary>Runs the pipeline for the account that the <see cref="BackendManager"/> has logged in to by itself.</summary>
    public void FollowManager()
    {
        if (IsBusy || !BackendManager.LoggedIn)
            return;

        // Any other way of logging in ends in the last branch, which first gets a custom id for
        // the manager's player id and continues once it arrives. No branch registers, since the
        // account exists already.
        if (BackendManager.LoggedWith == BackendManager.LoginOptions.Facebook)
            LoginWithFacebook(register: false);
        else if (BackendManager.LoggedWith == BackendManager.LoginOptions.GooglePlay)
            LoginWithPlayGames(register: false);
        else
            BridgeId.Link(
                BackendManager.PlayerId, id => LoginWithCustomId(id, register: false), _ => Fail(LoginFailures.Unknown));
    }

    public void Logout() => _session.Logout();

    public void UpdateNickname(string nickname, Action success, Action<Errors> error)
    {
        if (_renaming is not null)
        {
            error(Errors.Loading);
            return;
        }

        // Stored before the call, so that the callbacks are in place even if the updater answers
        // at once.
        _renaming = (success, error);
        _nickname.UpdateDisplayName(nickname);
    }

    protected override void OnCreate()
    {
        _authentication._loginStarted.AddListener(OnStarted);
        _authentication._statusUpdated.AddListener(status => OnLoginStatusChanged?.Invoke(status));
        _authentication._loginSuccess.AddListener(_ => Finish(LoginStatus.Completed));
        _authentication._onAccountNotFound.AddListener(() => Finish(LoginStatus.AccountNotFound));
        _authentication._loginFailed.AddListener(Fail);
        _authentication._onLogout.AddListener(() => IsBusy = false);
        _nickname._onSuccess.AddListener(() => TakeRenaming()?.Success());
        _nickname._onError.AddListener(text => TakeRenaming()?.Error(ErrorOf(text)));
    }

    private static Errors ErrorOf(string text) => text switch
    {
        NicknameUpdater.NameInUse => Errors.NameNotAvailable,
        NicknameUpdater.InvalidName => Errors.NameTooShort,
        _ => Errors.BadInternet,
    };

    private void Begin(LoginMethod method, LoginOptions option, bool register)
    {
        // Returning before the assignment keeps LoginOption and CreateAccount as the attempt in
        // progress set them.
        if (IsBusy)
            return;

        (LoginOption, method.CreateAccount) = (option, register);
        _authentication.Login(method);
    }

    private void OnStarted()
    {
        IsBusy = true;
        OnLoginStarted?.Invoke();
    }

    private void Fail(string text)
    {
        // The logout is requested before the finish event, so a handler that retries at once does
        // not have its new attempt logged out by this line.
        _session.Logout();
        Finish(LoginFailures.StatusOf(text));
    }

    private void Finish(LoginStatus status)
    {
        // Cleared before the event, because a handler may start the next attempt and Begin would
        // ignore it while the flag is set.
        IsBusy = false;
        OnLoginFinished?.Invoke(status);
    }

    /// <summary>
    /// Empties the slot before the caller runs a callback, so that callback may start another
    /// rename. With nothing pending it returns null and the updater's event is dropped.
    /// </summary>
    private (Action Success, Action<Errors> Error)? TakeRenaming()
    {
        var renaming = _renaming;
        _renaming = null;
        return renaming;
    }
}
