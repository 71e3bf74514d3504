using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>One step of loading an account after the handshake.</summary>
public abstract class TaskBase : Component
{
    /// <summary>Asks, before the login, for the parts of the account that <see cref="Execute"/> will read.</summary>
    public virtual void ProcessRequest(AccountRequest request)
    {
    }

    /// <summary>Calls exactly one of the callbacks, now or later; the error's text is for the player.</summary>
    public abstract void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error);
}
