using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Two players who have agreed to race; the challenger comes first.</summary>
internal sealed class Match(Member challenger, Member opponent)
{
    public Racer[] Racers { get; } = [new(challenger), new(opponent)];

    /// <summary>Null until the room has been told that both are ready, which starts its countdown.</summary>
    public TimeSpan? GreenAt { get; set; }

    /// <summary>The status that both racers must reach next.</summary>
    public DragRaceMatchStatus Goal => GreenAt is null ? DragRaceMatchStatus.Positioned
        : All(DragRaceRules.IsDone) ? DragRaceMatchStatus.Continued
        : DragRaceMatchStatus.Finished;

    public bool IsReady => All(DragRaceRules.IsReady);

    public bool IsOver => All(status => status >= DragRaceMatchStatus.Continued);

    /// <summary>Null until both have a result, and for a draw.</summary>
    public Racer? Winner => Racers.All(racer => racer.Result is not null) && Racers[0].CountedTime != Racers[1].CountedTime
        ? Racers.MinBy(racer => racer.CountedTime ?? float.MaxValue)
        : null;

    public Racer? RacerOf(Member member) => Array.Find(Racers, racer => racer.Member == member);

    public ParameterMap Describe() => new()
    {
        [ParameterCodes.PlayerId] = Array.ConvertAll(Racers, racer => racer.PlayerId),
        [ParameterCodes.Nickname] = Array.ConvertAll(Racers, racer => racer.Member.Identity.Nickname),
        [ParameterCodes.MatchStatus] = Array.ConvertAll(Racers, racer => (byte)racer.Status),
    };

    private bool All(Func<DragRaceMatchStatus, bool> holds) => Racers.All(racer => holds(racer.Status));
}
