using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.DragRaceMatchStatus;

namespace Kandimor.Server.Rooms;

/// <summary>Sees the match at the head of a drag room's queue through, from the roll to the line to the leaderboard.</summary>
internal sealed class RaceHandler : IRoomHandler
{
    /// <summary>Well over what an honest client takes to reach the line, to give up a launch, or to leave the results.</summary>
    private const double PatienceSeconds = 45;

    /// <summary>A client ends even the slowest run after this long a metre.</summary>
    private const double SlowestSecondsPerMetre = 0.074;

    private RoomService _service = null!;

    public void Map(RoomService service)
    {
        _service = service;
        service.On(OperationCodes.RequestDragRaceSettings, TellSettings);
        service.On(OperationCodes.RequestMatches, TellMatches);
        service.On(OperationCodes.UpdateMatchStatus, Advance);
        service.On(OperationCodes.UpdateRaceProgress, RelayProgress);
        service.On(OperationCodes.MatchPlayerFinished, Finish);
    }

    /// <summary>A waiting match is called off. In the running one the leaver gets no time, and the other races on.</summary>
    public void OnLeft(Member member)
    {
        var queue = member.Room.State<MatchQueue>();
        if (queue.Head?.RacerOf(member) is { } racer)
        {
            Conclude(_service, queue.Head, racer, default);
            racer.Status = Disconnected;
        }
        else if (queue.Matches.RemoveAll(match => match.RacerOf(member) is not null) == 0)
        {
            return;
        }

        queue.Publish(member.Room, _service.Now);
    }

    /// <summary>Clients wait for each other without end, so a racer who holds up the strip is sent to the lobby.</summary>
    public void OnTick(Room room)
    {
        var queue = room.State<MatchQueue>();
        if (queue.Head is not { } match)
            return;

        var allowed = PatienceSeconds + (match.Goal == Finished ? LengthOf(room) * SlowestSecondsPerMetre : 0);
        if ((_service.Now - queue.StageBeganAt).TotalSeconds <= allowed)
            return;

        foreach (var staller in match.Racers.Where(racer => racer.Status < match.Goal))
            _service.Expel(staller.Member);
    }

    private static int LengthOf(Room room) => DragRaceRules.TrackLengths[(int)room.Track];

    private static (MatchQueue Queue, Match Match, Racer Racer) RaceOf(Request request)
    {
        var queue = request.Room.State<MatchQueue>();
        return queue.Head?.RacerOf(request.Member) is { } racer
            ? (queue, queue.Head, racer)
            : throw new Denial(ReturnCode.InvalidOperation, "You are not racing.");
    }

    private static void TellSettings(Request request) => request.Reply(new()
    {
        [ParameterCodes.SelectedTrack] = (byte)request.Room.Track,
        [ParameterCodes.RoomName] = request.Room.Name,
    });

    private static void TellMatches(Request request)
    {
        var queue = request.Room.State<MatchQueue>();
        request.Reply(queue.Describe());
        foreach (var racer in queue.Head?.Racers ?? [])
        {
            if (racer.Result is { } result)
                request.Member.Tell(EventCodes.PlayerMatchResult, result.Describe(racer.PlayerId));
        }
    }

    private static void Advance(Request request)
    {
        var (queue, _, racer) = RaceOf(request);
        var status = request.GetEnum<DragRaceMatchStatus>(ParameterCodes.MatchStatus);
        Denial.UnlessValid(
            (racer.Status, status) is (Loading, Positioning) or (Loading or Positioning, Positioned) or (Finished, Continued),
            ParameterCodes.MatchStatus);

        racer.Status = status;
        queue.Publish(request.Room, request.Now);
    }

    /// <summary>Progress beyond what a game sends is dropped without a word, as the next will tell the same.</summary>
    private static void RelayProgress(Request request)
    {
        var (_, match, racer) = RaceOf(request);
        if (!request.Service.Limiters.RaceProgress.TryTake(request.Client))
            return;

        request.Room.Broadcast(EventCodes.UpdateRaceProgress, new()
        {
            [ParameterCodes.PlayerIndex] = (byte)Array.IndexOf(match.Racers, racer),
            [ParameterCodes.RaceProgress] = Math.Clamp(request.Get<float>(ParameterCodes.RaceProgress), 0, 1),
        });
    }

    private static void Finish(Request request)
    {
        var (queue, match, racer) = RaceOf(request);
        Denial.Unless(match.GreenAt is not null && racer.Status == Positioned, ReturnCode.InvalidOperation, "No race is on.");
        var result = RaceResult.Read(request);
        if (result.Counts(request.Now - match.GreenAt.Value))
        {
            var statistic = LengthOf(request.Room) + DragRaceRules.BestTimeSuffix;
            var (playerId, score) = (racer.PlayerId, result.Score);
            request.Service.Tell(playerId, accounts => accounts.RaceFinished(playerId, statistic, score));
            racer.CountedTime = result.Time;
        }

        Conclude(request.Service, match, racer, result);
        racer.Status = Finished;
        queue.Publish(request.Room, request.Now);
    }

    /// <summary>The result that decides the match also counts the win for the winner's missions.</summary>
    private static void Conclude(RoomService service, Match match, Racer racer, RaceResult result)
    {
        var wasUndecided = match.Winner is null;
        racer.Conclude(result);
        if (wasUndecided && match.Winner is { } winner)
            service.Tell(winner.PlayerId, accounts => accounts.RaceWon(winner.PlayerId));
    }
}
