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
    public LimitRule[] FoundingsPerAddress { get; set; } = [new(10, 3_600)];

    /// <summary>
    /// Invitations that reach one player's devices as push messages, whoever sends them; those beyond still wait in the
    /// player's list of invitations, without a message.
    /// </summary>
    public LimitRule[] InvitationMessagesPerPlayer { get; set; } = [new(10, 3_600)];

    /// <summary>Push messages that wait for one device; the oldest go to make room.</summary>
    public int PushMessagesPerDevice { get; set; } = 20;

    /// <summary>Push messages that one collection hands out; the rest wait for the next.</summary>
    public int PushMessagesPerAnswer { get; set; } = 10;

    /// <summary>Open reports filed from one address, by all its accounts together.</summary>
    public int OpenReportsPerAddress { get; set; } = 40;

    /// <summary>
    /// Days that an account must have existed to judge reports. Votes from one address on one report count once, whatever
    /// the accounts.
    /// </summary>
    public double JudgeAfterDays { get; set; } = 3;
}
