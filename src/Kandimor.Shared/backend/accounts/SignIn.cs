namespace Kandimor.Shared.Backend;

/// <summary>Asks for a ticket, and for the given parts of the account along with it.</summary>
public sealed record SignIn(Credential Credential, bool CreateAccount = false, AccountParts Parts = AccountParts.None)
    : IRequest<SignInResult>;
