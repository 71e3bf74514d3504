/*
 * Copies the diamond balance from the login result into a shared variable; ProcessRequest has to
 * ask for the balances before the login, and without them the task fails.
 */
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Sets the balance of diamonds.</summary>
public sealed class CurrenciesTask : TaskBase
{
    private const string NotLoaded = "User virtual currency not loaded.";

    internal SharedVariable<int> _diamonds = null!;

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.Balances);

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult.Balances is not { } balances)
        {
            auth.UpdateStatus(NotLoaded);
            error(NotLoaded);
            return;
        }

        auth.UpdateStatus("Loading user virtual currency.");
        // An account without an entry for diamonds gets 0, which also overwrites the balance of an
        // earlier login.
        _diamonds.Value = balances.GetValueOrDefault(Prices.Diamonds);
        auth.UpdateStatus("User virtual currency loaded.");
        success();
    }
}
