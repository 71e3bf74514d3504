/*
 * Signs players in, registers them by email, links further credentials to an account and describes
 * an account to its client. Sign-in looks its credential up through OwnerOf and, where the
 * identity is unknown, creates the account or rejects; sign-in and registration both end in Admit,
 * which issues the ticket and gathers the parts asked for. Found writes the player row, then its
 * credential, guest name, car and present in the call's one transaction, so a rejection at any
 * step leaves no half-made account.
 */
using System.Security.Cryptography;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>Accounts and the credentials that lead into them.</summary>
internal sealed class Accounts : IFeature
{
    private const int IdDigits = 16;
    private const int MaxCredentials = 64;
    /// <summary>
    /// Written once, when Found inserts the row, so a change reaches new accounts only.
    /// </summary>
    private const int StartingDiamonds = 20_000;
    private const string StarterName = "Hatchback/01";

    /// <summary>
    /// BackendService migrates this feature first, since later tables may refer to players. SQLite
    /// lets a UNIQUE column hold many nulls, so any number of unnamed players fit beside the unique
    /// name_key. One identity may appear once per kind, and the CHECK makes a statement that would
    /// overdraw diamonds fail.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            name TEXT,
            name_key TEXT UNIQUE,
            language TEXT NOT NULL DEFAULT '',
            diamonds INTEGER NOT NULL DEFAULT 0 CHECK (diamonds >= 0),
            created_at INTEGER NOT NULL,
            signed_in_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE credentials (
            identity TEXT NOT NULL,
            kind INTEGER NOT NULL,
            secret TEXT NOT NULL,
            player_id TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (identity, kind)
        ) WITHOUT ROWID;
        CREATE INDEX credentials_by_player ON credentials (player_id);
        """,
        "CREATE INDEX credentials_by_kind ON credentials (kind, player_id);",
    ];

    public void Map(Api api)
    {
        api.Request<SignIn, SignInResult>(Access.Anyone, SignIn, stretches: request => StoredCredential.Stretches(request.Credential));
        api.Request<RegisterEmail, SignInResult>(Access.Anyone, Register, stretches: _ => true);
        api.Request<LinkCredential, Done>(
            Access.Session, Link, stretches: request => StoredCredential.Stretches(request.Credential));
        api.RawFunction<NoArguments>("ClientGetAccountInfo", Access.Ticket, (call, _) => Describe(call));
    }

    private static SignInResult SignIn(Call call, SignIn request)
    {
        var credential = StoredCredential.Of(request.Credential, call, request.Installation);
        // The owner wins even when CreateAccount is set; the flag matters only for an unknown
        // identity. A wrong secret never gets as far as Create, because OwnerOf throws instead of
        // returning null.
        var player = OwnerOf(call, credential) ?? (request.CreateAccount ? Create(call, credential) : throw NotFound(call, credential));
        return Admit(call, player, request.Parts);
    }

    /// <summary>A registration counts as a new account before its password is stretched.</summary>
    private static SignInResult Register(Call call, RegisterEmail request)
    {
        // Once keeps a call that runs again after a database conflict from counting a second
        // account against the address.
        call.Once(nameof(Guards.AdmitAccount), () => call.Guards.AdmitAccount(call.Origin));
        // There is no lookup first: an email already registered fails in Attach, and the rejection
        // rolls back the player row just inserted.
        return Admit(call, Found(call, StoredCredential.Of(request)), AccountParts.None);
    }

    private static Done Link(Call call, LinkCredential request)
    {
        // The session was checked before the secret waited to be stretched; stretching is slow, so it comes before the
        // transaction, which checks the session again.
        var credential = StoredCredential.Of(request.Credential, call);
        call.Demand(Access.Session);
        // Linking a credential that the account already has succeeds and changes nothing, even at
        // the limit. One that opens another account goes on to Attach, which rejects it.
        if (OwnerOf(call, credential)?.Id == call.Player.Id)
            return new Done();

        // With 63 credentials one more is accepted; with 64 the link is rejected.
        if (call.Db.Number("SELECT count(*) FROM credentials WHERE player_id = ?1", call.Player.Id) >= MaxCredentials)
            throw new Rejection(BackendErrorCode.LimitReached, "The account has too many sign-ins.");
        Attach(call, call.Player, credential);
        return new Done();
    }

    /// <summary>
    /// Three outcomes: null for an unknown identity, the player for a matching secret, and a
    /// rejection for a wrong one. Callers may therefore read null as "no such account".
    /// </summary>
    private static Player? OwnerOf(Call call, StoredCredential credential)
    {
        var known = call.Db.Rows(
            "SELECT player_id, secret FROM credentials WHERE identity = ?1 AND kind = ?2",
            row => (PlayerId: row.GetString(0), Secret: row.GetString(1)),
            credential.Identity, (int)credential.Kind);
        // The primary key allows one row at most, so the pattern fails only on an empty result.
        if (known is not [var (playerId, secret)])
            return null;
        if (secret == credential.Secret)
            return new Player(call, playerId);

        // Guards keeps its counts apart from the call's transaction, so this one stands although
        // the rejection undoes the database work.
        call.Guards.CountWrongSecret(credential.Identity, call.Origin);
        throw StoredCredential.BadToken();
    }

    /// <summary>A secret for an identity that has no account counts as a wrong one: it cost a stretch all the same.</summary>
    private static Rejection NotFound(Call call, StoredCredential credential)
    {
        if (credential.Kind != CredentialKind.CustomId)
            call.Guards.CountWrongSecret(credential.Identity, call.Origin);
        return new Rejection(BackendErrorCode.AccountNotFound, "There is no account for these credentials.");
    }

    private static void Attach(Call call, Player player, StoredCredential credential)
    {
        var (kind, identity, secret) = credential;
        // A taken identity and kind adds no row instead of raising a constraint error, so the
        // count of rows tells the two cases apart.
        var added = call.Db.Execute(
            "INSERT INTO credentials VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO NOTHING", identity, (int)kind, secret, player.Id);
        if (added == 0)
            throw new Rejection(BackendErrorCode.CredentialTaken, "These credentials belong to another account.");
    }

    /// <exception cref="Rejection">The address has made too many accounts.</exception>
    private static Player Create(Call call, StoredCredential credential)
    {
        // Reached only after OwnerOf found nobody, so signing in to an existing account uses up
        // none of the address's allowance for new ones.
        call.Once(nameof(Guards.AdmitAccount), () => call.Guards.AdmitAccount(call.Origin));
        return Found(call, credential);
    }

    /// <summary>Makes the account, with its starter car and present.</summary>
    private static Player Found(Call call, StoredCredential credential)
    {
        var player = new Player(call, Secrets.RandomHex(IdDigits));
        // The row must precede Attach, whose credential refers to it. The name stays null, and ?3
        // serves as both creation and sign-in time.
        call.Db.Execute(
            "INSERT INTO players (id, diamonds, created_at, signed_in_at) VALUES (?1, ?2, ?3, ?3)",
            player.Id, StartingDiamonds, call.Now.ToUnixTimeSeconds());
        Attach(call, player, credential);
        if (credential.Kind == CredentialKind.CustomId)
            NameGuest(player);

        Garage.Deliver(player, VehicleCatalogue.Find(VehicleCatalogue.StarterId)!, StarterName);
        Presents.Give(player, 1);
        return player;
    }

    /// <summary>Tries ever longer numbers, so that names stay short while there are few players.</summary>
    private static void NameGuest(Player player)
    {
        var digits = 4;
        // Each length gets one try: if "Driver 4821" is taken, the next has five digits, even
        // while other four-digit names are free.
        while (!player.TryRename($"Driver {RandomNumberGenerator.GetString("0123456789", digits)}"))
            digits++;
    }

    private static SignInResult Admit(Call call, Player player, AccountParts parts)
    {
        var ticket = Sessions.IssueTicket(call, player);
        call.Db.Execute("UPDATE players SET signed_in_at = ?2 WHERE id = ?1", player.Id, call.Now.ToUnixTimeSeconds());
        // Parts not asked for stay null, which differs from empty, and are not read. Either
        // Profile or Tags brings the whole profile, as it carries both.
        return new SignInResult(player.Id, ticket, Entity.Player(player.Id))
        {
            Profile = (parts & (AccountParts.Profile | AccountParts.Tags)) != 0 ? player.Profile : null,
            Links = parts.HasFlag(AccountParts.Links) ? LinksOf(call, player) : null,
            TitleData = parts.HasFlag(AccountParts.TitleData) ? call.Settings.TitleData() : null,
            UserData = parts.HasFlag(AccountParts.UserData) ? player.UserData.All() : null,
            ReadOnlyData = parts.HasFlag(AccountParts.ReadOnlyData) ? player.ReadOnlyData.All() : null,
            Inventory = parts.HasFlag(AccountParts.Inventory) ? player.Items.All() : null,
            Balances = parts.HasFlag(AccountParts.Balances) ? player.Wallet.Balances : null,
        };
    }

    /// <summary>
    /// DISTINCT because an account may hold several identities of one kind: two of the same kind
    /// are listed once.
    /// </summary>
    private static CredentialKind[] LinksOf(Call call, Player player) =>
    [
        .. call.Db.Rows(
            "SELECT DISTINCT kind FROM credentials WHERE player_id = ?1", row => (CredentialKind)row.GetInt32(0), player.Id),
    ];

    private static ClientAccountInfo Describe(Call call)
    {
        var player = call.Player;
        return new ClientAccountInfo(
            player.Language,
            Offers.Catalogue,
            new Belongings(player.Items.All(), player.Wallet.Balances),
            player.UserData.All(),
            player.ReadOnlyData.All(),
            call.Settings.TitleData(),
            player.Profile.Tags);
    }
}
