using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Collects the parts of the account that the pipeline and its tasks want back from the login.</summary>
public sealed class AccountRequest
{
    public AccountParts Parts { get; private set; }

    public AccountRequest Include(AccountParts parts)
    {
        Parts |= parts;
        return this;
    }
}
