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

    /// <summary>The searches of one account: <see cref="Costly.Searches"/>.</summary>
    public LimitRule[] SearchesPerAccount { get; set; } = [new(20, 120)];

    /// <summary>The searches of all the accounts of one address together.</summary>
    public LimitRule[] SearchesPerAddress { get; set; } = [new(200, 120)];

    /// <summary>The saves of one account: <see cref="Costly.Saves"/>.</summary>
    public LimitRule[] SavesPerAccount { get; set; } = [new(20, 120)];

    /// <summary>The saves of all the accounts of one address together.</summary>
    public LimitRule[] SavesPerAddress { get; set; } = [new(200, 120)];

    /// <summary>The reports filed of one account: <see cref="Costly.Reports"/>.</summary>
    public LimitRule[] ReportsPerAccount { get; set; } = [new(5, 600), new(20, 86_400)];

    /// <summary>The reports filed of all the accounts of one address together.</summary>
    public LimitRule[] ReportsPerAddress { get; set; } = [new(20, 600)];

    /// <summary>The trades offered of one account: <see cref="Costly.Trades"/>.</summary>
    public LimitRule[] TradesPerAccount { get; set; } = [new(10, 600)];

    /// <summary>The trades offered of all the accounts of one address together.</summary>
    public LimitRule[] TradesPerAddress { get; set; } = [new(40, 600)];

    /// <summary>The team invitations sent of one account: <see cref="Costly.Invitations"/>.</summary>
    public LimitRule[] InvitationsPerAccount { get; set; } = [new(20, 600)];

    /// <summary>The team invitations sent of all the accounts of one address together.</summary>
    public LimitRule[] InvitationsPerAddress { get; set; } = [new(60, 600)];

    /// <summary>The changes to teams of one account: <see cref="Costly.TeamChanges"/>.</summary>
    public LimitRule[] TeamChangesPerAccount { get; set; } = [new(20, 600)];

    /// <summary>The changes to teams of all the accounts of one address together.</summary>
    public LimitRule[] TeamChangesPerAddress { get; set; } = [new(60, 600)];

    /// <summary>The uploads of liveries begun or ended of one account: <see cref="Costly.Uploads"/>.</summary>
    public LimitRule[] UploadsPerAccount { get; set; } = [new(10, 600)];

    /// <summary>The uploads of liveries begun or ended of all the accounts of one address together.</summary>
    public LimitRule[] UploadsPerAddress { get; set; } = [new(80, 600)];

    /// <summary>The payments to the simulated store of one account: <see cref="Costly.Payments"/>.</summary>
    public LimitRule[] PaymentsPerAccount { get; set; } = [new(10, 600)];

    /// <summary>The payments to the simulated store of all the accounts of one address together.</summary>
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

    /// <summary>
    /// Once an identity has no wrong secret left, the wrong secrets of it from addresses that had not given it one before:
    /// its owner signs in from an address of their own while strangers keep its limit spent from theirs.
    /// </summary>
    public LimitRule[] FirstSecretsPerIdentity { get; set; } = [new(20, 3_600)];

    /// <summary>How long an address that gave an identity a wrong secret counts as having guessed it.</summary>
    public LimitRule GuessedSecret { get; set; } = new(1, 3_600);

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

    /// <summary>
    /// Bytes, in UTF-8, that the records of one account's own preferences take in all, keys among them. The game keeps a
    /// few kilobytes there; a write that would go over is refused whole.
    /// </summary>
    public int RecordBytesPerAccount { get; set; } = 262_144;

    /// <summary>Records of one account's own preferences; the game keeps some dozens.</summary>
    public int RecordsPerAccount { get; set; } = 500;

    /// <summary>Bytes of preference records that one account writes, however often it rewrites the same ones.</summary>
    public LimitRule[] RecordBytesWrittenPerAccount { get; set; } = [new(1_048_576, 3_600)];

    /// <summary>Bytes of preference records that the accounts of one address write together.</summary>
    public LimitRule[] RecordBytesWrittenPerAddress { get; set; } = [new(8_388_608, 3_600)];

    /// <summary>Teams that one account founds.</summary>
    public LimitRule[] FoundingsPerAccount { get; set; } = [new(3, 86_400)];

    /// <summary>Teams that the accounts of one address found together.</summary>
    public LimitRule[] FoundingsPerAddress { get; set; } = [new(20, 3_600)];

    /// <summary>
    /// Invitations that reach one player's devices as push messages, whoever sends them; those beyond still wait in the
    /// player's list of invitations, without a message.
    /// </summary>
    public LimitRule[] InvitationMessagesPerPlayer { get; set; } = [new(10, 3_600)];

    /// <summary>Push messages that wait for one device; the oldest go to make room.</summary>
    public int PushMessagesPerDevice { get; set; } = 20;

    /// <summary>Push messages that one collection hands out; the rest wait for the next.</summary>
    public int PushMessagesPerAnswer { get; set; } = 10;

    /// <summary>
    /// Closed reports kept of each reporter, the newest; older ones go with their votes, while the suspects' tallies keep
    /// what they decided.
    /// </summary>
    public int ClosedReportsPerAccount { get; set; } = 100;

    /// <summary>Open reports filed from one address, by all its accounts together.</summary>
    public int OpenReportsPerAddress { get; set; } = 40;

    /// <summary>
    /// Days that an account must have existed to judge reports. Votes from one address on one report count once, whatever
    /// the accounts.
    /// </summary>
    public double JudgeAfterDays { get; set; } = 3;
}
