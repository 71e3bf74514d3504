namespace Kandimor.Server.Backend;

/// <summary>
/// Requests that cost more than most to repeat. Each kind has limits of its own by account and by address beside the
/// door's, and only a few of them all are served at one moment.
/// </summary>
internal enum Costly
{
    None,

    /// <summary>Reads that go through other players' rows: friends, profiles, teams, reports, trades, deep leaderboard pages.</summary>
    Searches,

    /// <summary>Writes of a player's own records, which others may see: preferences and bio, vehicles, favourites.</summary>
    Saves,

    /// <summary>Reports, which other players are asked to judge.</summary>
    Reports,

    /// <summary>Trades offered, which land in another player's list.</summary>
    Trades,

    /// <summary>Team invitations, each of which sends the guest a message.</summary>
    Invitations,

    /// <summary>Founding, changing, joining and leaving teams, each of which the rooms are told about.</summary>
    TeamChanges,

    /// <summary>Beginning and ending the upload of a livery, a large file.</summary>
    Uploads,

    /// <summary>Payments to the simulated store, each of which leaves a receipt.</summary>
    Payments,
}
