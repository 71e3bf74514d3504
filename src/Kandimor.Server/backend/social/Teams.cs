/*
 * Keeps teams, their members and their invitations in three tables and answers the calls that
 * change them. Map binds each call to a handler; the handlers check the caller's standing through
 * OfCaller or RunByCaller, throw a Refusal when a rule is broken, and then write. Players enter a
 * team through Enrol alone, either as founder from Found or as guest from Accept. An invitation is
 * stored by Invite and ends in UseUpInvitation, Enrol or ForgetExpired, or along with its team.
 * Handlers that change a team or its roster report it through call.TeamChanged for the players
 * concerned.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Founding, joining, leaving and running teams. A player has one at most, and joins only by invitation.</summary>
internal sealed class Teams : IFeature
{
    private const int IdDigits = 16;
    /// <summary>
    /// Invite refuses a new invitation once 50 are open, and TeamSheet cuts its list at the same
    /// number, so a member's view of the team leaves none out.
    /// </summary>
    public const int MaxOpenInvitations = 50;

    private static readonly TimeSpan InvitationLife = TimeSpan.FromDays(7);

    /// <summary>
    /// The constraints carry rules that the handlers lean on: UNIQUE on player_id holds a player to
    /// one team, UNIQUE on name_key keeps names apart, and ON DELETE CASCADE clears members and
    /// invitations with their team. The last entry rebuilds team_members with a numbered id, by
    /// which Team.Members sorts, and creates members_by_team again because dropping the old table
    /// drops its index.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE teams (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            name_key TEXT NOT NULL UNIQUE,
            tag TEXT NOT NULL,
            description TEXT NOT NULL,
            created_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE team_members (
            player_id TEXT NOT NULL UNIQUE REFERENCES players,
            team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
            is_admin INTEGER NOT NULL
        );
        CREATE INDEX members_by_team ON team_members (team_id);
        CREATE TABLE team_invitations (
            team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
            player_id TEXT NOT NULL REFERENCES players,
            expires_at INTEGER NOT NULL,
            PRIMARY KEY (team_id, player_id)
        ) WITHOUT ROWID;
        CREATE INDEX invitations_by_player ON team_invitations (player_id);
        """,
        "CREATE INDEX invitations_by_expiry ON team_invitations (expires_at);",
        """
        CREATE TABLE team_members_numbered (
            id INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL UNIQUE REFERENCES players,
            team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
            is_admin INTEGER NOT NULL
        );
        INSERT INTO team_members_numbered (player_id, team_id, is_admin) SELECT player_id, team_id, is_admin FROM team_members;
        DROP TABLE team_members;
        ALTER TABLE team_members_numbered RENAME TO team_members;
        CREATE INDEX members_by_team ON team_members (team_id);
        """,
    ];

    /// <summary>
    /// The two calls that read ask for Access.Ticket, and those that change something for
    /// Access.Session. CreateNamedGroup and CreateGroup both end in Found, so a rule for founding
    /// belongs there.
    /// </summary>
    public void Map(Api api)
    {
        api.Request<ListMemberships, Membership[]>(Access.Ticket, (call, _) => call.Player.Memberships);
        api.Request<CreateNamedGroup, Membership>(Access.Session, FoundByName, Costly.TeamChanges);
        api.Function<Parties>("GetGroup", Access.Ticket, Describe, Costly.Searches);
        api.Function<Charter>(
            "CreateGroup", Access.Session, (call, charter) => TeamSheet.Of(call, Found(call, charter)), Costly.TeamChanges);
        api.Function<Charter>("UpdateGroupSettings", Access.Session, Amend, Costly.TeamChanges);
        api.Function<NoArguments>("DeleteGroup", Access.Session, (call, _) => Disband(call), Costly.TeamChanges);
        api.Function<Parties>("InviteToGroup", Access.Session, Invite, Costly.Invitations);
        api.Function<Parties>("AcceptGroupInvitation", Access.Session, Accept, Costly.TeamChanges);
        api.Function<Parties>("RemoveGroupInvitation", Access.Session, DropInvitation);
        api.Function<Parties>("RemoveGroupMember", Access.Session, RemoveMember, Costly.TeamChanges);
    }

    /// <summary>
    /// A group that is named but unknown is refused. With no group named, the caller's own team is
    /// shown, and if that is null the sheet lists the caller's invitations instead.
    /// </summary>
    private static object Describe(Call call, Parties parties) => TeamSheet.Of(
        call,
        parties.Group is { } key ? Team.Find(call, key.Id) ?? throw new Refusal(Errors.InvalidArguments) : call.Player.Team);

    /// <summary>
    /// The order matters: the plain checks come before the quota, so a malformed charter never
    /// reaches it, and the name is claimed before the price is spent, so a taken name costs
    /// nothing.
    /// </summary>
    private static Team Found(Call call, Charter charter)
    {
        var (tag, description, name) = (charter.Tag, charter.ShownDesc, charter.Name);
        Refusal.Unless(call.Player.Team is null, Errors.AlreadyHasGroup);
        Refusal.Unless(TeamRules.IsValidName(name) && charter.IsValid, Errors.InvalidArguments);
        call.Once(nameof(Quotas.AdmitFounding), () => call.Quotas.AdmitFounding(call.Player.Id, call.Origin));

        var team = new Team(Secrets.RandomHex(IdDigits), name, tag, description, call.Now);
        // The insert itself tests whether the name is free. "Owls" and "OWLS" share the name_key
        // "OWLS", so the second insert conflicts, adds no row and leads to the refusal below.
        // Asking beforehand with a SELECT would leave a gap between the question and the insert.
        var added = call.Db.Execute(
            "INSERT INTO teams VALUES (?1, ?2, ?3, ?4, ?5, ?6) ON CONFLICT DO NOTHING",
            team.Id, name, name.ToUpperInvariant(), tag, description, call.Now.ToUnixTimeSeconds());
        Refusal.Unless(added > 0, Errors.GroupNameNotAvailable);
        call.Player.Wallet.Spend(TeamRules.CreationPrice);
        Enrol(call, team, isAdmin: true);
        return team;
    }

    /// <summary>
    /// Founds a team from a name alone, with a tag made from that name and an empty description.
    /// Found throws Refusal, which is turned into a Rejection here; other exceptions pass through
    /// unchanged.
    /// </summary>
    private static Membership FoundByName(Call call, CreateNamedGroup request)
    {
        // Take cuts the cleaned name to the longest tag allowed but cannot lengthen it, so a name
        // that leaves no valid tag is still refused by the check in Found.
        var tag = string.Concat(TeamRules.CleanTag(request.GroupName).Take(TeamRules.LongestTag));
        try
        {
            return Found(call, new Charter(tag, "", request.GroupName)).MembershipOf(call, call.Player.Id);
        }
        catch (Refusal refusal)
        {
            // The cast keeps the number of the code, so the errors thrown by Found must have the
            // same numbers in BackendErrorCode.
            throw new Rejection((BackendErrorCode)refusal.Code, refusal.Message);
        }
    }

    /// <summary>
    /// Replaces both tag and description, so a caller changing one must send the other as well. A
    /// name in the charter is ignored.
    /// </summary>
    private static object Amend(Call call, Charter charter)
    {
        var team = RunByCaller(call);
        Refusal.Unless(charter.IsValid, Errors.InvalidArguments);
        call.Db.Execute("UPDATE teams SET tag = ?2, description = ?3 WHERE id = ?1", team.Id, charter.Tag, charter.ShownDesc);
        AnnounceChange(call, team);
        return new Done();
    }

    private static bool Disband(Call call)
    {
        var team = RunByCaller(call);
        // This must come before the DELETE: the cascade empties the roster, and afterwards there
        // would be nobody left to tell.
        AnnounceChange(call, team);
        return call.Db.Execute("DELETE FROM teams WHERE id = ?1", team.Id) > 0;
    }

    private static void AnnounceChange(Call call, Team team)
    {
        foreach (var (playerId, _) in team.Members(call))
            call.TeamChanged(playerId);
    }

    /// <summary>
    /// Inviting somebody again changes nothing, and does not disturb them twice. A player's devices hear of a sender's
    /// newest invitation only, and of few invitations an hour from anybody; the others wait in the list all the same.
    /// </summary>
    private static object Invite(Call call, Parties parties)
    {
        // The team is the caller's own; parties.Group plays no part here.
        var team = RunByCaller(call);
        var guest = Player.Find(call, parties.Entity?.Id) ?? throw new Refusal(Errors.InvalidArguments);
        Refusal.Unless(guest.Team?.Id != team.Id, Errors.EntityIsAlreadyMember);
        Refusal.Unless(guest.Team is null, Errors.MemberAlreadyHasGroup);
        // An invitation reserves no place, so this only stops a team that is full already, and
        // Accept checks again.
        DemandRoom(call, team);

        // Expired rows must go first. The count below does not look at expires_at, and a leftover
        // row for the same guest would make the insert conflict, so somebody invited eight days
        // ago could not be invited again.
        ForgetExpired(call);
        var open = call.Db.Number("SELECT count(*) FROM team_invitations WHERE team_id = ?1", team.Id);
        Refusal.Unless(open < MaxOpenInvitations, Errors.TooManyItems);
        var expiry = (call.Now + InvitationLife).ToUnixTimeSeconds();
        // The insert adds no row when the guest already has an open invitation, which then keeps
        // its first expiry. The && stops there, so the quota for notices is asked only for a new
        // invitation.
        if (call.Db.Execute(
                "INSERT INTO team_invitations VALUES (?1, ?2, ?3) ON CONFLICT DO NOTHING", team.Id, guest.Id, expiry) > 0
            && call.Once(nameof(Quotas.MayTellOfInvitation), () => call.Quotas.MayTellOfInvitation(guest.Id)))
        {
            var text = InvitationText(guest.Language, call.Player.Name, team.Name);
            PushDevices.Send(call, guest, text, topic: $"invitation from {call.Player.Id}");
        }
        return new Done();
    }

    /// <summary>
    /// The tag is matched exactly, so "pt" gets the English text just as "fr" does.
    /// </summary>
    private static string InvitationText(string language, string? host, string team) => language switch
    {
        "pt-BR" => $"{host} convidou você para a equipe {team}.",
        "es" => $"{host} te invita al equipo {team}.",
        _ => $"{host} invites you to the team {team}.",
    };

    private static object Accept(Call call, Parties parties)
    {
        Refusal.Unless(call.Player.Team is null, Errors.EntityIsAlreadyMember);
        // Deleting the invitation is also the proof that it existed. Its row refers to a team and
        // goes when that team does, so after this the Find below has a team to return and the !
        // holds.
        UseUpInvitation(call, parties.Group?.Id, call.Player.Id);
        var team = Team.Find(call, parties.Group?.Id)!;
        // Others may have joined since the invitation was sent, and more invitations may be open
        // than there are places.
        DemandRoom(call, team);
        Enrol(call, team, isAdmin: false);
        return new Done();
    }

    /// <summary>An administrator withdraws the invitation of a player; without a player, the caller declines a team's.</summary>
    private static object DropInvitation(Call call, Parties parties)
    {
        // With a player given, the team is the one the caller runs and parties.Group is ignored,
        // so an administrator cannot withdraw another team's invitation.
        if (parties.Entity is { } guest)
            UseUpInvitation(call, RunByCaller(call).Id, guest.Id);
        else
            UseUpInvitation(call, parties.Group?.Id, call.Player.Id);
        return new Done();
    }

    /// <summary>An administrator cannot leave or be removed, so no team is left without one.</summary>
    private static object RemoveMember(Call call, Parties parties)
    {
        // Leaving takes only membership, while removing somebody else takes an administrator. A
        // missing Entity counts as somebody else.
        var team = parties.Entity?.Id == call.Player.Id ? OfCaller(call) : RunByCaller(call);
        var removed = call.Db.Execute(
            "DELETE FROM team_members WHERE team_id = ?1 AND player_id = ?2 AND is_admin = 0", team.Id, parties.Entity?.Id);
        // No row is removed when the player is an administrator, belongs to another team or was
        // not given, and all three end in the same refusal. Past this point Entity is therefore
        // not null.
        Refusal.Unless(removed > 0, Errors.InvalidArguments);
        call.TeamChanged(parties.Entity!.Id);
        return new Done();
    }

    /// <summary>
    /// Adds the caller, never another player, and deletes the caller's invitations from all teams,
    /// since a player in a team cannot accept them. Callers must have checked that the player has
    /// no team; otherwise the UNIQUE player_id makes the insert fail.
    /// </summary>
    private static void Enrol(Call call, Team team, bool isAdmin)
    {
        call.Db.Execute(
            "INSERT INTO team_members (player_id, team_id, is_admin) VALUES (?1, ?2, ?3)", call.Player.Id, team.Id, isAdmin);
        call.Db.Execute("DELETE FROM team_invitations WHERE player_id = ?1", call.Player.Id);
        call.TeamChanged(call.Player.Id);
    }

    /// <summary>
    /// Expired rows are cleared first because the DELETE does not look at expires_at; an invitation
    /// that has run out is thus reported as not found. A null teamId matches no row and ends the
    /// same way.
    /// </summary>
    private static void UseUpInvitation(Call call, string? teamId, string playerId)
    {
        ForgetExpired(call);
        var found = call.Db.Execute("DELETE FROM team_invitations WHERE team_id = ?1 AND player_id = ?2", teamId, playerId);
        Refusal.Unless(found > 0, Errors.GroupInvitationNotFound);
    }

    /// <summary>
    /// Clears the expired invitations of all teams. An invitation is over in the very second it
    /// expires: &lt;= here matches the &gt; in TeamSheet's query.
    /// </summary>
    private static void ForgetExpired(Call call) =>
        call.Db.Execute("DELETE FROM team_invitations WHERE expires_at <= ?1", call.Now.ToUnixTimeSeconds());

    private static void DemandRoom(Call call, Team team) =>
        Refusal.Unless(team.Members(call).Count < TeamRules.MaxMembers, Errors.GroupFull);

    private static Team OfCaller(Call call) => call.Player.Team ?? throw new Refusal(Errors.NotInAnyGroup);

    /// <summary>
    /// The var pattern always matches and merely names the team. A caller without one is refused by
    /// OfCaller with NotInAnyGroup before the test for an administrator runs.
    /// </summary>
    private static Team RunByCaller(Call call) =>
        OfCaller(call) is var team && team.IsRunBy(call, call.Player.Id) ? team : throw new Refusal(Errors.NotAnAdmin);

    /// <summary>
    /// Both are optional because the calls use them differently: Invite reads Entity, Accept reads
    /// Group, and DropInvitation chooses its path by whether Entity is there.
    /// </summary>
    private sealed record Parties(Entity? Entity = null, Entity? Group = null);

    /// <summary>What a team says about itself; the name counts only at its founding.</summary>
    private sealed record Charter(string Tag, string Desc, string Name = "")
    {
        /// <summary>
        /// The length is measured on Desc as sent, before cleaning, while ShownDesc is what gets
        /// stored.
        /// </summary>
        public bool IsValid => TeamRules.IsValidTag(Tag) && Desc.Length <= TeamRules.LongestDescription;

        /// <summary>The description as others see it, without the tags that chat loses.</summary>
        public string ShownDesc => ShownText.Clean(Desc);
    }
}
