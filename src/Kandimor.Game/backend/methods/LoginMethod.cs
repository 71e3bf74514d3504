using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Signs the player in to the backend with one kind of credential.</summary>
public abstract class LoginMethod : Component
{
    internal bool _createAccount;

    /// <summary>Whether a credential that has no account gets one.</summary>
    public virtual bool CreateAccount
    {
        get => _createAccount;
        set => _createAccount = value;
    }

    /// <summary>What a provider's own failure is reported as.</summary>
    protected static BackendError ProviderFailure { get; } = new(BackendErrorCode.Unknown, LoginFailures.Unknown);

    /// <summary>Calls exactly one of the two callbacks.</summary>
    public abstract void Login(
        Authentication auth, AccountRequest requestParams, Action<SignInResult> result, Action<BackendError> error);

    /// <summary>Learns of a login, whichever method made it.</summary>
    public virtual void ProcessLoginResult(SignInResult loginResult)
    {
    }

    /// <summary>
    /// Adds this method's credential to the account that is logged in. A method that cannot link never answers.
    /// </summary>
    public virtual void Link(Action? success, Action<string>? error)
    {
    }

    protected static void SendLink(Credential credential, string successLine, Action? success, Action<string>? error) =>
        BackendClient.Send(
            new LinkCredential(credential),
            _ =>
            {
                Log.Info(successLine);
                success?.Invoke();
            },
            failure =>
            {
                Log.Error($"Link failed. Error: {failure.ToJson()}");
                error?.Invoke(failure.Message);
            });

    protected SignIn RequestFor(Credential credential, AccountRequest requestParams) =>
        new(credential, CreateAccount, requestParams.Parts);
}
