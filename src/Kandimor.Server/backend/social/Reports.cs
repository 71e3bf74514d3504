using System.Globalization;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>
/// Reports of chat and vehicles, and the votes on them of players who are neither suspect nor reporter. Only accounts of
/// some age judge, and the votes of one address on a report count once, so that a crowd of new accounts clears nothing;
/// the open reports of one address fill no more than part of what voters are offered.
/// </summary>
internal sealed class Reports : IFeature
{
    /// <summary>The index of open reports is made for this number; another needs an index of its own.</summary>
    private const int VotesToClose = 5;
    private const int OpenPerReporter = 20;
    private const int ServedAtOnce = 10;

    /// <summary>
    /// How many of the oldest open reports a caller is offered from, so that the search stays as short however many others
    /// have filed. Reports that the caller filed, or voted on, or that are against the caller, take their places in it.
    /// </summary>
    private const int Window = 100;

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE reports (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            suspect_id TEXT NOT NULL REFERENCES players,
            reporter_id TEXT NOT NULL REFERENCES players,
            evidence TEXT NOT NULL,
            votes INTEGER NOT NULL DEFAULT 0,
            UNIQUE (reporter_id, suspect_id, evidence)
        );
        CREATE INDEX reports_by_suspect ON reports (suspect_id);
        CREATE TABLE report_votes (
            report_id INTEGER NOT NULL REFERENCES reports,
            voter_id TEXT NOT NULL REFERENCES players,
            verdict TEXT NOT NULL,
            PRIMARY KEY (report_id, voter_id)
        ) WITHOUT ROWID;
        """,
        """
        CREATE INDEX open_reports ON reports (id) WHERE votes < 5;
        CREATE TABLE tallies (
            suspect_id TEXT PRIMARY KEY REFERENCES players,
            guilty INTEGER NOT NULL,
            innocent INTEGER NOT NULL
        ) WITHOUT ROWID;
        INSERT INTO tallies
            SELECT suspect_id, sum(CASE WHEN verdict <> 'none' THEN 1 ELSE 0 END), sum(CASE WHEN verdict = 'none' THEN 1 ELSE 0 END)
            FROM report_votes JOIN reports ON id = report_id GROUP BY suspect_id;
        """,
        """
        ALTER TABLE reports ADD COLUMN origin TEXT;
        CREATE INDEX open_reports_by_origin ON reports (origin) WHERE votes < 5 AND origin IS NOT NULL;
        ALTER TABLE report_votes ADD COLUMN origin TEXT;
        CREATE INDEX votes_by_origin ON report_votes (report_id, origin) WHERE origin IS NOT NULL;
        """,
    ];

    public void Map(Api api)
    {
        api.Function<Complaint>("ReportPlayer", Access.Session, File, Costly.Reports, Evidence.Bytes);
        api.Function<NoArguments>("RequestReport", Access.Ticket, (call, _) => NextCase(call), Costly.Searches);
        api.Function<Ballot>("VoteReport", Access.Session, Vote);
    }

    private static object File(Call call, Complaint complaint)
    {
        var (suspect, reporter) = (Player.Find(call, complaint.PlayerId)?.Id, call.Player.Id);
        var evidence = complaint.Messages is [_, ..]
            ? new Evidence(Msgs: complaint.Messages)
            : new Evidence(null, complaint.VehicleId, complaint.Customization, complaint.KnownParts);
        Refusal.Unless(suspect is not null && suspect != reporter && evidence.IsSound(), Errors.InvalidArguments);

        var open = call.Db.Number("SELECT count(*) FROM reports WHERE reporter_id = ?1 AND votes < ?2", reporter, VotesToClose);
        Refusal.Unless(open < OpenPerReporter, Errors.TooManyItems);
        var origin = call.Settings.Limits.Enabled ? call.Origin : null;
        if (origin is not null)
        {
            var fromThere = call.Db.Number(
                $"SELECT count(*) FROM reports WHERE origin = ?1 AND votes < {VotesToClose} AND origin IS NOT NULL", origin);
            Refusal.Unless(fromThere < call.Settings.Limits.Backend.OpenReportsPerAddress, Errors.TooManyItems);
        }

        call.Db.Execute(
            "INSERT INTO reports (suspect_id, reporter_id, evidence, origin) VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO NOTHING",
            suspect, reporter, Protocol.Write(evidence), origin);
        ForgetOldest(call, reporter);
        return evidence;
    }

    /// <summary>The suspect of the oldest report that the caller may vote on, with the others against them.</summary>
    private static object NextCase(Call call)
    {
        DemandStanding(call);
        var cases = OpenTo(call).GroupBy(report => report.Suspect).ToList();
        var next = cases.FirstOrDefault() ?? throw new Refusal(Errors.NoReports);
        return new
        {
            playerId = next.Key,
            playerIndex = 1,
            playersCount = cases.Count,
            status = Tally(call, next.Key),
            reports = next.Take(ServedAtOnce).ToDictionary(report => report.Id, report => EvidenceOf(call, report.Id)),
        };
    }

    /// <summary>A vote on a report that is not open to the caller, as when it closed meanwhile, counts for nothing.</summary>
    private static object Vote(Call call, Ballot ballot)
    {
        Refusal.Unless(
            ballot.Votes.Count <= ServedAtOnce && ballot.Votes.Values.All(Verdicts.All.Contains), Errors.InvalidArguments);
        DemandStanding(call);
        var origin = call.Settings.Limits.Enabled ? call.Origin : null;
        foreach (var (id, verdict) in ballot.Votes)
        {
            var open = call.Db.Number(
                $"""
                SELECT 1 FROM reports
                WHERE id = ?2 AND suspect_id = ?3 AND votes < {VotesToClose} AND reporter_id <> ?1 AND suspect_id <> ?1
                    AND NOT EXISTS (SELECT 1 FROM report_votes WHERE report_id = id AND voter_id = ?1)
                """,
                call.Player.Id, long.TryParse(id, CultureInfo.InvariantCulture, out var row) ? row : null, ballot.PlayerId);
            if (open is null)
                continue;

            // A second vote from the same address takes the report off the voter's list, and counts for nothing.
            var counted = origin is null || call.Db.Number(
                "SELECT 1 FROM report_votes WHERE report_id = ?1 AND origin = ?2 AND origin IS NOT NULL", row, origin) is null;
            call.Db.Execute("INSERT INTO report_votes VALUES (?1, ?2, ?3, ?4)", row, call.Player.Id, verdict, origin);
            if (!counted)
                continue;

            call.Db.Execute("UPDATE reports SET votes = votes + 1 WHERE id = ?1", row);
            var innocent = verdict == Verdicts.Innocent;
            call.Db.Execute(
                """
                INSERT INTO tallies VALUES (?1, ?2, ?3)
                ON CONFLICT (suspect_id) DO UPDATE SET guilty = tallies.guilty + ?2, innocent = tallies.innocent + ?3
                """,
                ballot.PlayerId, innocent ? 0 : 1, innocent ? 1 : 0);
        }

        return new Done();
    }

    /// <summary>A reporter's closed reports beyond the newest that are kept go, and their votes with them.</summary>
    private static void ForgetOldest(Call call, string reporter)
    {
        var oldest = $"""
            SELECT id FROM reports WHERE reporter_id = ?1 AND votes >= {VotesToClose}
            ORDER BY id DESC {Sql.NoLimit} OFFSET ?2
            """;
        var kept = call.Settings.Limits.Backend.ClosedReportsPerAccount;
        call.Db.Execute($"DELETE FROM report_votes WHERE report_id IN ({oldest})", reporter, kept);
        call.Db.Execute($"DELETE FROM reports WHERE id IN ({oldest})", reporter, kept);
    }

    /// <summary>Only an account of some age judges reports: a new one costs nothing to make.</summary>
    private static void DemandStanding(Call call)
    {
        var days = call.Settings.Limits.Backend.JudgeAfterDays;
        if (call.Settings.Limits.Enabled && call.Now - call.Player.CreatedAt < TimeSpan.FromDays(days))
            throw new Refusal(Errors.AccountTooNew);
    }

    /// <summary>The reports among the oldest open ones that the caller may vote on, oldest first.</summary>
    private static List<(string Id, string Suspect)> OpenTo(Call call) => call.Db.Rows(
        $"""
        SELECT id, suspect_id FROM
            (SELECT id, suspect_id, reporter_id FROM reports WHERE votes < {VotesToClose} ORDER BY id LIMIT ?2) AS oldest
        WHERE ?1 NOT IN (suspect_id, reporter_id)
            AND NOT EXISTS (SELECT 1 FROM report_votes WHERE report_id = id AND voter_id = ?1)
        ORDER BY id
        """,
        row => (row.GetInt64(0).ToString(CultureInfo.InvariantCulture), row.GetString(1)),
        call.Player.Id, Window);

    private static Evidence? EvidenceOf(Call call, string reportId) => Protocol.TryRead<Evidence>(
        call.Db.Text("SELECT evidence FROM reports WHERE id = ?1", long.Parse(reportId, CultureInfo.InvariantCulture)));

    private static object Tally(Call call, string suspect)
    {
        var (guilty, innocent) = call.Db.Rows(
            "SELECT guilty, innocent FROM tallies WHERE suspect_id = ?1",
            row => (row.GetInt32(0), row.GetInt32(1)),
            suspect).FirstOrDefault();
        return new { points = guilty - innocent, guilty, innocent };
    }

    /// <summary>The id that a client proposes is not read: two lines that begin alike would share it.</summary>
    private sealed record Complaint(
        string PlayerId,
        Line?[]? Messages = null,
        string? VehicleId = null,
        string?[]? Inventory = null,
        string? Customization = null)
    {
        public string[] KnownParts => [.. (Inventory ?? []).OfType<string>().Where(id => ItemCatalogue.Find(id) is not null)];
    }

    private sealed record Ballot(string PlayerId, Dictionary<string, string> Votes);

    /// <summary>A line of chat; speaker 0 is the suspect.</summary>
    private sealed record Line(int Id, string Time, string Msg);

    private sealed record Evidence(
        Line?[]? Msgs = null, string? VehicleId = null, string? Customization = null, string[]? Inventory = null)
    {
        private const int MostLines = 20;
        private const int LongestLine = 1_000;
        private const int LongestTime = 32;

        /// <summary>The body of a complaint with the most evidence: every line of chat, or the vehicle whole.</summary>
        public static readonly int Bytes = Math.Max(
            RequestBodies.ForCharacters(MostLines * (LongestLine + LongestTime)), Garage.RefitBytes);

        public bool IsSound() => Msgs is null
            ? VehicleCatalogue.Find(VehicleId ?? "") is not null
                && !(Customization?.Length > Garage.LongestCustomization || Inventory?.Length > Garage.MaxFittedParts)
            : Msgs.Length <= MostLines && Msgs.All(line =>
                line is { Id: >= 0 and < MostLines, Time.Length: <= LongestTime, Msg.Length: <= LongestLine });
    }
}
