/*
 * Brings the BackendManager into the account that the pipeline has signed in to. Execute succeeds
 * at once if the manager is already there, and otherwise picks the manager's option that matches
 * the pipeline's method. For any other method it first links a bridge id to the account and logs
 * in with that. OnFinished turns the manager's outcome into the task's answer.
 */
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication.Facebook;
using Vorlanix.Kandimor.Authentication.GooglePlay;
using static Game.Managers.BackendManager;
using ManagerOption = Game.Managers.BackendManager.LoginOptions;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>
/// Logs the <see cref="BackendManager"/> in to the pipeline's account. It is the first task, since it chooses whose
/// preferences the others see.
/// </summary>
public sealed class ManagerLoginTask : TaskBase
{
    internal SharedVariable<string> _playerId = null!;

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        var playerId = loginResult.PlayerId;
        if (IsLoggedInAs(playerId))
            success();
        else if (auth.Method is FacebookLogin)
            LogIn(ManagerOption.Facebook, null);
        else if (auth.Method is GooglePlayLogin)
            LogIn(ManagerOption.GooglePlay, null);
        else if (auth.Method is IdLoginMethod method)
            LogIn(ManagerOption.CustomId, method.CustomId);
        else
            BridgeId.Link(playerId, id => LogIn(ManagerOption.CustomId, id), failure => error(failure.Message));

        void LogIn(ManagerOption option, string? customId)
        {
            if (LoggedIn)
            {
                InternalLogout();
                // Written after the logout, so that the variable names the new account whatever
                // the logout did to it.
                _playerId.Value = playerId;
            }

            // Both handlers are added before Login, so that an outcome raised during the call is
            // not missed.
            OnLoginStatusChanged += auth.UpdateStatus;
            OnLoginFinishedEvent += OnFinished;
            // The account exists by now, so a manager that cannot find it must fail instead of
            // making a second one.
            Login(option, registerAccount: false, customId: customId);
        }

        void OnFinished(object? sender, LoadingResult outcome)
        {
            // Removed before answering, or a later manager login would call this task's callbacks
            // again.
            OnLoginStatusChanged -= auth.UpdateStatus;
            OnLoginFinishedEvent -= OnFinished;
            if (outcome.result == Results.Completed)
                success();
            else
                error(TextOf(outcome));
        }
    }

    /// <summary>
    /// Uses the texts that LoginFailures.StatusOf can read back. Results not listed, such as
    /// AccountNotFound, become the unknown error.
    /// </summary>
    private static string TextOf(LoadingResult failure) => failure.result switch
    {
        Results.OutdatedClient => LoginFailures.OutdatedClient,
        Results.AccountBlocked => LoginFailures.Banned(failure.banReason, failure.banExpirationDate),
        Results.AlreadyLoggedIn => LoginFailures.AlreadyLoggedIn,
        Results.BadInternet => LoginFailures.Unavailable,
        Results.TooManyAttempts => LoginFailures.TooManyAttempts,
        _ => LoginFailures.Unknown,
    };
}
