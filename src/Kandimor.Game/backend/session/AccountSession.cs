using Game.Managers;
using Kandimor.Services.SignIn;
using Vorlanix.Utilities;
using Results = Game.Managers.BackendManager.Results;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Says when the player may enter the game, and is the one way out, for the pipeline and the manager alike.</summary>
public sealed class AccountSession : Component
{
    internal Authentication _authentication = null!;
    internal SharedVariable<bool> _loggedIn = null!;
    internal SharedVariable<string> _displayName = null!;
    internal SceneLoader _loginScene = null!;

    /// <summary>Raised once a login, when the account is loaded and has a nickname.</summary>
    internal SharedEvent _onReady = null!;

    /// <summary>Raised when the session ends against the player's will, before the login scene is loaded.</summary>
    internal SharedEvent _onLost = null!;

    private bool _ready;

    /// <summary>Leaves the account, or a failed attempt, so that the next login may be somebody else's.</summary>
    public void Logout()
    {
        SignInProvider.SignOutOfAll();
        End();
    }

    /// <summary>Ends a session that the backend no longer keeps. The providers stay signed in, for a quick way back.</summary>
    public void Lose()
    {
        if (!_loggedIn.Value)
            return;

        End();
        _onLost.Raise();
    }

    protected override void OnCreate()
    {
        _loggedIn.Changed.Register(CheckReady);
        _displayName.Changed.Register(CheckReady);
        BackendManager.OnLoginFinishedEvent += OnManagerFinished;
    }

    protected override void OnDestroy()
    {
        _loggedIn.Changed.Unregister(CheckReady);
        _displayName.Changed.Unregister(CheckReady);
        BackendManager.OnLoginFinishedEvent -= OnManagerFinished;
        _authentication.Logout();
    }

    private void CheckReady()
    {
        var wasReady = _ready;
        _ready = _loggedIn.Value && _displayName.Value.Length > 0;
        if (_ready && !wasReady)
            _onReady.Raise();
    }

    private void OnManagerFinished(object? sender, BackendManager.LoadingResult outcome)
    {
        if (outcome.result is Results.Completed or Results.AccountNotFound)
            return;

        if (_loggedIn.Value)
            Lose();
        else
            Logout();
    }

    private void End()
    {
        // A login that never completed has not left the login scene.
        if (_loggedIn.Value)
            StartRoutine(ReturnToLogin());
        BackendManager.InternalLogout();
        _authentication.Logout();
    }

    private IEnumerator<Wait> ReturnToLogin()
    {
        yield return Wait.NextFrame;
        yield return Wait.While(static () => SceneLoader.IsBusy);
        _loginScene.Load();
    }
}
