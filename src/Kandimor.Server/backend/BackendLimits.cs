namespace Kandimor.Server.Backend;

/// <summary>
/// What the backend lets one address or identity repeat: "backend" under "limits" in "settings.json". The defaults let
/// twenty players behind one address sign in, and make their accounts, at the same moment.
/// </summary>
internal sealed class BackendLimits
{
    /// <summary>Sign-ins and registrations from one address, which need no ticket.</summary>
    public LimitRule SignInsPerAddress { get; set; } = new(60, 60);

    /// <summary>New accounts, a guest's among them, made from one address.</summary>
    public LimitRule AccountsPerAddress { get; set; } = new(30, 600);

    /// <summary>
    /// Wrong secrets of one identity, from wherever they come; a secret is not even checked while a rule has none left.
    /// Each rule must have one left, so the wait grows as wrong secrets mount up: from none, to that of the first rule, to
    /// that of the next.
    /// </summary>
    public LimitRule[] SecretsPerIdentity { get; set; } = [new(5, 60), new(20, 3_600)];

    /// <summary>Wrong secrets, of any identities, from one address; a secret of an identity without an account counts.</summary>
    public LimitRule[] SecretsPerAddress { get; set; } = [new(60, 60), new(300, 3_600)];

    /// <summary>Secrets stretched at the same time; 0 for half of the processors, which leaves the rest to other work.</summary>
    public int StretchedAtOnce { get; set; }

    /// <summary>Requests that wait for a secret to be stretched; those beyond are refused.</summary>
    public int StretchQueue { get; set; } = 64;
}
