namespace Kandimor.Server.Backend;

/// <summary>
/// What the backend lets one address, account or identity repeat: "backend" under "limits" in "settings.json". The
/// defaults let twenty players behind one address sign in, make their accounts and play, at the same moment.
/// </summary>
internal sealed class BackendLimits
{
    /// <summary>Requests of every kind from one account, counted at the door by the account that the ticket was issued to.</summary>
    public LimitRule RequestsPerAccount { get; set; } = new(120, 240);

    /// <summary>Requests of every kind from one address, those without a ticket of this server among them.</summary>
    public LimitRule RequestsPerAddress { get; set; } = new(2_000, 50);

    public LimitRule[] SearchesPerAccount { get; set; } = [new(20, 120)];

    public LimitRule[] SearchesPerAddress { get; set; } = [new(200, 120)];

    public LimitRule[] SavesPerAccount { get; set; } = [new(20, 120)];

    public LimitRule[] SavesPerAddress { get; set; } = [new(200, 120)];

    public LimitRule[] ReportsPerAccount { get; set; } = [new(5, 600), new(20, 86_400)];

    public LimitRule[] ReportsPerAddress { get; set; } = [new(20, 600)];

    public LimitRule[] TradesPerAccount { get; set; } = [new(10, 600)];

    public LimitRule[] TradesPerAddress { get; set; } = [new(40, 600)];

    public LimitRule[] InvitationsPerAccount { get; set; } = [new(20, 600)];

    public LimitRule[] InvitationsPerAddress { get; set; } = [new(60, 600)];

    public LimitRule[] TeamChangesPerAccount { get; set; } = [new(20, 600)];

    public LimitRule[] TeamChangesPerAddress { get; set; } = [new(60, 600)];

    public LimitRule[] UploadsPerAccount { get; set; } = [new(10, 600)];

    public LimitRule[] UploadsPerAddress { get; set; } = [new(80, 600)];

    public LimitRule[] PaymentsPerAccount { get; set; } = [new(10, 600)];

    public LimitRule[] PaymentsPerAddress { get; set; } = [new(40, 600)];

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

    /// <summary>Requests of the dearer kinds served at the same time, whoever sends them; the others wait their turn.</summary>
    public int CostlyAtOnce { get; set; } = 4;

    /// <summary>Requests of the dearer kinds that wait for their turn; those beyond are refused.</summary>
    public int CostlyQueue { get; set; } = 256;

    /// <summary>The rules of a kind of request by account and by address; none for <see cref="Costly.None"/>.</summary>
    public (LimitRule[] PerAccount, LimitRule[] PerAddress) Of(Costly cost) => cost switch
    {
        Costly.Searches => (SearchesPerAccount, SearchesPerAddress),
        Costly.Saves => (SavesPerAccount, SavesPerAddress),
        Costly.Reports => (ReportsPerAccount, ReportsPerAddress),
        Costly.Trades => (TradesPerAccount, TradesPerAddress),
        Costly.Invitations => (InvitationsPerAccount, InvitationsPerAddress),
        Costly.TeamChanges => (TeamChangesPerAccount, TeamChangesPerAddress),
        Costly.Uploads => (UploadsPerAccount, UploadsPerAddress),
        Costly.Payments => (PaymentsPerAccount, PaymentsPerAddress),
        _ => ([], []),
    };
}
