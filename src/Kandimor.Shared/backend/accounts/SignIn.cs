namespace Kandimor.Shared.Backend;

/// <summary>Asks for a ticket, and for the given parts of the account along with it.</summary>
/// <param name="Installation">
/// The login token of the installation that signs in, by which one that has held the account before is let in while
/// strangers guess its secret.
/// </param>
public sealed record SignIn(
    Credential Credential, bool CreateAccount = false, AccountParts Parts = AccountParts.None, string? Installation = null)
    : IRequest<SignInResult>;
