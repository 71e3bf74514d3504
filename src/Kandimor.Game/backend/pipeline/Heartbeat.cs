/*
 * Repeats a backend call while the player is logged in, and measures the time since the last
 * success. OnFrame decides whether to wait, send or give up; OnAnswer and OnError then restart the
 * clock, count a failure or raise _onLogout. It uses unscaled time, so pausing the game does not
 * stop it.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>
/// Keeps the account's single session alive, and reports when it is lost. It must exist before the login completes.
/// </summary>
public sealed class Heartbeat : Component
{
    /// <summary>Seconds from a success to the next heartbeat.</summary>
    internal Reference<float> _minDelay = 60;

    /// <summary>Seconds without a success after which it gives up.</summary>
    internal Reference<float> _maxDelay = 120;

    /// <summary>Seconds more to wait for each failed attempt.</summary>
    internal Reference<float> _attemptsDelay = 10;
    internal SharedVariable<bool> _loggedIn = null!;
    internal SharedVariable<string> _userLoginToken = null!;
    internal WiredEvent _onSuccess = new();

    /// <summary>Another installation has the account, or it is banned.</summary>
    internal WiredEvent _onLogout = new();
    internal WiredEvent _onAttemptsFailed = new();

    private double _lastUpdateTime;
    private int _attempts;
    /// <summary>
    /// True from sending to the answer, which keeps OnFrame from sending again or giving up
    /// meanwhile.
    /// </summary>
    private bool updateInProgress;
    /// <summary>
    /// Keeps _onAttemptsFailed from being raised in each frame after giving up.
    /// </summary>
    private bool _gaveUp;

    public string UserLoginToken => _userLoginToken.Value;

    /// <summary>Sends one heartbeat now.</summary>
    public void UpdateLoginToken()
    {
        (updateInProgress, _gaveUp) = (true, false);
        Log.Info($"Updating login token, attempt {_attempts + 1}");
        BackendClient.Send(
            Authentication.GetCloudScriptRequest("UpdateLoginToken", new { loginToken = UserLoginToken }),
            OnAnswer,
            OnError,
            unasked: true);
    }

    /// <summary>
    /// After giving up this allows one more try. If that fails, the silence is still too long and
    /// OnFrame gives up again; a success restarts the clock.
    /// </summary>
    public void RetryHeartbeat() => UpdateLoginToken();

    public void AllAtemptsFailed() => _onAttemptsFailed.Invoke();

    /// <summary>
    /// Only raises the event. Heartbeats go on until a listener makes _loggedIn false.
    /// </summary>
    public void Logout() => _onLogout.Invoke();

    protected override void OnCreate() => _loggedIn.Changed.Register(OnLoggedInChanged);

    protected override void OnDestroy() => _loggedIn.Changed.Unregister(OnLoggedInChanged);

    protected override void OnFrame()
    {
        if (!_loggedIn.Value || updateInProgress || _gaveUp)
            return;

        // Counted from the last success, not the last attempt. With 60, 120 and 10 and quick
        // failures, attempts go out at 60, 70, 80, 90, 100 and 110 seconds, and at 120 it gives
        // up.
        var silence = Clock.ExactUnscaledNow - _lastUpdateTime;
        if (silence >= _maxDelay.Value)
        {
            _gaveUp = true;
            AllAtemptsFailed();
        }
        else if (silence >= _minDelay.Value + _attemptsDelay.Value * _attempts)
        {
            UpdateLoginToken();
        }
    }

    /// <summary>
    /// Without this restart, the time before the login would count as silence.
    /// </summary>
    private void OnLoggedInChanged(bool loggedIn)
    {
        if (loggedIn)
            RestartClock();
    }

    private void RestartClock() => (_lastUpdateTime, _attempts, _gaveUp) = (Clock.ExactUnscaledNow, 0, false);

    private void OnAnswer(FunctionAnswer answer)
    {
        updateInProgress = false;
        switch (answer.Read<HeartbeatAnswer>())
        {
            // An answer that cannot be read is retried like a failed call, while a readable
            // refusal ends the session at once.
            case null:
                CountFailure();
                break;
            case { Success: true }:
                RestartClock();
                _onSuccess.Invoke();
                break;
            default:
                Log.Info("Player is logged in another device.");
                Logout();
                break;
        }
    }

    private void OnError(BackendError error)
    {
        updateInProgress = false;
        CountFailure();
        if (error.Code == BackendErrorCode.AccountBanned)
            Logout();
    }

    private void CountFailure()
    {
        Log.Warning("Error trying to update login token.");
        _attempts++;
    }
}
