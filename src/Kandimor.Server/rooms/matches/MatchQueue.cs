using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>A drag room's open challenges and its matches, of which the first is on the strip.</summary>
internal sealed class MatchQueue
{
    private (Match?, DragRaceMatchStatus?) _stage;

    public List<Challenge> Challenges { get; } = [];

    public List<Match> Matches { get; } = [];

    public Match? Head => Matches.FirstOrDefault();

    /// <summary>When the head match was given its present goal.</summary>
    public TimeSpan StageBeganAt { get; private set; }

    /// <summary>Goes by account: a player who left and came back waits for the old match to end.</summary>
    public bool Holds(Member member) =>
        Matches.Exists(match => match.Racers.Any(racer => racer.PlayerId == member.Identity.PlayerId));

    public ParameterMap Describe() => new() { [ParameterCodes.Matches] = Matches.Select(match => match.Describe()).ToArray() };

    /// <summary>
    /// Follows every change. Each list with a ready head starts the clients' countdown, so only the first such list is sent.
    /// </summary>
    public void Publish(Room room, TimeSpan now)
    {
        if (Head is { IsOver: true })
            Matches.RemoveAt(0);
        if (Head is { IsReady: true, GreenAt: not null })
            return;
        if (Head is { IsReady: true } starting)
            starting.GreenAt = now + TimeSpan.FromSeconds(DragRaceRules.CountdownSeconds);
        if (_stage != (Head, Head?.Goal))
            (_stage, StageBeganAt) = ((Head, Head?.Goal), now);

        room.Broadcast(EventCodes.MatchesModified, Describe());
    }
}
